using Velmo.Services;
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Battle;

/// <summary>Once every UTC day: a login bonus of orbs and diamonds, doubled for watching a video.</summary>
public static class DailyWindow
{
    public enum DailyMode { DAILY_MODE_PRE, DAILY_MODE_RESULT }

    /// <summary>What the video button reads; the icon beside it says the rest.</summary>
    const string DOUBLE_CAPTION = "×2";

    static readonly ButtonGuard guard = new();

    public static DailyMode mode { get; private set; }

    /// <summary>What the window gives, cut to whole numbers when it is given.</summary>
    static double addOrb, addDiamond;

    static OfferView view => Main.views.daily;

    public static WindowState state => view.popup.State;

    public static OfferView CreateView()
    {
        var icon = new ObjectPicture(96, 88) { MaxZoom = 3 }.Show(Theme.Sprite("iconDaily"));
        var created = new OfferView(Layer.Daily, TapBeside.Closes, icon, INDEX_DAILY_1, INDEX_DAILY_BTN_1, INDEX_DAILY_BTN_1,
            isTitleInk: true);
        created.offerBtn2.Caption!.Value = DOUBLE_CAPTION;
        return created;
    }

    public static void Init()
    {
        view.offerBtn2.Clicked = OnClickBtn1AD;
    }

    /// <summary>Whether today's bonus is still there to take.</summary>
    public static bool isWaiting => !Util.IsToday(TimeManager.GetLastDaily());

    /// <summary>The status bar's button, lit or dim.</summary>
    public static void OnClickDailyBonusBtn()
    {
        Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        if (TutorialManager.CheckFinished())
            Disp(MaterialManager.GetDailyOrb(), MaterialManager.GetDailyDiamond(), MaterialManager.GetDailyDiamond2());
    }

    public static void Disp(double orb, double diamond1, double diamond2)
    {
        (addOrb, addDiamond) = (orb, diamond1 + diamond2);
        view.offerText2.Value = TextManager.Format(INDEX_DAILY_2,
            TextManager.Grouped(orb), TextManager.Grouped(diamond1), TextManager.Grouped(diamond2));
        mode = isWaiting ? DailyMode.DAILY_MODE_PRE : DailyMode.DAILY_MODE_RESULT;
        bool isTaken = mode == DailyMode.DAILY_MODE_RESULT;
        view.offerBtn1.Caption!.Value = TextManager.Get(isTaken ? INDEX_DAILY_BTN_2 : INDEX_DAILY_BTN_1);
        view.offerBtn1.Clicked = isTaken ? OnClickBtn2 : OnClickBtn1;
        view.offerBtn2.Active = !isTaken;
        view.ShowResult(false);
        guard.Clear();
        view.popup.Open();
    }

    public static void Update(float dTime)
    {
        LabelManager.Update(dTime);
        view.popup.Step();
    }

    /// <summary>Takes the bonus. The guard stays taken, so no second tap gives it again while the window closes.</summary>
    static void OnClickBtn1()
    {
        if (guard.Take()) Give(times: 1);
    }

    static void OnClickBtn1AD()
    {
        if (!guard.Take(withSound: false)) return;
        GameAdManager.Instance.ShowVideo(() =>
        {
            Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
            Give(times: 2);
        }, OnVideoFailed);
    }

    /// <summary>Nothing is given, and the buttons answer again: the player may take the plain bonus or try once more.</summary>
    static void OnVideoFailed()
    {
        Main.HandleRewardedAdFailed();
        guard.Clear();
    }

    static void OnClickBtn2()
    {
        if (guard.Take()) view.popup.Close();
    }

    /// <summary>The bonus and the day it was taken on reach the disk together, or neither does.</summary>
    static void Give(int times)
    {
        // A window left open across midnight UTC offers the new day's bonus; one opened after taking it offers nothing.
        if (mode == DailyMode.DAILY_MODE_PRE && isWaiting)
        {
            BaseInfoManager.AddOrb(times * (int)addOrb);
            BaseInfoManager.AddDiamond(times * (int)addDiamond);
            TimeManager.SetLastDaily(Clock.UtcNow);
            DataFolder.Publish(() =>
            {
                BaseInfoManager.CheckAndSave();
                TimeManager.CheckAndSave();
            });
        }
        view.popup.Close();
    }
}
