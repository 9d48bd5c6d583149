/*
 * Builds the first-run assets by laying out the bare and the furnished shrine and saving them with
 * the game's own code. DataFolder is pointed at a temporary folder, where the managers write their
 * files, and Publish copies those into the assets. Plots share the game's static map and building
 * slots, so each must be serialized before the next is created.
 */
using Velmo.Engine;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Map.ObjectType;

namespace Velmo.AssetTool.FirstRun;

/// <summary>Writes the packaged maps, the first map's placed buildings and the two storage files that a first start copies.</summary>
static class FirstRunFiles
{
    const string Folder = "assets/first-run";

    // A little of what the player may build next, beside what already stands.
    static readonly (ObjectType Type, int Number, int Count)[] Stock =
        [(TYPE_BUILDING, 21, 2), (TYPE_BUILDING, 20, 1), (TYPE_TREE, 7, 2), (TYPE_TREE, 17, 3), (TYPE_TREE, 18, 2)];

    public static void Write()
    {
        var scratch = Directory.CreateTempSubdirectory("velmo-first-run-");
        DataFolder.Open(new DiskStore(scratch.FullName, flush: false));
        Directory.CreateDirectory(Folder);
        try
        {
            Save("mi", FirstShrine.Bare().Serialize(0, FirstShrine.CameraX, FirstShrine.CameraY));
            var first = FirstShrine.Furnished();
            Save("mi_1", first.Serialize(Plot.MapNumber, FirstShrine.CameraX, FirstShrine.CameraY));
            // Saves the slots that laying out the furnished plot has just filled.
            PutBuildingManager.SaveToLocal(Plot.MapNumber);
            Publish("pb_1");
            // Must precede the two storage saves, which write what it adds up.
            Own(first.Placed);
            StorageInfoManager.SaveToLocal(TYPE_BUILDING);
            StorageInfoManager.SaveToLocal(TYPE_TREE);
            Publish("stg_3");
            Publish("stg_4");
            Report(first);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Stock comes last, so a type both placed and stocked ends as STATE_LOOKED. The main shrine is
    /// not in Placed.
    /// </summary>
    static void Own(IEnumerable<MapObject> placed)
    {
        foreach (var mo in placed) Add(mo.type, mo.number, 1, isPlaced: true);
        foreach (var (type, number, count) in Stock) Add(type, number, count, isPlaced: false);
    }

    static void Add(ObjectType type, int number, int count, bool isPlaced)
    {
        var si = StorageInfoManager.Get(type, number);
        // The total covers everything owned, count only what is left to place: stone lanterns (21)
        // add 3 placed and 2 stocked, so 5 and 2.
        si.total += count;
        if (!isPlaced) si.count += count;
        si.state = isPlaced ? UnlockState.STATE_PUT : UnlockState.STATE_LOOKED;
    }

    static void Save(string asset, byte[] content)
    {
        File.WriteAllBytes($"{Folder}/{asset}.bytes", content);
        Console.WriteLine($"{asset}: {content.Length} bytes");
    }

    static void Publish(string name) => Save(name, DataFolder.Read($"{name}.bytes")!);

    // What the buildings by the way take off an enemy's life in one pass, at level 1.
    static void Report(Plot first)
    {
        double power = first.Placed.Where(mo => mo.isBuilding).Sum(mo => MaterialManager.GetPower(mo.mog, 1, false));
        Console.WriteLine($"first map: {first.Placed.Count} buildings and trees, protection power {power} at level 1");
    }
}
