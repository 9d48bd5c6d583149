using System.Text;
using System.Text.RegularExpressions;
using VelmoW.Map;
using static VelmoW.State.TextIndex;

namespace VelmoW.State;

/// <summary>
/// The words that tell the player which saved data had to start anew and what that means in the game, one line for
/// each file, with the file's name for anyone who helps them with it.
/// </summary>
public static partial class ResetNotice
{
    /// <summary>The notice for files reset together, by their main names, in the order given.</summary>
    public static string Of(IReadOnlyList<(string Name, bool IsSetAside)> resets)
    {
        var lines = new StringBuilder();
        foreach (var (name, _) in resets)
        {
            if (lines.Length > 0) lines.Append('\n');
            lines.Append(string.Format(TextManager.Get(INDEX_FILE_RESET_LINE), Meaning(name), name));
        }
        string notice = string.Format(TextManager.Get(INDEX_FILE_RESET), lines);
        return resets.Any(reset => reset.IsSetAside) ? $"{notice}\n\n{TextManager.Get(INDEX_FILE_RESET_KEPT)}" : notice;
    }

    /// <summary>What the file held, as the player knows it; the bare name for a file that is none of the game's own.</summary>
    public static string Meaning(string mainName)
    {
        var match = NamePattern().Match(mainName);
        if (!match.Success) return mainName;
        string key = match.Groups["key"].Value;
        int number = match.Groups["digits"].Success ? int.Parse(match.Groups["digits"].Value) : 0;
        return key switch
        {
            "t" => TextManager.Get(INDEX_RESET_TIME),
            "bi" => TextManager.Get(INDEX_RESET_BASE_INFO),
            "f" => TextManager.Get(INDEX_RESET_FLAGS),
            "r" => TextManager.Get(INDEX_RESET_RANKING),
            "j" => TextManager.Get(INDEX_RESET_TREASURES),
            "stf" => TextManager.Get(INDEX_RESET_STAFF),
            "wk" => TextManager.Get(INDEX_RESET_WORKERS),
            "a" => TextManager.Get(INDEX_RESET_ABSENCE),
            "stg_" => StorageMeaning((ObjectType)number) is { } storage ? TextManager.Get(storage) : mainName,
            "stk_3_" when (uint)number < MapObjectGroups.BUILDING_NUM =>
                string.Format(TextManager.Get(INDEX_RESET_STACK), TextManager.Get(MapObjectGroups.Get(ObjectType.TYPE_BUILDING, number).nameIndex)),
            "pb_" => string.Format(TextManager.Get(INDEX_RESET_PLACED), number),
            "lh_" => string.Format(TextManager.Get(INDEX_RESET_HISTORY), number),
            "" => string.Format(TextManager.Get(INDEX_RESET_MAP), number),
            _ => mainName,
        };
    }

    static TextIndex? StorageMeaning(ObjectType type) => type switch
    {
        ObjectType.TYPE_GROUND => INDEX_RESET_STORAGE_GROUND,
        ObjectType.TYPE_STEP => INDEX_RESET_STORAGE_STEP,
        ObjectType.TYPE_BUILDING => INDEX_RESET_STORAGE_BUILDING,
        ObjectType.TYPE_TREE => INDEX_RESET_STORAGE_TREE,
        ObjectType.TYPE_ETC => INDEX_RESET_STORAGE_ETC,
        _ => null,
    };

    // "wk.bytes", "pb_3.bytes", "stk_3_16.bytes", "2.qx": a key with, where the owner keeps one file for each, a number;
    // a map has only its number. The copy map is never reset: a reset from it without one starts from the built-in map.
    [GeneratedRegex(@"^(?:(?<key>t|bi|f|r|j|stf|wk|a|stg_|stk_3_|pb_|lh_)(?<digits>\d+)?\.bytes|(?<key>)(?<digits>\d+)\.qx)$")]
    private static partial Regex NamePattern();
}
