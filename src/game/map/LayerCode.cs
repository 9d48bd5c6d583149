using System.Buffers.Binary;

namespace VelmoW.Map;

/// <summary>
/// The run-length code of one layer of a map file. A run of one to three equal cells is written as that many bytes; a
/// longer run as the value, the marker 0xFF and the run's length as an unsigned 16-bit number, the first cell included.
/// The marker is never a value: a cell of 255 is written as 0.
/// </summary>
public static class LayerCode
{
    public const byte RUN_MARKER = 0xFF;

    const int LongestRun = ushort.MaxValue;

    public static byte validation(byte data) => data == RUN_MARKER ? (byte)0 : data;

    /// <summary>Codes the cells into <paramref name="output"/>; returns the coded length, or −1 when it does not fit.</summary>
    public static int Encode(ReadOnlySpan<byte> cells, Span<byte> output)
    {
        int length = 0;
        for (int start = 0; start < cells.Length;)
        {
            int end = start + 1;
            while (end < cells.Length && cells[end] == cells[start] && end - start < LongestRun) end++;
            int run = end - start;
            byte value = validation(cells[start]);
            int size = run >= 4 ? 4 : run;
            if (length + size > output.Length) return -1;
            if (run >= 4)
            {
                (output[length], output[length + 1]) = (value, RUN_MARKER);
                BinaryPrimitives.WriteUInt16LittleEndian(output[(length + 2)..], (ushort)run);
            }
            else output.Slice(length, run).Fill(value);
            length += size;
            start = end;
        }
        return length;
    }

    /// <summary>Decodes a layer's code into exactly <paramref name="cells"/>.Length cells; false when it is malformed.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> code, Span<byte> cells)
    {
        int filled = 0;
        for (int i = 0; i < code.Length; i++)
        {
            if (code[i] != RUN_MARKER)
            {
                if (filled == cells.Length) return false;
                cells[filled++] = code[i];
                continue;
            }
            // The marker repeats the byte before it, which has already filled one cell.
            if (i == 0 || i + 2 >= code.Length) return false;
            int more = BinaryPrimitives.ReadUInt16LittleEndian(code[(i + 1)..]) - 1;
            if (more < 0 || filled + more > cells.Length) return false;
            cells.Slice(filled, more).Fill(code[i - 1]);
            filled += more;
            i += 2;
        }
        return filled == cells.Length;
    }
}
