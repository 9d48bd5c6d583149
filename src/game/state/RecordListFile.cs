namespace VelmoW.State;

/// <summary>
/// A save file that is a row of equal records, each with its own checksum. A file from a time when the list was shorter
/// stays readable: the records past its end take their defaults.
/// </summary>
/// <param name="kind">What the error messages call the file.</param>
/// <param name="layout">Walks the fields of the record with the given index.</param>
public sealed class RecordListFile(string name, string kind, int recordLength, int count, Action<Record, int> layout)
{
    readonly SaveFile file = new(name);

    /// <summary>The most records that a file may hold, if more than the owner has; the surplus is ignored.</summary>
    public int? MaxCount { get; init; }

    /// <summary>
    /// Whether a damaged main file is read only when it has the owner's length; a twin within the limit is read all the
    /// same.
    /// </summary>
    public bool MainMustBeWhole { get; init; }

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
    /// Reads the file; when there is none yet, or no copy that can be read, clears every record and saves them. True
    /// when that was for want of a copy that could be read, or of the file that a game under way had lost.
    /// </summary>
    public bool Load(Action<int> clear)
    {
        if (file.Load(content => content.Length == Length, data => Deserialize(data, clear), IsLegible)) return false;
        for (int index = 0; index < count; index++) clear(index);
        Save();
        return file.WasReset;
    }

    void Deserialize(byte[] data, Action<int> clear)
    {
        if (!HoldsWholeRecords(data)) throw new InvalidDataException($"{kind} data.Length is invalid.");
        var record = Open(data, isReading: true);
        for (int index = 0; index < count; index++)
        {
            if (record.AtEnd) clear(index);
            else layout(record, index);
        }
    }

    // A copy is read when it ends between two records or goes on past the owner's records, up to the most that a file
    // may hold; an empty one holds nothing to read.
    bool IsLegible(byte[] data, bool isMain) =>
        data.Length > 0 && data.Length <= MaxLength && (!isMain || !MainMustBeWhole || data.Length == Length);

    bool HoldsWholeRecords(byte[] data) => data.Length <= MaxLength && (data.Length % recordLength == 0 || data.Length > Length);

    int MaxLength => (MaxCount ?? count) * recordLength;

    Record Open(byte[] data, bool isReading) => new(data, isReading, $"{kind} is invalid.");
}
