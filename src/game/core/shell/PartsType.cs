namespace VelmoW.Core;

/// <summary>The groups of buttons and numbers around the map that the game modes open and close.</summary>
public enum PartsType
{
    TYPE_STATUS_PARTS,
    TYPE_LEFT_PARTS,
    TYPE_RIGHT_PARTS,
    TYPE_EDIT_RIGHT_UP_PARTS,
    TYPE_EDIT_LEFT_PARTS,
    TYPE_EDIT_RIGHT_PARTS,
    TYPE_EDIT_OP_PARTS,

    /// <summary>The buttons of the tapped object.</summary>
    TYPE_CENTER_PARTS,
    TYPE_BATTLE_RIGHT_UP_PARTS,
    TYPE_BATTLE_RIGHT_PARTS,
}
