using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Settings;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Editing;

/// <summary>
/// The player's five maps, of which one is shown. A plate switches to its map; its button opens the map's operations.
/// Maps 2, 3 and 4 open with the shrine level.
/// </summary>
public static class MapListWindow
{
    /// <summary>The shrine level that opens each map; map 5 is always open.</summary>
    static readonly int[] unlockLevel = [0, 75, 425, 825, 0];

    public static readonly TextIndex[] textIndexs =
        [INDEX_MAP_LIST_BTN_TITLE_1, INDEX_MAP_LIST_BTN_TITLE_2, INDEX_MAP_LIST_BTN_TITLE_3, INDEX_MAP_LIST_BTN_TITLE_4, INDEX_MAP_LIST_BTN_TITLE_5];

    /// <summary>One guard for all plates and buttons. After a switch it stays up until the list is opened again.</summary>
    static bool isBtnPushed;

    static MapListView view => Main.views.mapList;

    public static WindowState state => view.popup.State;

    /// <summary>The map whose operations button was tapped last.</summary>
    public static int operateMapNumber { get; private set; }

    /// <summary>Whether a map is open; 0, which stands for whichever map is shown, always is.</summary>
    public static bool isUnlocked(int mapNumber) => mapNumber is 0 or MapManager.MAP_NUM
        || (mapNumber is >= 1 and < MapManager.MAP_NUM && BaseInfoManager.velmoLv >= unlockLevel[mapNumber - 1]);

    /// <summary>Opens the list with fresh states, also over itself.</summary>
    public static void Disp()
    {
        isBtnPushed = false;
        for (int n = 1; n <= MapManager.MAP_NUM; n++)
        {
            int number = n;
            view.plateSubTexts[n - 1].Value = StateText(n);
            bool isOpen = isUnlocked(n);
            // A locked map answers nothing, not even the tap effect.
            view.plates[n - 1].Clicked = isOpen ? () => OnClickPlate(number) : null;
            view.initBtnPlates[n - 1].Clicked = isOpen ? () => OnClickInitBtn(number) : null;
            // The shown map's mark is pale, and can be read only on lacquer.
            bool isShown = n == BaseInfoManager.mapNumber;
            view.plates[n - 1].Skin = isShown ? Theme.Lacquer : isOpen ? Theme.CardSkin : Theme.LockedCardSkin;
            view.plateTitleTexts[n - 1].Color = isShown ? Theme.Paper : Theme.Ink;
            view.initBtnPlates[n - 1].Enabled = isOpen;
        }
        view.popup.Open();
    }

    /// <summary>Steps the floating labels as well, which the settings menu beneath also does.</summary>
    public static void Update(float dTime)
    {
        LabelManager.Update(dTime);
        view.popup.Step();
    }

    public static void Close() => view.popup.Close();

    static string StateText(int n)
    {
        if (n == BaseInfoManager.mapNumber) return TextManager.Get(INDEX_MAP_LIST_BTN_SELECTED);
        if (isUnlocked(n)) return TextManager.Get(INDEX_MAP_LIST_BTN_UNSELECTED);
        return TextManager.Get(INDEX_MAP_LIST_BTN_LOCKED_1) + unlockLevel[n - 1] + TextManager.Get(INDEX_MAP_LIST_BTN_LOCKED_2);
    }

    /// <summary>The shown map only brings the camera home; another is loaded behind the notice, and the menu closes.</summary>
    static void OnClickPlate(int mapNumber)
    {
        if (isBtnPushed) return;
        isBtnPushed = true;
        Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        if (mapNumber == BaseInfoManager.mapNumber)
        {
            Main.ResetCamera();
            isBtnPushed = false;
            return;
        }
        SavePlate.During(INDEX_LOADING, () => Main.OnClickMapNumber(mapNumber));
        Close();
        ConfigWindow.Close();
    }

    static void OnClickInitBtn(int mapNumber)
    {
        if (isBtnPushed) return;
        isBtnPushed = true;
        Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        operateMapNumber = mapNumber;
        MapOperateWindow.Disp();
        isBtnPushed = false;
    }
}
