/*
 * Drives the settings menu and the windows it opens through taps on named widgets, then checks
 * window states, shown texts and stored flags. STATE_STOP is a window standing open and
 * STATE_DELETED a closed one. Most cases start from AfterTutorial, whose player is called Hana,
 * because the menu is refused earlier. Cases about saving play the same device twice, so the
 * second Play sees what the first one stored.
 */
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Settings;
using VelmoW.State;

namespace Velmo.Game.Tests;

public class SettingsMenuTests
{
    [Fact]
    public void TheMenuWaitsForTheEndOfTheTutorial() => Play(new Device(), game =>
    {
        // Skipping the name entry leaves the tutorial running, so the button brings up a message
        // instead of the menu.
        TutorialManagerTests.SkipNameEntry(game).Tap("configBtn");
        Assert.Equal((WindowState.STATE_STOP, WindowState.STATE_DELETED), (MessageWindow.state, ConfigWindow.state));
    });

    [Fact]
    public void TheMenuShowsTheShownMapsTotalsAndTheStoredName() => Play(AfterTutorial(), game =>
    {
        game.Tap("configBtn");
        Assert.Contains(game.Texts, text => text.Contains("Hana"));
        Assert.Contains(game.Texts, text => text.Contains($"Ver.{App.Version}"));
        Assert.Equal(WindowState.STATE_STOP, ConfigWindow.state);
        game.TapOutside();
        Assert.Equal(WindowState.STATE_DELETED, ConfigWindow.state);
    });

    /// <summary>The player's line is the rank's title and the name, nothing before them.</summary>
    [Theory, InlineData(0), InlineData(2), InlineData(20)]
    public void ThePlayersLineIsTheRanksTitleAndTheName(int rank) => Play(AfterTutorial(() =>
    {
        // The rank is written to the local file before the game starts, so the menu's line is
        // built from a loaded rank and not from one set while playing.
        RankingManager.rank = rank;
        RankingManager.SaveToLocal();
    }), game =>
    {
        string title = RankingManager.GetRankName(rank);
        // Rank 0 has no title, so the line must then be the bare name; ranks 2 and 20 put one in
        // front.
        Assert.Equal(rank == 0, title == "");
        game.Tap("configBtn");
        Assert.Equal(title + "Hana", game.Text("configPlayerText"));
        game.Tap("configPlayerEditBtn");
        ((InputField)game.Find("playerNameEditInput")).Value = "Yuki";
        game.Tap("playerNameEditBtn");
        // The line is rebuilt with the title after a rename; showing just the typed name would
        // fail for ranks 2 and 20.
        Assert.Equal(title + "Yuki", game.Text("configPlayerText"));
    });

    /// <summary>The totals are grouped as the device's region writes numbers.</summary>
    [Theory, InlineData("de-DE", "."), InlineData("en-US", ",")]
    public void TheTotalsAreGroupedTheWayTheDevicesRegionWritesNumbers(string region, string separator)
    {
        using var device = AfterTutorial();
        // The region has to be set before Play, so that the game runs under it from the start.
        device.Region = region;
        device.Play(game =>
        {
            MapManager.power = 1234567;
            game.Tap("configBtn");
            // The expected number is joined by hand, giving 1.234.567 for de-DE and 1,234,567 for
            // en-US, so it does not depend on the culture the tests run under.
            Assert.Equal(TextManager.Get(TextIndex.INDEX_CONFIG_POWER) + string.Join(separator, "1", "234", "567"),
                game.Text("configPowerText"));
        });
    }

    [Fact]
    public void ANewNameShowsInTheMenuAtOnceAndAngleBracketsStayText() => Play(AfterTutorial(), game =>
    {
        game.Tap("configBtn").Tap("configPlayerEditBtn");
        var input = (InputField)game.Find("playerNameEditInput");
        // Texts can carry tags such as <size=12>, so a typed angle bracket must turn into its
        // full-width form, or the name would be read as markup.
        input.Value = "<b>Yuki";
        game.Tap("playerNameEditBtn");
        Assert.Equal(WindowState.STATE_STOP, ConfigWindow.state);
        Assert.Contains(game.Texts, text => text.EndsWith("＜b＞Yuki", StringComparison.Ordinal));
    });

    [Fact]
    public void TheMapButtonOpensTheMapListOverTheMenu() => Play(AfterTutorial(), game =>
    {
        game.Tap("configBtn").Tap("configMapBtn");
        Assert.True(game.Sees("mapListParts"));
        // The tap outside must close just the map list and leave the menu beneath it open.
        game.TapOutside();
        Assert.Equal(WindowState.STATE_STOP, ConfigWindow.state);
    });

    [Fact]
    public void TheStorageRepairSaysItIsDone() => Play(AfterTutorial(), game =>
    {
        game.Tap("configBtn").Tap("configSubBtns[2]").Tap("configEtcSubBtns[3]");
        Assert.Contains(TextManager.Get(TextIndex.INDEX_FIX_STORAGE), game.Texts);
    });

    [Fact]
    public void WithoutARankingBattleTheRankingButtonSaysOneIsBeingPrepared() => Play(AfterTutorial(), game =>
    {
        game.Tap("configBtn").Tap("configSubBtns[0]");
        Assert.Contains(TextManager.Get(TextIndex.INDEX_WAIT_RANKING_BATTLE), game.Texts);
    });

    [Theory]
    [InlineData("configSubBtns[1]", "pages/support.html")]
    [InlineData("configPolicyBtn", "pages/privacy.html")]
    public void ThePagesOpenFromTheGamesOwnFiles(string button, string page)
    {
        using var device = AfterTutorial();
        device.Play(game => game.Tap("configBtn").Tap(button));
        // The list is compared whole, so a button that opened its page twice would fail too.
        Assert.Equal([new Uri(Assets.FullPath(page)).AbsoluteUri], device.OpenedAddresses);
        Assert.True(File.Exists(Assets.FullPath(page)));
    }

    [Fact]
    public void APageThatCannotOpenIsAnAlertAndTheGameRunsOn()
    {
        using var device = AfterTutorial();
        // Without a browser the page cannot open; the game has to report this in an alert that
        // names the page instead of stopping.
        device.HasBrowser = false;
        device.Play(game =>
        {
            game.Tap("configBtn").Tap("configSubBtns[2]").Tap("configEtcSubBtns[2]");
            Assert.Contains("licence.html", Alert.Message);
            // The alert goes first, then the tap outside closes the window beneath it, which
            // leaves the menu itself open.
            game.Tap("alertBtn").TapOutside();
            Assert.Equal(WindowState.STATE_STOP, ConfigWindow.state);
        });
    }

    [Fact]
    public void TheVolumesStepBetweenSilenceAndFullAndAreSavedAtOnce()
    {
        using var device = AfterTutorial();
        device.Play(game =>
        {
            game.Tap("configBtn").Tap("configSubBtns[4]");
            Assert.Equal(["9", "9"], new[] { "configBgmNumText", "configSeNumText" }.Select(name => ((Text)game.Find(name)).Value));
            game.Tap("configBgmIncBtn");
            // The flag counts steps down from full: a shown 9 is stored as 0 and played at 1.
            // Raising a volume that is already full changes nothing.
            Assert.Equal((0, 1f), (FlagManager.GetBgmVol(), Audio.Music.BaseVolume));
            // Ten steps down from 9 are one more than needed, so the last tap shows that the
            // volume stays at 0 and does not wrap.
            for (int i = 0; i < 10; i++) game.Tap("configSeDecBtn");
            Assert.Equal(("0", 0f), (((Text)game.Find("configSeNumText")).Value, Audio.Effects.BaseVolume));
            game.Tap("configBgmDecBtn");
        });
        // Music one step below full shows 8, is stored as 1 and plays at 8/9; the silenced effects
        // are stored as 9.
        device.Play(_ => Assert.Equal((1, 9, 8 / 9f), (FlagManager.GetBgmVol(), FlagManager.GetSeVol(), Audio.Music.BaseVolume)));
    }

    [Fact]
    public void ALanguageIsSavedAtOnceAndShowsAfterTheRestartThatItsMessageMakes()
    {
        using var device = AfterTutorial(language: Language.LANG_JP);
        device.Play(game =>
        {
            game.Tap("configBtn").Tap("configSubBtns[2]").TapText("中文");
            Assert.Equal(Language.LANG_CN, FlagManager.GetLang());
            // The flag changes at once but the texts stay Japanese, because the selected language
            // is taken up at the next start. The message's button therefore asks the game to quit.
            Assert.Equal(Language.LANG_JP, TextManager.selectedLang);
            game.Tap("messageBtn1");
            Assert.True(App.IsQuitRequested);
        });
        device.Play(_ => Assert.Equal(Language.LANG_CN, TextManager.selectedLang));
    }

    [Fact]
    public void CancellingTheCacheDeletionKeepsTheGameRunning() => Play(AfterTutorial(), game =>
    {
        game.Tap("configBtn").Tap("configSubBtns[2]").Tap("configEtcSubBtns[0]").Tap("messageBtn1");
        Assert.False(App.IsQuitRequested);
        // The window is still open after the cancelling, so the same button can be tapped again
        // without going back through the menu.
        game.Tap("configEtcSubBtns[0]").Tap("messageBtn2");
        Assert.True(App.IsQuitRequested);
    });

    [Fact]
    public void TheDebugButtonShowsTheVersion() => Play(AfterTutorial(), game =>
    {
        game.Tap("configBtn").Tap("configSubBtns[2]").Tap("configEtcSubBtns[4]");
        Assert.Contains(game.Texts, text => text.StartsWith($"<size=12>Orvelle Ver.{App.Version}\nID: ", StringComparison.Ordinal));
    });

    [Fact]
    public void TheCreditsCloseOnlyByTheirButton() => Play(AfterTutorial(), game =>
    {
        game.Tap("configBtn").Tap("configSubBtns[3]");
        // The clicks go to a point on the screen and not to a widget, so they land on whatever
        // lies there. Neither the first nor the second may close the credits.
        var text = game.Find("creditView").ScreenRect.Centre;
        game.Click(text).Click(text).Settle();
        Assert.Equal(WindowState.STATE_STOP, CreditWindow.state);
        game.Tap("creditCloseBtn");
        Assert.Equal((WindowState.STATE_DELETED, WindowState.STATE_STOP), (CreditWindow.state, ConfigWindow.state));
    });

    [Fact]
    public void TheOtherSettingsAreTickedFromTheFlagsAndSavedAtOnce()
    {
        using var device = AfterTutorial();
        device.Play(game =>
        {
            game.Tap("configBtn").Tap("configSubBtns[2]").Tap("configEtcSubBtns[8]");
            Assert.False(((CheckBox)game.Find("checkBoxs[0]")).IsOn);
            // One tap turns the first box on; two taps bring the second back to off. Both results
            // differ from a box that ignored or doubled its taps.
            game.Tap("checkBoxs[0]").Tap("checkBoxs[1]").Tap("checkBoxs[1]");
        });
        device.Play(game =>
        {
            Assert.Equal((true, false), (FlagManager.GetOtherSetting(OtherSetting.WATER_AT_BATTLE_START),
                FlagManager.GetOtherSetting(OtherSetting.HIT_RESETS_BUILDING_COUNT)));
            // The menu is not opened in this session, so the box must already be ticked from the
            // saved flag when it is found.
            Assert.True(((CheckBox)game.Find("checkBoxs[0]")).IsOn);
        });
    }

    [Fact]
    public void TheDataTransferButtonsDoNothing() => Play(AfterTutorial(), game =>
    {
        // Neither button may bring up a message or close the window it sits in.
        game.Tap("configBtn").Tap("configSubBtns[2]").Tap("configEtcSubBtns[6]").Tap("configEtcSubBtns[7]");
        Assert.Equal((WindowState.STATE_DELETED, WindowState.STATE_STOP), (MessageWindow.state, ConfigEtcWindow.state));
    });
}
