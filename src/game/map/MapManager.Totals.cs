using VelmoW.Core;
using VelmoW.Progression;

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

    /// <summary>Adds up the placed buildings again, shows the power and hands the gains to the away income, which is saved.</summary>
    public static void RecomputeTotals()
    {
        power = PutBuildingManager.GetTotalPower();
        UiManager.SetNumber(NumberType.NUMBER_TYPE_POWER, power);
        (addCoin, addPrayer) = (PutBuildingManager.GetTotalAddCoin(), PutBuildingManager.GetTotalAddPrayer());
        AbsenceMapManager.FollowMapTotals();
    }
}
