/*
 * Checks the buying of treasures with jingiPoint. WithPoints saves a shrine with a given balance,
 * OpenList shows the list window, and a tap on a treasure's CreateBtn brings up a message:
 * messageBtn2 confirms the purchase, messageBtn1 closes a refusal.
 */
using VelmoW;
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static Velmo.Game.Tests.Rewards;
using static VelmoW.State.TextIndex;

namespace Velmo.Game.Tests;

public class TreasureTests
{
    // The four R coin treasures cost 5, 15, 30 and 60 points.
    const int NANAKUSA = 1, CHITOSEAME = 2;

    // It adds 1 % to the power of SSR buildings and of the main shrine.
    const int KAGURASUZU = 33;

    static Device WithPoints(int points) => Shrine(arrange: () => BaseInfoManager.jingiPoint = points);

    static Player OpenList(Player game)
    {
        JingiListWindow.Disp();
        return game.Settle();
    }

    /// <summary>
    /// The list must be open first. In OpenList(game).Tap(CreateBtn(n)) that holds, as C# evaluates
    /// the receiver before the argument.
    /// </summary>
    static Widget CreateBtn(int number) => Main.views.jingiList.units[number]!.btn;

    [Fact]
    public void ATreasureBoughtWithTheLastPointsKeepsItsBonusForGood()
    {
        using var device = WithPoints(5);
        device.Play(game =>
        {
            OpenList(game).Tap(CreateBtn(NANAKUSA)).Tap("messageBtn2");
            // Five points are the exact price, so the balance ends at 0 and the coin bonus at 1 %.
            Assert.Equal((0, 0.01f), (BaseInfoManager.jingiPoint, (float)JingiManager.upCoinR));
            Assert.Contains(TextManager.Get(INDEX_JINGI_LIST_BTN_2), game.Texts);
            Assert.Contains(JingiListWindow.MakeJingiPointText(0), game.Texts);
            // A treasure already bought opens no confirmation, so it cannot be paid for again.
            game.Tap(CreateBtn(NANAKUSA));
            Assert.Equal(WindowState.STATE_DELETED, MessageWindow.state);
        });
        device.Play(_ => Assert.Equal((true, 0, 0.01f), (JingiManager.isCreated(NANAKUSA), BaseInfoManager.jingiPoint, (float)JingiManager.upCoinR)));
    }

    /// <summary>
    /// 14 points are one short of the 15 that this treasure costs.
    /// </summary>
    [Fact]
    public void ATreasureThatCostsMoreThanThePointsIsNotOffered() => Play(WithPoints(14), game =>
    {
        OpenList(game).Tap(CreateBtn(CHITOSEAME));
        Assert.Contains(TextManager.Get(INDEX_CANNOT_CREATE_JINGI_POINT), game.Texts);
        game.Tap("messageBtn1");
        Assert.Equal((14, false), (BaseInfoManager.jingiPoint, JingiManager.isCreated(CHITOSEAME)));
    });

    [Fact]
    public void ANewTreasureRaisesTheShrinesPowerAtOnce() => Play(WithPoints(20), game =>
    {
        double before = MapManager.power;
        OpenList(game).Tap(CreateBtn(KAGURASUZU)).Tap("messageBtn2");
        Assert.True(MapManager.power > before);
        // The panel must show the new power without a restart.
        Assert.Equal(MapManager.power, game.Find("powerPanel").Children.OfType<DigitRow>().Single().Number);
    });

    [Fact]
    public void ADoubleClickOnTheConfirmationPaysOnce() => Play(WithPoints(40), game =>
    {
        OpenList(game).Tap(CreateBtn(CHITOSEAME)).DoubleTap("messageBtn2");
        // 40 less 15 is 25; a second payment would leave 10.
        Assert.Equal(25, BaseInfoManager.jingiPoint);
    });
}
