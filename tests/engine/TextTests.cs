/*
 * Checks text from markup to glyphs: RichText.Parse turns a string into letters with colour and
 * size, TextLayout breaks them into lines, and Text and Font settle the size and the glyphs drawn.
 * Parsing is tested alone; the rest runs inside Bare.Run.
 */
namespace Velmo.Engine.Tests;

public class TextTests
{
    [Fact]
    public void TagsNestAndFallBackToTheOuterOne()
    {
        // Closing the inner colour brings back red while size 24 still holds, so "d" has both.
        var letters = RichText.Parse("a<color=#f00>b<size=24><color=#0000FF>c</color>d</size></color>e", withTags: true);
        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        Assert.Equal([new('a', null, null), new('b', red, null), new('c', blue, 24), new('d', red, 24), new Letter('e', null, null)], letters);
    }

    /// <summary>
    /// A closing tag without an opening one vanishes, as does an unknown colour name; a value that
    /// cannot be read, such as a size too large for an int, leaves the tag as text.
    /// </summary>
    [Theory]
    [InlineData("</color></size>a", "a")]
    [InlineData("<color=#12>a", "<color=#12>a")]
    [InlineData("<size=99999999999>a<", "<size=99999999999>a<")]
    [InlineData("<color=mauve>a", "a")]
    public void AMalformedTagIsHarmless(string text, string shown) =>
        Assert.Equal(shown, string.Concat(RichText.Parse(text, withTags: true).Select(letter => (char)letter.CodePoint)));

    /// <summary>
    /// The space at a break belongs to neither line. A full stop may not begin a line, so "え" moves
    /// down with it, giving 3 and 3. A width too small for one character still takes one per line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 50, new[] { 7, 5 })]
    [InlineData("are lost\u00A0(wk)", 60, new[] { 3, 9 })]
    [InlineData("あいうえおかき", 48, new[] { 4, 3 })]
    [InlineData("あいうえ。お", 48, new[] { 3, 3 })]
    [InlineData("あ\n\nい", 48, new[] { 1, 0, 1 })]
    [InlineData("あい", 1, new[] { 1, 1 })]
    public void LinesBreakAtSpacesButNoBreakSpacesOrBetweenWideCharacters(string text, int width, int[] lettersPerLine) => Bare.Run(_ =>
        Assert.Equal(lettersPerLine, new TextLayout(RichText.Parse(text, true), _ => 1, width).Lines.Select(line => line.Marks.Count)));

    [Fact]
    public void TextShrinksByWholeStepsToFit() => Bare.Run(_ =>
    {
        Canvas.Main.ScaleFactor = 3;
        var text = Canvas.Main.Add(new Text("神社神社").Sized(48, 12));
        Assert.Equal((48, false), (text.PreferredSize.X, text.IsCramped));
        // A width of 40 would allow 10 per character, but at scale factor 3 the size falls by
        // thirds: 12 to 8, and 4 * 8 = 32.
        text.Width = 40;
        Assert.Equal((32, true), (text.PreferredSize.X, text.IsCramped));
    });

    /// <summary>The spaces and marks that group digits in some regions, and the minus sign, are drawn as their lookalikes.</summary>
    [Theory]
    [InlineData('\u00A0', ' ')]
    [InlineData('\u202F', ' ')]
    [InlineData('\u2009', ' ')]
    [InlineData('\u066C', ',')]
    [InlineData('\u2212', '\uFF0D')]
    public void ACharacterTheFontsLackIsDrawnAsItsLookalike(char missing, char lookalike) => Bare.Run(_ =>
    {
        Assert.Equal(Font.Get(lookalike), Font.Get(missing));
        // Without this, two characters that both fell back to the box would pass as equal.
        Assert.NotEqual(Font.Get('□'), Font.Get(missing));
    });

    [Fact]
    public void TheIdeographicSpaceKeepsItsOwnWidth() => Bare.Run(_ => Assert.Equal(2 * Font.Get(' ').Advance, Font.Get('\u3000').Advance));

    [Fact]
    public void MissingGlyphsAndBrokenSurrogatesAreDrawnAsBoxes() => Bare.Run(_ =>
    {
        // Two surrogate pairs and a lone half make three boxes; none is dropped.
        Canvas.Main.Add(new Text("\U0001F9FF\U0010FFFF\uD800"));
        Assert.Equal(3, App.Draw().Quads.Length);
    });
}
