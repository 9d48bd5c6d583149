using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>One building in the list: its plate with picture and level, and its level-up button with the next cost.</summary>
public sealed class BuildingListUnit : Widget
{
    const float PLATE_WIDTH = 106, PLATE1_HEIGHT = 138, LIST_PLATE_POS_Y = 54, LIST_BTN1_HEIGHT = 30, LIST_BTN1_POS_Y = 16;
    const float LEVEL_POS_X = 8, LEVEL_POS_Y = 121, MATERIAL_POS_Y = -12, LEVEL_ROOM = 20;

    /// <summary>Room under the button for its cost, clear of the scroll bar.</summary>
    public const float BOTTOM_ROOM = 10;

    public readonly Button plate = Theme.Card(PLATE_WIDTH, PLATE1_HEIGHT);
    public readonly ObjectPicture plateImages = new(PLATE_WIDTH - 8, PLATE1_HEIGHT - LEVEL_ROOM - 4);
    public readonly AmountLabel levelLabel = new();
    public readonly Button levelUpBtnPlate = Theme.Button("", PLATE_WIDTH, LIST_BTN1_HEIGHT);
    public readonly AmountLabel materialLabel = new();

    public BuildingListUnit(byte pbi) : base(PLATE_WIDTH, LIST_PLATE_POS_Y + PLATE1_HEIGHT + BOTTOM_ROOM)
    {
        (Name, plate.Name, levelUpBtnPlate.Name) = ($"buildingListUnit{pbi}", $"buildingListPlate{pbi}", $"buildingListLevelUp{pbi}");
        plate.With(plateImages.Dock(Align.Bottom, 0, 4), levelLabel.Dock(Align.TopLeft, LEVEL_POS_X, LEVEL_POS_Y - PLATE1_HEIGHT));
        levelUpBtnPlate.With(materialLabel.Dock(Align.Bottom, 0, MATERIAL_POS_Y));
        this.With(plate.AtCorner(0, LIST_PLATE_POS_Y + BOTTOM_ROOM), levelUpBtnPlate.AtCorner(0, LIST_BTN1_POS_Y + BOTTOM_ROOM));
        levelUpText.Value = TextManager.Get(TextIndex.INDEX_BTN_LEVELUP);
    }

    public Text levelUpText => levelUpBtnPlate.Caption!;

    /// <summary>Always drawn facing the same way, whichever way it faces on the map.</summary>
    public void SetImage(MapObject mo) =>
        plateImages.Show(MapObjects.Get(ObjectType.TYPE_BUILDING, mo.number, 0));
}
