namespace VelmoW.Characters;

/// <summary>The labels that float up over the map.</summary>
// GAP figures: the labels themselves; the level-ups only start them.
public static class LabelManager
{
    public const int LABEL_TYPE_LEVELUP = 4, LABEL_TYPE_MAXUP = 5;

    public static void SetLabel(Vector3 gamePos, int labelType, double number = 0)
    {
    }

    public static void Update(float dtime)
    {
    }
}
