using VelmoW.Core;

namespace VelmoW.State;

public sealed class SaveView
{
    public readonly Text saveText = Theme.Label().Fill(Theme.Gap);
    public readonly Image savePlate;
    public readonly Popup popup;

    public SaveView()
    {
        savePlate = Theme.Plate(160, 56, saveText);
        popup = new Popup(Layer.Saving, TapBeside.Ignored, savePlate);
    }
}

/// <summary>The notice that a map is being saved or loaded. It keeps taps away, but the game goes on beneath it.</summary>
public static class SavePlate
{
    static SaveView view => Main.views.save;

    public static WindowState state => view.popup.State;

    public static void Update(float dTime) => view.popup.Step();

    public static void Disp(string msgStr)
    {
        view.saveText.Value = msgStr;
        SetState(WindowState.STATE_START);
    }

    /// <summary>The notice opens at full size at once.</summary>
    public static void SetState(WindowState s) => view.popup.SetState(s, openScale: 1);

    public static void Close() => SetState(WindowState.STATE_END);

    /// <summary>Shows the notice for a piece of work, and lets it shrink away afterwards.</summary>
    public static void During(TextIndex text, Action work)
    {
        Disp(TextManager.Get(text));
        work();
        Close();
    }
}
