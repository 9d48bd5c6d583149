using VelmoW.State;

namespace VelmoW.Core;

/// <summary>Why a start was refused before the game could run.</summary>
public enum RefusedStart
{
    /// <summary>Another copy of the game is playing on the same data folder.</summary>
    SECOND_COPY,

    /// <summary>The data folder cannot be made or written.</summary>
    CANNOT_WRITE,
}

/// <summary>
/// The one screen of a start that was refused, drawn in a small window of the game's own before any of the game runs,
/// since the system's message box cannot show every language: the reason in the language kept in the data folder, the
/// folder, the system's words below where there are any, and an OK that closes it.
/// </summary>
public static class RefusalScreen
{
    public static RefusalView? view { get; private set; }

    /// <summary>Whether the player has closed the screen with its button.</summary>
    public static bool isClosed { get; private set; }

    public static void Show(RefusedStart reason, string folder, string detail, Language language)
    {
        TextManager.Init(language);
        Font.PrefersChinese = language == Language.LANG_CN;
        UiManager.Init();
        var told = reason == RefusedStart.SECOND_COPY ? TextIndex.INDEX_REFUSED_SECOND_COPY : TextIndex.INDEX_REFUSED_CANNOT_WRITE;
        view = new RefusalView();
        view.refusalText.Value = $"{TextManager.Format(told, folder)}{(detail == "" ? "" : $"\n\n{detail}")}";
        view.refusalOkBtn.Clicked = () => isClosed = true;
    }

    /// <summary>Keeps the plate's scale fitted to the window, which the player may resize.</summary>
    public static void Update()
    {
        if (Canvas.Main.ScaleFactor != UiManager.ScaleFor(Screen.Width, Screen.Height)) UiManager.Init();
    }
}

public sealed class RefusalView
{
    public readonly Text refusalText = Theme.Label().Sized(408, 136).Dock(Align.Top, 0, -Theme.Padding);
    public readonly Button refusalOkBtn = Theme.Button(TextIndex.INDEX_OK, 168, skin: Theme.Gold);
    public readonly Image refusalPlate;

    public RefusalView()
    {
        // The folder and the system's words are shown as they stand.
        refusalText.ReadsTags = false;
        refusalPlate = Image.Solid(Theme.Shade).Fill()
            .With(Theme.Plate(440, 200, refusalText, refusalOkBtn.Dock(Align.Bottom, 0, 14)));
        (refusalPlate.BlocksPointer, refusalPlate.Order) = (true, (int)Layer.Error);
        Canvas.Main.Add(refusalPlate);
    }
}
