using System.Globalization;

namespace VelmoW.State;

/// <summary>The game's texts in the language chosen at start. They may hold colour and size tags and line feeds.</summary>
public static class TextManager
{
    public const int LANG_NUM = 3;

    static readonly TextTables tables = TextTables.Load();

    /// <summary><see cref="Language.LANG_NONE"/> only before <see cref="Init"/>, when the English table answers.</summary>
    public static Language selectedLang { get; private set; }

    public static void Init(Language lang) => selectedLang = lang == Language.LANG_NONE ? Language.LANG_CN : lang;

    /// <summary>The empty text for a reserved row or one past the end.</summary>
    public static string Get(TextIndex index) => tables.Get(selectedLang, index);

    /// <summary>The text with {0}, {1}, … filled in. Numbers come out the same whatever the system's region.</summary>
    public static string Format(TextIndex index, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(index), values);

    /// <summary>
    /// A whole number with the thousands separators of the region that the player's system is set to: "1,234", or
    /// "1.234" in Germany. Every amount that the windows show with separators comes from here.
    /// </summary>
    public static string Grouped(double number) => number.ToString("N0", CultureInfo.CurrentCulture);
}
