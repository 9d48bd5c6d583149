namespace VelmoW.State;

/// <summary>The options that the player ticks in the other-settings window.</summary>
public enum OtherSetting
{
    /// <summary>The water starts running when a battle starts.</summary>
    WATER_AT_BATTLE_START = 0,

    /// <summary>A hit by a sacred beast or a staff member restarts the count of buildings that the god has passed.</summary>
    HIT_RESETS_BUILDING_COUNT = 1,
}
