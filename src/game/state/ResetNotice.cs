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

    // The notice that a start left due, kept on the disk in the start's own publication until the player presses its OK,
    // so that a stop before then tells it again at the next start. UTF-8 lines, their fields apart by tabs: one for each
    // file reset ("file", "set aside" or "lost", its main name), one for each repair in the words that it was told in
    // ("repair", the words, a backslash or a line break in them kept as "\\" or "\n"), and last "end".
    static readonly SaveFile dueFile = new("rn") { MayBeAbsent = () => true };
    const string END = "end", FILE = "file", REPAIR = "repair", SET_ASIDE = "set aside", LOST = "lost";

    static readonly List<(string Name, bool IsSetAside)> dueResets = [];
    static readonly List<string> dueRepairs = [];

    // Whether the disk holds a notice still to be told, which the OK then clears.
    static bool isDueOnDisk;

    /// <summary>Takes up the notice that an earlier start left untold; the start does this before it reads anything else.</summary>
    public static void LoadDue()
    {
        dueResets.Clear();
        dueRepairs.Clear();
        byte[]? content = dueFile.Read(IsWholeDue);
        isDueOnDisk = content != null && ReadDue(content);
    }

    /// <summary>
    /// Keeps on the disk, in the start's publication, everything that this start has to tell beside what an earlier one
    /// left untold, until the player presses the notice's OK. Writes nothing when nothing new is to be told.
    /// </summary>
    public static void KeepDue()
    {
        var resets = SaveFile.ToBeTold;
        if (resets.Count == 0 && repairs.Count == 0) return;
        var lines = new StringBuilder();
        foreach (var (name, isSetAside) in Merged(dueResets, resets)) lines.Append($"{FILE}\t{(isSetAside ? SET_ASIDE : LOST)}\t{name}\n");
        foreach (string words in Merged(dueRepairs, [.. repairs.Select(words => words())])) lines.Append($"{REPAIR}\t{Escaped(words)}\n");
        dueFile.Write(Encoding.UTF8.GetBytes(lines.Append(END).Append('\n').ToString()));
        isDueOnDisk = true;
    }

    /// <summary>
    /// The notice of everything that is yet to be told, an earlier start's first, or null when nothing is. It stays due
    /// on the disk until <see cref="Told"/>.
    /// </summary>
    public static string? TakeDue()
    {
        var resets = Merged(dueResets, SaveFile.TakeResets());
        var repaired = Merged(dueRepairs, TakeRepairs());
        dueResets.Clear();
        dueRepairs.Clear();
        return resets.Count == 0 && repaired.Count == 0 ? null : Of(resets, repaired);
    }

    /// <summary>The player has pressed the notice's OK: nothing that the disk kept is due any more.</summary>
    public static void Told()
    {
        if (!isDueOnDisk) return;
        dueFile.Write(Encoding.UTF8.GetBytes(END + "\n"));
        isDueOnDisk = false;
    }

    // What an earlier start left, then what is new, each once; a file's copies set aside by either count.
    static List<(string Name, bool IsSetAside)> Merged(List<(string Name, bool IsSetAside)> earlier, IReadOnlyList<(string Name, bool IsSetAside)> later)
    {
        var merged = new List<(string Name, bool IsSetAside)>(earlier);
        foreach (var (name, isSetAside) in later)
        {
            int at = merged.FindIndex(reset => reset.Name == name);
            if (at < 0) merged.Add((name, isSetAside));
            else merged[at] = (name, isSetAside || merged[at].IsSetAside);
        }
        return merged;
    }

    static List<string> Merged(List<string> earlier, IReadOnlyList<string> later) => [.. earlier.Concat(later).Distinct()];

    static bool IsWholeDue(byte[] content) => Encoding.UTF8.GetString(content).EndsWith($"{END}\n", StringComparison.Ordinal);

    // True when the content names anything to tell. Of a copy that is not whole, the lines before the cut are read.
    static bool ReadDue(byte[] content)
    {
        foreach (string line in Encoding.UTF8.GetString(content).Split('\n')[..^1])
        {
            if (line.Split('\t', 2) is not [var kind, var rest]) continue;
            if (kind == REPAIR && rest.Length > 0) dueRepairs.Add(Unescaped(rest));
            else if (kind == FILE && rest.Split('\t', 2) is [var how and (SET_ASIDE or LOST), { Length: > 0 } name]) dueResets.Add((name, how == SET_ASIDE));
        }
        return dueResets.Count > 0 || dueRepairs.Count > 0;
    }

    static string Escaped(string words) => words.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal);

    static string Unescaped(string words) => EscapePattern().Replace(words, escape => escape.Value == "\\n" ? "\n" : "\\");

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
    [GeneratedRegex(@"\\[\\n]")]
    private static partial Regex EscapePattern();

    [GeneratedRegex(@"^(?:(?<key>t|bi|f|r|j|stf|wk|a|stg_|stk_3_|pb_|lh_)(?<digits>\d+)?\.bytes|(?<key>)(?<digits>\d+)\.qx)$")]
    private static partial Regex NamePattern();
}
