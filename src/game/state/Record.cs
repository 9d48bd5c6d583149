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
        var stored = data.AsSpan(checksumOffset, sizeof(double));
        if (!isReading) BinaryPrimitives.WriteDoubleLittleEndian(stored, CreateCheckSum());
        else if (BinaryPrimitives.ReadDoubleLittleEndian(stored) != CreateCheckSum()) throw Invalid();
    }

    /// <summary>1.25 × Σ (i + 1) × (vᵢ + 1) over the fields so far. It shows tampering; it cannot repair it.</summary>
    public double CreateCheckSum() => CHECKSUM_FACTOR * sum;

    public void Field(ref byte value) => Cover(Transfer(ref value));

    public void Field(ref short value) => Cover(Transfer(ref value));

    public void Field(ref int value) => Cover(Transfer(ref value));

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
