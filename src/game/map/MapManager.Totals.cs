namespace VelmoW.Map;

// What the buildings of the current map add up to.
public static partial class MapManager
{
    /// <summary>The player's maps are numbered from 1 to this.</summary>
    public const int MAP_NUM = 5;

    /// <summary>Protection power.</summary>
    public static double power;

    /// <summary>Gain per second.</summary>
    public static double addCoin, addPrayer;
}
