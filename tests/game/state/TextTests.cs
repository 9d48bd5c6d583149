/*
 * Checks the text tables of the game's languages against each other and against the fonts that
 * draw them. The tables and the list of rows are loaded once and shared by the tests, which read
 * them without changing them. One test goes through TextManager to see which table a stored
 * language selects. The others ask the tables directly, comparing rows, markup and glyphs with the
 * help of two generated patterns.
 */
using System.Text.RegularExpressions;
using StbTrueTypeSharp;
using VelmoW.State;
using static VelmoW.State.Language;
using static VelmoW.State.TextIndex;

namespace Velmo.Game.Tests;

public partial class TextTests
{
    static readonly TextTables Tables = TextTables.Load();
    static readonly TextIndex[] Rows = Enum.GetValues<TextIndex>();

    [Theory]
    [InlineData(LANG_NONE, "取消")]
    [InlineData(LANG_EN, "CANCEL")]
    [InlineData(LANG_CN, "取消")]
    [InlineData(LANG_JP, "キャンセル")]
    public void TheStoredLanguageChoosesTheTable(Language stored, string cancel)
    {
        // Without a stored language TextManager gives the Chinese text, whereas the tables asked
        // directly for LANG_NONE give an English one, as the first case of the next test shows.
        TextManager.Init(stored);
        Assert.Equal(cancel, TextManager.Get(INDEX_CANCEL));
        Assert.Contains("1,234", TextManager.Format(INDEX_GET_STONE, "1,234"));
    }

    /// <summary>
    /// English row 289 has no translation and falls back to Japanese. Row 100,000 lies outside the
    /// table and must give an empty text, not an exception.
    /// </summary>
    [Theory]
    [InlineData(LANG_NONE, 6, "CANCEL")]
    [InlineData(LANG_EN, 289, "端末の時間が合っていません。")]
    [InlineData(LANG_EN, 43, "")]
    [InlineData(LANG_JP, 628, "<size=13>神兎の攻撃力が5%増加</size>")]
    [InlineData(LANG_CN, 178, "")]
    [InlineData(LANG_CN, 667, "")]
    [InlineData(LANG_JP, 100_000, "")]
    public void UntranslatedRowsAreJapaneseAndUnusedRowsEmpty(Language lang, int row, string text) =>
        Assert.Equal(text, Tables.Get(lang, (TextIndex)row));

    [Fact]
    public void EveryRowIsWrittenInJapaneseAndTranslatedIntoChinese()
    {
        Assert.Equal([INDEX_DAILY_2_2, INDEX_DAILY_2_3, INDEX_PRESENT_1], Rows.Where(row => Tables.Get(LANG_JP, row) == ""));
        // Kana in a Chinese row would betray a text left in Japanese.
        Assert.DoesNotContain(Rows, row => Kana().IsMatch(Tables.Get(LANG_CN, row)));
    }

    [Theory]
    [InlineData(LANG_EN)]
    [InlineData(LANG_CN)]
    public void PlaceholdersAndTagsAgreeWithTheJapanese(Language lang)
    {
        // The Chinese table has texts of its own in these rows, not translations.
        TextIndex[] ownTexts = [INDEX_PRESENT_1, INDEX_JINGI_NOTE_1, INDEX_JINGI_NOTE_2, INDEX_JINGI_NOTE_3, INDEX_JINGI_NOTE_4];
        var translated = lang == LANG_CN ? Rows.Except(ownTexts) : Rows;
        // The pieces are compared in order, so a translation that swaps {0} and {1} fails as well
        // as one that loses a tag.
        Assert.All(translated, row => Assert.Equal(MarkupOf(LANG_JP, row), MarkupOf(lang, row)));
    }

    [Theory]
    [InlineData(LANG_JP, "fusion-pixel-12px-jp.ttf")]
    [InlineData(LANG_EN, "fusion-pixel-12px-jp.ttf")]
    [InlineData(LANG_CN, "fusion-pixel-12px-sc.ttf")]
    public void TheFontHasEveryGlyph(Language lang, string fontFile)
    {
        // English is checked with the Japanese font, because its untranslated rows are shown in
        // Japanese.
        using var font = StbTrueType.CreateFont(Assets.ReadBytes($"fonts/{fontFile}"), 0);

        // The minus sign is drawn as the full-width hyphen, and the no-break space, which no line breaks at, as a space.
        var drawn = string.Concat(Rows.Select(row => Tables.Get(lang, row))).Replace("\n", "").Replace('\u2212', '\uFF0D').Replace('\u00A0', ' ');
        // Glyph index 0 means that the font lacks the character. The missing characters are joined
        // into the compared text, so a failure prints them.
        Assert.Equal("", string.Concat(drawn.Distinct().Where(glyph => StbTrueType.stbtt_FindGlyphIndex(font, glyph) == 0)));
    }

    /// <summary>
    /// Keeps the markup and drops the words: "&lt;size=13&gt;abc&lt;/size&gt;" becomes
    /// "&lt;size=13&gt;&lt;/size&gt;".
    /// </summary>
    static string MarkupOf(Language lang, TextIndex row) =>
        string.Concat(Markup().Matches(Tables.Get(lang, row)).Select(match => match.Value));

    /// <summary>
    /// Whole tags and one-digit placeholders match first, so the last alternative catches brackets
    /// left over from broken markup.
    /// </summary>
    [GeneratedRegex(@"<[^<>]*>|\{\d\}|[<>{}]")]
    private static partial Regex Markup();

    /// <summary>
    /// Covers hiragana, katakana and half-width katakana. The middle dot and the long vowel mark
    /// lie outside these ranges.
    /// </summary>
    [GeneratedRegex("[ぁ-ゖァ-ヺｦ-ﾝ]")]
    private static partial Regex Kana();
}
