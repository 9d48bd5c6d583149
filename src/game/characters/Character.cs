namespace VelmoW.Characters;

/// <summary>A figure that moves on the map.</summary>
// GAP figures: only the members that the level-ups read.
public sealed class Character
{
    public const int CHARA_TYPE_STAFF = 0;

    public int number, charaType, detailNo;
    public Vector3 gamePos;
}
