using VelmoW.Core;
using VelmoW.Map;
using static VelmoW.Progression.MaterialType;

namespace VelmoW.Progression;

/// <summary>The levels of the tapped building or staff figure, and the cost on its level-up button.</summary>
public static class LevelUpDisplay
{
    static (PutBuilding pb, MapObjectGroup mog)? building;
    static StaffInfo? staff;
    static LevelUpPrice price;
    static bool isLevelUpShort;

    static ObjectButtonsView view => Main.views.objectButtons;

    public static void Show(PutBuilding pb, MapObjectGroup mog)
    {
        (building, staff) = ((pb, mog), null);
        Refresh();
    }

    public static void Show(StaffInfo si)
    {
        (building, staff) = (null, si);
        Refresh();
    }

    /// <summary>Draws whatever was shown last again, as it is now.</summary>
    public static void Refresh()
    {
        if (building is var (pb, mog)) Draw(pb.level, pb.maxLevel, LevelUpPrice.Of(pb, mog));
        else if (staff != null) Draw(staff.level, staff.maxLevel, LevelUpPrice.Of(staff));
    }

    /// <summary>Follows a change of this building, when it is the one whose buttons are shown.</summary>
    public static void RefreshIfShowing(PutBuilding pb)
    {
        if (building?.pb == pb) Refresh();
    }

    /// <summary>Follows a change of this member, when it is the one whose buttons are shown.</summary>
    public static void RefreshIfShowing(StaffInfo si)
    {
        if (staff == si) Refresh();
    }

    /// <summary>Takes the red off the cost as soon as the player has enough.</summary>
    public static void Update()
    {
        if (isLevelUpShort && !price.IsShort) Refresh();
    }

    static void Draw(int level, int maxLevel, LevelUpPrice next)
    {
        (price, isLevelUpShort) = (next, next.IsShort);
        UiManager.SetSelectedLevel(level);
        UiManager.SetSelectedMaxLevel(maxLevel);
        view.levelUpMaxIcon.Active = level == maxLevel;
        view.levelUpTypeIcon.Active = level != maxLevel && price.Material != TYPE_NONE;
        UiManager.SetLevelUpMaterialNumber(price.Amount, price.Material, price.Colour);
    }
}
