using VelmoW.State;

namespace VelmoW.Editing;

// GAP editing: the map list itself; here only which maps the shrine level has opened.
public static class MapListWindow
{
    static readonly int[] unlockLevels = [0, 75, 425, 825];

    /// <summary>Map 5 and every number below 1 are always open.</summary>
    public static bool isUnlocked(int mapNumber) =>
        mapNumber < 1 || mapNumber > unlockLevels.Length || BaseInfoManager.velmoLv >= unlockLevels[mapNumber - 1];
}
