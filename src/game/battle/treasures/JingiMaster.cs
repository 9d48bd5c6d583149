using VelmoW.State;

namespace VelmoW.Battle;

/// <summary>What a sacred treasure raises.</summary>
public enum JingiType
{
    JINGI_TYPE_NONE = 0,
    JINGI_TYPE_UP_COIN = 1,
    JINGI_TYPE_UP_PRAYER = 2,
    JINGI_TYPE_UP_POWER = 3,
    JINGI_TYPE_UP_BEAST = 4,
}

/// <summary>One sacred treasure.</summary>
/// <param name="point">Its price in treasure points.</param>
/// <param name="val1">Who gains: the grade of the buildings, or the beast (0 sacred horse, 1 rabbit, 2 black horse).</param>
/// <param name="val2">The rate that it adds, a single-precision fraction widened.</param>
public sealed record JingiMaster(
    int jingiNumber, JingiType jingiType, TextIndex nameTextIndex, TextIndex noteTextIndex, int point, int val1, double val2)
{
    /// <summary>False for the placeholder in row 0.</summary>
    public bool isActive => jingiType != JingiType.JINGI_TYPE_NONE;
}
