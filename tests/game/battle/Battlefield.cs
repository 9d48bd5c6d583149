using VelmoW;
using VelmoW.Characters;

namespace Velmo.Game.Tests;

/// <summary>Where a god walks on the shown map, and staff placed beside its road.</summary>
static class Battlefield
{
    /// <summary>The cells of the road from the entrance to the goal beside the main shrine, in the god's order.</summary>
    public static List<(int x, int y, int z)> ShrineRoad()
    {
        var cell = ((int)EnterManager.mapPos.X, (int)EnterManager.mapPos.Y, (int)EnterManager.mapPos.Z);
        var road = new List<(int x, int y, int z)> { cell };
        for (int guard = 0; guard < 2000; guard++)
        {
            int d = RouteManager.GetDirection(RouteManager.TYPE_SHRINE, cell.Item1, cell.Item2, cell.Item3);
            if (RouteManager.isGoalValue(d) || d == RouteManager.NONE) return road;
            var (dx, dy) = d switch { 0 => (-1, 0), 1 => (0, -1), 2 => (1, 0), _ => (0, 1) };
            var next = Enumerable.Range(-1, 3).Select(dz => (cell.Item1 + dx, cell.Item2 + dy, cell.Item3 + dz))
                .First(c => RouteManager.GetDirection(RouteManager.TYPE_SHRINE, c.Item1, c.Item2, c.Item3) != RouteManager.NONE);
            road.Add(cell = next);
        }
        throw new InvalidOperationException("The road does not end.");
    }

    /// <summary>
    /// Puts a staff figure on the first empty cell beside the road from the given road cell on, at the road's level, facing
    /// the road, and lets it stand.
    /// </summary>
    public static Character PlaceBesideRoad(int charaNumber, int roadIndex)
    {
        var road = ShrineRoad();
        for (int i = roadIndex; i < road.Count - 1; i++)
        {
            var (x, y, z) = road[i];
            var (nx, ny, _) = road[i + 1];
            // Sideways of the road's own direction.
            var (sx, sy) = nx != x ? (0, 1) : (1, 0);
            foreach (int side in new[] { 1, -1 })
            {
                int px = x + side * sx, py = y + side * sy;
                if (Main.isExist(px, py, z, false) || !Main.isExist(px, py, z - 1, false) || CharacterManager.isExist(px, py, z)) continue;
                int facing = sx == 0 ? (side > 0 ? 1 : 3) : (side > 0 ? 0 : 2);
                CharacterManager.Set(px, py, z, charaNumber, facing);
                var c = CharacterManager.GetChara(charaNumber)!;
                CharacterManager.Start(c);
                return c;
            }
        }
        throw new InvalidOperationException($"No room beside the road from cell {roadIndex} on.");
    }
}
