using System.Buffers.Binary;

namespace VelmoW.State;

/// <summary>
/// A walk through the bytes of a save file, reading or writing. An owner lists its fields once, in file order, and that
/// list serves both directions and the checksum. Everything is little-endian.
/// </summary>
public sealed class Record(byte[] data, bool isReading, string invalidMessage)
{
    const double CHECKSUM_FACTOR = 1.25;

    int checksumOffset, terms;
    double sum;

    public bool IsReading => isReading;
    public ReadOnlySpan<byte> Data => data;
    public int Position { get; set; }
    public bool AtEnd => Position >= data.Length;

    /// <summary>Opens a checked record with its version byte and checksum, and gives the version that it has.</summary>
    public byte Begin(byte version)
    {
        Field(ref version);
        checksumOffset = Position;
        Next(sizeof(double));
        (terms, sum) = (0, 0);
        return version;
    }

    /// <summary>Closes a record: writes the checksum of the fields since <see cref="Begin"/>, or verifies it.</summary>
    public void End()
    {
        if (!TryEnd()) throw Invalid();
    }

    /// <summary>Like <see cref="End"/>, for owners whose complaint names the record: false on a wrong checksum.</summary>
    public bool TryEnd()
    {
        var stored = data.AsSpan(checksumOffset, sizeof(double));
        if (!isReading) BinaryPrimitives.WriteDoubleLittleEndian(stored, CreateCheckSum());
        return BinaryPrimitives.ReadDoubleLittleEndian(stored) == CreateCheckSum() || !isReading;
    }

    /// <summary>1.25 × Σ (i + 1) × (vᵢ + 1) over the fields so far. It shows tampering; it cannot repair it.</summary>
    public double CreateCheckSum() => CHECKSUM_FACTOR * sum;

    public void Field(ref byte value) => Cover(Transfer(ref value));

    public void Field(ref short value) => Cover(Transfer(ref value));

    public void Field(ref int value) => Cover(Transfer(ref value));

    /// <summary>One field for each byte.</summary>
    public void Field(Span<byte> values)
    {
        foreach (ref byte value in values) Field(ref value);
    }

    /// <summary>A truth value as a 32-bit 0 or 1.</summary>
    public void Field(ref bool value) => value = Int32(value ? 1 : 0) != 0;

    /// <summary>A 32-bit field for a value kept in another type: takes what to write and gives what the record holds.</summary>
    public int Int32(int value)
    {
        Field(ref value);
        return value;
    }

    public void Field(ref double value)
    {
        long bits = BitConverter.DoubleToInt64Bits(value);
        Cover(value = BitConverter.Int64BitsToDouble(Transfer(ref bits)));
    }

    /// <summary>A date-time in its 64-bit form, read back as UTC.</summary>
    public void Field(ref DateTime value)
    {
        long bits = value.ToBinary();
        Transfer(ref bits);
        if (isReading) value = ToUtc(bits);
        // As one double its 62 bits would swallow the small fields beside it, so the halves enter apart.
        ulong utc = (ulong)value.ToUniversalTime().ToBinary();
        Cover(3.0 * (uint)(utc >> 32) + (uint)utc);
    }

    public InvalidDataException Invalid() => new(invalidMessage);

    /// <summary>
    /// Reads the first <paramref name="count"/> records of a row of records <paramref name="length"/> bytes long, record i
    /// by <paramref name="read"/>. A copy cut short may end in records that were never written whole, often zeros where a
    /// power cut stopped the file: there a record that fails its own checks goes to <paramref name="passOver"/> and the
    /// others are read. In any other copy it stops the read. Gives how many records passed.
    /// </summary>
    public static int ReadRow(byte[] data, int length, int count, string invalidMessage, bool isCut, Action<Record, int> read,
        Action<int> passOver)
    {
        var record = new Record(data, isReading: true, invalidMessage);
        int passed = 0;
        for (int index = 0; index < count; index++)
        {
            record.Position = index * length;
            try
            {
                read(record, index);
                passed++;
            }
            catch (InvalidDataException) when (isCut)
            {
                passOver(index);
            }
        }
        return passed;
    }

    DateTime ToUtc(long bits)
    {
        try
        {
            return DateTime.FromBinary(bits).ToUniversalTime();
        }
        catch (ArgumentException)
        {
            throw Invalid();
        }
    }

    T Transfer<T>(ref T value) where T : unmanaged, IBinaryInteger<T>
    {
        var bytes = Next(value.GetByteCount());
        if (isReading) value = T.ReadLittleEndian(bytes, isUnsigned: typeof(T) == typeof(byte));
        else value.TryWriteLittleEndian(bytes, out _);
        return value;
    }

    void Cover(double value) => sum += ++terms * (value + 1);

    Span<byte> Next(int count)
    {
        if (Position + count > data.Length) throw Invalid();
        Position += count;
        return data.AsSpan(Position - count, count);
    }
}
