using VelmoW.Core;

namespace VelmoW;

// Small routines that other screens call on the scene controller.
public partial class Main
{
    /// <summary>What covers the screen while the game loads; null once the map is shown.</summary>
    static LoadingView? loadingView;

    public static void SetLoadingText(string text) => loadingView?.SetLoadingText(text);

    /// <summary>"Loading 25 %  (1/4)"; nothing when there is nothing to count.</summary>
    public static void SetLoadingText(int completed, int all) => loadingView?.SetLoadingText(completed, all);

    /// <summary>The game is left through the window or the error screen; this asks nothing of it.</summary>
    public static void Quit() { }
}
