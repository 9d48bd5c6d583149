using VelmoW.Core;

namespace VelmoW.Settings;

/// <summary>The credits, opened from the settings menu. A tap on the text rings the shrine's bell.</summary>
public static class CreditWindow
{
    /// <summary>Set in the same words for every language: the names are proper names, and the rest is short.</summary>
    public const string CREDITS = """
        <size=24><color=#CC3D2F>VELMO</color></size>
        A shrine garden to build, tend and defend.


        <color=#CC3D2F>Design, code, pictures and music</color>
        The Velmo team.
        Every picture, tune and sound of the game
        is made by its own asset tools,
        from models and notes written for this garden.


        <color=#CC3D2F>Built with</color>
        .NET and C#
        SDL 3 and the ppy.SDL3-CS bindings
        StbTrueTypeSharp, StbImageSharp, StbImageWriteSharp
        NVorbis


        <color=#CC3D2F>Lettering</color>
        Fusion Pixel 12 px proportional
        (SIL Open Font License 1.1)


        <color=#CC3D2F>Licences</color>
        The licence page of the further settings
        holds the full text of every licence above.


        <color=#CC3D2F>Thank you</color>
        To everyone who sweeps the paths,
        rings the bell and keeps the lanterns lit.
        May your shrine be peaceful.
        """;

    static CreditView view => Main.views.credit;

    public static WindowState state => view.popup.State;

    public static void Init()
    {
        view.creditText.Alignment = Align.Top;
        view.creditTextBtn.Clicked = () => Main.PlaySe(SeIndex.SE_INDEX_BELL_1);
        view.creditCloseBtn.OnTap(view.popup.Close);
        InitCreditView();
    }

    /// <summary>The screen, less the interface's margins. It is laid out again when the screen's size changes.</summary>
    public static void InitCreditView()
    {
        var area = UiManager.Area;
        view.LayOut(area.Width, area.Height);
    }

    public static void Disp()
    {
        InitCreditView();
        view.creditView.Offset = 0;
        view.popup.Open();
    }

    public static void Update(float dTime) => view.popup.Step();
}
