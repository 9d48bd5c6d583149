/*
 * Plays the tutorial from the first name entry to its last message, and restarts it at each of its
 * steps. AtStep takes a device whose tutorial is over and sets back the stored step, which is
 * quick but keeps the rest of the finished state. PlayUntil instead starts from an empty folder
 * and repeats NextMove, which picks a tap from the windows, the mode and the step, until a
 * condition holds. The step lives in the static tutorialStep and is stored through FlagManager.
 */
using VelmoW;
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.Settings;
using VelmoW.State;
using static VelmoW.Core.TutorialManager;
using static VelmoW.State.TextIndex;

namespace Velmo.Game.Tests;

public class TutorialManagerTests
{
    /// <summary>Names the player on a first run and closes the first message.</summary>
    public static Player SkipNameEntry(Player game) =>
        game.Settle().Tap("playerNameEditInput").Type("Hana").Tap("playerNameEditBtn").Settle().Tap("messageBtn1");

    static Device AtStep(int step) => AfterTutorial(() => FlagManager.SetTutorialStep(step));

    [Fact]
    public void AFirstRunAsksForANameOnceThePanelHasOpened() => Play(new Device(), game =>
    {
        // Nothing has been typed yet, so the button must answer with the alert and not accept the
        // name.
        game.Settle().Tap("playerNameEditBtn");
        Assert.Contains(TextManager.Get(INDEX_ALERT_PLAYER_NAME), game.Texts);
        game.Tap("messageBtn1").TapOutside();
        // Only a name closes the window while the tutorial waits for one.
        Assert.Equal(WindowState.STATE_STOP, PlayerNameEditWindow.state);
        // The default name is refused as well; the player has to choose one.
        game.Tap("playerNameEditInput").Type(TextManager.Get(INDEX_DEFAULT_PLAYER_NAME)).Tap("playerNameEditBtn");
        Assert.Contains(TextManager.Get(INDEX_CANNOT_USE_PLAYER_NAME), game.Texts);
        game.Tap("messageBtn1");
    });

    /// <summary>
    /// A name is cut to 8 characters and padded with spaces to 3. Angle brackets become their
    /// full-width forms and the line break is dropped. Each blossom counts as one character
    /// although it takes two UTF-16 units, so two of them get one space.
    /// </summary>
    [Theory]
    [InlineData("Hanamatsuri", "Hanamats")]
    [InlineData("ab", "ab ")]
    [InlineData("a", "a  ")]
    [InlineData("<b>x\n", "＜b＞x")]
    [InlineData("🌸🌸", "🌸🌸 ")]
    public void ANameIsCutPaddedAndCannotOpenATag(string typed, string stored) => Play(new Device(), _ =>
        Assert.Equal(stored, PlayerNameEditWindow.GetPlayerName(typed)));

    [Fact]
    public void AfterTheNameTheTutorialWatchesTheWorshipers()
    {
        using var device = new Device();
        device.Play(game =>
        {
            SkipNameEntry(game);
            Assert.Equal(("Hana", STEP_1_2), (PlayFabManager.GetUserName(), tutorialStep));
            // No daily date has been recorded yet at this point of the tutorial.
            Assert.Equal(DateTime.MinValue, TimeManager.GetLastDaily());
        });
        // Steps 1 and 2 wait for the next save of the flags; the name does not.
        device.Play(_ => Assert.Equal(("Hana", true), (PlayFabManager.GetUserName(), FlagManager.GetTutorialStep() < STEP_1_2)));
    }

    // A restart comes back in normal mode, which ends the steps that wait for edit mode to finish.
    [Theory]
    [InlineData(STEP_2_0, "tutorialArrow1", STEP_2_1)]
    [InlineData(STEP_2_2, "tutorialArrow2", STEP_2_2)]
    [InlineData(STEP_2_3, null, STEP_ALL_FINISHED)]
    [InlineData(STEP_2_4, null, STEP_ALL_FINISHED)]
    [InlineData(STEP_2_5_1, "tutorialArrow5", STEP_2_5_1)]
    [InlineData(STEP_2_5_2, "tutorialArrow6", STEP_2_5_2)]
    [InlineData(STEP_2_5_3, null, STEP_ALL_FINISHED)]
    [InlineData(STEP_2_6, null, STEP_ALL_FINISHED)]
    public void ARestartShowsTheArrowOfItsStep(int step, string? arrow, int stepAfter) => Play(AtStep(step), game =>
    {
        // The step is loaded at the start, but its arrow and any move to a following step need the
        // panels to come to rest first.
        game.Settle();
        Assert.Equal(stepAfter, tutorialStep);
        var view = Main.views.tutorial;
        // Goes through the view's fields by reflection, so that a second arrow left active by
        // mistake fails the test too.
        string[] shown = [.. typeof(TutorialView).GetFields().Where(f => f.GetValue(view) is TutorialArrow { Active: true }).Select(f => f.Name)];
        Assert.Equal(arrow == null ? [] : [arrow], shown);
    });

    [Fact]
    public void TheTwoHintsFollowEachOtherAndTheReturnEndsTheTutorial() => Play(AtStep(STEP_2_5_1), game =>
    {
        game.Settle();
        Assert.Contains(TextManager.Get(INDEX_TUTORIAL_STEP_2_5_1), game.Texts);
        game.Tap("messageBtn1");
        Assert.Contains(TextManager.Get(INDEX_TUTORIAL_STEP_2_5_2), game.Texts);
        Assert.True(Main.views.tutorial.tutorialArrow6.Active);
        // Closing the second hint needs no further tap: the game returns by itself to the state in
        // which the last message appears.
        game.Tap("messageBtn1").Settle();
        // Back in normal mode with the panel at rest, the last message closes the tutorial.
        Assert.Contains(TextManager.Get(INDEX_TUTORIAL_STEP_2_6_0), game.Texts);
        // The end is already stored while the last message is still open, so a restart now would
        // not repeat the tutorial.
        Assert.Equal(STEP_ALL_FINISHED, FlagManager.GetTutorialStep());
        Assert.False(Main.views.tutorial.tutorialArrow4.Active);
    });

    /// <summary>The next tap that the tutorial asks for, or a moment's wait while it waits for the game.</summary>
    internal static void NextMove(Player game)
    {
        // The order of the branches matters. A window that is opening or closing is waited for
        // first, then an open window is answered, and only with none of these in the way do the
        // mode and step decide. Tapping the map or the battle button earlier would meet the window
        // on top of it. When nothing fits, ten frames pass and the next call looks again.
        if (MessageWindow.state is WindowState.STATE_START or WindowState.STATE_END) game.Frames(10);
        else if (PlayerNameEditWindow.state == WindowState.STATE_STOP)
            game.Tap("playerNameEditInput").Type("Hana").Tap("playerNameEditBtn").Settle();
        else if (MessageWindow.state == WindowState.STATE_STOP) game.Tap("messageBtn1");
        else if (GeneWindow.state == WindowState.STATE_STOP && GeneWindow.mode == GeneMode.GENE_MODE_PRE) game.Tap("geneBtn2");
        else if (GeneWindow.state == WindowState.STATE_STOP && GeneWindow.mode == GeneMode.GENE_MODE_RESULT) game.Tap("geneBtn3");
        // Wherever the player taps, the building goes to the tutorial's place.
        else if (Main.currentMode == GameMode.EDIT_MODE && tutorialStep == STEP_2_4) game.Click(new Vector2(400, 300)).Settle();
        else if (Main.currentMode == GameMode.EDIT_MODE && tutorialStep == STEP_2_5_3) game.Tap("editCloseBtn");
        else if (Main.currentMode == GameMode.NORMAL_MODE && tutorialStep is STEP_2_1 or STEP_2_2
            && MessageWindow.state == WindowState.STATE_DELETED && UiManager.GetState(PartsType.TYPE_RIGHT_PARTS) == WindowState.STATE_STOP)
            game.Tap("battleBtn");
        else game.Frames(10);
    }

    /// <summary>
    /// The condition is tested before the first move, so one that already holds costs nothing. Each
    /// move adds 0.2 however long it takes, which makes the limit of 900 a bound of about 4500
    /// moves. The exception names the step and the texts on screen, to show where the play got
    /// stuck.
    /// </summary>
    internal static void PlayUntil(Player game, Func<bool> done, double limit = 900)
    {
        for (double waited = 0; !done(); waited += 0.2)
        {
            if (waited > limit) throw new TimeoutException($"The tutorial stands at step {tutorialStep}: {string.Join(" | ", game.Texts)}");
            NextMove(game);
        }
    }

    /// <summary>
    /// The step alone is not enough, because it reaches its end while the last message is still on
    /// screen.
    /// </summary>
    internal static bool IsOver() => tutorialStep == STEP_ALL_FINISHED && MessageWindow.state == WindowState.STATE_DELETED;

    [Fact]
    public void TheTutorialIsPlayedFromAnEmptyFolderToItsLastMessageByTapsAlone() => Play(new Device(), game =>
    {
        PlayUntil(game, IsOver);
        // NextMove clicks at a fixed point of the screen, yet the building must stand on the
        // tutorial's own cell.
        var put = Main.mapChips[Main.GetMci(Main.TUTORIAL_POS_X, Main.TUTORIAL_POS_Y, Main.TUTORIAL_POS_Z)];
        Assert.Equal(VelmoW.Map.ObjectType.TYPE_BUILDING, put.mo?.type);
        Assert.All(typeof(TutorialView).GetFields(), f => Assert.False(((TutorialArrow)f.GetValue(Main.views.tutorial)!).Active));
    });

    [Fact]
    public void TheDrawsResultPointsAtThePlaceButtonAndEditModeAtTheMap() => Play(new Device(), game =>
    {
        // Stops before NextMove would tap the place button itself, as it does for a result window
        // at rest.
        PlayUntil(game, () => tutorialStep == STEP_2_3 && GeneWindow.state == WindowState.STATE_STOP);
        // Over the result the arrow stands on the place button, since the window hides the map's one.
        TutorialArrow ArrowOn(Widget widget) => widget.Children.OfType<TutorialArrow>().Single();
        Assert.True(ArrowOn(game.Find("geneBtn3")).IsShown);
        game.Tap("geneBtn3").Settle();
        Assert.Equal(GameMode.EDIT_MODE, Main.currentMode);
        Assert.True(Main.views.tutorial.tutorialArrow3.IsShown);
        Assert.False(ArrowOn(game.Find("geneBtn3")).IsShown);
    });

    [Theory]
    [InlineData(STEP_1_1)]
    [InlineData(STEP_1_2)]
    [InlineData(STEP_2_0)]
    [InlineData(STEP_2_1)]
    [InlineData(STEP_2_2)]
    [InlineData(STEP_2_3)]
    [InlineData(STEP_2_4)]
    [InlineData(STEP_2_5_1)]
    [InlineData(STEP_2_5_2)]
    [InlineData(STEP_2_5_3)]
    [InlineData(STEP_2_6)]
    public void ARestartAtAnyStepStillLeadsToTheEnd(int step)
    {
        using var device = new Device();
        // Uses >= because a step may be passed within one move and never be seen by the condition.
        // The device is then started again from whatever had been saved by that time, which can be
        // an earlier step.
        device.Play(game => PlayUntil(game, () => tutorialStep >= step));
        device.Play(game =>
        {
            PlayUntil(game, IsOver);
            Assert.Equal(STEP_ALL_FINISHED, FlagManager.GetTutorialStep());
        });
    }
}
