using VelmoW.Characters;
using static VelmoW.Map.MapObjects;
using static VelmoW.Map.ObjectType;

namespace VelmoW.Map;

// What figures, water, battle and editing ask of the grid. None of these changes anything.
public static partial class MapManager
{
    /// <summary>May a figure <paramref name="height"/> cells tall, moving in <paramref name="direction"/>, enter this cell?</summary>
    public static bool isPassable(int x, int y, int z, byte direction, int height, bool isWaterReserved, bool isFly, bool isAllowStep)
    {
        int back = (direction + 2) % 4;
        bool IsStepFrom(MapChip? mc) => isAllowStep && mc?.isStep() == true && mc.mo!.direction == back;

        if (!isFly && GetMapChip(x, y, z - 1)?.isGroundStep() != true && !IsStepFrom(GetMapChip(x, y, z))) return false;
        for (int i = 0; i < height; i++)
        {
            if (GetMapChip(x, y, z + i) is not { } c) return false;
            if (isCollision(c))
            {
                if (i > 0) return false;
                if (c.isWaterSrc() && isFly) continue;
                if (!IsStepFrom(c)) return false;
            }
            if (i == 0 && !isFly && (isWaterReserved ? WaterManager.isReserved(x, y, z) : WaterManager.isWater(x, y, z, 0))) return false;
        }
        return true;
    }

    public static bool isCollision(MapChip? mc) => mc?.mo is { } mo && mo.Blocks(mc.cx, mc.cy, mc.cz);

    /// <summary>Does a tree stand beside the object whose origin is this cell, at its own height?</summary>
    public static bool isTouchTree(int mci)
    {
        if (mci < 0 || mci >= Main.MAP_SIZE || Main.mapChips[mci]?.mo is not { } mo) return false;
        var (x, y, z) = Main.CellOf(mci);
        bool IsTree(int tx, int ty) => GetMapChip(tx, ty, z)?.mo?.isTree == true;
        for (int i = 0; i < mo.wy; i++)
            if (IsTree(x - 1, y + i)) return true;
        for (int i = 0; i < mo.wx; i++)
            if (IsTree(x + i, y - 1)) return true;
        for (int i = 0; i < mo.wy; i++)
            if (IsTree(x + mo.wx, y + i)) return true;
        for (int i = 0; i < mo.wx; i++)
            if (IsTree(x + i, y + mo.wy)) return true;
        return false;
    }

    /// <summary>
    /// May <paramref name="mo"/> be put with its origin here? A building that is being moved passes <paramref name="selfPbi"/>,
    /// its slot, so that its own cells do not stand in its way; −1 means none.
    /// </summary>
    public static bool isPuttable(MapObject? mo, int x, int y, int z, int selfPbi)
    {
        if (!FitsInGrid(mo, x, y, z)) return false;
        // Ground, trees and springs carry slot 0, so only real building slots may stand aside.
        bool mayOverlapSelf = selfPbi >= 1 && mo!.isBuilding && !mo.isSuijinkyo;
        foreach (var (cx, cy, cz) in Footprint(mo!, x, y, z))
        {
            if (mayOverlapSelf && Main.mapChips[Main.GetMci(cx, cy, cz)].pbi == selfPbi) continue;
            if (Main.isExist(cx, cy, cz, false) || CharacterManager.isExist(cx, cy, cz)
                || EnterManager.isExist(cx, cy, cz) || SanpoManager.isExist(cx, cy, cz))
                return false;
        }
        return true;
    }

    public static bool isWaterSrcPuttable(int x, int y, int z) =>
        z is >= 0 and <= WaterManager.MAX_WATER_Z && (uint)x < Main.MAP_SIZE_X && (uint)y < Main.MAP_SIZE_Y && !Main.isExist(x, y, z, false);

    /// <summary>May a figure be put here: every cell of it open to a flyer two cells tall, and no other figure there?</summary>
    public static bool isCharacterPuttable(MapObject? mo, int x, int y, int z) => FitsInGrid(mo, x, y, z)
        && Footprint(mo!, x, y, z).All(cell =>
            isPassable(cell.x, cell.y, cell.z, 0, PASSABLE_HEIGHT, false, true, false) && !CharacterManager.isExist(cell.x, cell.y, cell.z));

    public static bool isDoghouse(Vector3 mapPos) => IsBesideBuilding(mapPos, NUMBER_DOGHOUSE);
    public static bool isKitsunebito(Vector3 mapPos) => IsBesideBuilding(mapPos, NUMBER_KITSUNEBITO);
    public static bool isTakotsubo(Vector3 mapPos) => IsBesideBuilding(mapPos, NUMBER_TAKOTSUBO);
    public static bool isOtachidai(Vector3 mapPos) => IsBuildingAt((int)mapPos.X, (int)mapPos.Y, (int)mapPos.Z - 1, NUMBER_OTACHIDAI);
    public static bool isZabuton(Vector3 mapPos) => IsBuildingAt((int)mapPos.X, (int)mapPos.Y, (int)mapPos.Z, NUMBER_ZABUTON);

    /// <summary>The cells that an object would cover with its origin here, origin first and x fastest.</summary>
    public static IEnumerable<(int x, int y, int z)> Footprint(MapObject mo, int x, int y, int z) =>
        from i in Enumerable.Range(0, mo.wz)
        from k in Enumerable.Range(0, mo.wy)
        from l in Enumerable.Range(0, mo.wx)
        select (x + l, y + k, z + i);

    static bool FitsInGrid(MapObject? mo, int x, int y, int z) => mo != null && x >= 0 && y >= 0 && z >= 0
        && x + mo.wx <= Main.MAP_SIZE_X && y + mo.wy <= Main.MAP_SIZE_Y && z + mo.wz <= Main.MAP_SIZE_Z;

    static bool IsBesideBuilding(Vector3 mapPos, byte number)
    {
        var (x, y, z) = ((int)mapPos.X, (int)mapPos.Y, (int)mapPos.Z);
        return IsBuildingAt(x - 1, y, z, number) || IsBuildingAt(x, y - 1, z, number)
            || IsBuildingAt(x + 1, y, z, number) || IsBuildingAt(x, y + 1, z, number);
    }

    static bool IsBuildingAt(int x, int y, int z, byte number) => GetMapChip(x, y, z)?.mo is { type: TYPE_BUILDING } mo && mo.number == number;
}
