using VelmoW.Characters;
using VelmoW.Map;
using VelmoW.Progression;
using static VelmoW.Map.ObjectType;

namespace VelmoW.Core;

/// <summary>The information button of a tapped object: it opens the window that tells about that object.</summary>
public static class InfoBtnListener
{
    /// <summary>It has no busy guard and no tutorial lock: it only ever opens a window.</summary>
    public static void Init(Button infoBtn) => infoBtn.OnTap(OnClick);

    public static void OnClick()
    {
        if (Main.tapObjectInfo is not { } hit) return;
        if (hit.chara is { } chara)
        {
            if (chara.charaType == CharacterManager.TYPE_STAFF && chara.detailNo >= 0) StaffWindow.Disp(StaffManager.staffs[chara.detailNo]);
            else if (chara.charaType is CharacterManager.TYPE_WORSHIPER or CharacterManager.TYPE_ENEMY)
                EtcWindow.Disp(MapObjectGroups.Get(TYPE_CHARA, chara.number));
        }
        else if (hit.mc is { mo: { } mo } mc)
        {
            var mog = mo.mog;
            if (hit.waterSrcIndex != -1) EtcWindow.Disp(mog, hit.waterSrcIndex);
            else if (mo.isTree || mo.isEtc || mo.isSuijinkyo) EtcWindow.Disp(mog);
            else if (mo.isBuilding) BuildingWindow.Disp(PutBuildingManager.putBuildings[mc.pbi], mog);
        }
        else if (hit.isEnter) EtcWindow.Disp(MapObjectGroups.Get(TYPE_ETC, MapObjects.NUMBER_ENTER));
        else if (hit.isSanpo) EtcWindow.Disp(MapObjectGroups.Get(TYPE_ETC, MapObjects.NUMBER_SANPO));
    }
}
