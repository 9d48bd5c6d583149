using System.Text;
using VelmoW;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;

namespace Velmo.Game.Tests;

/// <summary>
/// A player with no plan: taps whatever button shows and anywhere on the map, drags, turns the wheel, presses keys, types,
/// resizes the window, moves the clock and restarts, all drawn from one seed. After every input the error screen must not
/// show and every building and tree owned must be in the storage or on a map; every so often it has to find its way back
/// to normal mode. A failure names the seed and the last inputs, so that it can be played again.
/// </summary>
sealed class Monkey(int seed)
{
    const int HistoryLength = 50;

    /// <summary>How many random inputs pass between two returns to normal mode.</summary>
    const int RecoverEvery = 200;

    static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (640, 360), (1024, 600), (1920, 1080), (720, 1280), (641, 1000), (2560, 1440), (800, 800)];

    static readonly string[] Typings = ["Hana", "花子", "はなこ", "<b>x</b>", "🌸🌸", "a\n", "1234567890123", " ", "\t"];

    static readonly TimeSpan[] Jumps =
    [
        TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(5), TimeSpan.FromMinutes(59), TimeSpan.FromHours(7),
        TimeSpan.FromHours(23), TimeSpan.FromDays(1), TimeSpan.FromDays(31), TimeSpan.FromSeconds(-30), TimeSpan.FromHours(-2),
    ];

    readonly Random random = new(seed);
    readonly Queue<string> history = new();

    /// <summary>Random inputs so far, over every start.</summary>
    public int Inputs { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>Where the screen at the failure was saved.</summary>
    string? Screenshot { get; set; }

    /// <summary>Plays until this many random inputs have been given, restarting whenever the dice say so.</summary>
    public void Run(Device device, int inputs)
    {
        while (Inputs < inputs)
        {
            try
            {
                device.Play(game => Session(game, inputs));
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException(Report(failure.Message), failure);
            }
        }
    }

    void Session(Player game, int inputs)
    {
        try
        {
            Play(game, inputs);
        }
        catch
        {
            Screenshot = Path.Combine(Path.GetTempPath(), $"velmo-monkey-{seed}.png");
            game.Screenshot(Screenshot);
            throw;
        }
    }

    void Play(Player game, int inputs)
    {
        Check(game, recount: true);
        while (Inputs < inputs)
        {
            if (Inputs % RecoverEvery == RecoverEvery - 1)
            {
                Remember("back to normal mode");
                Recovery.ToNormalMode(game);
                Check(game, recount: true);
            }
            bool restart = Act(game);
            Inputs++;
            Check(game);
            // The program ends after a frame that asked it to quit, as the language buttons do.
            if (restart || App.IsQuitRequested) return;
        }
    }

    /// <summary>One random input; true when it is a restart, which ends this start of the game.</summary>
    bool Act(Player game)
    {
        int roll = random.Next(1000);
        if (roll < 380) TapButton(game);
        else if (roll < 580) Tap(game, RandomSpot(), "the map");
        else if (roll < 630)
        {
            var (from, to) = (RandomSpot(), RandomSpot());
            Remember($"drag {from} to {to}");
            game.Drag(from, to);
        }
        else if (roll < 680)
        {
            var (spot, notches) = (RandomSpot(), (float)Math.Round(random.NextDouble() * 6 - 3, 1));
            Remember($"wheel {notches} at {spot}");
            game.Wheel(spot, notches);
        }
        else if (roll < 730)
        {
            var key = Enum.GetValues<Key>()[random.Next(Enum.GetValues<Key>().Length)];
            Remember($"key {key}");
            game.Press(key);
        }
        else if (roll < 750)
        {
            string text = Typings[random.Next(Typings.Length)];
            Remember($"type \"{text}\"");
            game.Type(text);
        }
        else if (roll < 930)
        {
            int frames = 1 + random.Next(120);
            Remember($"wait {frames} frames");
            game.Frames(frames);
        }
        else if (roll < 935)
        {
            double seconds = 5 + random.Next(55);
            Remember($"wait {seconds} s");
            game.Wait(seconds);
        }
        else if (roll < 965)
        {
            var (width, height) = Sizes[random.Next(Sizes.Length)];
            Remember($"resize to {width} x {height}");
            game.Resize(width, height);
        }
        else if (roll < 990)
        {
            var jump = Jumps[random.Next(Jumps.Length)];
            Remember($"clock moves {jump}");
            game.Jump(jump).Frames();
        }
        else if (roll < 999)
        {
            Remember("focus lost and regained");
            App.SetFocus(false);
            game.Frames(1 + random.Next(5));
            App.SetFocus(true);
            game.Frames();
        }
        else
        {
            Remember("restart");
            Restarts++;
            return true;
        }
        return false;
    }

    void TapButton(Player game)
    {
        var buttons = game.ReachableButtons.ToList();
        if (buttons.Count == 0)
        {
            Tap(game, RandomSpot(), "the map, for want of a button");
            return;
        }
        var button = buttons[random.Next(buttons.Count)];
        string? name = game.NamedWidgets.FirstOrDefault(named => named.Widget == button).Name;
        string caption = button.Caption?.Value is { Length: > 0 } text ? $" \"{text}\"" : "";
        Tap(game, button.ScreenRect.Centre, $"{name ?? "a button"}{caption}");
    }

    /// <summary>A click, and a few frames more or less, so that taps land both while windows move and once they rest.</summary>
    void Tap(Player game, Vector2 spot, string what)
    {
        int frames = random.Next(25);
        Remember($"tap {what} at {spot}, then {frames} frames");
        game.Click(spot).Frames(frames);
    }

    Vector2 RandomSpot() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    void Remember(string input)
    {
        history.Enqueue($"{Inputs}: {input} (in {Main.currentMode})");
        if (history.Count > HistoryLength) history.Dequeue();
    }

    /// <summary>
    /// What stands on the maps not shown, and the map shown when it was counted. Only the shown map changes between two
    /// returns to normal mode, so counting the others again then, and after a map switch, is enough.
    /// </summary>
    (int Map, int[] Buildings, int[] Trees)? elsewhere;

    void Check(Player game, bool recount = false)
    {
        if (ExceptionHandler.isError) throw new InvalidOperationException($"The error screen shows: {ExceptionHandler.errorTextOrigin}");
        // Until an edit is committed, what the map shows is not yet the player's.
        if (Main.currentMode == GameMode.LOADING_MODE || MapManager.pendingEdits.Count > 0) return;
        if (recount || elsewhere?.Map != BaseInfoManager.mapNumber)
        {
            var (buildings, trees) = Census.PlacedElsewhere();
            elsewhere = (BaseInfoManager.mapNumber, buildings, trees);
        }
        if (Census.Faults((elsewhere.Value.Buildings, elsewhere.Value.Trees)) is { Length: > 0 } faults)
            throw new InvalidOperationException($"Owned is not stored plus placed for {faults}. On the screen: {string.Join(" | ", game.Texts)}");
    }

    string Report(string failure)
    {
        var report = new StringBuilder($"The monkey of seed {seed} failed at input {Inputs}, after {Restarts} restarts: {failure}\n");
        if (Screenshot != null) report.AppendLine($"The screen at the failure: {Screenshot}");
        report.AppendLine($"The last {history.Count} inputs:");
        foreach (string input in history) report.AppendLine("  " + input);
        return report.ToString();
    }
}
