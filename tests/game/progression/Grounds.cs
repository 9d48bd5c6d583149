using VelmoW;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;

namespace Velmo.Game.Tests;

/// <summary>Buildings put straight into the shown map's grid, as the map's file would put them.</summary>
static class Grounds
{
    public const int CHOCOSHOP = 48, SHISHIODOSHI = 23, KAGURADEN = 17, SHAMUSHO = 22, SHRINE = 4;

    /// <summary>Frees every slot of the first shrine's map, so that a test has only its own buildings.</summary>
    public static void Vacate()
    {
        foreach (var pb in PutBuildingManager.putBuildings) (pb.level, pb.mci) = (0, PutBuilding.NO_CELL);
    }

    /// <summary>A building at (x, y) on the level above the ground with its slot filled, as on a freshly loaded map.</summary>
    public static PutBuilding Build(int pbi, int number, int x, int y, int level = 1, int maxLevel = 15)
    {
        var mo = MapObjects.Get(ObjectType.TYPE_BUILDING, number, 0);
        int mci = Main.GetMci(x, y, 1);
        Cover(mo, mci, pbi);
        var pb = PutBuildingManager.putBuildings[pbi];
        (pb.mapNumber, pb.level, pb.maxLevel, pb.mci) = (BaseInfoManager.mapNumber, level, maxLevel, mci);
        if (pbi == PutBuildingManager.PB_SHRINE_INDEX) (BaseInfoManager.shrineLv, BaseInfoManager.shrineMaxLv) = (level, maxLevel);
        return pb;
    }

    /// <summary>After a restart: the slots from their file, and each placed one's building back in its cells.</summary>
    public static void Reload(params int[] numbers)
    {
        PutBuildingManager.LoadFromLocal(BaseInfoManager.mapNumber);
        PutBuildingManager.SetWorkerIndex(BaseInfoManager.mapNumber);
        LevelUpHistoryManager.LoadFromLocal(BaseInfoManager.mapNumber);
        foreach (var (index, number) in numbers.Index())
        {
            var pb = PutBuildingManager.putBuildings[index + 1];
            if (pb.mci >= 0) Cover(MapObjects.Get(ObjectType.TYPE_BUILDING, number, 0), pb.mci, pb.pbi);
        }
    }

    /// <summary>Taps the level-up button under a building, as the map's hit test would show it.</summary>
    public static Player LevelUp(this Player game, PutBuilding pb)
    {
        var (x, y, z) = Main.CellOf(pb.mci);
        Main.tapObjectInfo = new TapObjectInfo { mc = Main.mapChips[pb.mci], mapPos = new(x, y, z) };
        LevelUpDisplay.Show(pb, pb.Group());
        UiManager.StartParts(PartsType.TYPE_CENTER_PARTS);
        return game.Settle().Tap("levelUpBtn");
    }

    static void Cover(MapObject mo, int mci, int pbi)
    {
        for (int cz = 0; cz < mo.wz; cz++)
            for (int cy = 0; cy < mo.wy; cy++)
                for (int cx = 0; cx < mo.wx; cx++)
                {
                    var mc = Main.mapChips[mci + cx + Main.MAP_SIZE_X * cy + Main.LAYER_SIZE * cz];
                    (mc.mo, mc.cx, mc.cy, mc.cz, mc.pbi) = (mo, (byte)cx, (byte)cy, (byte)cz, (byte)pbi);
                }
    }
}
