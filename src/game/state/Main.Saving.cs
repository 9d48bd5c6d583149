using VelmoW.State;

namespace VelmoW;

// Quitting and being put aside wait until the saves are on the disk. On a slow disk that takes long enough to look like
// a hang, so the saving notice stands over the still picture until the wait is over, and then shrinks away as usual.
public partial class Main
{
    protected override void OnWaitForDisk(bool isWaiting)
    {
        // During the first frames of the start there is nothing to show it on but the loading screen.
        if (views == null) return;
        if (isWaiting) SavePlate.Disp(TextManager.Get(TextIndex.INDEX_SAVING));
        else SavePlate.Close();
    }
}
