namespace VelmoW.Map;

/// <summary>What a building produces or a cost is counted in.</summary>
public enum MaterialType
{
    TYPE_COIN = 0,
    TYPE_PRAYER = 1,
    /// <summary>The wait for a running job.</summary>
    TYPE_TIME = 2,
    TYPE_ORB = 3,
    TYPE_DIAMOND = 4,
    TYPE_NONE = 5,
    TYPE_STONE = 6,
}
