using VelmoW.Map;
using VelmoW.State;
using static VelmoW.Battle.JingiType;

namespace VelmoW.Battle;

/// <summary>The sacred treasures that the player has created (the file "j"), and the bonuses that they add up to.</summary>
public static partial class JingiManager
{
    /// <summary>Created flags in the file; those past the last treasure belong to none.</summary>
    public const int JINGI_NUM = 50;

    const byte VERSION = 1;
    const int TMP_DATA_LEN = 59;

    static readonly byte[] flags = new byte[JINGI_NUM];
    static readonly RecordFile file = new("j", TMP_DATA_LEN, "j is invalid.", Layout);

    // [treasure type, grade or beast]
    static readonly double[,] rates = new double[(int)JINGI_TYPE_UP_BEAST + 1, SSR + 1];

    // The bonuses, as fractions: 0.05 is 5 % more.
    public static double upCoinR => Rate(JINGI_TYPE_UP_COIN, R);
    public static double upCoinSR => Rate(JINGI_TYPE_UP_COIN, SR);
    public static double upCoinSSR => Rate(JINGI_TYPE_UP_COIN, SSR);
    public static double upPrayerR => Rate(JINGI_TYPE_UP_PRAYER, R);
    public static double upPrayerSR => Rate(JINGI_TYPE_UP_PRAYER, SR);
    public static double upPrayerSSR => Rate(JINGI_TYPE_UP_PRAYER, SSR);
    public static double upPowerR => Rate(JINGI_TYPE_UP_POWER, R);
    public static double upPowerSR => Rate(JINGI_TYPE_UP_POWER, SR);
    public static double upPowerSSR => Rate(JINGI_TYPE_UP_POWER, SSR);
    public static double upPowerShinba => Rate(JINGI_TYPE_UP_BEAST, SHINBA);
    public static double upPowerShinto => Rate(JINGI_TYPE_UP_BEAST, SHINTO);
    public static double upPowerKokuba => Rate(JINGI_TYPE_UP_BEAST, KOKUBA);

    public static bool isCreated(int index) => flags[index] != 0;

    /// <summary>Neither saves nor changes the bonuses.</summary>
    public static void Create(int index) => flags[index] = 1;

    /// <summary>Adds up the bonuses of the created treasures afresh.</summary>
    public static void SetUpEffect()
    {
        ClearUpEffect();
        foreach (var jingi in jingis)
            if (jingi.isActive && isCreated(jingi.jingiNumber)) Rate(jingi.jingiType, jingi.val1) += jingi.val2;
    }

    public static void ClearUpEffect() => Array.Clear(rates);

    /// <summary>A new treasure acts at once: the shown map's totals are worked out again, shown and kept for the absence.</summary>
    public static void SetMapParam() => MapManager.RecomputeTotals();

    public static void LoadFromLocal() => file.Load(Clear);
    public static void SaveToLocal() => file.Save();
    public static void CheckAndSave() => file.CheckAndSave();
    public static void Clear() => Array.Clear(flags);

    static ref double Rate(JingiType type, int target) => ref rates[(int)type, target];

    static void Layout(Record record)
    {
        record.Begin(VERSION);
        record.Field(flags);
        record.End();
    }
}
