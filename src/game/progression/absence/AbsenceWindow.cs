using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Progression;

/// <summary>The coin and prayer that the absence map earned while the game was away, doubled by a rewarded video.</summary>
public static class AbsenceWindow
{
    static readonly VideoRequest video = new();
    static double addCoinPre, addPrayerPre, addCoin, addPrayer;
    static bool isBtnPushed, isPending;

    static OfferView view => Main.views.absence;

    /// <summary>It counts as opening from the moment of the offer, though its plate waits for its own first step.</summary>
    public static WindowState state => isPending ? WindowState.STATE_START : view.popup.State;

    /// <summary>The gains go only through its buttons: a tap beside it would throw away hours that are not earned twice.</summary>
    public static OfferView CreateView() => new(Layer.Absence, TapBeside.Ignored,
        Stack.Row(6, Large(MainIcon.MATERIAL_COIN_INDEX), Large(MainIcon.MATERIAL_PRAYER_INDEX)),
        INDEX_ABSENCE_CENTER_1, INDEX_ABSENCE_BTN_1, INDEX_ABSENCE_BTN_2, INDEX_ABSENCE_BTN_3);

    /// <summary>An icon at twice its size, which keeps its pixels square.</summary>
    static Image Large(MainIcon icon)
    {
        var picture = Theme.Picture(icon);
        return picture.Sized(picture.Width * 2, picture.Height * 2);
    }

    public static void Init()
    {
        view.offerBtn1.OnTap(() => Take(addCoinPre, addPrayerPre));
        view.offerBtn2.OnTap(OnClickBtn2);
        view.offerBtn3.OnTap(() => Take(addCoin, addPrayer));
    }

    /// <summary>
    /// Offers the gains. A second absence before the first offer was taken adds to it, and its plate appears only once
    /// it takes the step, so that it never covers a window in front of it.
    /// </summary>
    public static void Disp(double coin, double prayer)
    {
        bool isOffered = state != WindowState.STATE_DELETED && !isBtnPushed;
        (addCoinPre, addPrayerPre) = isOffered ? (addCoinPre + coin, addPrayerPre + prayer) : (coin, prayer);
        bool isDoubled = isOffered && video.mode == VideoMode.MODE_RESULT;
        (addCoin, addPrayer) = isDoubled ? (addCoinPre * 2, addPrayerPre * 2) : (addCoinPre, addPrayerPre);
        if (!isDoubled) video.Reset();
        view.ShowResult(isDoubled);
        ShowAmounts(addCoin, addPrayer);
        isBtnPushed = false;
        if (!isOffered) isPending = true;
    }

    public static void Update(float dTime)
    {
        LabelManager.Update(dTime);
        if (isPending)
        {
            isPending = false;
            view.popup.Open();
        }
        if (video.Poll())
        {
            (addCoin, addPrayer) = (addCoinPre * 2, addPrayerPre * 2);
            view.ShowResult(true);
            ShowAmounts(addCoin, addPrayer);
            return;
        }
        view.popup.Step();
    }

    static void ShowAmounts(double coin, double prayer) => view.SetAmounts(
        INDEX_ABSENCE_CENTER_2_1, coin, INDEX_ABSENCE_CENTER_2_2, prayer, INDEX_ABSENCE_CENTER_2_3);

    static void OnClickBtn2()
    {
        if (isBtnPushed) return;
        video.Ask();
    }

    /// <summary>
    /// Pays, and writes the player's numbers together with the time of the last play, so that the same hours are never
    /// paid twice, whatever mode the game is closed in. No further tap counts until the next offer.
    /// </summary>
    static void Take(double coin, double prayer)
    {
        if (isBtnPushed) return;
        isBtnPushed = true;
        BaseInfoManager.AddCoin(coin);
        BaseInfoManager.AddPrayer(prayer);
        DataFolder.Publish(() =>
        {
            BaseInfoManager.CheckAndSave();
            TimeManager.CheckAndSave();
        });
        view.popup.Close();
    }
}
