/*
 * Builds the popup that holds the strip, and makes each look's unit on the first request for its
 * skin number. Later requests return that same widget, so a tap action needs binding to its button
 * just once.
 */
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>The strip of the main shrine's looks, each with its picture and a button that chooses it.</summary>
public sealed class BuildingSkinListView
{
    const float LIST_PARTS_WIDTH = 470, LIST_PARTS_HEIGHT = 208, PLATE_WIDTH = 138, PLATE1_HEIGHT = 138;
    /// <summary>
    /// The button spans 16 to 46, which leaves 8 below the plate at 54; the unit is 54 + 138 = 192
    /// high.
    /// </summary>
    const float LIST_PLATE_POS_Y = 54, LIST_BTN1_HEIGHT = 30, LIST_BTN1_POS_Y = 16;

    public readonly HorizontalList buildingSkinListView = new(LIST_PARTS_WIDTH, LIST_PARTS_HEIGHT, topMargin: 8);
    public readonly Widget?[] units = new Widget?[ShrineManager.skins.Length];
    /// <summary>
    /// Filled by Unit together with the same index of units, so an entry is null until that look's
    /// unit has been made.
    /// </summary>
    public readonly Button?[] initBtnPlates = new Button?[ShrineManager.skins.Length];
    public readonly Popup popup;

    /// <summary>
    /// Made in the constructor because a field initializer cannot refer to another instance field,
    /// here the strip.
    /// </summary>
    public BuildingSkinListView() => popup = new Popup(Layer.SkinList, TapBeside.Closes, buildingSkinListView);

    /// <summary>A look's unit, made the first time it is listed.</summary>
    public Widget Unit(int skinNumber)
    {
        if (units[skinNumber] is { } made) return made;
        var mo = MapObjects.Get(ObjectType.TYPE_BUILDING, ShrineManager.skins[skinNumber].moNumber, 0);
        var plate = Theme.Well(PLATE_WIDTH, PLATE1_HEIGHT, new ObjectPicture(PLATE_WIDTH - 8, PLATE1_HEIGHT - 8).Show(mo));
        var button = initBtnPlates[skinNumber] = Theme.Button(TextIndex.INDEX_SELECT_SKIN_BTN, PLATE_WIDTH, LIST_BTN1_HEIGHT);
        button.Name = $"skinBtn{skinNumber}";
        return units[skinNumber] = new Widget(PLATE_WIDTH, LIST_PLATE_POS_Y + PLATE1_HEIGHT)
            .With(plate.AtCorner(0, LIST_PLATE_POS_Y), button.AtCorner(0, LIST_BTN1_POS_Y));
    }
}
