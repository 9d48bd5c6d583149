namespace VelmoW.Map;

/// <summary>The water of one cell: flat water lying in it, and a fall over each of its four sides.</summary>
public sealed class Water
{
    /// <summary>Flat water, then the falls moving towards −x, −y, +x and +y.</summary>
    public const int POS_NUM = 5;

    /// <summary>A position without water.</summary>
    public const sbyte NONE = -1;

    /// <summary>The pictures, made the first time water reaches the position and kept for reuse.</summary>
    public readonly SpriteRenderer?[] gos = new SpriteRenderer?[POS_NUM];

    /// <summary>
    /// Flat water: 0 to 3 flowing (a frame each), 4 at rest, 5 at rest but waiting for the water behind it. A fall: 0 then
    /// 2 where it pours over an edge, 1 then 3 where it goes on from the level above.
    /// </summary>
    public readonly sbyte[] states = [NONE, NONE, NONE, NONE, NONE];

    /// <summary>Where the flat water was flowing when it came in.</summary>
    public sbyte direction;

    public bool isRest => states[0] is WaterManager.FLAT_REST or WaterManager.FLAT_WAIT;

    public bool Has(int posIndex) => states[posIndex] != NONE;

    /// <summary>Dries the cell; its pictures stay, hidden, for the next time.</summary>
    public void Clear(Sprite dummy)
    {
        Array.Fill(states, NONE);
        direction = 0;
        foreach (var go in gos)
            if (go != null) (go.Sprite, go.Active) = (dummy, false);
    }
}
