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
        popup = new Popup(Layer.Saving, savePlate) { TappedOutside = null };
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
        view.popup.Open(fromScale: 1);
    }

    public static void Close() => view.popup.Close();

    /// <summary>Shows the notice for a piece of work, and lets it shrink away afterwards.</summary>
    public static void During(TextIndex text, Action work)
    {
        Disp(TextManager.Get(text));
        work();
        Close();
    }
}
