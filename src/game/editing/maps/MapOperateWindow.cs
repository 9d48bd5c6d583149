using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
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
        popup = new Popup(Layer.SettingsSubPage, TapBeside.Closes, Theme.PlateAround(Stack.Column(Theme.Gap,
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
        view.mapOperateSubBtn1.Clicked = OnClickInitBtn;
        view.mapOperateSubBtn2.Clicked = OnClickCopyBtn;
        view.mapOperateSubBtn3.Clicked = OnClickInitByCopyBtn;
    }

    static void OnClickInitBtn() => Ask(INDEX_INIT_MAP, OnClickInitOkBtn);

    static void OnClickCopyBtn() => Ask(INDEX_COPY_MAP, OnClickCopyOkBtn);

    static void OnClickInitByCopyBtn() => Ask(INDEX_INIT_MAP_BY_COPY, OnClickInitByCopyOkBtn);

    static Task OnClickInitOkBtn(double mapNumber, Worker? worker, PutBuilding? pb, StaffInfo? si) =>
        OnClickOk((int)mapNumber, map => MapManager.InitWithRemove(Main.mapChips, map, false));

    static Task OnClickCopyOkBtn(double mapNumber, Worker? worker, PutBuilding? pb, StaffInfo? si) =>
        OnClickOk((int)mapNumber, map => MapManager.MakeCopyMapFile(Main.mapChips, map));

    static Task OnClickInitByCopyOkBtn(double mapNumber, Worker? worker, PutBuilding? pb, StaffInfo? si) =>
        OnClickOk((int)mapNumber, map => MapManager.InitWithRemove(Main.mapChips, map, true));

    public static void Disp()
    {
        (isBtnPushed, isBtn2Pushed) = (false, false);
        view.popup.Open();
    }

    public static void Update(float dTime) => view.popup.Step();

    /// <summary>Asks before the operation; the message's OK button gets the operated map's number.</summary>
    static void Ask(TextIndex message, MessageAction okAction)
    {
        if (isBtnPushed) return;
        isBtnPushed = true;
        int mapNumber = MapListWindow.operateMapNumber;
        Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        MessageWindow.Disp(string.Format(TextManager.Get(message), mapNumber), TextManager.Get(INDEX_CANCEL),
            MessageWindow.OnClickCancelBtn, TextManager.Get(INDEX_OK), okAction, 0, mapNumber: mapNumber);
        isBtnPushed = false;
    }

    /// <summary>Switches to the map, also when it is shown already, so that the operation acts on it as saved.</summary>
    static Task OnClickOk(int mapNumber, Action<int> operation)
    {
        if (isBtn2Pushed) return Task.CompletedTask;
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
        return Task.CompletedTask;
    }
}
