/*
 * Builds the walls of a building as one solid box and draws doors, windows and boards on it as
 * paint. Add sets the box, two beams and the pillars, while the box's paint calls Fill for each
 * spot to find its bay and shade. Bays share a wall equally and pillars stand at their borders, so
 * both follow from the array lengths. Each array needs at least one bay, or the Clamp in Fill
 * throws.
 */
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;

namespace Velmo.AssetTool.Pictures.Buildings.Kit;

/// <summary>What fills a wall between two pillars.</summary>
enum Bay { Plaster, Boards, Window, Door, PaperScreen, Counter, Niche }

/// <summary>A timber frame filled with bays. The top of <paramref name="Z"/> should reach into the roof.</summary>
/// <param name="Lintel">The height of the beam over the doors, which is about as high as one sees under the eaves.</param>
sealed record Walls(Extent X, Extent Y, Extent Z, float Lintel, Ramp Frame = Ramp.Red)
{
    /// <summary>
    /// A third of the way from floor to lintel, in whole units: floor 18 and lintel 45 give 18 +
    /// Round(8.91) = 27.
    /// </summary>
    float Sill => Z.From + Round((Lintel - Z.From) * .33f);
    float PillarHalf => Min(X.Half, Y.Half) switch { < 16 => 1, < 20 => 1.5f, _ => 2 };

    public void Add(Model model, Bay[] front, Bay[] side)
    {
        model.Add(Box(X, Y, Z),
            new(Ramp.White, 1, spot => Abs(spot.Normal.X) > .5f ? Fill(front, Y, spot) : Fill(side, X, spot)));
        foreach (float beam in new[] { Z.From, Lintel })
            model.Add(Box(X.Grown(.6f), Y.Grown(.6f), (beam, beam + PillarHalf + 1)), Timber(Frame));

        // Pillars stand only along the two low edges. Union drops equal pairs, so a corner that
        // both rows yield gets one pillar.
        var pillars = Y.Spread(front.Length + 1).Select(y => (X.From, y))
            .Union(X.Spread(side.Length + 1).Select(x => (x, Y.From)));
        foreach (var (x, y) in pillars)
        {
            model.Add(Post(x, y, PillarHalf, Z), Timber(Frame));
            if (PillarHalf > 1 && Frame != Ramp.Wood) model.Pin(x - PillarHalf, y - PillarHalf, Lintel + 2, Ornaments.Stud, 2);
        }
    }

    Shade Fill(Bay[] bays, Extent wall, Spot spot)
    {
        float width = 2 * wall.Half / bays.Length;
        // A wall from 26 to 70 with three bays has a width of 14.67; a spot at 50 falls in bay 1,
        // 2 off its centre. Clamp keeps a spot on the far edge in the last bay.
        int index = Math.Clamp((int)((spot.Along - wall.From) / width), 0, bays.Length - 1);
        float offCentre = Abs(spot.Along - wall.From - (index + .5f) * width), margin = width / 2 - PillarHalf - offCentre;
        if (spot.OnTop || spot.Z > Lintel) return 0;
        // The order of the arms matters: the sill band comes after the arms that take doors,
        // boards, screens, counters and niches, so only plaster and windows get it.
        return bays[index] switch
        {
            Bay.Door when offCentre < 9 => Door(spot, offCentre),
            Bay.Door => offCentre < 10.5f ? (-1, Frame) : 0,
            Bay.Boards => (Beat(spot.Along, 4) == 0 ? -2 : -1, Ramp.Wood),
            Bay.PaperScreen when spot.Z > Sill - 2 => Beat(spot.Along, 4) == 0 || Beat(spot.Z, 5) == 0 ? (-1, Ramp.Wood) : 1,
            Bay.Counter or Bay.Niche when spot.Z > Sill => (-5, Ramp.Wood),
            Bay.Niche => Beat(spot.Along, 2) == 0 ? (-4, Ramp.Copper) : (0, Ramp.Copper),
            Bay.Counter or Bay.PaperScreen => (Beat(spot.Along, 3) == 0 ? -2 : -1, Ramp.Wood),
            _ when Abs(spot.Z - Sill + 1) < 1 => (-1, Frame),
            Bay.Window => Window(spot, Min(margin - 1, Min(spot.Z - Sill - 2, Lintel - 2 - spot.Z))),
            _ => 0,
        };
    }

    static Shade Door(Spot spot, float offCentre) =>
        offCentre < .5f || Beat(spot.Along, 3) == 0 || Beat(spot.Z, 4) == 0 ? (-3, Ramp.Wood) : (0, Ramp.Gold);

    static Shade Window(Spot spot, float inside) => inside switch
    {
        < 0 => 0,
        < 1 => (-1, Ramp.Ink),
        _ => (Beat(spot.Along, 2) == 0 ? -3 : 0, Ramp.Copper),
    };
}
