using VelmoW;
using VelmoW.Battle;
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
            Assert.Equal(isAsked, game.Texts.Contains(TextManager.Get(TextIndex.INDEX_ASK_FUN)));
            Assert.Equal(isAsked, FlagManager.isAskFun());
        });

    [Fact]
    public void AnsweringNotNowClosesTheQuestionForGood()
    {
        using var device = AfterTutorial(() => BaseInfoManager.SetLevel(12));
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
    [InlineData(59, 5, 0)]
    [InlineData(60, 3, 3)]
    [InlineData(60, 5, 6)]
    public void FastBattleSpeedsOpenAtLevelSixty(int level, int button, int chosen) =>
        Play(AfterTutorial(() => BaseInfoManager.SetLevel(level)), game =>
        {
            Main.StartBattleMode();
            game.Settle().Tap("speedBtn");
            var standing = BattleManager.battleEnemy!.gamePos;
            game.Wait(1);
            Assert.Equal(standing, BattleManager.battleEnemy.gamePos);

            game.Tap($"configSpeedSubBtns[{button}]");
            bool isRefused = chosen == 0;
            Assert.Equal(isRefused, game.Texts.Contains(TextManager.Get(TextIndex.INDEX_UNLOCK_SPEED_10_C)));
            Assert.Equal(isRefused ? WindowState.STATE_STOP : WindowState.STATE_DELETED, ConfigSpeedWindow.state);
            Assert.Equal((chosen, BattleManager.battleSpeeds[chosen]), (FlagManager.GetBattleSpeedIndex(), Main.gameSpeed));
            Assert.Equal($"X{Main.gameSpeed}", ((Button)game.Find("speedBtn")).Caption!.Value);
        });

    [Fact]
    public void AScreenshotReplacesTheOldPictureAndASecondRequestTakesNone() => Play(AfterTutorial(), game =>
    {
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
