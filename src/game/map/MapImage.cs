/*
 * Loads a map in two stages, so that a bad file throws before the shown map is touched. Read
 * checks the header, unpacks the layers into the static staging arrays, then checks cells and
 * slots. The image it returns holds only the raw bytes, the start of the slot records and the
 * camera, so even a later Read that fails spoils its layers. Apply copies the staged layers over
 * the live ones and decodes the slots from the raw bytes.
 */
using System.Buffers.Binary;
using static VelmoW.Map.MapManager;

namespace VelmoW.Map;

/// <summary>A map file that has been read and found sound, waiting to replace the shown map's layers and slots.</summary>
sealed class MapImage
{
    // One set of staging layers serves every read: a read is always applied, or dropped, before the next.
    static readonly byte[][] staged = [.. Enumerable.Range(0, 8).Select(_ => new byte[Main.MAP_SIZE])];

    /// <summary>
    /// Kept because the slot records are decoded only in Apply; the array must not change between
    /// the two calls.
    /// </summary>
    readonly byte[] data;
    readonly int objOffset;
    readonly float cameraX, cameraY;

    MapImage(byte[] data, int objOffset, float cameraX, float cameraY) =>
        (this.data, this.objOffset, this.cameraX, this.cameraY) = (data, objOffset, cameraX, cameraY);

    /// <exception cref="InvalidDataException">With the reader's message.</exception>
    public static MapImage Read(byte[]? data, int mapNumber, bool isCopyMap)
    {
        if (data == null) throw Invalid("map data is null.");
        if (data.Length < HEAD_DATA_LEN1 + 1 + OBJ_DATA_LEN) throw Invalid("map data.Length is too short.");
        if (data[0] != SIGNATURE1 || data[1] != SIGNATURE2) throw Invalid("map data is not qx-data.");
        // A stored number of 0 fits every map; otherwise only the low eight bits of mapNumber are
        // compared, so 257 matches a stored 1.
        if (!isCopyMap && data[3] != 0 && data[3] != (byte)mapNumber) throw Invalid("map data is invalid.");

        int version = data[2];
        var (cameraX, cameraY) = version <= 3
            ? (BinaryPrimitives.ReadInt16LittleEndian(data.AsSpan(4)), BinaryPrimitives.ReadInt16LittleEndian(data.AsSpan(6)))
            : (BinaryPrimitives.ReadSingleLittleEndian(data.AsSpan(4)), BinaryPrimitives.ReadSingleLittleEndian(data.AsSpan(8)));
        int layerNum = version switch { 1 => 6, 2 => 7, _ => 8 };
        int lengthsAt = version <= 3 ? 8 : 12;
        int offset = version switch { 1 => HEAD_DATA_LEN1, 2 => HEAD_DATA_LEN2, 3 => HEAD_DATA_LEN3, _ => HEAD_DATA_LEN4 };
        if (!float.IsFinite(cameraX) || !float.IsFinite(cameraY)) throw Damaged();

        for (int layer = 0; layer < layerNum; layer++)
        {
            int length = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(lengthsAt + 4 * layer));
            // Subtracting from the file's length avoids the overflow that offset + length could
            // cause, and keeps OBJ_DATA_LEN bytes free for the slot records behind the layers.
            if (length < 0 || length > data.Length - OBJ_DATA_LEN - offset) throw Damaged();
            if (!LayerCode.TryDecode(data.AsSpan(offset, length), staged[layer])) throw Damaged();
            offset += length;
        }
        // Clears what an earlier read left in layers this version lacks: version 1 has six, so 6
        // and 7 become zero and its cells get slot 0.
        for (int layer = layerNum; layer < 8; layer++) Array.Clear(staged[layer]);
        CheckCells();
        CheckSlots(data, offset);
        return new MapImage(data, offset, cameraX, cameraY);
    }

    public void Apply()
    {
        for (int layer = 0; layer < 8; layer++) staged[layer].CopyTo(layers[layer], 0);
        (MapManager.cameraX, MapManager.cameraY) = (cameraX, cameraY);
        for (int slot = 0; slot < MAX_OBJ_NUM; slot++) DeserializeObjData(slot, data, objOffset + 15 * slot);
    }

    // Every cell must name an object of the catalogue, lie inside its footprint and belong to a slot that exists.
    static void CheckCells()
    {
        var (kinds, ids, facings, cx, cy, cz, pbi) = (staged[0], staged[1], staged[2], staged[3], staged[4], staged[5], staged[6]);
        for (int i = 0; i < Main.MAP_SIZE; i++)
        {
            // Kind 0 is an empty cell, whose other layers go unchecked.
            if (kinds[i] == 0) continue;
            if (MapObjects.Find((ObjectType)kinds[i], ids[i], facings[i]) is not { } mo
                || cx[i] >= mo.wx || cy[i] >= mo.wy || cz[i] >= mo.wz || pbi[i] >= PutBuildingManager.PUT_BUILDINGS_LEN)
                throw Damaged();
        }
    }

    // Every slot's position must be a number.
    static void CheckSlots(byte[] data, int offset)
    {
        // A record is 15 bytes, three single bytes and then three floats: slot 2, axis 1 is read
        // at offset + 30 + 3 + 4.
        for (int slot = 0; slot < MAX_OBJ_NUM; slot++)
            for (int axis = 0; axis < 3; axis++)
                if (!float.IsFinite(BinaryPrimitives.ReadSingleLittleEndian(data.AsSpan(offset + 15 * slot + 3 + 4 * axis))))
                    throw Damaged();
    }

    static InvalidDataException Damaged() => Invalid("map data is invalid.");

    static InvalidDataException Invalid(string message) => new(message);
}
