/*
 * Checks what the present box offers and what accepting it changes. Offer puts a gift list into
 * PlayFabManager.titleData and has GiftManager read it; Frames then lets the present box button
 * take it up before the tap. An accepted gift leaves its id in BaseInfoManager.acceptStep.
 */
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.State;
using static Velmo.Game.Tests.Rewards;

namespace Velmo.Game.Tests;

public class GiftTests
{
    static void Offer(string gifts)
    {
        // With two dollar signs single braces are plain JSON, and only {{gifts}} is filled in.
        PlayFabManager.titleData = new Dictionary<string, string> { ["giftDatas"] = $$"""{ "giftDatas": [ {{gifts}} ] }""" };
        GiftManager.Init();
    }

    [Fact]
    public void WithoutAGiftListThePresentBoxHoldsThePhoenix() => Play(Shrine(), game =>
    {
        Assert.False(GiftManager.isGift());
        game.Tap("presentBoxBtnR");
        Assert.Equal(WindowState.STATE_STOP, HoohWindow.state);
    });

    [Fact]
    public void AnAcceptedGiftGivesItsWholeAmountAndWithdrawsTheOlderOnes()
    {
        using var device = Shrine();
        double coin = 0;
        device.Play(game =>
        {
            coin = BaseInfoManager.coin;
            // Gift 3 wins: accepting it also withdraws gift 2, and gift 4, whose end time is no
            // date, is not offered despite its higher id.
            Offer("""
                { "giftId": 3, "giftType": 0, "value": 12.9, "dispText": "{0} coin for you", "startTime": "2020-01-01", "endTime": "2999-01-01" },
                { "giftId": 2, "giftType": 1, "value": 50, "dispText": "Old", "startTime": "2020-01-01", "endTime": "2999-01-01" },
                { "giftId": 4, "giftType": 9, "value": 1, "dispText": "Odd", "startTime": "2020-01-01", "endTime": "never" }
                """);
            game.Frames().Tap("presentBoxBtnR");
            Assert.Contains("12.9 coin for you", game.Texts);
            game.DoubleTap("messageBtn2");
            Assert.False(GiftManager.isGift());
        });
        // The message shows 12.9 but 12 coins are paid, and the double tap must not make it 24.
        device.Play(_ => Assert.Equal((coin + 12, (short)3), (BaseInfoManager.coin, BaseInfoManager.acceptStep)));
    }

    [Fact]
    public void AGiftOfAnUnknownKindIsAcceptedEmpty() => Play(Shrine(), game =>
    {
        Offer("""{ "giftId": 9, "giftType": 9, "value": 5, "dispText": "?", "startTime": "2020-01-01", "endTime": "2999-01-01" }""");
        var before = (BaseInfoManager.coin, BaseInfoManager.orb, FlagManager.GetEventTicketO());
        game.Frames().Tap("presentBoxBtnR").Tap("messageBtn2");
        Assert.Equal(before, (BaseInfoManager.coin, BaseInfoManager.orb, FlagManager.GetEventTicketO()));
        // The id is recorded even though nothing was paid.
        Assert.Equal((short)9, BaseInfoManager.acceptStep);
    });
}
