using VelmoW.Editing;
using VelmoW.Map;

namespace Velmo.Game.Tests;

static class Storages
{
    /// <summary>Makes the player own exactly this many of a kind, all of them in the storage.</summary>
    public static void Own(ObjectType type, int number, int count)
    {
        var si = StorageInfoManager.Get(type, number);
        si.Add(count - si.total, true);
        si.count = count;
        StorageInfoManager.SetBaseInfoObjectNum();
    }
}
