using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Editing;

public sealed class MapOperateView
{
    public readonly Button mapOperateSubBtn1 = Theme.Button(INDEX_MAP_OPERATE_SUB_BTN_1, 220, 30);
    public readonly Button mapOperateSubBtn2 = Theme.Button(INDEX_MAP_OPERATE_SUB_BTN_2, 220, 30);
    public readonly Button mapOperateSubBtn3 = Theme.Button(INDEX_MAP_OPERATE_SUB_BTN_3, 220, 30);
    public readonly Button mapOperateSubBtn4 = Theme.Button(INDEX_MAP_OPERATE_SUB_BTN_4, 220, 30);
    public readonly Popup popup;

    public MapOperateView()
    {
        var heading = Theme.Picture("banner").Sized(220, 30).With(Theme.Picture("iconMap"));
        popup = new Popup(Layer.SettingsSubPage, Theme.PlateAround(Stack.Column(Theme.Gap,
            heading, mapOperateSubBtn1, mapOperateSubBtn2, mapOperateSubBtn3, mapOperateSubBtn4)));
        mapOperateSubBtn4.Enabled = false;
    }
}

/// <summary>
/// What can be done to one map: reset it to the built-in map, copy its terrain, or reset it to the copied terrain. Each
/// asks first; on yes the game switches to that map and acts there.
/// </summary>
public static class MapOperateWindow
{
    static bool isBtnPushed, isBtn2Pushed;

    static MapOperateView view => Main.views.mapOperate;

    public static WindowState state => view.popup.State;

    public static void Init()
    {
        view.mapOperateSubBtn1.Clicked = () => Ask(INDEX_INIT_MAP, mapNumber => MapManager.InitWithRemove(Main.mapChips, mapNumber, false));
        view.mapOperateSubBtn2.Clicked = () => Ask(INDEX_COPY_MAP, mapNumber => MapManager.MakeCopyMapFile(Main.mapChips, mapNumber));
        view.mapOperateSubBtn3.Clicked = () => Ask(INDEX_INIT_MAP_BY_COPY, mapNumber => MapManager.InitWithRemove(Main.mapChips, mapNumber, true));
    }

    public static void Disp()
    {
        (isBtnPushed, isBtn2Pushed) = (false, false);
        view.popup.Open();
    }

    public static void Update(float dTime) => view.popup.Step();

    static void Ask(TextIndex message, Action<int> operation)
    {
        if (isBtnPushed) return;
        isBtnPushed = true;
        int mapNumber = MapListWindow.operateMapNumber;
        Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        MessageWindow.Disp(string.Format(TextManager.Get(message), mapNumber), TextManager.Get(INDEX_CANCEL),
            MessageWindow.OnClickCancelBtn, TextManager.Get(INDEX_OK), (num, _, _, _) =>
            {
                OnClickOk((int)num, operation);
                return Task.CompletedTask;
            }, 0, mapNumber: mapNumber);
        isBtnPushed = false;
    }

    /// <summary>Switches to the map, also when it is shown already, so that the operation acts on it as saved.</summary>
    static void OnClickOk(int mapNumber, Action<int> operation)
    {
        if (isBtn2Pushed) return;
        isBtn2Pushed = true;
        MessageWindow.Close();
        SavePlate.During(INDEX_LOADING, () =>
        {
            Main.OnClickMapNumber(mapNumber);
            operation(mapNumber);
        });
        view.popup.Close();
        MapListWindow.Disp();
        isBtn2Pushed = false;
    }
}
