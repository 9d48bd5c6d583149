using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;
using Velmo.Services;

namespace VelmoW.State;

/// <summary>A save file with its twin: "bi.bytes" and "bi_.bytes" hold the same bytes, and either can stand in.</summary>
public sealed class SaveFile(string name, string extension = ".bytes")
{
    /// <summary>The ending of a damaged copy that a reset has set aside. The game never reads such a file again.</summary>
    public const string SET_ASIDE_ENDING = ".damaged";

    // The files reset since the player was last told, by their main names, in the order of their resets, and whether
    // their damaged copies were set aside.
    static readonly List<(string Name, bool IsSetAside)> resets = [];

    /// <summary>
    /// The files that a first start copies from the packaged first-run data, by the name of their asset: the first map,
    /// its buildings and the storage of buildings and trees. Each with its twin, so that either copy can stand in.
    /// </summary>
    public static readonly (string Asset, SaveFile File)[] FirstRunFiles =
        [("mi_1", new("1", ".qx")), ("pb_1", new("pb_1")), ("stg_3", new("stg_3")), ("stg_4", new("stg_4"))];

    // Files that a first start writes only after its flags. Without flags to ask, a folder that holds one of them is a
    // game under way.
    static readonly string[] UnderWaySigns = ["1.qx", "1_.qx", "pb_1.bytes", "pb_1_.bytes", "wk.bytes", "wk_.bytes", "stf.bytes", "stf_.bytes"];

    // The files of the maps 2 to 5, which only a player past the tutorial can open.
    static readonly string[] LaterSigns =
        [.. Enumerable.Range(2, 4).SelectMany(map => new[] { $"{map}.qx", $"{map}_.qx", $"pb_{map}.bytes", $"pb_{map}_.bytes", $"lh_{map}.bytes", $"lh_{map}_.bytes" })];

    // The preference that keeps, from the error screen to the next start, the main name of the file that the player
    // chose to start anew there.
    const string ANEW_PREFERENCE = "ANEW";

    /// <summary>
    /// The file whose copies both failed their checks in the last load that stopped on it, with the complaint that it
    /// stopped on; null until one has. The error screen offers to start that file anew.
    /// </summary>
    public static (SaveFile File, string Complaint)? Refused { get; private set; }

    // Decided when a start first finds a file missing, and kept for the rest of that start, which writes files as it goes.
    static bool? isUnderWay;

    public string MainName { get; } = name + extension;
    public string TwinName { get; } = name + "_" + extension;

    /// <summary>Whether the last <see cref="Load"/> found both copies damaged and set them aside.</summary>
    public bool WasSetAside { get; private set; }

    /// <summary>
    /// Whether the last <see cref="Load"/> put the defaults in place of a file that a game under way had lost or could not
    /// read, which the player is told of.
    /// </summary>
    public bool WasReset { get; private set; }

    /// <summary>
    /// Whether the file may rightly be missing from a game under way, being made only when it is first needed (a stack
    /// never filled, the files of a map never saved). Unless this says so, a file missing or empty in both copies of
    /// a game under way was lost, and is reset with a word to the player.
    /// </summary>
    public Func<bool>? MayBeAbsent { get; set; }

    /// <summary>
    /// Whether the owner's checks would see any damage to a copy: a checksum over every value, in a file of fixed length.
    /// Only then does a whole main file write anew a twin that passes the checks too but holds other bytes. Without such
    /// checks either copy may be the damaged one, and the twin stays as it is until the next save writes both.
    /// </summary>
    public bool HasChecksum { get; set; }

    /// <summary>The twin first, then the main file.</summary>
    public void Write(ReadOnlySpan<byte> content) => DataFolder.WriteCopies(TwinName, MainName, content);

    /// <summary>
    /// The main names of the files reset since the last call, with whether their damaged copies were set aside, for the
    /// player to be told once.
    /// </summary>
    public static IReadOnlyList<(string Name, bool IsSetAside)> TakeResets()
    {
        if (resets.Count == 0) return [];
        (string, bool)[] taken = [.. resets];
        resets.Clear();
        return taken;
    }

    /// <summary>The files reset since the player was last told, as <see cref="TakeResets"/> gives them, left to be told.</summary>
    public static IReadOnlyList<(string Name, bool IsSetAside)> ToBeTold => resets;

    /// <summary>Whether the player is yet to be told that a file, by its main name, was reset.</summary>
    public static bool IsToBeTold(string mainName) => resets.Exists(reset => reset.Name == mainName);

    /// <summary>
    /// Records that the file, found missing or empty where the owner's own test says it should not be, was lost, for
    /// the player to be told as of any reset.
    /// </summary>
    public void ReportLost()
    {
        WasReset = true;
        if (!IsToBeTold(MainName)) resets.Add((MainName, false));
        Log.Warning($"{MainName} was missing or empty in both copies, and starts anew.");
    }

    /// <summary>
    /// Whether the data folder holds a game under way rather than a first start, or one cut short before its first step,
    /// which starts again as if it had never been. Only a first start is given the first-run map, its buildings and its
    /// storage; over files that are still what it copied, that loses nothing. Any one sign of play is enough:
    /// <list type="bullet">
    /// <item>flags that tell of the tutorial begun;</item>
    /// <item>a file of a map that only a player past the tutorial can open;</item>
    /// <item>with flags at the tutorial's first step, which a start that found them lost may have written anew, a
    /// first-run file that is no longer what the first start copied;</item>
    /// <item>the player's numbers at a shrine level above the first, which only the tutorial's won battle brings;</item>
    /// <item>without flags that could be read, a file that a first start writes only after them, since the flags are its
    /// first write.</item>
    /// </list>
    /// </summary>
    public static bool IsGameUnderWay() => isUnderWay ??=
        FlagManager.HasBegun() == true
        || LaterSigns.Any(Holds)
        || FlagManager.HasBegun() == false && FirstRunFiles.Any(pair => pair.File.DiffersFrom($"first-run/{pair.Asset}.bytes"))
        || new[] { "bi.bytes", "bi_.bytes" }.Any(fileName => Holds(fileName, BaseInfoManager.ShowsLevelAboveFirst))
        || FlagManager.HasBegun() == null && UnderWaySigns.Any(Holds);

    // Whether either copy holds anything other than the packaged asset; one that cannot be read just now may.
    bool DiffersFrom(string asset)
    {
        byte[]? packaged = null;
        foreach (string fileName in new[] { MainName, TwinName })
        {
            var (content, failure) = Fetch(fileName);
            if (failure != null) return true;
            if (content is not { Length: > 0 }) continue;
            packaged ??= Assets.ReadBytes(asset);
            if (!content.AsSpan().SequenceEqual(packaged)) return true;
        }
        return false;
    }

    static bool Holds(string fileName) => Holds(fileName, _ => true);

    // Whether the file holds anything that shows what is asked; one that cannot be read just now may.
    static bool Holds(string fileName, Func<byte[], bool> shows)
    {
        try
        {
            return DataFolder.Read(fileName) is { Length: > 0 } content && shows(content);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>
    /// Reads the file by the rule that every save file follows. A copy that is whole and valid is read, the main file
    /// first, and the other copy is written anew from it unless it already holds the same bytes (or, for a twin, unless
    /// it passes the checks too and <see cref="HasChecksum"/> is false). When neither is, the copy that the format still
    /// reads is parsed (of two, the one that holds more entries that pass their checks, else the main file), and its
    /// complaint stops the load. When it reads neither, or when not one entry of a copy cut short passes its checks, the
    /// damaged copies are set aside under names that the game never reads, the player is told once which file was reset,
    /// and false leaves the owner to put its defaults in place and save them. False also when both copies are missing or
    /// empty: in a game under way the file was lost, and the player is told as well, unless <see cref="MayBeAbsent"/>
    /// says otherwise. An empty copy holds nothing, so beside a damaged one it counts as missing. A copy of zeros holds
    /// no entry that passes: beside it the other copy is read when it is sound, or cut short with entries that pass, or
    /// read by its format without a complaint; else the file starts anew with both copies set aside. A complaint that
    /// stops the load is kept in <see cref="Refused"/>, unless the player chose to start the file anew
    /// (<see cref="ChooseToStartAnew"/>), which this load then does as for copies that it cannot read.
    /// </summary>
    /// <param name="isWhole">Whether a copy has the whole form of its format.</param>
    /// <param name="parse">Reads a copy into the owner's values; <see cref="InvalidDataException"/> when it is not valid.</param>
    /// <param name="isLegible">Whether the format reads a copy that is not whole; the flag tells the main file.</param>
    /// <param name="isCut">
    /// Whether a copy that the format reads has lost part of what it held. Its copies are set aside and the player told
    /// as for a reset, but what it still holds is kept; the owner then saves it (<see cref="WasSetAside"/>). The owner's
    /// parse of such a copy keeps the entries that pass their checks and passes over the others.
    /// </param>
    /// <param name="wholeEntries">
    /// How many whole entries of a legible copy pass their own checks, for a format that is a row of them. It may leave
    /// its values in the owner, since a parse follows.
    /// </param>
    /// <exception cref="IOException">No copy could be used and one cannot be read just now; nothing was written.</exception>
    /// <exception cref="InvalidDataException">Both copies fail; the message is the legible copy's.</exception>
    public bool Load(Func<byte[], bool> isWhole, Action<byte[]> parse, Func<byte[], bool, bool> isLegible,
        Func<byte[], bool>? isCut = null, Func<byte[], int>? wholeEntries = null)
    {
        WasSetAside = WasReset = false;
        var (main, mainFailure) = Fetch(MainName);
        var (twin, twinFailure) = Fetch(TwinName);
        if (IsSound(main))
        {
            // Left damaged, the twin would fail the player on the day that the main file is damaged too.
            if (twinFailure == null && Differs(twin, main) && (HasChecksum || !IsTwinSoundToo())) DataFolder.Write(TwinName, main);
            ForgetChoiceToStartAnew();
            return true;
        }
        if (IsSound(twin))
        {
            // A main file that cannot be opened just now would refuse the copy as well; the next save mends it.
            if (mainFailure == null) DataFolder.Write(MainName, twin);
            ForgetChoiceToStartAnew();
            return true;
        }
        (mainFailure ?? twinFailure)?.Throw();
        if (main is not { Length: > 0 } && twin is not { Length: > 0 })
        {
            if (MayBeAbsent?.Invoke() != true && IsGameUnderWay()) ReportLost();
            return false;
        }
        // A copy of zeros holds no entry that passes, whatever its length: beside it only a copy that keeps some is read.
        bool hasZeros = IsZeros(main) || IsZeros(twin);
        byte[]? legibleMain = main is { Length: > 0 } && !IsZeros(main) && isLegible(main, true) ? main : null;
        byte[]? legibleTwin = twin is { Length: > 0 } && !IsZeros(twin) && isLegible(twin, false) ? twin : null;
        if ((legibleMain ?? legibleTwin) is { } legible)
        {
            if (legibleMain != null && legibleTwin != null && wholeEntries != null
                && wholeEntries(legibleTwin) > wholeEntries(legibleMain)) legible = legibleTwin;
            bool isCutShort = isCut?.Invoke(legible) == true;
            // A copy cut short of which no entry passes its checks holds nothing that could be kept: the file starts anew.
            bool isKept = !isCutShort || wholeEntries?.Invoke(legible) != 0;
            // Beside a copy of zeros, the other is read only where its format takes it without a complaint.
            if (hasZeros && !isCutShort) isKept = TryParse(legible, parse);
            else if (isKept && !TryParseOrRefuse(legible)) isKept = false;
            if (isCutShort || hasZeros || !isKept) SetAside(main, twin);
            return isKept;
        }
        SetAside(main, twin);
        return false;

        bool IsSound([NotNullWhen(true)] byte[]? copy) => copy is { Length: > 0 } && !IsZeros(copy) && isWhole(copy) && TryParse(copy, parse);

        // Both copies fail their checks, and the format reads this one: its complaint stops the load, unless the player
        // chose on the error screen to start this file anew, which the next start then does as for any copy unreadable.
        bool TryParseOrRefuse(byte[] copy)
        {
            try
            {
                parse(copy);
                return true;
            }
            catch (InvalidDataException complaint)
            {
                if (!IsChosenToStartAnew())
                {
                    Refused = (this, complaint.Message);
                    throw;
                }
                ForgetChoiceToStartAnew();
                Log.Warning($"{MainName} starts anew, as the player chose.");
                return false;
            }
        }

        // Without a checksum, a twin that passes the checks may be the sound one of the two. Parsing it leaves its values
        // in the owner, so the main file is parsed again.
        bool IsTwinSoundToo()
        {
            bool isSound = IsSound(twin);
            parse(main);
            return isSound;
        }
    }

    /// <summary>
    /// Whether a copy holds bytes and every one of them is zero, as a file that a crash left at its length on many file
    /// systems. No copy that this game writes is so: every record begins with its version (1 or 2), the base info with
    /// "QY", a map with "QX", the profile holds a line break, and a stack without entries is an empty file. So such a copy
    /// is damage in every format, even one without a checksum, where it would otherwise read as dates and levels of 0.
    /// </summary>
    static bool IsZeros([NotNullWhen(true)] byte[]? content) => content is { Length: > 0 } && !content.AsSpan().ContainsAnyExcept((byte)0);

    /// <summary>
    /// Keeps, for the next start, the player's choice on the error screen: this file, which stopped the game with both
    /// copies failing their checks, starts anew there, its copies kept aside and the player told, as for a file that no
    /// copy of can be read. Until that start reads it, nothing of the file changes.
    /// </summary>
    public void ChooseToStartAnew()
    {
        ZOrozodar.SetString(ANEW_PREFERENCE, MainName);
        ZOrozodar.Save();
    }

    bool IsChosenToStartAnew() => ZOrozodar.GetString(ANEW_PREFERENCE) == MainName;

    // A file found sound again (mended by hand, say) keeps no choice that a later damage would follow unasked.
    void ForgetChoiceToStartAnew()
    {
        if (!IsChosenToStartAnew()) return;
        ZOrozodar.DeleteKey(ANEW_PREFERENCE);
        ZOrozodar.Save();
    }

    /// <summary>
    /// Sets both copies aside, as a load does when neither can be read, for an owner that finds them damaged by its own
    /// rule after the load; the owner then puts its defaults in place and saves them. The player is told at once.
    /// </summary>
    public void SetAside()
    {
        var (main, mainFailure) = Fetch(MainName);
        var (twin, twinFailure) = Fetch(TwinName);
        (mainFailure ?? twinFailure)?.Throw();
        if (Refused?.File == this) Refused = null;
        SetAside(main, twin);
    }

    static bool Differs(byte[]? content, byte[] whole) => content == null || !content.AsSpan().SequenceEqual(whole);

    void SetAside(byte[]? main, byte[]? twin)
    {
        foreach (var (fileName, content) in new[] { (MainName, main), (TwinName, twin) })
            if (content is { Length: > 0 }) DataFolder.Write(FreeSetAsideName(fileName), content);
        resets.RemoveAll(reset => reset.Name == MainName);
        resets.Add((MainName, true));
        WasSetAside = WasReset = true;
        Log.Warning($"{MainName} was damaged in both copies, which are kept with the ending {SET_ASIDE_ENDING}.");
    }

    /// <summary>
    /// The main file when it is whole, else the twin when that is, else whichever holds anything (the main file first),
    /// for the caller to use or refuse. Null means that both are missing or empty. Unlike <see cref="Load"/> it writes
    /// nothing, unless asked to mend.
    /// </summary>
    /// <param name="mends">
    /// Whether a whole copy writes the other anew when that one does not hold the same bytes, and, without a checksum,
    /// is not whole either.
    /// </param>
    /// <exception cref="IOException">Neither is whole and one of them exists but cannot be read just now.</exception>
    public byte[]? Read(Func<byte[], bool> isWhole, bool mends = false)
    {
        var (main, mainFailure) = Fetch(MainName);
        // Without a mend to make, a whole main file is the answer, whatever the twin holds: the twin is not read.
        if (!mends && IsWhole(main)) return main;
        var (twin, twinFailure) = Fetch(TwinName);
        var copies = new[] { (main, twin, TwinName, twinFailure), (twin, main, MainName, mainFailure) };
        foreach (var (content, other, otherName, otherFailure) in copies)
        {
            if (!IsWhole(content)) continue;
            if (mends && otherFailure == null && Differs(other, content) && (HasChecksum || !IsWhole(other)))
                DataFolder.Write(otherName, content);
            return content;
        }
        (mainFailure ?? twinFailure)?.Throw();
        return main is { Length: > 0 } ? main : twin is { Length: > 0 } ? twin : null;

        bool IsWhole([NotNullWhen(true)] byte[]? copy) => copy is { Length: > 0 } && !IsZeros(copy) && isWhole(copy);
    }

    static (byte[]? Content, ExceptionDispatchInfo? Failure) Fetch(string fileName)
    {
        try
        {
            return (DataFolder.Read(fileName), null);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return (null, ExceptionDispatchInfo.Capture(unreadable));
        }
    }

    static bool TryParse(byte[] content, Action<byte[]> parse)
    {
        try
        {
            parse(content);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    // "bi.bytes.damaged", or with a number before the ending when an earlier reset has taken that name.
    static string FreeSetAsideName(string fileName)
    {
        string candidate = fileName + SET_ASIDE_ENDING;
        for (int n = 2; DataFolder.Read(candidate) != null; n++) candidate = $"{fileName}.{n}{SET_ASIDE_ENDING}";
        return candidate;
    }
}
