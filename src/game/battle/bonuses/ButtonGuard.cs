namespace VelmoW.Battle;

/// <summary>
/// One guard for all the buttons of a window: while one tap is being handled no other counts. A tap that closes its window
/// may keep the guard, so that nothing more counts until the window opens again.
/// </summary>
public sealed class ButtonGuard
{
    public bool isBtnPushed { get; private set; }

    /// <summary>Takes the guard and plays the tap effect; false while it is held.</summary>
    public bool Take(bool withSound = true)
    {
        if (isBtnPushed) return false;
        isBtnPushed = true;
        if (withSound) Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        return true;
    }

    public void Clear() => isBtnPushed = false;
}
