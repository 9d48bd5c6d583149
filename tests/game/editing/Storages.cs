using VelmoW;
using VelmoW.Editing;
using VelmoW.Map;

namespace Velmo.Game.Tests;

static class Storages
{
    /// <summary>Puts exactly this many of a kind in the storage; the player owns those and whatever stands on the map.</summary>
    public static void Own(ObjectType type, int number, int count)
    {
        int placed = Main.mapChips.Count(mc => mc is { isOrigin: true, mo: { } mo } && mo.type == type && mo.number == number);
        var si = StorageInfoManager.Get(type, number);
        si.Add(count + placed - si.total, true);
        si.count = count;
        StorageInfoManager.SetBaseInfoObjectNum();
    }
}
