namespace VelmoW;

/// <summary>Decides which step routine runs and which parts of the interface are open.</summary>
public enum GameMode
{
    NORMAL_MODE = 0,
    SELECT_CHIP_MODE = 1,
    LOADING_MODE = 2,
    SELECT_MAP_MODE = 3,
    EDIT_MODE = 6,
    STORAGE_MODE = 7,
    STAFF_MODE = 8,
    BATTLE_MODE = 9,
    BUILDING_LIST_MODE = 10,
}

/// <summary>What a tap on the map does in edit mode. The buttons switch only between the first two.</summary>
public enum DrawMode { DRAW_MODE_WRITE, DRAW_MODE_DELETE, DRAW_MODE_SLIDE, DRAW_MODE_POINT }
