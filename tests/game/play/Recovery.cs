using System.Reflection;
using VelmoW;
using VelmoW.Core;
using static VelmoW.Core.WindowState;

namespace Velmo.Game.Tests;

/// <summary>
/// What a lost player does to get back to the plain map: answers an alert or a question with its first button, names itself when
/// asked, runs a draw to its end, taps whatever reads as closing, taps beside a window, and plays an unfinished tutorial
/// on to its end.
/// </summary>
static class Recovery
{
    /// <summary>Moves allowed once the tutorial is over, and while it still runs, as its steps wait for the game.</summary>
    const int Attempts = 80, TutorialAttempts = 5000;

    /// <summary>Returns early when a tap has quit the game.</summary>
    public static void ToNormalMode(Player game)
    {
        bool inTutorial = !TutorialManager.isFinished;
        for (int attempt = 0; !IsNormal() && !App.IsQuitRequested; attempt++)
        {
            if (inTutorial && TutorialManager.isFinished) (inTutorial, attempt) = (false, 0);
            if (attempt >= (inTutorial ? TutorialAttempts : Attempts))
                throw new InvalidOperationException($"The game cannot get back to normal mode: it stays in {Main.currentMode} with "
                    + $"[{string.Join(", ", OpenWindows().Select(w => $"{w.Name} {w.State}"))}] open, at tutorial step "
                    + $"{TutorialManager.tutorialStep}. On the screen: {string.Join(" | ", game.Texts)}");
            // The tutorial's battle is its way on, not something to leave.
            bool tutorialsTurn = inTutorial && (attempt % 2 == 0 || Main.currentMode == GameMode.BATTLE_MODE)
                && OpenWindows().All(window => TutorialWindows.Contains(window.Name)) && OpenWindows().Count() <= 1;
            NextMove(game, attempt, tutorialsTurn);
        }
    }

    public static bool IsNormal() => Main.currentMode == GameMode.NORMAL_MODE && !OpenWindows().Any() && TutorialManager.isFinished;

    /// <summary>Every window that is not hidden, by its class's name.</summary>
    public static IEnumerable<(string Name, WindowState State)> OpenWindows() => Windows
        .Select(window => (window.Name, State: (WindowState)window.GetProperty("state", BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!))
        .Where(window => window.State != STATE_DELETED);

    /// <summary>The game's classes with a window's state, found once in each start's own copy of the game.</summary>
    static readonly Type[] Windows = [.. typeof(Main).Assembly.GetTypes().Where(type =>
        type.GetProperty("state", BindingFlags.Public | BindingFlags.Static)?.PropertyType == typeof(WindowState))];

    /// <summary>The windows that the tutorial's own moves answer, one at a time; any other is closed first.</summary>
    static readonly string[] TutorialWindows = [nameof(MessageWindow), nameof(VelmoW.Settings.PlayerNameEditWindow), nameof(VelmoW.Battle.GeneWindow)];

    static readonly string[] Leaving = ["close", "cancel", "back"];

    static void NextMove(Player game, int attempt, bool tutorialsTurn)
    {
        // No worshiper comes while the clock stands before the last play, and the tutorial waits for them: the player
        // sets the clock right.
        if (Clock.UtcNow < TimeManager.GetLastPlay()) game.Jump(TimeManager.GetLastPlay() - Clock.UtcNow + TimeSpan.FromSeconds(1));
        // A window behind the front one stands still while it opens or closes, so this waits only once a move.
        if (OpenWindows().Any(window => window.State is STATE_START or STATE_END)) game.Frames(12);
        if (tutorialsTurn)
        {
            TutorialManagerTests.NextMove(game);
            return;
        }
        string? first = new[] { "alertBtn", "messageBtn1", "messageBtn2", "playerNameEditInput", "geneBtn2", "geneBtn3", "geneBtn4" }
            .FirstOrDefault(name => game.Sees(name) && Player.IsReachable(game.Find(name)));
        if (first == "playerNameEditInput")
        {
            // Whatever was typed before goes first.
            game.Tap(first);
            for (int i = 0; i < 12; i++) game.Press(Key.Backspace);
            game.Type("Hana");
            if (Player.IsReachable(game.Find("playerNameEditBtn"))) game.Tap("playerNameEditBtn");
        }
        else if (first == "geneBtn2")
            game.Tap(first).Wait(1.5);
        else if (first != null)
            game.Tap(first);
        else if (Reachable(game).LastOrDefault(named => Leaving.Any(word => named.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
            is { Widget: { } leave })
            game.Tap(leave);
        // A window that only takes what it offers, as the phoenix's after its video, closes by its own button.
        else if (attempt % 3 == 2 && Reachable(game).LastOrDefault() is { Widget: { } front })
            game.Tap(front);
        else
            game.TapOutside();
    }

    static IEnumerable<(string Name, Widget Widget)> Reachable(Player game) =>
        game.NamedWidgets.Where(named => named.Widget is Button && Player.IsReachable(named.Widget));
}
