using VelmoW.Core;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>One staff member in the list: its plate with picture and level, the button that places it and its level-up button.</summary>
public sealed class StaffListUnit : Widget
{
    const float PLATE_WIDTH = 106, PLATE1_HEIGHT = 106, LIST_PLATE_POS_Y = 92, LIST_BTN_HEIGHT = 30;
    const float LIST_BTN2_POS_Y = 54, LIST_BTN1_POS_Y = 16, LEVEL_POS_X = 8, LEVEL_POS_Y = 89, MATERIAL_POS_Y = -12;

    /// <summary>Room under the level-up button for the stones it costs, clear of the scroll bar.</summary>
    public const float BOTTOM_ROOM = 10;

    public readonly Button plate = Theme.Card(PLATE_WIDTH, PLATE1_HEIGHT);
    public readonly ObjectPicture chipImg = new(PLATE_WIDTH - 8, PLATE1_HEIGHT - 24) { MaxZoom = 2 };
    public readonly AmountLabel levelLabel = new();
    public readonly Button putBtn = Theme.Button(TextIndex.INDEX_BTN_PUT, PLATE_WIDTH, LIST_BTN_HEIGHT);
    public readonly Button levelUpBtnPlate = Theme.Button("", PLATE_WIDTH, LIST_BTN_HEIGHT);
    public readonly AmountLabel materialLabel = new();

    public StaffListUnit(StaffMaster sm) : base(PLATE_WIDTH, LIST_PLATE_POS_Y + PLATE1_HEIGHT + BOTTOM_ROOM)
    {
        (Name, plate.Name) = ($"staffListUnit{sm.staffNumber}", $"staffListPlate{sm.staffNumber}");
        (putBtn.Name, levelUpBtnPlate.Name) = ($"staffListPut{sm.staffNumber}", $"staffListLevelUp{sm.staffNumber}");
        chipImg.Show(sm.mog.mos[0]);
        plate.With(chipImg.Dock(Align.Bottom, 0, 4), levelLabel.Dock(Align.TopLeft, LEVEL_POS_X, LEVEL_POS_Y - PLATE1_HEIGHT));
        levelUpBtnPlate.With(materialLabel.Dock(Align.Bottom, 0, MATERIAL_POS_Y));
        this.With(plate.AtCorner(0, LIST_PLATE_POS_Y + BOTTOM_ROOM), putBtn.AtCorner(0, LIST_BTN2_POS_Y + BOTTOM_ROOM),
            levelUpBtnPlate.AtCorner(0, LIST_BTN1_POS_Y + BOTTOM_ROOM));
    }

    public Text levelUpText => levelUpBtnPlate.Caption!;
}
