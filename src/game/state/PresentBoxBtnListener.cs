using System.Globalization;
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using static VelmoW.State.TextIndex;

namespace VelmoW.State;

/// <summary>The present box of the status bar: a gift when there is one, else the phoenix, else the time until it returns.</summary>
public static class PresentBoxBtnListener
{
    /// <summary>The gift offered last.</summary>
    public static GiftData? giftData { get; private set; }

    /// <summary>Lit while the phoenix is ready or a gift waits.</summary>
    public static bool isWaiting => HoohWindow.GetHoohWait() == 0 || GiftManager.isGift();

    public static void OnTap()
    {
        Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        if (!TutorialManager.CheckFinished()) return;
        if (GiftManager.GetGift() is { } gift)
        {
            giftData = gift;
            MessageWindow.Disp(string.Format(CultureInfo.InvariantCulture, gift.dispText ?? "", gift.value), TextManager.Get(INDEX_CANCEL), MessageWindow.OnClickCancelBtn,
                TextManager.Get(INDEX_ACCEPT), OnClickAcceptBtn, 0);
            return;
        }
        double wait = HoohWindow.GetHoohWait();
        if (wait <= 0) HoohWindow.Disp(MaterialManager.GetHoohCoin(0), MaterialManager.GetHoohPrayer(0));
        else MessageWindow.Tell(TextManager.Get(INDEX_HOOH_NEXT_TIME) + WaitText.Of(wait));
    }

    /// <summary>Accepting a gift also withdraws every gift of a lower number.</summary>
    public static Task OnClickAcceptBtn(double num, Worker? worker, PutBuilding? pb, StaffInfo? si)
    {
        if (giftData is not { } gift) return Task.CompletedTask;
        int n = (int)gift.value;
        switch (gift.giftType)
        {
            case GiftType.TYPE_COIN: BaseInfoManager.AddCoin(n); break;
            case GiftType.TYPE_PRAYER: BaseInfoManager.AddPrayer(n); break;
            case GiftType.TYPE_ORB: BaseInfoManager.AddOrb(n); break;
            case GiftType.TYPE_DIAMOND: BaseInfoManager.AddDiamond(n); break;
            case GiftType.TYPE_EVENT_TICKET: FlagManager.AddEventTicketM(n); break;
            case GiftType.TYPE_OLD_EVENT_TICKET: FlagManager.AddEventTicketO(n); break;
        }
        BaseInfoManager.acceptStep = (short)gift.giftId;
        // A second tap finds the gift withdrawn.
        giftData = null;
        DataFolder.Publish(() =>
        {
            BaseInfoManager.CheckAndSave();
            FlagManager.CheckAndSave();
        });
        MessageWindow.Close();
        return Task.CompletedTask;
    }
}
