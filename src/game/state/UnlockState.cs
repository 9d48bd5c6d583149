namespace VelmoW.State;

/// <summary>How far the player has come with a kind of object, or with a staff member.</summary>
public enum UnlockState
{
    /// <summary>Never owned, or still locked.</summary>
    STATE_NONE = 0,

    /// <summary>Owned or unlocked, and not yet seen.</summary>
    STATE_NEW = 1,
    STATE_LOOKED = 2,
    STATE_PUT = 3,
}
