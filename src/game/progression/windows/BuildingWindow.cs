/*
 * Fills the building window for one building and opens it. Disp sets the picture, grade and
 * buttons, and leaves the texts to Reset, which works them out from the level. After a level reset
 * the same Reset redraws the texts alone. The view's widgets are shared by all buildings, so each
 * opening has to set everything that can differ between them.
 */
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.State.TextIndex;
using static VelmoW.State.TextManager;

namespace VelmoW.Progression;

/// <summary>A building's picture, levels, power and income. From here its level is reset and the main shrine's look chosen.</summary>
public static partial class BuildingWindow
{
    static BuildingView view => Main.views.building;

    public static WindowState state => view.popup.State;

    public static void Update(float dTime) => view.popup.Step();

    /// <param name="pb">Null for a building that is not on the map, which is shown as new.</param>
    public static void Disp(PutBuilding? pb, MapObjectGroup mog)
    {
        var mo = mog.mos[0];
        SetImage(mo);
        view.skinBtn.Active = mo.isShrine;
        view.gradeImg.Active = mog.grade > Grade.N;
        // The icons follow the grades in order: the grade just above N takes the icon at
        // GRADE_ICON_INDEX + 1. N itself has none, hence the check.
        if (view.gradeImg.Active) view.gradeImg.Show(Theme.Sprite((MainIcon)(Grade.GRADE_ICON_INDEX + (mog.grade - Grade.N))));
        view.levelResetBtn.Enabled = pb != null;
        // The handler captures this opening's pb and reads its pbi only at the tap, so binding
        // again at each opening keeps the button on the building shown.
        view.levelResetBtn.OnTap(() =>
        {
            if (pb != null) OnClickLevelResetBtn(pb.pbi);
        });
        view.skinBtn.OnTap(BuildingSkinListWindow.Disp);
        // This has to come before the plates are switched, because their visibility is decided by
        // comparing the texts that Reset writes.
        Reset(pb, mog);
        (view.coinPlate.Active, view.prayerPlate.Active) = (view.addCoinText.Value != NoCoin(), view.addPrayerText.Value != NoPrayer());
        view.popup.Open();
    }

    public static void SetImage(MapObject mo) => view.chipImgs.Show(mo);

    static void Reset(PutBuilding? pb, MapObjectGroup mog)
    {
        // A building that is not on the map counts as level 1 with the first cap and no
        // neighbouring tree.
        var (level, maxLevel, isTouchTree) = pb == null ? (1, Grade.DEFAULT_MAX_LEVEL, false) : (pb.level, pb.maxLevel, pb.isTouchTree);
        // Income is per hour and rounded down before it is shown, so 0.7 an hour becomes 0, reads
        // as none and hides its plate in Disp.
        double coin = Math.Floor(MaterialManager.GetCoin(mog, level, TimeSpan.SecondsPerHour, isTouchTree));
        double prayer = Math.Floor(MaterialManager.GetPrayer(mog, level, TimeSpan.SecondsPerHour, isTouchTree));
        view.nameText.Value = $"{Get(INDEX_TITLE_NAME)}{Get(mog.nameIndex)} {BonusMarks(mog, level, isTouchTree)}";
        view.maxLevelText.Value = Get(INDEX_TITLE_MAX_LEVEL) + maxLevel;
        view.levelText.Value = Get(INDEX_TITLE_LEVEL) + level;
        view.powerText.Value = Figure(INDEX_TITLE_POWER, MaterialManager.GetPower(mog, level, isTouchTree));
        view.addCoinText.Value = Figure(INDEX_TITLE_ADD_COIN, coin);
        view.addPrayerText.Value = Figure(INDEX_TITLE_ADD_PRAYER, prayer);
    }

    /// <summary>
    /// Built by the same Figure call as the shown text, so the comparison in Disp holds in any
    /// language.
    /// </summary>
    static string NoCoin() => Figure(INDEX_TITLE_ADD_COIN, 0);
    static string NoPrayer() => Figure(INDEX_TITLE_ADD_PRAYER, 0);

    /// <summary>Marks for a neighbouring tree, and for the higher income of the levels past the first limit break.</summary>
    static string BonusMarks(MapObjectGroup mog, int level, bool isTouchTree)
    {
        // A building exactly at DEFAULT_MAX_LEVEL gets no mark; one level more does, for each
        // currency it has a base income in.
        bool isHighLevel = level > Grade.DEFAULT_MAX_LEVEL;
        return (isTouchTree ? Get(INDEX_BONUS_MARK) : "")
            + (isHighLevel && mog.addCoin > 0 ? Get(INDEX_COIN_BONUS_MARK) : "")
            + (isHighLevel && mog.addPrayer > 0 ? Get(INDEX_PRAYER_BONUS_MARK) : "");
    }

    static string Figure(TextIndex title, double amount) => Get(title) + (amount > 0 ? Grouped(amount) : Get(INDEX_NUMBER_NONE));
}
