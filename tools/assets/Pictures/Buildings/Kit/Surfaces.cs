using Velmo.AssetTool.Pictures.Modelling;
using Velmo.AssetTool.Pictures.Terrain;
using static System.MathF;

namespace Velmo.AssetTool.Pictures.Buildings.Kit;

/// <summary>The paints and patterns that the buildings share.</summary>
static class Surfaces
{
    public static readonly Paint Masonry = new(Ramp.Stone, 0, Courses(4, 10));
    public static readonly Paint MossyStone = new(Ramp.Stone, 0, Moss);
    public static readonly Paint Decking = new(Ramp.Wood, 0, spot => spot.OnTop && Beat(spot.Y, 4) == 0 ? -1 : 0);
    public static readonly Paint Gilt = new(Ramp.Gold, .6f);
    public static readonly Paint Bamboo = new(Ramp.Rush, 1, spot => Beat(spot.Z, 7) == 0 ? -2 : 0);
    public static readonly Paint Straw = new(Ramp.Wood, 1.6f, spot => Beat(spot.Y - spot.X + spot.Z * .9f, 5) < 2 ? -2 : 0);

    /// <summary>Which whole unit of a repeating pattern a coordinate lies in, from 0 to one below the period.</summary>
    public static int Beat(float coordinate, int period) => Lattice.Wrap((int)Floor(coordinate), period);

    /// <summary>A fixed number from 0 up to 1 for each square of a unit grid.</summary>
    public static float Fleck(float across, float up) => Lattice.Percent((int)Floor(across), (int)Floor(up)) / 100f;

    /// <summary>Timber of any colour; plain wood and black lacquer need lifting to stand out from the shade.</summary>
    public static Paint Timber(Ramp ramp) => new(ramp, ramp == Ramp.Red ? .3f : .6f);

    public static Pattern Courses(int height, int length) => spot =>
    {
        if (spot.OnTop) return Beat(spot.X, 12) == 0 || Beat(spot.Y, 12) == 0 ? -1 : 0;
        float along = spot.Along + Beat(spot.Z / height, 2) * (length / 2);
        return Beat(spot.Z, height) == 0 || Beat(along, length) == 0 || Fleck(along / length, spot.Z / height) > .8f ? -1 : 0;
    };

    public static Pattern Planks(int width) => spot => Beat(spot.Along, width) == 0 ? -1 : 0;

    /// <summary>Upright bands of cloth.</summary>
    public static Pattern Stripes(int width, params Shade[] bands) => spot => bands[Beat(spot.Along / width, bands.Length)];

    public static Shade Moss(Spot spot) =>
        spot.Normal.Z > .4f && Sin(spot.X * .8f + 1) + Sin(spot.Y * .7f) + Sin((spot.X - spot.Y) * .2f) < -.7f
            ? (-1, Ramp.Grass)
            : 0;
}
