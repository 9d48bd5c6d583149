/*
 * Plays the game on prepared devices to check what the player's level brings up or unlocks, and
 * how screenshots are taken. The action given to AfterTutorial sets the level before Play runs the
 * game, so the game starts with it. Where an answer has to outlast the session, the same device is
 * played twice.
 */
using VelmoW;
using VelmoW.Core;
using VelmoW.Settings;
using VelmoW.State;

namespace Velmo.Game.Tests;

public class PromptTests
{
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    [InlineData(13, false)]
    public void TheReviewIsAskedOnlyAtLevelTwelve(int level, bool isAsked) =>
        Play(AfterTutorial(() => BaseInfoManager.SetLevel(level)), game =>
        {
            // Levels 11 and 13 both stay silent, so level 12 is matched exactly and is not a
            // threshold.
            Assert.Equal(isAsked, game.Texts.Contains(TextManager.Get(TextIndex.INDEX_ASK_FUN)));
            Assert.Equal(isAsked, FlagManager.isAskFun());
        });

    [Fact]
    public void AnsweringNotNowClosesTheQuestionForGood()
    {
        using var device = AfterTutorial(() => BaseInfoManager.SetLevel(12));
        // messageBtn2 agrees to the first question and messageBtn1 declines the rating that
        // follows it. The second Play shows that the answer was stored.
        device.Play(game => game.Tap("messageBtn2").Tap("messageBtn1"));
        device.Play(game =>
        {
            Assert.Equal(WindowState.STATE_DELETED, MessageWindow.state);
            Assert.Empty(device.OpenedAddresses);
        });
    }

    [Fact]
    public void RatingOpensTheStorePage()
    {
        using var device = AfterTutorial(() => BaseInfoManager.SetLevel(12));
        device.Play(game =>
        {
            game.Tap("messageBtn2");
            Assert.Contains(TextManager.Get(TextIndex.INDEX_ASK_REVIEW), game.Texts);
            game.Tap("messageBtn2");
            Assert.Equal(WindowState.STATE_DELETED, MessageWindow.state);
        });
        Assert.Equal([$"market://details?id={ReviewManager.APP_ID_ANDROID}"], device.OpenedAddresses);
    }

    [Theory]
    [InlineData(59, 2, 2)]
    [InlineData(59, 3, 0)]
    [InlineData(59, 6, 0)]
    [InlineData(60, 3, 3)]
    [InlineData(60, 6, 6)]
    public void FastBattleSpeedsOpenAtLevelSixty(int level, int index, int chosen) =>
        Play(AfterTutorial(() => BaseInfoManager.SetLevel(level)), game =>
        {
            // Only a battle steps the window, so it is opened and answered here without its animation.
            ConfigSpeedWindow.Disp();
            // Index 0 is not among the cases, so a chosen 0 marks a refusal: at level 59, index 3
            // leaves the stored index at 0, the window in STATE_START and the unlock text on the
            // screen.
            ConfigSpeedWindow.OnClickSpeedBtn(index);
            game.Settle();
            Assert.Equal(chosen, FlagManager.GetBattleSpeedIndex());
            Assert.Equal(chosen == index ? WindowState.STATE_END : WindowState.STATE_START, ConfigSpeedWindow.state);
            Assert.Equal(chosen != index, game.Texts.Contains(TextManager.Get(TextIndex.INDEX_UNLOCK_SPEED_10_C)));
            Assert.Equal($"X{Main.battleSpeed}", ((Button)game.Find("speedBtn")).Caption!.Value);
        });

    [Fact]
    public void AScreenshotReplacesTheOldPictureAndASecondRequestTakesNone() => Play(AfterTutorial(), game =>
    {
        // These three bytes are no picture, so a decoded width equal to the screen's shows that
        // the file was replaced.
        DataFolder.Write(ShareManager.IMG_FILENAME, [1, 2, 3]);
        var first = ShareManager.MakeScreenshot();
        var second = ShareManager.MakeScreenshot();
        Assert.True(second.IsCompleted);
        game.Frames(2);
        Assert.True(first.IsCompletedSuccessfully);
        Assert.Equal(Texture.TryDecode(DataFolder.Read(ShareManager.IMG_FILENAME)!, int.MaxValue)?.Width, Screen.Width);
        Assert.False(ShareManager.isWorking);
    });
}
