using VelmoW.Map;

namespace VelmoW.Map
{
    // GAP map: the tap hit test's result
    public sealed class TapObjectInfo
    {
        public object? chara;
        public MapChip? mc;
        public Vector3 mapPos;
        public int waterSrcIndex = -1;
        public bool isEnter, isSanpo;

        public int GetOriginMci() => mc == null ? -1 : Main.GetMci((int)mapPos.X - mc.cx, (int)mapPos.Y - mc.cy, (int)mapPos.Z - mc.cz);
    }

    public static partial class MapManager
    {
        // GAP map: the map load and the packaged built-in map
        public static void LoadMapFromBytes(MapChip[] mapChips, int mapNumber, byte[] data, bool isCopyMap) =>
            Deserialize(data, mapNumber, isCopyMap);

        public static byte[] ReadBuiltInMap() => [];
    }
}

namespace VelmoW
{
    public partial class Main
    {
        // GAP map: the tap hit test
        public static TapObjectInfo tapObjectInfo = new();

        public static TapObjectInfo? GetTapObjectInfo(int x, int y, int z, bool isLayerMode) => null;
    }
}
