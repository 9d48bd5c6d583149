namespace VelmoW.Map;

// The cells that the running water will reach, worked out at once when it starts, for the figures' routes.
public static partial class WaterManager
{
    static readonly Queue<(int x, int y, int z, int direction)> reserveQueue = new(WATER_NUM);

    /// <summary>A fill from the springs: over ground and steps to the four sides, down through empty cells.</summary>
    public static void SetWaterReserves()
    {
        Array.Clear(waterReserves);
        reserveQueue.Clear();
        foreach (var (x, y, z) in waterSrcs)
            if (x >= 0 && IndexOf(x, y, z) is >= 0 and var i) Reserve(i, x, y, z, 0);

        while (reserveQueue.TryDequeue(out var cell))
        {
            var (x, y, z, d) = cell;
            var below = MapManager.GetMapChip(x, y, z - 1);
            if (below?.isGroundStep() == true)
            {
                foreach (var (dx, dy, direction) in SIDES)
                    if (IndexOf(x + dx, y + dy, z) is >= 0 and var i && waterReserves[i] == 0 && !Main.isExist(x + dx, y + dy, z, false))
                        Reserve(i, x + dx, y + dy, z, direction);
            }
            else if (below?.mo == null && z - 1 is >= 0 and <= MAX_WATER_Z && waterReserves[Main.GetMci(x, y, z - 1)] == 0)
                Reserve(Main.GetMci(x, y, z - 1), x, y, z - 1, d);
        }
    }

    // The side neighbours in the order that the fill visits them: −x, −y, +x, +y.
    static readonly (int dx, int dy, sbyte direction)[] SIDES =
        [(-1, 0, DIR_MINUS_X), (0, -1, DIR_MINUS_Y), (1, 0, DIR_PLUS_X), (0, 1, DIR_PLUS_Y)];

    static void Reserve(int i, int x, int y, int z, int direction)
    {
        waterReserves[i] = 1;
        reserveQueue.Enqueue((x, y, z, direction));
    }
}
