using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>
/// The main shrine's looks that the player may choose on the shown map. The automatic look, which follows the shrine's
/// level cap, is not among them: a choice fixes the look.
/// </summary>
public static class BuildingSkinListWindow
{
    static bool isBtnPushed;

    static BuildingSkinListView view => Main.views.skinList;

    public static WindowState state => view.popup.State;

    public static void Disp()
    {
        isBtnPushed = false;
        SetBuildingSkinListView();
        view.popup.Open();
    }

    public static void Update(float dTime)
    {
        LabelManager.Update(dTime);
        view.popup.Step();
    }

    /// <summary>The looks on offer: those whose cap the shrine has reached, and those offered whatever the cap.</summary>
    public static void SetBuildingSkinListView()
    {
        var listed = new List<Widget>();
        for (int skinNumber = 1; skinNumber < ShrineManager.skins.Length; skinNumber++)
        {
            var skin = ShrineManager.skins[skinNumber];
            if (!skin.isAlwaysListed && BaseInfoManager.shrineMaxLv < skin.unlockMaxLevel) continue;
            listed.Add(view.Unit(skinNumber));
            int chosen = skinNumber;
            view.initBtnPlates[skinNumber]!.OnTap(() => OnClickBtn(chosen));
        }
        view.buildingSkinListView.SetUnits(listed);
    }

    /// <summary>
    /// Puts the look on the map. The choice is written together with the map, so that a later limit break, even after a
    /// restart, leaves the chosen look in place.
    /// </summary>
    static void OnClickBtn(int num)
    {
        if (isBtnPushed) return;
        isBtnPushed = true;
        FlagManager.SetSkinNumber(BaseInfoManager.mapNumber, num);
        DataFolder.Publish(() =>
        {
            ShrineManager.SetBySkin(num);
            FlagManager.CheckAndSave();
        });
        view.popup.Close();
    }
}
