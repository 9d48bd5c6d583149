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

    /// <summary>Shows the buttons for what a tap found, or closes them when it found nothing to act on.</summary>
    public static void ShowObjectButtons(TapObjectInfo? info)
    {
        // GAP figures: a figure first: worshipers and enemies only information at 0, beasts and flyers nothing,
        // staff their levels with information at −96, move at −32, walk at +32 and level-up at +96
        ButtonRow? row = info switch
        {
            { mc.mo: { isBuilding: true, isSuijinkyo: false } } => BuildingButtons,
            { mc.mo: { isTree: true } or { isEtc: true } or { isSuijinkyo: true } } => ObjectButtons,
            { mc: not null } => NoButtons,
            { isEnter: true } or { isSanpo: true } => ObjectButtons,
            _ => null,
        };
        if (row is not { } buttons)
        {
            if (UiManager.GetState(TYPE_CENTER_PARTS) != WindowState.STATE_DELETED) UiManager.EndParts(TYPE_CENTER_PARTS);
            return;
        }
        Lay(buttons);
        if (buttons.HasLevels && info!.mc is { } mc) LevelUpDisplay.Show(PutBuildingManager.putBuildings[mc.pbi], mc.mo!.mog);
        UiManager.StartParts(TYPE_CENTER_PARTS);
        PlaySe(SeIndex.SE_INDEX_TAP_1);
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
