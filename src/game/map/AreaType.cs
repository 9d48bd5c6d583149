namespace VelmoW.Map;

/// <summary>From which cells worshipers visit a building.</summary>
public enum AreaType : byte
{
    AREA_INSIDE = 0,
    AREA_FRONT = 1,
    AREA_CENTERFRONT = 2,
    AREA_AROUND = 3,
    AREA_FRONT2 = 4,
    /// <summary>The main shrine and the mirrors, which have rules of their own.</summary>
    AREA_ELSE = 120,
}
