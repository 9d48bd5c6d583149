/*
 * Checks the prize draw that follows a victory, from its tables up to the window the player taps.
 * The early tests call GeneManager directly: level and event number choose a kind, the kind's
 * ratios and a number choose a grade, and GetResult yields the prize. The later ones store a
 * pending draw with SetGeneLevel(1) before the game starts, then draw with geneBtn2 and close
 * GeneWindow with geneBtn4. Successive Play calls on one device act as restarts, so a later Play
 * sees what the earlier one saved.
 */
using VelmoW.Battle;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.Battle.GeneManager;

namespace Velmo.Game.Tests;

public class DrawTests
{
    /// <summary>
    /// The kind does not simply rise with the level: 50 gives SR and 100 gives SSR, but 55 drops to
    /// R and 150 to SR. A non-zero event number can override the level, as level 100 gives SSR with
    /// event 0 and N with event 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, DROP_N), InlineData(4, 0, DROP_R), InlineData(7, 0, DROP_R), InlineData(9, 0, DROP_N)]
    [InlineData(10, 0, DROP_R), InlineData(15, 0, DROP_R), InlineData(50, 0, DROP_SR), InlineData(100, 0, DROP_SSR)]
    [InlineData(150, 0, DROP_SR), InlineData(200, 0, DROP_SSR), InlineData(100, 3, DROP_N), InlineData(55, 0, DROP_R)]
    public void StrongerGodsGiveBetterKindsOfDraw(int level, int eventNumber, int kind) =>
        Assert.Equal(kind, GetDropKind(level, eventNumber));

    /// <summary>
    /// The upper end of a grade's range belongs to that grade: with DROP_N, 16.0 is still R while
    /// 16.5 is already N.
    /// </summary>
    [Theory]
    [InlineData(DROP_N, 2.0, Grade.SSR), InlineData(DROP_N, 6.0, Grade.SR), InlineData(DROP_N, 16.0, Grade.R)]
    [InlineData(DROP_N, 16.5, Grade.N), InlineData(DROP_R, 100, Grade.R), InlineData(DROP_SR, 99, Grade.SR)]
    [InlineData(DROP_SSR, 100, Grade.SSR)]
    public void ANumberOnABoundaryGoesToTheRarerGrade(int kind, double r, Grade grade) =>
        Assert.Equal(grade, GetGrade(ratiosList[kind], r));

    [Fact]
    public void FixedPrizesComeFirstAndStrongGodsNeverGiveAnN() => Play(AfterTutorial(), _ =>
    {
        Assert.Equal("3_31", GetResult(1, 0).ToString());
        // Level 100 would otherwise give a random SSR, so this shows that the event number is
        // looked at before the level.
        Assert.Equal(["3_42", "3_43", "3_32", "3_33", "3_47", "3_51", "3_52"], Enumerable.Range(1, 7).Select(e => GetResult(100, e).ToString()));
        // These draws are random, so each level is repeated 200 times to give a stray N the chance
        // to appear.
        foreach (int level in new[] { 4, 7, 10, 15, 20 })
            for (int draw = 0; draw < 200; draw++) Assert.NotEqual(Grade.N, GetResult(level, 0).grade);
        Assert.All(Enumerable.Range(0, 200).Select(_ => GetResult(100, 0)), mog => Assert.Equal(Grade.SSR, mog.grade));
        // The counterpart of the checks above: a level without a sure grade must still be able to
        // give an N.
        Assert.Contains(Enumerable.Range(0, 300).Select(_ => GetResult(3, 0).grade), grade => grade == Grade.N);
    });

    [Fact]
    public void TheHelpLinesCountTheVictoriesToTheNextSureGrade() => Play(AfterTutorial(language: Language.LANG_JP), _ =>
    {
        // The count runs to the next level with a better sure kind: 30 + 20 = 50 for SR, and below
        // 60 + 40 = 100 for SSR.
        Assert.Equal("あと<color=#F15311>20回</color>でSR以上確定!\n強敵の時はR以上確定", GetHelp1Str(30, 0));
        Assert.StartsWith("あと<color=#F15311>40回</color>でSSR", GetHelp1Str(60, 0));
        Assert.Equal("今回<color=#F15311>SR</color>以上確定!", GetHelp1Str(50, 0));
        Assert.Contains("15", GetHelp1Str(12, 2));
        Assert.Equal("SSR:2% SR:98% R:0% N:残り", GetHelp2Str(DROP_SR, 50, 0));
        // Both draws have a prize fixed by level 1 or by the event, and their line of odds is
        // empty.
        Assert.Equal(("", ""), (GetHelp2Str(DROP_N, 1, 0), GetHelp2Str(DROP_N, 100, 4)));
    });

    [Fact]
    public void APendingDrawIsOfferedAtStartAndItsPrizeStaysAfterARestart()
    {
        // A gene level of 1 is a draw still owed. Its prize is the fixed 3_31, which lets the test
        // count building 31 instead of facing a random result.
        using var device = AfterTutorial(() => BaseInfoManager.SetGeneLevel(1));
        int before = 0;
        device.Play(game =>
        {
            Assert.Equal(VelmoW.Core.WindowState.STATE_STOP, GeneWindow.state);
            before = StorageInfoManager.Get(ObjectType.TYPE_BUILDING, 31).total;
            game.Tap("geneBtn2").Wait(1.5).Tap("geneBtn4");
            Assert.Equal(VelmoW.Core.WindowState.STATE_DELETED, GeneWindow.state);
            Assert.False(game.Sees("flashPlate"));
        });
        // A second start on the same device: the draw must be used up and the prize must come from
        // storage, not from memory.
        device.Play(game =>
        {
            Assert.Equal((VelmoW.Core.WindowState.STATE_DELETED, 0), (GeneWindow.state, (int)BaseInfoManager.geneLevel));
            Assert.Equal(before + 1, StorageInfoManager.Get(ObjectType.TYPE_BUILDING, 31).total);
        });
    }

    [Fact]
    public void OkAndPlaceWaitUntilTheFlashHasFaded() => Play(AfterTutorial(() => BaseInfoManager.SetGeneLevel(1)), game =>
    {
        game.Tap("geneBtn2").Frames(4);
        Assert.Equal(GeneMode.GENE_MODE_FLASH, GeneWindow.mode);
        // Both buttons are clicked during the flash and the window must stay open. The same
        // geneBtn4 closes it once the mode is RESULT, so it is the flash that held it back.
        game.Click(game.Find("geneBtn4").ScreenRect.Centre).Click(game.Find("geneBtn3").ScreenRect.Centre);
        Assert.Equal(VelmoW.Core.WindowState.STATE_STOP, GeneWindow.state);
        game.WaitUntil(() => GeneWindow.mode == GeneMode.GENE_MODE_RESULT, limit: 2).Tap("geneBtn4");
        Assert.Equal(VelmoW.Core.WindowState.STATE_DELETED, GeneWindow.state);
    });

    /// <summary>Wherever the disk stops, the next start either offers the same draw again or holds its prize, never both or neither.</summary>
    [Fact]
    public void AStopDuringTheDrawNeitherLosesNorRepeatsIt()
    {
        // Each pass uses a fresh device and lets one more disk change through, so the stop moves
        // step by step through the saving of the draw.
        for (int changes = 0; changes < 12; changes++)
        {
            using var device = AfterTutorial(() => BaseInfoManager.SetGeneLevel(1));
            int before = 0;
            DyingDisk? dying = null;
            // The disk starts with an unlimited allowance so that the start itself succeeds; the
            // limit is set just before the tap that draws.
            device.Disk = disk => dying = new DyingDisk(disk, int.MaxValue);
            device.ExpectsErrors = true;
            device.Play(game =>
            {
                before = StorageInfoManager.Get(ObjectType.TYPE_BUILDING, 31).total;
                dying!.ChangesLeft = changes;
                game.Tap("geneBtn2");
            });
            device.Disk = null;
            device.ExpectsErrors = false;
            device.Play(_ =>
            {
                int gained = StorageInfoManager.Get(ObjectType.TYPE_BUILDING, 31).total - before;
                // With nothing gained the draw must still be pending and its window open; with a
                // prize gained both must be gone. The range check below rules out a second prize.
                Assert.Equal(gained == 0, BaseInfoManager.geneLevel == 1);
                Assert.Equal(gained == 0, GeneWindow.state != VelmoW.Core.WindowState.STATE_DELETED);
                Assert.InRange(gained, 0, 1);
            });
        }
    }
}
