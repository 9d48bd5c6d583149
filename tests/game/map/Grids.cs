using VelmoW;
using VelmoW.Map;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

/// <summary>Small maps built cell by cell, on a device with the engine started and no game scene.</summary>
static class Grids
{
    public static MapObject Ground => MapObjects.Get(TYPE_GROUND, 1, 0);
    public static MapObject Sea => MapObjects.Get(TYPE_GROUND, MapObjects.NUMBER_SEA, 0);
    public static MapObject Spring => MapObjects.Get(TYPE_ETC, MapObjects.NUMBER_WATER_SRC, 3);
    public static MapObject Tree => MapObjects.Get(TYPE_TREE, 1, 0);
    public static MapObject Step(int direction) => MapObjects.Get(TYPE_STEP, 1, direction);
    public static MapObject Building(int number, int direction = 0) => MapObjects.Get(TYPE_BUILDING, number, direction);

    /// <summary>Runs a test on an empty grid whose chips and pictures are ready.</summary>
    public static void OnEmptyMap(Action test) => FileImage.OnNewDevice(() =>
    {
        Main.LoadMapSprites();
        MapManager.Init();
        MapManager.SetMapChips(Main.mapChips);
        test();
    });

    public static MapChip ChipAt(int x, int y, int z) => MapManager.GetMapChip(x, y, z)!;

    /// <summary>A floor of plain ground under the levels from <paramref name="z"/> on, over the whole grid.</summary>
    public static void Floor(int z = 0)
    {
        for (int y = 0; y < Main.MAP_SIZE_Y; y++)
            for (int x = 0; x < Main.MAP_SIZE_X; x++) Main.PutMapObject(Ground, x, y, z - 1, 0, 0, 0);
    }
}
