using VelmoW.Map;
using VelmoW.Progression;
using static VelmoW.Map.ObjectType;

namespace VelmoW.Core;

/// <summary>The information button of the object buttons: it opens the details of whatever the last tap found.</summary>
public static class InfoBtnListener
{
    public static void Init(Button infoBtn) => infoBtn.OnTap(() => Open(Main.tapObjectInfo));

    static void Open(TapObjectInfo? info)
    {
        // GAP figures: a staff figure opens StaffWindow.Disp(StaffManager.staffs[chara.detailNo]); a worshiper or an
        // enemy EtcWindow.Disp of the characters' group of its number; any other figure nothing
        if (info?.mc?.mo is { } mo)
        {
            if (info.waterSrcIndex != -1) EtcWindow.Disp(mo.mog, info.waterSrcIndex);
            else if (mo.isTree || mo.isEtc || mo.isSuijinkyo) EtcWindow.Disp(mo.mog);
            else if (mo.isBuilding) BuildingWindow.Disp(PutBuildingManager.putBuildings[info.mc.pbi], mo.mog);
        }
        else if (info is { isEnter: true }) EtcWindow.Disp(MapObjectGroups.Get(TYPE_ETC, MapObjects.NUMBER_ENTER));
        else if (info is { isSanpo: true }) EtcWindow.Disp(MapObjectGroups.Get(TYPE_ETC, MapObjects.NUMBER_SANPO));
    }
}
