using VelmoW;
using VelmoW.Core;
using VelmoW.State;

namespace Velmo.Bench;

/// <summary>Starts the game without a window, past the name entry and the tutorial, so that no window stands in the way.</summary>
static class BenchGame
{
    /// <summary>Frames of 20 ms, enough for the loading screen to give way to the map and its windows to settle.</summary>
    const int FRAMES_TO_SETTLE = 30;

    public static BenchHost Start(BenchHost? host = null)
    {
        host ??= new BenchHost();
        App.Start(host);
        Screen.Resize(1280, 720);
        FlagManager.SetTutorialStep(TutorialManager.STEP_ALL_FINISHED);
        FlagManager.CheckAndSave();
        PlayFabManager.SetUserName("Bench");
        PlayFabManager.CheckAndSave();
        GameScene.Create();
        App.SetFocus(true);
        host.Frames(FRAMES_TO_SETTLE);
        if (Main.currentMode != GameMode.NORMAL_MODE) throw new InvalidOperationException($"The game stands in {Main.currentMode}.");
        return host;
    }

    /// <summary>Turns the shown map into the busy map and says what it holds.</summary>
    public static void BuildBusyMap(BenchHost host)
    {
        var built = BusyMap.Build();
        Console.WriteLine($"// Busy map: {built.Buildings} buildings, {built.Trees} trees, {built.Springs} springs, {built.Staff} staff, {built.Terraces} terraces");
        host.Frames(FRAMES_TO_SETTLE);
    }

    public static void Stop(BenchHost host)
    {
        App.Stop();
        host.Dispose();
    }
}
