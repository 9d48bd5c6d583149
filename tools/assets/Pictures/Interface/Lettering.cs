/*
 * Turns short texts into shapes from a font typed out as rows of dots and hashes. Rows holds one
 * string for each pixel row and character; RowOf joins those of a text, Of makes the joined rows a
 * shape, and Doubled enlarges that shape. The shapes carry no colour, so callers move, grow and
 * paint them.
 */
namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>The bold figures and the few capitals that digits and badges are made of, all 8 pixels high.</summary>
static class Lettering
{
    public const int Height = 8;

    /// <summary>
    /// The order must match the columns of Figures followed by those of Letters, since a
    /// character's index here picks its column.
    /// </summary>
    const string Characters = "0123456789-/LvMAXNEWSR";

    const string Figures = """
        .###. .## .###. ####. ##.## ##### .###. ##### .###. .###. ..... ...##
        ##.## ### ##.## ...## ##.## ##... ##... ##.## ##.## ##.## ..... ...##
        ##.## .## ...## ...## ##.## ##... ##... ...## ##.## ##.## ..... ..##.
        ##.## .## ...## .###. ##.## ####. ####. ...## .###. ##.## ##### ..##.
        ##.## .## ..##. ...## ##### ...## ##.## ..##. ##.## .#### ##### .##..
        ##.## .## .##.. ...## ...## ...## ##.## ..##. ##.## ...## ..... .##..
        ##.## .## ##... ...## ...## ##.## ##.## .##.. ##.## ...## ..... ##...
        .###. .## ##### ####. ...## .###. .###. .##.. .###. .###. ..... ##...
        """;

    const string Letters = """
        ##.. ..... ##...## .###. ##.## ##..## #### ##...## .#### ####.
        ##.. ..... ###.### ##.## ##.## ###.## ##.. ##...## ##... ##.##
        ##.. ..... ####### ##.## ##.## ###.## ##.. ##.#.## ##... ##.##
        ##.. ##.## ##.#.## ##.## .###. ###### #### ##.#.## ####. ##.##
        ##.. ##.## ##.#.## ##### .###. ##.### ##.. ##.#.## .#### ####.
        ##.. ##.## ##...## ##.## ##.## ##.### ##.. ####### ...## ##.##
        ##.. .###. ##...## ##.## ##.## ##..## ##.. ###.### ...## ##.##
        #### ..#.. ##...## ##.## ##.## ##..## #### .#...#. ####. ##.##
        """;

    static readonly string[][] Rows =
        [.. Figures.Split('\n').Zip(Letters.Split('\n'), (figures, letters) => $"{figures} {letters}".Split(' '))];

    /// <summary>
    /// The top row is enough, because a glyph's rows are equally long. "Lv" is 4 + 1 + 5 = 10.
    /// </summary>
    public static int WidthOf(string text) => RowOf(text, 0).Length;

    /// <summary>The text with its top left corner at the origin, one pixel between characters.</summary>
    public static Shape Of(string text)
    {
        string[] rows = [.. Enumerable.Range(0, Height).Select(row => RowOf(text, row))];
        // The casts round towards zero, so without the test x >= 0 a point at -0.5 would read
        // column 0. Points outside the text are simply not covered, which Doubled relies on when
        // it looks past the edges.
        return Shape.Where((x, y) => x >= 0 && y is >= 0 and < Height && x < rows[0].Length && rows[(int)y][(int)x] == '#');
    }

    /// <summary>The text at twice the size, its stair steps rounded off.</summary>
    public static Shape Doubled(string text)
    {
        var small = Of(text);
        return Shape.Where((x, y) =>
        {
            // Each small pixel becomes four quarters, and a quarter looks at the two neighbours it
            // touches. If those agree with each other and differ from the two opposite ones, it
            // takes their value. In "0" the empty top left pixel has filled pixels right and
            // below, so its lower right quarter is filled.
            int column = (int)Math.Floor(x / 2), row = (int)Math.Floor(y / 2);
            int side = x - 2 * column < 1 ? -1 : 1, end = y - 2 * row < 1 ? -1 : 1;
            bool corner = small.Covers(column + side, row);
            bool isStep = corner == small.Covers(column, row + end)
                && corner != small.Covers(column - side, row) && corner != small.Covers(column, row - end);
            return isStep ? corner : small.Covers(column, row);
        });
    }

    /// <summary>
    /// A character missing from Characters gives the index -1 and throws.
    /// </summary>
    static string RowOf(string text, int row) => string.Join('.', text.Select(letter => Rows[row][Characters.IndexOf(letter)]));
}
