using Velmo.Services;
using VelmoW.State;

namespace VelmoW.Settings;

/// <summary>Takes a picture of the screen and hands it to the share dialog. Nothing in the game offers it yet.</summary>
public static class ShareManager
{
    public const string IMG_FILENAME = "screenshot.png";

    /// <summary>Set while a picture is being taken.</summary>
    public static bool isWorking { get; private set; }

    public static async Task Share()
    {
        await MakeScreenshot(IMG_FILENAME);
        // The dialog opens the picture by its path, so it must be on the disk first; a failed write shows the error screen.
        if (!DataFolder.WaitUntilWritten()) return;
        ZVCoreUtils.SocialShare("", TextManager.Get(TextIndex.INDEX_SNS_SHARE), "", Path.Join(DataFolder.FullPath, IMG_FILENAME));
    }

    /// <summary>
    /// Replaces the picture in the data folder with one of the next whole frame. A call while a picture is being taken
    /// finishes at once and takes none.
    /// </summary>
    /// <param name="imgName">A file name in the data folder; null is <see cref="IMG_FILENAME"/>.</param>
    public static async Task MakeScreenshot(string? imgName = null)
    {
        if (isWorking) return;
        isWorking = true;
        try
        {
            // The frame that asked may be half built; the next one is drawn whole. The capture itself draws that frame
            // and returns the picture, so there is no file to wait for.
            await MainLoop.NextFrame();
            DataFolder.Write(imgName ?? IMG_FILENAME, Screen.Capture().ToPng());
        }
        finally
        {
            isWorking = false;
        }
    }
}
