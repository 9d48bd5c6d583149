namespace VelmoW.Core;

/// <summary>Pictures of the "mainicon" sheet by their index. The figures' emotions lie in the same sheet.</summary>
public enum MainIcon
{
    LEVEL_ICON_INDEX = 3,
    WATER_BTN_ON_INDEX = 15,
    WATER_BTN_OFF_INDEX = 16,
    LOCK_ICON_INDEX = 34,
    EDIT_DELETE_BTN_OFF_INDEX = 42,
    EDIT_DELETE_BTN_ON_INDEX = 43,
    NEW_ICON_INDEX = 49,
    MATERIAL_COIN_INDEX = 58,
    MATERIAL_PRAYER_INDEX = 59,
    MATERIAL_TIME_INDEX = 62,
    MATERIAL_DIAMOND_INDEX = 63,
    MATERIAL_ORB_INDEX = 64,
    MATERIAL_NONE_INDEX = 67,
    MATERIAL_STONE_INDEX = 79,
    EDIT_LAYER_BTN_OFF_INDEX = 88,
    EDIT_LAYER_BTN_ON_INDEX = 89,
}
