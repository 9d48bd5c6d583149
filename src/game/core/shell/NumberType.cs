namespace VelmoW.Core;

/// <summary>The places where the interface shell shows a number.</summary>
public enum NumberType
{
    NUMBER_TYPE_LEVEL,
    NUMBER_TYPE_POWER,
    NUMBER_TYPE_COIN,
    NUMBER_TYPE_PRAYER,
    NUMBER_TYPE_ORB,
    NUMBER_TYPE_DIAMOND,
    NUMBER_TYPE_WORKER,
    NUMBER_TYPE_WORKER_MAX,
    NUMBER_TYPE_SELECTED_MAX_LEVEL,
    NUMBER_TYPE_SELECTED_LEVEL,
    NUMBER_TYPE_LEVELUP_RESOURCE,
    NUMBER_TYPE_MESSAGE_RESOURCE,
    NUMBER_TYPE_ENEMY_LIFE,
    NUMBER_TYPE_STONE,
}

/// <summary>The colours of the digit sheets, each as the index of its glyph 0.</summary>
public enum NumberOffset
{
    NUMBER_OFFSET_WHITE = 0,
    NUMBER_OFFSET_YELLOW = 12,
    NUMBER_OFFSET_PURPLE = 24,
    NUMBER_OFFSET_GREEN = 36,
    NUMBER_OFFSET_BLUE = 48,
    NUMBER_OFFSET_RED = 60,
}
