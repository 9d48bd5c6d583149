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

    int Length => count * recordLength;

    public void Save()
    {
        var data = new byte[Length];
        var record = Open(data, isReading: false);
        for (int index = 0; index < count; index++) layout(record, index);
        file.Write(data);
    }

    /// <summary>Reads the file; when there is none yet, clears every record and saves them.</summary>
    public void Load(Action<int> clear)
    {
        byte[] data = file.Read(content => content.Length == Length, HoldsWholeRecords) ?? [];
        if (!HoldsWholeRecords(data)) throw new InvalidDataException($"{kind} data.Length is invalid.");
        var record = Open(data, isReading: true);
        for (int index = 0; index < count; index++)
        {
            if (record.AtEnd) clear(index);
            else layout(record, index);
        }
        if (data.Length == 0) Save();
    }

    bool HoldsWholeRecords(byte[] data) => data.Length % recordLength == 0 && data.Length <= (MaxCount ?? count) * recordLength;

    Record Open(byte[] data, bool isReading) => new(data, isReading, $"{kind} is invalid.");
}
