namespace VelmoW.Characters;

// GAP figures: putting a skin on the map.
public static partial class ShrineManager
{
    public static void SetBySkin(int skinNumber)
    {
    }

    public static void MaxUpSet(int maxLevel)
    {
    }
}
