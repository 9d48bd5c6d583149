namespace VelmoW.State;

/// <summary>
/// A save file that is a row of equal records, each with its own checksum. A file of an earlier form, when the list was
/// shorter, stays readable: the records past its end take their defaults.
/// </summary>
/// <param name="kind">What the error messages call the file.</param>
/// <param name="layout">Walks the fields of the record with the given index.</param>
public sealed class RecordListFile(string name, string kind, int recordLength, int count, Action<Record, int> layout)
{
    readonly SaveFile file = new(name) { HasChecksum = true };

    /// <summary>The most records that a file may hold, if more than the owner has; the surplus is ignored.</summary>
    public int? MaxCount { get; init; }

    /// <summary>
    /// How many records the file held in its earlier forms, each fewer than the owner has; none when it never held fewer.
    /// A copy of a game under way that ends before the owner's records at any other count has lost some, however it ends.
    /// </summary>
    public int[] EarlierCounts { get; init; } = [];

    /// <summary>
    /// Whether the other files show that the owner had more records than an earlier form held, so that a copy ending at
    /// an earlier count was cut there; read only when such a copy is found.
    /// </summary>
    public Func<bool>? ShowsMoreThanEarlier { get; init; }

    /// <inheritdoc cref="SaveFile.MayBeAbsent"/>
    public Func<bool>? MayBeAbsent { get => file.MayBeAbsent; set => file.MayBeAbsent = value; }

    int Length => count * recordLength;

    public void Save()
    {
        var data = new byte[Length];
        var record = Open(data, isReading: false);
        for (int index = 0; index < count; index++) layout(record, index);
        file.Write(data);
    }

    /// <summary>
    /// Reads the file; when there is none yet, or no copy that can be read, clears every record and saves them. A copy
    /// that has lost records keeps those that pass their checks and clears the rest; its copies are set aside, the player
    /// is told and the records are saved. True when records were lost so, for want of a copy that could be read, or with
    /// the file that a game under way had lost.
    /// </summary>
    public bool Load(Action<int> clear)
    {
        if (!file.Load(content => content.Length == Length, data => Deserialize(data, clear), IsLegible, IsCut,
                data => ReadRecords(data, clear, isCut: true)))
            for (int index = 0; index < count; index++) clear(index);
        else if (!file.WasSetAside) return false;
        Save();
        return file.WasReset;
    }

    /// <summary>Bytes after the last whole record are ignored, as are records past the owner's.</summary>
    void Deserialize(byte[] data, Action<int> clear)
    {
        if (data.Length > MaxLength) throw new InvalidDataException($"{kind} data.Length is invalid.");
        ReadRecords(data, clear, IsCut(data));
    }

    // Every record of the owner is read or cleared; gives how many passed their checks.
    int ReadRecords(byte[] data, Action<int> clear, bool isCut)
    {
        int whole = Math.Min(WholeRecords(data), count);
        for (int index = whole; index < count; index++) clear(index);
        return Record.ReadRow(data, recordLength, whole, $"{kind} is invalid.", isCut, layout, clear);
    }

    // Any copy up to the most that a file may hold is read, by its whole records; an empty one holds nothing to read.
    bool IsLegible(byte[] data, bool _) => data.Length > 0 && data.Length <= MaxLength;

    // A copy that ends inside one of the owner's records, or, in a game under way, before them at a count that the
    // file never had, or at an earlier form's count that the other files belie. Nothing of a game that has not begun is
    // lost.
    bool IsCut(byte[] data) => data.Length < Length
        && (data.Length % recordLength != 0
            || (!EarlierCounts.Contains(data.Length / recordLength) || ShowsMoreThanEarlier?.Invoke() == true) && SaveFile.IsGameUnderWay());

    int WholeRecords(byte[] data) => Math.Min(data.Length, MaxLength) / recordLength;

    int MaxLength => (MaxCount ?? count) * recordLength;

    Record Open(byte[] data, bool isReading) => new(data, isReading, $"{kind} is invalid.");
}
