namespace VelmoW.Progression;

/// <summary>What a price is paid in; a cost display picks its icon by it.</summary>
public enum MaterialType
{
    TYPE_COIN,
    TYPE_PRAYER,

    /// <summary>A job is running, so there is only a wait to show.</summary>
    TYPE_TIME,
    TYPE_ORB,
    TYPE_DIAMOND,
    TYPE_NONE,
    TYPE_STONE,
}
