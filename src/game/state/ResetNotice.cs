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
    // What the start's check between the files put right of the player's game since they were last told, each in the
    // words of the language shown when it is told.
    static readonly List<Func<string>> repairs = [];

    /// <summary>
    /// Keeps a repair that changed what the player has, or gave back what another file still knew, for the next notice.
    /// </summary>
    /// <param name="words">A text of the game, filled when it is told, so that it follows the language of that moment.</param>
    public static void TellRepair(TextIndex words, params Func<object>[] fillings) =>
        repairs.Add(() => string.Format(TextManager.Get(words), [.. fillings.Select(filling => filling())]));

    /// <summary>The repairs kept since the last call, in their words, for the player to be told once.</summary>
    public static IReadOnlyList<string> TakeRepairs()
    {
        if (repairs.Count == 0) return [];
        string[] taken = [.. repairs.Select(words => words())];
        repairs.Clear();
        return taken;
    }

    /// <summary>The notice for files reset together, by their main names, in the order given.</summary>
    public static string Of(IReadOnlyList<(string Name, bool IsSetAside)> resets) => Of(resets, []);

    /// <summary>
    /// The notice for files reset together, by their main names, in the order given, and then for what the other files
    /// put right.
    /// </summary>
    public static string Of(IReadOnlyList<(string Name, bool IsSetAside)> resets, IReadOnlyList<string> repaired)
    {
        var parts = new List<string>();
        if (resets.Count > 0)
        {
            var lines = resets.Select(reset => string.Format(TextManager.Get(INDEX_FILE_RESET_LINE), Meaning(reset.Name), reset.Name));
            parts.Add(string.Format(TextManager.Get(INDEX_FILE_RESET), string.Join('\n', lines)));
        }
        if (repaired.Count > 0)
        {
            var lines = repaired.Select(words => string.Format(TextManager.Get(INDEX_REPAIR_LINE), words));
            parts.Add(string.Format(TextManager.Get(INDEX_FILE_REPAIRED), string.Join('\n', lines)));
        }
        if (resets.Any(reset => reset.IsSetAside)) parts.Add(TextManager.Get(INDEX_FILE_RESET_KEPT));
        return string.Join("\n\n", parts);
    }

    /// <summary>The name of a kind of building or tree, as the storage shows it.</summary>
    public static string NameOf(ObjectType type, int number) => TextManager.Get(MapObjectGroups.Get(type, number).nameIndex);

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
