using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.Map.PutBuildingManager;
using static VelmoW.State.TextIndex;

namespace VelmoW.Progression;

/// <summary>
/// Every building on the shown map in a strip: its picture, level and the cost of its next level, levelled from here
/// without looking for it on the map. It is a mode of its own, entered from the main screen's button.
/// </summary>
public static partial class BuildingListWindow
{
    static BuildingListView view => Main.views.buildingList;

    public static int partsState => view.screen.partsState;

    public static void Init()
    {
        view.screen.sortBtn.OnTap(BuildingListSortWindow.Disp);
        view.screen.sortBtn.Caption!.Value = TextManager.Get(sortTextIndexs[FlagManager.GetBuildingListSortIndex()]);
        view.screen.popup.TappedOutside = () =>
        {
            Main.EndBuildingListMode();
            Main.StartNormalMode();
        };
        Main.views.shell.buildingListBtn.OnTapAfterTutorial(Main.StartBuildingListMode);
        SetBuildingListView();
    }

    public static void StartParts() => view.screen.popup.Open();
    public static void EndParts() => view.screen.popup.Close();

    /// <summary>Runs in the normal step too, so that the strip finishes closing after the mode has changed.</summary>
    public static void Update(float dTime) => view.screen.popup.Step();

    /// <summary>Whether a slot has a building standing on the shown map, which is what the list shows.</summary>
    public static bool IsListed(PutBuilding pb) => pb.pbi != 0 && BuildingQueries.GetMapObject(pb) != null;

    /// <summary>Makes or refreshes a unit for every listed slot and puts them in the stored order.</summary>
    public static void SetBuildingListView()
    {
        for (int pbi = PB_SHRINE_INDEX; pbi < PUT_BUILDINGS_LEN; pbi++)
        {
            var pb = putBuildings[pbi];
            if (IsListed(pb)) SetUnit(pb);
            else if (view.units[pbi] is { } unit) unit.Active = false;
        }
        SortBuildingListView(FlagManager.GetBuildingListSortIndex(), putBuildings);
    }

    static void SetUnit(PutBuilding pb)
    {
        byte pbi = (byte)pb.pbi;
        bool isNew = view.units[pbi] == null;
        var unit = view.Unit(pbi);
        if (isNew)
        {
            unit.plate.OnTap(() => OnClickPlate(pbi));
            unit.levelUpBtnPlate.OnTap(() => OnClickBtn1(pbi));
        }
        unit.Active = true;
        SetImage(pb);
        ShowLevels(pb);
    }

    /// <summary>Redraws a slot's picture, for instance after the main shrine has changed its look.</summary>
    public static void SetImage(PutBuilding pb)
    {
        if (view.units[pb.pbi] is { } unit && BuildingQueries.GetMapObject(pb) is { } mo) unit.SetImage(mo);
    }

    /// <summary>The level, the button's caption and the cost of a slot whose unit exists; a slot without one is skipped.</summary>
    public static void ShowLevels(PutBuilding pb)
    {
        if (view.units[pb.pbi] is not { } unit) return;
        unit.levelLabel.SetLevel(pb.level);
        unit.levelUpText.Value = pb.level == pb.maxLevel ? TextManager.Get(INDEX_BTN_MAXUP)
            : WorkerManager.isWorking(BaseInfoManager.mapNumber, pb.pbi) ? LevelUpTexts.Countdown(Math.Max(WorkerManager.GetCompleteSec(pb.workerIndex), 0))
            : TextManager.Get(INDEX_BTN_LEVELUP);
        SetMaterialLabel(pb);
    }

    /// <summary>The countdown of a running job on its unit's button.</summary>
    public static void SetLevelUpText(int pbi, string text)
    {
        if (view.units[pbi] is { } unit) unit.levelUpText.Value = text;
    }

    /// <summary>What the next press of a slot's button costs: an orb at the cap, a wait while a carpenter works, else coin or prayer.</summary>
    public static void SetMaterialLabel(PutBuilding pb)
    {
        if (view.units[pb.pbi] is not { } unit || BuildingQueries.GetMapObject(pb) is not { } mo) return;
        var price = LevelUpPrice.Of(pb, mo.mog);
        unit.materialLabel.SetMaterial(price.Amount, price.Material, price.Colour);
    }

    /// <summary>Every cost changes colour with the player's coin and prayer, so all are redrawn after a payment.</summary>
    public static void UpdateMaterialLabels()
    {
        foreach (var pb in putBuildings)
            if (IsListed(pb)) SetMaterialLabel(pb);
    }

    static void OnClickPlate(byte pbi)
    {
        var pb = putBuildings[pbi];
        if (BuildingQueries.GetMapObject(pb) is { } mo) BuildingWindow.Disp(pb, mo.mog);
    }

    static void OnClickBtn1(byte pbi) => BuildingLevelUp.OnListButton(putBuildings[pbi]);
}
