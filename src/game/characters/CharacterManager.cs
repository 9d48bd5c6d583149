namespace VelmoW.Characters;

// GAP figures: the figures on the map. Only what the map's queries ask is declared here, with no figure ever standing.
public static partial class CharacterManager
{
    /// <summary>Whether a figure that is not in the pool stands on the cell.</summary>
    public static bool isExist(int x, int y, int z) => false;
}
