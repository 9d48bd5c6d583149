using System.Globalization;
using VelmoW;
using VelmoW.Core;
using VelmoW.State;

namespace Velmo.Bench;

/// <summary>
/// Starts the game without a window on a game under way, past the name entry and the tutorial, so that no window stands
/// in the way, and checks that a benchmark's game played as a player's does.
/// </summary>
static class BenchGame
{
    /// <summary>Frames of 20 ms, enough for the loading screen to give way to the map and its windows to settle.</summary>
    const int FRAMES_TO_SETTLE = 30;

    /// <summary>What the first start prints before the ticks of the clock at which it stopped.</summary>
    const string STOPPED = "first start stopped at ";

    /// <summary>
    /// The game on the host's folder as a player's is: one that a first start made in a process of its own, unless the
    /// folder already holds a game. Every file that a game under way holds is there, so the start finds nothing lost and
    /// no notice stands before the map; it fails if one does.
    /// </summary>
    public static BenchHost Start(BenchHost? host = null)
    {
        host ??= new BenchHost();
        if (!Directory.EnumerateFileSystemEntries(host.Folder).Any()) MakeFirstStart(host);
        Open(host);
        CheckAtPlay("The start");
        return host;
    }

    static void MakeFirstStart(BenchHost host)
    {
        string output = BenchProgram.Run("--first-start", host.Folder, host.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
        // On from where the first start stopped its clock, as a player comes back to the game.
        string stopped = output.Split('\n').Last(line => line.StartsWith(STOPPED, StringComparison.Ordinal));
        host.UtcNow = new DateTime(long.Parse(stopped[STOPPED.Length..], CultureInfo.InvariantCulture), DateTimeKind.Utc);
    }

    /// <summary>
    /// "--first-start FOLDER TICKS": a first start on the empty folder at that clock, left as a player leaves it once the
    /// tutorial is done and a name given. Prints the clock at which it stopped.
    /// </summary>
    public static int FirstStart(string folder, string ticks)
    {
        var host = new BenchHost(folder: folder) { UtcNow = new DateTime(long.Parse(ticks, CultureInfo.InvariantCulture), DateTimeKind.Utc) };
        Open(host);
        if (SaveFile.IsGameUnderWay()) throw new InvalidOperationException($"{folder} held a game already.");
        FlagManager.SetTutorialStep(TutorialManager.STEP_ALL_FINISHED);
        FlagManager.CheckAndSave();
        PlayFabManager.SetUserName("Bench");
        PlayFabManager.CheckAndSave();
        BaseInfoManager.CheckAndSave();
        TimeManager.CheckAndSave();
        App.Stop();
        Console.WriteLine(STOPPED + host.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>The game on the host's folder, at rest on its first screen.</summary>
    static void Open(BenchHost host)
    {
        App.Start(host);
        Screen.Resize(1280, 720);
        GameScene.Create();
        App.SetFocus(true);
        host.Frames(FRAMES_TO_SETTLE);
    }

    /// <summary>Turns the shown map into the busy map and says what it holds.</summary>
    public static void BuildBusyMap(BenchHost host)
    {
        var built = BusyMap.Build();
        Console.WriteLine($"// Busy map: {built.Buildings} buildings, {built.Trees} trees, {built.Springs} springs, {built.Staff} staff, {built.Terraces} terraces");
        host.Frames(FRAMES_TO_SETTLE);
    }

    /// <summary>
    /// Fails unless the game stands as a player plays it: in normal mode, with no message before the map and no error
    /// screen. A game stopped on either measures nothing of play.
    /// </summary>
    /// <param name="what">What was measured, for the failure's message.</param>
    public static void CheckAtPlay(string what)
    {
        if (ExceptionHandler.isError) throw new InvalidOperationException($"{what} stopped on the error screen: {ExceptionHandler.errorTextOrigin}");
        if (Main.currentMode != GameMode.NORMAL_MODE) throw new InvalidOperationException($"{what} left the game in {Main.currentMode}.");
        if (MessageWindow.state != WindowState.STATE_DELETED)
            throw new InvalidOperationException($"{what} left a message before the map: \"{Main.views.message.messageText.Value}\"");
    }

    /// <summary>What the game had earned and written when a measure began.</summary>
    public readonly record struct Mark(double Coin, double Prayer, int Writes);

    /// <summary>The mark, once the writer has put on the disk what it holds, so that no earlier save counts after it.</summary>
    public static Mark Take(BenchHost host)
    {
        DataFolder.WaitUntilWritten();
        return new(BaseInfoManager.coin, BaseInfoManager.prayer, host.Writes);
    }

    /// <summary>
    /// Fails unless the game played since the mark: it stands as at play, worshipers paid in coin or prayer, and saves
    /// reached the folder.
    /// </summary>
    public static void CheckPlayed(BenchHost host, Mark from, string what)
    {
        CheckAtPlay(what);
        if (BaseInfoManager.coin <= from.Coin && BaseInfoManager.prayer <= from.Prayer)
            throw new InvalidOperationException($"{what}: no worshiper paid (coin {BaseInfoManager.coin:N0}, prayer {BaseInfoManager.prayer:N0}).");
        CheckSaved(host, from, what);
    }

    /// <summary>Fails unless the game has written a file since the mark, once the writer has put on the disk what it holds.</summary>
    public static void CheckSaved(BenchHost host, Mark from, string what)
    {
        DataFolder.WaitUntilWritten();
        if (host.Writes <= from.Writes) throw new InvalidOperationException($"{what}: no save reached the folder.");
    }

    public static void Stop(BenchHost host)
    {
        App.Stop();
        host.Dispose();
    }
}
