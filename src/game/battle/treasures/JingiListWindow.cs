namespace VelmoW.Battle;

/// <summary>The list of the sacred treasures, where the player creates them.</summary>
public static class JingiListWindow
{
    public static void Disp()
    {
        // GAP rewards
    }
}
