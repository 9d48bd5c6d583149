namespace VelmoW.State;

/// <summary>A save file of fixed length that knows whether its owner's values have changed since they were stored.</summary>
public sealed class RecordFile
{
    readonly SaveFile file;
    readonly string invalidMessage;
    readonly Action<Record> layout;
    readonly byte[] tmpData, stored;
    readonly Record writer;

    /// <param name="layout">Walks the owner's fields in file order.</param>
    public RecordFile(string name, int length, string invalidMessage, Action<Record> layout)
    {
        (file, tmpData, stored) = (new SaveFile(name) { HasChecksum = true }, new byte[length], new byte[length]);
        (this.invalidMessage, this.layout) = (invalidMessage, layout);
        writer = new Record(tmpData, isReading: false, invalidMessage);
    }

    /// <summary>
    /// Whether a damaged main file is read only when it has the record's length; a twin of any length within it is read
    /// all the same. Otherwise a shorter main file is read too.
    /// </summary>
    public bool MainMustBeWhole { get; init; }

    /// <inheritdoc cref="SaveFile.HasChecksum"/>
    public bool HasChecksum { get => file.HasChecksum; init => file.HasChecksum = value; }

    /// <summary>Whether the last load found no copy that could be read, or none left, and put the defaults in their place.</summary>
    public bool WasReset => file.WasReset;

    /// <inheritdoc cref="SaveFile.MayBeAbsent"/>
    public Func<bool>? MayBeAbsent { get => file.MayBeAbsent; set => file.MayBeAbsent = value; }

    /// <summary>The checksum of the values last loaded or saved; 0 before that.</summary>
    public double Checksum { get; private set; }

    public ReadOnlySpan<byte> Serialize()
    {
        writer.Position = 0;
        layout(writer);
        return tmpData;
    }

    /// <summary>A shorter file is read as if it went on with zeros, leaving the verdict to the checksum.</summary>
    public void Deserialize(byte[] data)
    {
        if (data.Length < tmpData.Length) Array.Resize(ref data, tmpData.Length);
        if (data.Length != tmpData.Length) throw new InvalidDataException(invalidMessage);
        layout(new Record(data, isReading: true, invalidMessage));
        Remember(Serialize());
    }

    /// <summary>Whether any value differs from what was last loaded or saved.</summary>
    public bool Check() => !Serialize().SequenceEqual(stored);

    public void Save()
    {
        file.Write(Serialize());
        Remember(tmpData);
    }

    public void CheckAndSave()
    {
        if (Check()) Save();
    }

    /// <summary>
    /// Reads the file; when there is none yet, or no copy that can be read, lets the owner put its defaults in place and
    /// saves those. A copy longer than the record is never read. True when the values are the file's.
    /// </summary>
    public bool Load(Action clear)
    {
        // A copy that fails its checks leaves what it held in the owner's values; an owner whose defaults are the values
        // that its fields start with gets those back from here.
        byte[] before = Serialize().ToArray();
        if (file.Load(data => data.Length == tmpData.Length, Deserialize, IsLegible))
        {
            // Read from one copy beside a damaged one that was set aside: both are written anew.
            if (file.WasSetAside) Save();
            return true;
        }
        layout(new Record(before, isReading: true, invalidMessage));
        clear();
        Save();
        return false;
    }

    bool IsLegible(byte[] data, bool isMain) =>
        data.Length <= tmpData.Length && (!isMain || data.Length == tmpData.Length || (data.Length > 0 && !MainMustBeWhole));

    void Remember(ReadOnlySpan<byte> serialized)
    {
        serialized.CopyTo(stored);
        Checksum = writer.CreateCheckSum();
    }
}
