using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using static VelmoW.Core.PartsType;

namespace VelmoW;

// The buttons that a tap on the map brings up at the bottom of the screen, for the object it found.
public partial class Main
{
    // Where each button stands across the centre part; null hides it.
    readonly record struct ButtonRow(bool HasLevels, float? Info, float? Move, float? Walk, float? LevelUp);

    static readonly ButtonRow BuildingButtons = new(true, -64, 0, null, 64);
    static readonly ButtonRow ObjectButtons = new(false, -32, 32, null, null);
    static readonly ButtonRow NoButtons = new(false, null, null, null, null);
    static readonly ButtonRow StaffButtons = new(true, -96, -32, 32, 96);
    static readonly ButtonRow VisitorButtons = new(false, 0, null, null, null);

    /// <summary>Shows the buttons for what a tap found, or closes them when it found nothing to act on.</summary>
    public static void ShowObjectButtons(TapObjectInfo? info) => Open(info, info switch
    {
        { chara.charaType: CharacterManager.TYPE_STAFF } => StaffButtons,
        { chara.charaType: CharacterManager.TYPE_WORSHIPER or CharacterManager.TYPE_ENEMY } => VisitorButtons,
        { chara: not null } => NoButtons,
        { mc.mo: { isBuilding: true, isSuijinkyo: false } } => BuildingButtons,
        { mc.mo: { isTree: true } or { isEtc: true } or { isSuijinkyo: true } } => ObjectButtons,
        { mc: not null } => NoButtons,
        { isEnter: true } or { isSanpo: true } => ObjectButtons,
        _ => null,
    }, withSound: true);

    /// <summary>In battle only the information button comes up, in the middle, and without the tap's sound.</summary>
    public static void ShowBattleObjectButtons(TapObjectInfo? info) => Open(info, info switch
    {
        { chara.charaType: CharacterManager.TYPE_BEAST or CharacterManager.TYPE_OVERLAP } => NoButtons,
        { chara: not null } => VisitorButtons,
        { mc.mo: { isBuilding: true } or { isTree: true } or { isEtc: true } } => VisitorButtons,
        { mc: not null } => NoButtons,
        { isEnter: true } or { isSanpo: true } => VisitorButtons,
        _ => null,
    }, withSound: false);

    static void Open(TapObjectInfo? info, ButtonRow? row, bool withSound)
    {
        if (row is not { } buttons)
        {
            if (UiManager.GetState(TYPE_CENTER_PARTS) != WindowState.STATE_DELETED) UiManager.EndParts(TYPE_CENTER_PARTS);
            return;
        }
        Lay(buttons);
        if (buttons.HasLevels && info!.chara is { } staff) LevelUpDisplay.Show(StaffManager.staffs[staff.detailNo]);
        else if (buttons.HasLevels && info!.mc is { } mc) LevelUpDisplay.Show(PutBuildingManager.putBuildings[mc.pbi], mc.mo!.mog);
        UiManager.StartParts(TYPE_CENTER_PARTS);
        if (withSound) PlaySe(SeIndex.SE_INDEX_TAP_1);
        tapObjectInfo = info;
    }

    static void Lay(ButtonRow row)
    {
        var view = views.objectButtons;
        view.maxPanel.Active = view.opLevelPanel.Active = row.HasLevels;
        Place(view.infoBtn, row.Info);
        Place(view.moveBtn, row.Move);
        Place(view.walkBtn, row.Walk);
        Place(view.levelUpBtn, row.LevelUp);
    }

    static void Place(Widget button, float? x)
    {
        button.Active = x.HasValue;
        if (x is { } across) button.Position = button.Position with { X = across };
    }
}
