using System.Globalization;
using VelmoW.Core;

namespace VelmoW.State;

public sealed class WaitQuestionView
{
    const float WIDTH = 360, HEIGHT = 206, BUTTON_X = 60, BUTTON_Y = 10, TEXT_BOTTOM = 46;

    public readonly Text waitQuestionText = Theme.Label();
    public readonly Button waitQuestionWaitBtn = Theme.Button(TextIndex.INDEX_KEEP_WAITING);
    public readonly Button waitQuestionQuitBtn = Theme.Button(TextIndex.INDEX_QUIT_UNSAVED, skin: Theme.Gold);
    public readonly Image waitQuestionPlate;
    public readonly Popup popup;

    public WaitQuestionView()
    {
        waitQuestionText.Sized(WIDTH - 2 * Theme.Padding, HEIGHT - TEXT_BOTTOM - Theme.Padding).Dock(Align.Top, 0, -Theme.Padding);
        waitQuestionPlate = Theme.Plate(WIDTH, HEIGHT, waitQuestionText,
            waitQuestionWaitBtn.Dock(Align.Bottom, -BUTTON_X, BUTTON_Y), waitQuestionQuitBtn.Dock(Align.Bottom, BUTTON_X, BUTTON_Y));
        popup = new Popup(Layer.WaitQuestion, TapBeside.Ignored, waitQuestionPlate);
    }
}

/// <summary>
/// Asks a player who closes the game during a long wait for the disk whether to quit without what still waits, and says
/// since when the progress would be lost. No step runs during the wait, so it opens and closes at once.
/// </summary>
public static class WaitQuestion
{
    static WaitQuestionView view => Main.views.waitQuestion;

    public static WindowState state => view.popup.State;

    public static void Disp(UnsavedFiles unsaved)
    {
        view.waitQuestionText.Value = string.Format(CultureInfo.CurrentCulture, TextManager.Get(TextIndex.INDEX_QUIT_WHILE_SAVING),
            Since(unsaved.Since ?? Clock.UtcNow), unsaved.Count);
        view.waitQuestionWaitBtn.Clicked = App.KeepWaiting;
        view.waitQuestionQuitBtn.Clicked = App.QuitWithoutWaiting;
        view.popup.SetState(WindowState.STATE_START, openScale: 1);
    }

    public static void Close()
    {
        // Shown at once, and gone at once: no step would let it shrink.
        view.popup.Close();
        while (view.popup.IsOpen) view.popup.Step();
    }

    /// <summary>The local time of day of the oldest save still waiting, with its date when that was another day.</summary>
    static string Since(DateTime utc)
    {
        var (then, now) = (Clock.ToLocal(utc), Clock.LocalNow);
        return then.ToString(then.Date == now.Date ? "HH:mm" : "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
    }
}
