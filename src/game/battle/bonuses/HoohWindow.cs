using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.Core.VideoMode;
using static VelmoW.State.TextIndex;

namespace VelmoW.Battle;

/// <summary>
/// The phoenix: a gift of coin and prayer, summoned after a video. Its cool-down grows with each gift of the UTC day, and
/// every new day starts without one.
/// </summary>
public static class HoohWindow
{
    /// <summary>Seconds of cool-down by the gifts taken today; from the thirteenth on it lasts until the day is over.</summary>
    public static readonly double[] hoohWaitSecs = [0, 240, 300, 300, 300, 300, 360, 360, 360, 360, 3600, 3600, 3600, 86400];

    // The flight: five birds in a V that enter at x 28 and fly towards −x, reaching 6 cells to either side and 3 back.
    const int FLIGHT_SIZE = 5, FLIGHT_X = 28, FLIGHT_WING = 6, FLIGHT_DEPTH = 3;

    // Where the flight enters when no layer under the middle of the screen has room for it: a row and a height.
    const int FALLBACK_Y = 25, FALLBACK_Z = 3;

    static readonly ButtonGuard guard = new();
    static readonly VideoRequest video = new();

    /// <summary>What is given, fixed when the window opens.</summary>
    static double addCoin, addPrayer;

    static OfferView view => Main.views.hooh;

    public static WindowState state => view.popup.State;

    public static VideoMode mode => video.mode;

    public static OfferView CreateView() => new(Layer.Phoenix, TapBeside.Own,
        new ObjectPicture(96, 88) { MaxZoom = 2 }.Show(MapObjects.Get(ObjectType.TYPE_CHARA, MapObjects.NUMBER_HOOH, 0)),
        INDEX_HOOH_CENTER_1, INDEX_HOOH_BTN_1, INDEX_HOOH_BTN_2, INDEX_HOOH_BTN_3);

    public static void Init()
    {
        view.offerBtn1.Clicked = OnClickBtn1;
        view.offerBtn2.Clicked = OnClickBtn2;
        view.offerBtn3.Clicked = OnClickBtn3;
        view.popup.TappedOutside = OnTapBlockPlate;
    }

    /// <summary>Seconds until the next gift, 0 once it is ready. It never reaches past the next 00:00 UTC.</summary>
    public static double GetHoohWait()
    {
        int count = Math.Min(FlagManager.GetHoohCount(), hoohWaitSecs.Length - 1);
        var now = Clock.UtcNow;
        double wait = (TimeManager.GetLastHooh().AddSeconds(hoohWaitSecs[count]) - now).TotalSeconds;
        return wait <= 0 ? 0 : Math.Min(wait, (now.Date.AddDays(1) - now).TotalSeconds);
    }

    public static void Disp(double coin, double prayer)
    {
        (addCoin, addPrayer) = (coin, prayer);
        view.SetAmounts(INDEX_HOOH_CENTER_2_1, coin, INDEX_HOOH_CENTER_2_2, prayer, INDEX_HOOH_CENTER_2_3);
        guard.Clear();
        video.Reset();
        view.ShowResult(false);
        view.popup.Open();
    }

    public static void Update(float dTime)
    {
        LabelManager.Update(dTime);
        if (video.Poll())
        {
            view.ShowResult(true);
            return;
        }
        view.popup.Step();
    }

    static void OnClickBtn1()
    {
        if (guard.Take()) view.popup.Close();
    }

    static void OnClickBtn2()
    {
        if (!guard.Take()) return;
        video.Ask();
        guard.Clear();
    }

    /// <summary>The gift, its time and the day's count reach the disk together.</summary>
    static void OnClickBtn3()
    {
        if (!guard.Take(withSound: false)) return;
        Main.PlaySe(SeIndex.SE_INDEX_BELL_1);
        BaseInfoManager.AddCoin(addCoin);
        BaseInfoManager.AddPrayer(addPrayer);
        TimeManager.SetLastHooh(Clock.UtcNow);
        FlagManager.AddHoohCount(1);
        DataFolder.Publish(() =>
        {
            BaseInfoManager.CheckAndSave();
            TimeManager.CheckAndSave();
            FlagManager.CheckAndSave();
        });
        EnterFlight();
        view.popup.Close();
    }

    /// <summary>Five phoenixes cross the map from +x, on the row under the middle of the screen where they fit.</summary>
    static void EnterFlight()
    {
        var (y, z) = FlightRow();
        OverlapCharacterManager.EnterHooh(FLIGHT_SIZE, FLIGHT_X, y, z, 0);
    }

    /// <summary>The row and height under the middle of the screen, on the lowest layer where the V of five has room.</summary>
    public static (int Y, int Z) FlightRow()
    {
        var (x, y) = (Screen.Width / 2, Screen.Height / 2);
        for (int z = 0; z < Main.MAP_SIZE_Z; z++)
        {
            var p = Main.ScreenToMap(x, y, z);
            if (p.Y - FLIGHT_WING >= 0 && p.Y + FLIGHT_WING < Main.MAP_SIZE_Y && p.X >= 0 && p.X + FLIGHT_DEPTH < Main.MAP_SIZE_X)
                return ((int)p.Y, (int)p.Z);
        }
        return (FALLBACK_Y, FALLBACK_Z);
    }

    /// <summary>After the video the window waits for the summon.</summary>
    static void OnTapBlockPlate()
    {
        if (mode != MODE_RESULT) view.popup.Close();
    }
}
