using System.Buffers.Binary;
using VelmoW.Progression;

namespace VelmoW.Map;

// The map file: a header, the eight coded layers and the 128 object slots of 15 bytes. Little-endian, single-precision
// floats. Versions 1 to 3 stored the camera as 16-bit whole numbers and fewer layers; the writer always writes version 5.
public static partial class MapManager
{
    public const byte QX_VERSION = 5, SIGNATURE1 = 0x51, SIGNATURE2 = 0x58;

    /// <summary>The header's length in versions 1, 2, 3, and 4 and 5.</summary>
    public const int HEAD_DATA_LEN1 = 32, HEAD_DATA_LEN2 = 36, HEAD_DATA_LEN3 = 40, HEAD_DATA_LEN4 = 44;

    public const int OBJ_DATA_LEN = MAX_OBJ_NUM * OBJ_RECORD_LEN, TMP_DATA_LEN = HEAD_DATA_LEN4 + 7 * Main.MAP_SIZE + OBJ_DATA_LEN;

    const int OBJ_RECORD_LEN = 15, LAYER_NUM = 8;

    /// <summary>The writer's buffer.</summary>
    public static readonly byte[] tmpData = new byte[TMP_DATA_LEN];

    /// <summary>Writes the layers and the slots (or the copy's slots) as a version-5 file into <see cref="tmpData"/>.</summary>
    /// <returns>The file's length.</returns>
    /// <exception cref="InvalidOperationException">The coded map is too long for the buffer; nothing was written anywhere else.</exception>
    public static int Serialize(int mapNumber, float cameraX, float cameraY, bool isTmp)
    {
        int offset = HEAD_DATA_LEN4;
        var room = tmpData.AsSpan(0, TMP_DATA_LEN - OBJ_DATA_LEN);
        for (int layer = 0; layer < LAYER_NUM; layer++)
        {
            int length = LayerCode.Encode(layers[layer], room[offset..]);
            if (length < 0) throw new InvalidOperationException("map data is too long.");
            BinaryPrimitives.WriteInt32LittleEndian(tmpData.AsSpan(12 + 4 * layer), length);
            offset += length;
        }
        for (int slot = 0; slot < MAX_OBJ_NUM; slot++) offset = SerializeObjData(slot, tmpData, offset, isTmp);
        (tmpData[0], tmpData[1], tmpData[2], tmpData[3]) = (SIGNATURE1, SIGNATURE2, QX_VERSION, (byte)mapNumber);
        BinaryPrimitives.WriteSingleLittleEndian(tmpData.AsSpan(4), cameraX);
        BinaryPrimitives.WriteSingleLittleEndian(tmpData.AsSpan(8), cameraY);
        return offset;
    }

    public static int SerializeObjData(int objIndex, byte[] data, int offset, bool isTmp)
    {
        var (kinds, ids, facings) = isTmp ? (tmpObjTypes, tmpObjNumbers, tmpObjDirections) : (objTypes, objNumbers, objDirections);
        var (x, y, z) = isTmp ? (tmpXs, tmpYs, tmpZs) : (xs, ys, zs);
        (data[offset], data[offset + 1], data[offset + 2]) = (kinds[objIndex], ids[objIndex], facings[objIndex]);
        BinaryPrimitives.WriteSingleLittleEndian(data.AsSpan(offset + 3), x[objIndex]);
        BinaryPrimitives.WriteSingleLittleEndian(data.AsSpan(offset + 7), y[objIndex]);
        BinaryPrimitives.WriteSingleLittleEndian(data.AsSpan(offset + 11), z[objIndex]);
        return offset + OBJ_RECORD_LEN;
    }

    /// <summary>A copy of the first bytes of the writer's buffer.</summary>
    public static byte[] CopyTmpData(int len) => tmpData[..len];

    /// <summary>
    /// Reads a map file into the layers, the camera and the slots. The whole file is checked first, so a file that is
    /// refused leaves everything as it was.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is not a whole map file for this map.</exception>
    public static void Deserialize(byte[]? data, int mapNumber, bool isCopyMap) => MapImage.Read(data, mapNumber, isCopyMap).Apply();

    /// <summary>Whether a file would be read without complaint.</summary>
    public static bool isReadable(byte[] data, int mapNumber, bool isCopyMap)
    {
        try
        {
            MapImage.Read(data, mapNumber, isCopyMap);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Reads one object record with the slot rules: unknown types, staff that do not exist and the mirrors' slots come out empty.</summary>
    public static void DeserializeObjData(int objIndex, byte[] data, int offset)
    {
        var (type, number, direction) = (data[offset], data[offset + 1], data[offset + 2]);
        SetObjData(objIndex, type, number, direction, BinaryPrimitives.ReadSingleLittleEndian(data.AsSpan(offset + 3)),
            BinaryPrimitives.ReadSingleLittleEndian(data.AsSpan(offset + 7)), BinaryPrimitives.ReadSingleLittleEndian(data.AsSpan(offset + 11)));
        if (type > (byte)MapObjects.TYPE_MAX) objTypes[objIndex] = 0;
        if (type == (byte)ObjectType.TYPE_CHARA && (direction > 3 || StaffManager.GetStaffMaster(number) == null))
            (objTypes[objIndex], objNumbers[objIndex], objDirections[objIndex]) = (0, 0, 0);
        if (objIndex is >= OBJ_INDEX_SUIJINKYO_1 and <= OBJ_INDEX_SUIJINKYO_4) SetObjData(objIndex, 0, 0, 0, 0, 0, 0);
    }
}
