using VelmoW.State;

namespace VelmoW;

// Quitting and being put aside wait until the saves are on the disk. On a slow disk that takes long enough to look like
// a hang, so the saving notice stands over the still picture until the wait is over, and then shrinks away as usual.
// A disk that stops answering would hold the game for ever: a close during a long wait asks whether to quit without
// what still waits.
public partial class Main
{
    protected override void OnWaitForDisk(bool isWaiting)
    {
        // During the first frames of the start there is nothing to show it on but the loading screen.
        if (views == null) return;
        if (isWaiting) SavePlate.Disp(TextManager.Get(TextIndex.INDEX_SAVING));
        else SavePlate.Close();
    }

    // No step runs during the wait, and the steps are where a new size of the window is laid out.
    protected override void OnWaitingFrame()
    {
        if (views != null && (Screen.Width != preW || Screen.Height != preH)) FitToScreen();
    }

    protected override void OnQuitWhileWaiting(bool isAsking)
    {
        if (views == null) return;
        if (isAsking) WaitQuestion.Disp(DataFolder.Unsaved);
        else WaitQuestion.Close();
    }
}
