using VelmoW.Core;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>Finishing a carpenter's job or a staff level-up at once, for diamonds.</summary>
public static class DiamondFinish
{
    /// <param name="finish">Sets the job's end to now and saves its record; it is written together with the diamonds.</param>
    public static void Pay(int diamonds, Action finish)
    {
        diamonds = Math.Max(diamonds, 0);
        if (BaseInfoManager.diamond < diamonds)
        {
            MessageWindow.Tell(TextIndex.INDEX_SHORT_DIAMOND);
            return;
        }
        BaseInfoManager.AddDiamond(-diamonds);
        DataFolder.Publish(() =>
        {
            finish();
            BaseInfoManager.CheckAndSave();
        });
    }
}
