namespace VelmoW.State;

/// <summary>The player's language, with the values that the flag file stores.</summary>
public enum Language : byte
{
    /// <summary>Not chosen yet; the game then starts in Chinese.</summary>
    LANG_NONE = 0,
    LANG_EN = 1,
    LANG_CN = 2,
    LANG_JP = 3,
}
