using VelmoW.Map;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>
/// The gains per second of the map that earns while the player is away. Only the shown map has live totals, so the file
/// "a" keeps the chosen map's from when it was last shown.
/// </summary>
public static class AbsenceMapManager
{
    const byte VERSION = 1;
    const int TMP_DATA_LEN = 25;

    static readonly RecordFile file = new("a", TMP_DATA_LEN, "a is invalid.", Layout) { MainMustBeWhole = true };
    static double addCoin, addPrayer;

    static bool IsChosenMapShown =>
        FlagManager.GetAbsenceMapNumber() is var chosen and not 0 && chosen == BaseInfoManager.mapNumber;
    static bool UsesShownMap => FlagManager.GetAbsenceMapNumber() == 0 || IsChosenMapShown;

    public static double GetAddCoin() => UsesShownMap ? MapManager.addCoin : addCoin;
    public static double GetAddPrayer() => UsesShownMap ? MapManager.addPrayer : addPrayer;

    public static void SetAddCoinWhenAbsenceMap(double num)
    {
        if (IsChosenMapShown) addCoin = num;
    }

    public static void SetAddPrayerWhenAbsenceMap(double num)
    {
        if (IsChosenMapShown) addPrayer = num;
    }

    /// <summary>
    /// To be called after every change of the shown map's totals; it saves what changed. Every map load calls it, the
    /// start's among them, where the gains have mostly not changed since they were saved.
    /// </summary>
    public static void FollowMapTotals()
    {
        SetAddCoinWhenAbsenceMap(MapManager.addCoin);
        SetAddPrayerWhenAbsenceMap(MapManager.addPrayer);
        file.CheckAndSave();
    }

    public static void Init() => LoadFromLocal();
    public static void LoadFromLocal() => file.Load(Clear);
    public static void SaveToLocal() => file.Save();
    public static void Clear() => addCoin = addPrayer = 0;

    static void Layout(Record record)
    {
        record.Begin(VERSION);
        record.Field(ref addCoin);
        record.Field(ref addPrayer);
        record.End();
    }
}
