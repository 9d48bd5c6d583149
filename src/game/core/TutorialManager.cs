using VelmoW.State;

namespace VelmoW.Core;

/// <summary>Leads a new player from entering a name to placing the first building.</summary>
public static class TutorialManager
{
    public const int STEP_ALL_FINISHED = 100;

    // GAP editing: the tutorial itself
    public static bool isFinished => FlagManager.GetTutorialStep() == STEP_ALL_FINISHED;

    /// <summary>Whether the tutorial is over; while it is not, tells the player that this button has to wait.</summary>
    public static bool CheckFinished()
    {
        if (!isFinished) MessageWindow.Tell(TextIndex.INDEX_LOCK_BTN_1);
        return isFinished;
    }
}
