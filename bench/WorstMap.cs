using VelmoW;
using VelmoW.Map;

namespace Velmo.Bench;

/// <summary>
/// The worst map for drawing: the busy map with the empty cells above it, from the ground up, filled with steps until about
/// 35,000 pieces carry a picture. Only ground hides what lies behind it, so every one of them stays shown: a mountain of
/// steps asks more of the sorter than any map of ground can. Steps belong to no grade, so no cap of the map file stops them.
/// </summary>
static class WorstMap
{
    public const int PIECE_GOAL = 35_000;

    /// <summary>Fills the map shown and returns how many pieces carry a picture.</summary>
    public static int Build()
    {
        var fillers = MapObjects.mapObjects.Where(mo => mo is { wx: 1, wy: 1, wz: 1, type: ObjectType.TYPE_STEP }).ToList();
        int pieces = CountPieces(), next = 0;
        for (int z = 0; z < Main.MAP_SIZE_Z && pieces < PIECE_GOAL; z++)
            for (int y = 0; y < Main.MAP_SIZE_Y && pieces < PIECE_GOAL; y++)
                for (int x = 0; x < Main.MAP_SIZE_X && pieces < PIECE_GOAL; x++)
                {
                    var filler = fillers[next % fillers.Count];
                    if (Main.isExist(x, y, z, false)) continue;
                    Main.PutMapObject(filler, x, y, z, 0, 0, 0);
                    pieces++;
                    next++;
                }
        return pieces;
    }

    public static int CountPieces() => Main.mapChips.Count(mc => mc?.go != null);
}
