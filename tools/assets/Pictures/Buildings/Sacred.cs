/*
 * Makes the models of the sacred trees and the sacred rock. A tree starts as a Plant, built up by
 * chained limbs and crowns, and its Model then receives ropes, stones or gifts as ordinary solids.
 * Enclosure lays the fenced bed shared by the great tree and the rock, and Roped finishes the
 * cherry and the maple. Ground positions assume cells 24 units wide, so a three-cell model is
 * centred on 36, a two-cell one on 24 and the fir on 12.
 */
using Velmo.AssetTool.Pictures.Buildings.Kit;
using Velmo.AssetTool.Pictures.Modelling;
using Velmo.AssetTool.Pictures.Terrain;
using static System.MathF;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;
using static Velmo.AssetTool.Pictures.Terrain.Plant;

namespace Velmo.AssetTool.Pictures.Buildings;

/// <summary>The trees and the rock in which a god dwells.</summary>
static class Sacred
{
    /// <summary>
    /// Places are measured from the foot of the fir, across and up, and a space in the text starts
    /// a new row. WinterFir pins them all at one depth, in front of the needles.
    /// </summary>
    static readonly (int Across, int Up, string Rows)[] Baubles =
    [
        (-8, 10, "OR Rr"), (-1, 8, "Yy yG"), (7, 11, "OR Rr"), (3, 13, "Cc cB"),
        (-4, 16, "Cc cB"), (3, 19, "wP Pp"), (-1, 23, "OR Rr"),
    ];

    /// <summary>Only the fence turns: the light is painted into the leaves, and must not be mirrored.</summary>
    public static Model GreatTree(int direction)
    {
        // Every limb is a run of points whose last number, the thickness, shrinks towards the tip:
        // the trunk goes from 11 to 3. The upper lumps of the crown lie further back and the
        // lowest come forward, at depth -13.
        var model = new Plant(cellsWide: 3, cellsHigh: 7, seed: 11)
            .Limb(Bark, (0, 5, 11), (0, 16, 9), (-1, 34, 8), (0, 52, 6), (1, 66, 3))
            .Limb(Bark, (-5, 14, 5), (-14, 6, 3.5f), (-24, 3, 1.5f)).Limb(Bark, (5, 13, 5), (14, 6, 3.5f), (23, 4, 1.5f))
            .Limb(Bark, (-2, 36, 5), (-20, 50, 3.4f), (-38, 60, 2)).Limb(Bark, (2, 38, 5), (20, 50, 3.4f), (38, 58, 2))
            .Crown(new(Ramp.Cedar, 1.5f, 5.1f),
                new(0, 98, 12, 15), new(-22, 92, 9, 14), new(23, 91, 9, 14), new(-40, 76, 4, 13), new(41, 75, 4, 13),
                new(-13, 78, -2, 14), new(15, 77, -2, 14), new(-46, 58, -2, 11), new(47, 57, -2, 11),
                new(-26, 60, -9, 11), new(27, 59, -9, 11), new(1, 63, -13, 11))
            .Model;
        // Crosswise runs the same fence code with x and y exchanged, which moves the gap and the
        // offering box to the other visible side. The tree is grown before this step and so is the
        // same for both directions.
        if (direction == 0) Enclosure(model);
        else model.Crosswise(Enclosure);
        model.RopeRing(36, 36, 25, 10, 2.6f);
        return model;
    }

    /// <summary>
    /// The standing rock and the three boulders share one paint, so the lichen and cracks are
    /// worked out by the same rule on all of them. The rope ring's radius of 22.5 lies between the
    /// rock's half-widths of 22 and 23, so the rope hugs its surface; resizing the rock means
    /// resizing the rope.
    /// </summary>
    public static Model GreatRock()
    {
        var model = new Model(3, 3, 7);
        var granite = new Paint(Ramp.Stone, -.3f, Granite) { LitLip = false };
        Enclosure(model);
        model.Add(Rocks.Standing(38, 38, 28, new(22, 23, 44), facets: 46), granite);
        foreach (var (x, y, radius, height) in new[] { (24, 58, 8, 20), (57, 18, 8, 17), (20, 18, 5, 9) })
            model.Add(Rocks.Boulder(x, y, radius, height), granite);
        model.RopeRing(38, 38, 38, 22.5f, 3);
        return model;
    }

    /// <summary>
    /// Roped takes the whole Plant, so shed petals and roots are in place before the rope and
    /// stones are added.
    /// </summary>
    public static Model Cherry() => Roped(new Plant(cellsWide: 2, cellsHigh: 5, seed: 12)
        .Limb(Bark, (0, 3, 6.5f), (1, 12, 5), (-1, 26, 4.4f), (2, 50, 2.4f)).Roots(Bark, 13)
        .Limb(Bark, (-1, 25, 3), (-15, 33, 2.1f), (-30, 39, 1.2f)).Limb(Bark, (0, 26, 3), (14, 35, 2.1f), (30, 40, 1.2f))
        .Crown(new(Ramp.Sakura, 1.9f, 5) { Blossom = new(".a. aba .a.", KeyOf([(Ramp.Sakura, 6), (Ramp.Sakura, 3)])) },
            new(0, 70, 9, 12), new(-18, 65, 6, 11), new(19, 64, 6, 11), new(-30, 52, 2, 10), new(31, 51, 2, 10),
            new(-9, 54, -4, 11), new(12, 52, -5, 10), new(-34, 36, -4, 8), new(35, 35, -4, 8),
            new(-19, 41, -9, 7), new(21, 39, -9, 6))
        .Shedding((Ramp.Sakura, 5)));

    /// <summary>
    /// A crown has one paint, so the two colours need two Crown calls. Their lumps interlock: the
    /// amber ones reach from height 42 to 73 and the red ones from 37 to 66, at mixed depths.
    /// </summary>
    public static Model Maple() => Roped(new Plant(cellsWide: 2, cellsHigh: 5, seed: 13)
        .Limb(Bark, (0, 3, 6.5f), (-1, 12, 5), (2, 27, 4), (-2, 52, 2.2f)).Roots(Bark, 13)
        .Limb(Bark, (1, 24, 3), (-13, 31, 2), (-28, 40, 1.2f)).Limb(Bark, (2, 26, 3), (16, 31, 2), (29, 35, 1.2f))
        .Crown(new(Ramp.Amber, 2.2f, 5.2f) { Clumps = Leaves.Stars, Roundness = .55f },
            new(-2, 73, 2, 14), new(-27, 42, -5, 14), new(25, 53, 0, 14))
        .Crown(new(Ramp.Red, 1.7f, 4.8f) { Clumps = Leaves.Stars, Roundness = .55f },
            new(14, 66, 3, 13), new(-20, 59, 0, 14), new(0, 52, -7, 14), new(29, 37, -6, 12))
        .Shedding((Ramp.Red, 4)));

    /// <summary>A potted fir dressed for midwinter.</summary>
    public static Model WinterFir()
    {
        // The pins sit at depth -20, beyond the foremost reach of the crown, which is about -14,
        // so that needles do not cover the star and baubles.
        var fir = new Plant(cellsWide: 1, cellsHigh: 2, seed: 14)
            .Limb(new(Ramp.Cedar, -3), (0, 12, 3), (0, 24, 1))
            .Crown(new(Ramp.Cedar, 1.8f, 4.4f) { Roundness = .45f },
                new(0, 11, -4, 10), new(0, 18, -7, 6), new(0, 24, -10, 3))
            .Pin(0, 31, -20, Ornaments.Lined("...Y... ...Y... yyYYYGG .yYYGG. ..yGG.. .yG.Gg."));
        foreach (var (across, up, bauble) in Baubles) fir.Pin(across, up, -20, Ornaments.Bare(bauble));
        fir.Model.Add(Cone(12, 12, 3.5f, 4.5f, (0, 7)), Ramp.Red);
        // The ribbon is gold wherever a point is within .6 of the parcel's centre line in x or in
        // y. On top that makes a cross, and on a side face it leaves one upright band that meets
        // the cross.
        foreach (var (x, y, paper) in new[] { (4, 15, Ramp.Water), (14, 3, Ramp.Sakura) })
            fir.Model.Add(Post(x, y, 2.5f, (0, 5)),
                new(paper, 0, spot => Abs(spot.X - x) < .6f || Abs(spot.Y - y) < .6f ? (1, Ramp.Gold) : 0));
        return fir.Model;
    }

    /// <summary>
    /// Finishes a two-cell tree with a rope at height 18 and a ring of 16 stones. Seventeen angles
    /// are spread and the first is dropped, since 0 and a full turn are the same place on the
    /// circle. The stones reach about 22.4 from the centre, inside the 24 available.
    /// </summary>
    static Model Roped(Plant tree)
    {
        tree.Model.RopeRing(24, 24, 18, 5.6f, 1.9f);
        foreach (float angle in new Extent(0, Tau).Spread(17).Skip(1))
            tree.Model.Add(Rocks.Boulder(24 + 19 * Cos(angle), 24 + 19 * Sin(angle), 3.4f, 4), MossyStone);
        return tree.Model;
    }

    /// <summary>A bed of moss inside a low fence, with a box for offerings at its gap.</summary>
    static void Enclosure(Model model)
    {
        // Sides are told apart first and get planks. On top, the larger of the x and y distances
        // leaves a stone rim from 28 out to the edge at 32, with moss inside it.
        model.Add(Post(36, 36, 32, (0, 3)), new(Ramp.Stone, 0, spot =>
            !spot.OnTop ? Planks(9)(spot)
            : Max(Abs(spot.X - 36), Abs(spot.Y - 36)) > 28 ? 0
            : (Fleck(spot.X / 2, spot.Y / 2) > .85f ? -1 : -2, Ramp.Grass)));
        // The railing stands on the bed, whose top is at 3, and is 7 high. The extra bar along x
        // 66 ends at 10, level with that, and runs unbroken down the far side.
        model.Railing((6, 66), (6, 66), 3, Ramp.Red, opening: 22, height: 7);
        model.Add(Box((65, 67), (6, 66), (8.5f, 10)), Ramp.Red);
        model.OfferingBox((4, 11), (30, 42), (3, 10));
    }

    /// <summary>
    /// Using x minus y lets one pattern run round both visible upright faces. Lichen is tested
    /// first and so hides cracks. An upward face adds 3 to the sum and nearly always passes 2.9,
    /// while on an upright face the two sines give at most 2 and it is rare. The second Fleck,
    /// taken over coarse patches, lets just some of the crack lines show.
    /// </summary>
    static Shade Granite(Spot spot)
    {
        float across = spot.X - spot.Y;
        float lichen = Sin(across * .25f) + Sin(spot.Z * .3f + spot.Y * .2f) + Fleck(across / 2, spot.Z) * .6f;
        if (lichen + 3 * spot.Normal.Z > 2.9f) return (Fleck(across, spot.Z) > .75f ? 0 : -1, Ramp.Cedar);
        return Beat(spot.Z + across * .3f, 13) == 0 && Fleck(across / 7, spot.Z / 13) > .5f ? -1
            : Fleck(across / 2, spot.Z) > .96f ? 1 : 0;
    }
}
