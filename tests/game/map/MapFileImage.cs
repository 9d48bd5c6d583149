/*
 * Builds the bytes of a map file from plain arrays, so that the reader is tested against something
 * other than its own writer. A test sets the fields, fills Layers and Slots directly or through
 * Cell, and then calls ToBytes. That writes the header, the coded layers and 128 object records,
 * in the layout the version asks for.
 */
using System.Buffers.Binary;

namespace Velmo.Game.Tests;

/// <summary>Map files made by hand, without the game's writer: every run is written with the marker.</summary>
public sealed class MapFileImage
{
    /// <summary>
    /// The grid is 32 by 32 cells on 40 levels.
    /// </summary>
    public const int Cells = 40960;

    public byte Version = 5, MapNumber = 1;
    public float CameraX = 1.5f, CameraY = 40;
    public readonly byte[][] Layers = [.. Enumerable.Range(0, 8).Select(_ => new byte[Cells])];
    public readonly (byte Type, byte Number, byte Direction, float X, float Y, float Z)[] Slots = new (byte, byte, byte, float, float, float)[128];

    /// <summary>Puts one cell of an object into the layers: type, number, direction, offsets, slot.</summary>
    public MapFileImage Cell(int x, int y, int z, byte type, byte number, byte direction = 0, byte cx = 0, byte cy = 0, byte cz = 0, byte pbi = 0)
    {
        int i = x + 32 * y + 1024 * z;
        byte[] values = [type, number, direction, cx, cy, cz, pbi];
        // Seven layers are filled here; the eighth, the skin numbers, is written through
        // Layers[7].
        for (int layer = 0; layer < values.Length; layer++) Layers[layer][i] = values[layer];
        return this;
    }

    public byte[] ToBytes()
    {
        int layerCount = Version switch { 1 => 6, 2 => 7, _ => 8 };
        var coded = Layers.Take(layerCount).Select(Code).ToArray();
        // The head is 4 bytes, then the camera, then a 4-byte length per layer. Version 1 needs 4
        // + 4 + 6 * 4 = 32, and version 4 needs 4 + 8 + 8 * 4 = 44.
        int head = Version switch { 1 => 32, 2 => 36, 3 => 40, _ => 44 };
        var data = new List<byte> { 0x51, 0x58, Version, MapNumber };
        // Up to version 3 the camera is stored as two shorts, which cut off any fraction: 1.5
        // becomes 1.
        if (Version <= 3) data.AddRange([.. BitConverter.GetBytes((short)CameraX), .. BitConverter.GetBytes((short)CameraY)]);
        else data.AddRange([.. BitConverter.GetBytes(CameraX), .. BitConverter.GetBytes(CameraY)]);
        foreach (var layer in coded) data.AddRange(BitConverter.GetBytes(layer.Length));
        while (data.Count < head) data.Add(0);
        foreach (var layer in coded) data.AddRange(layer);
        foreach (var (type, number, direction, x, y, z) in Slots)
            data.AddRange([type, number, direction, .. BitConverter.GetBytes(x), .. BitConverter.GetBytes(y), .. BitConverter.GetBytes(z)]);
        return [.. data];
    }

    /// <summary>Where the object records begin in <see cref="ToBytes"/>.</summary>
    public int SlotOffset(byte[] file) => Version switch { 1 => 32, 2 => 36, 3 => 40, _ => 44 }
        + Enumerable.Range(0, Version switch { 1 => 6, 2 => 7, _ => 8 })
            .Sum(layer => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan((Version <= 3 ? 8 : 12) + 4 * layer)));

    static byte[] Code(byte[] cells)
    {
        var code = new List<byte>();
        for (int start = 0; start < cells.Length;)
        {
            int end = start;
            while (end < cells.Length && cells[end] == cells[start]) end++;
            // A run is its value, the marker 0xFF and a two-byte length. A uniform layer of 40960
            // cells still fits that length and takes 4 bytes in all.
            code.AddRange([cells[start], 0xFF, .. BitConverter.GetBytes((ushort)(end - start))]);
            start = end;
        }
        return [.. code];
    }
}
