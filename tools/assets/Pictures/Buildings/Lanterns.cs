/*
 * Models a stone lantern, a red lantern on a post and a blue fox fire, each standing around the
 * point 12, 12 of a 1 by 1 model. The red lantern and the fox fire start from OnPost, which makes
 * the foot, the post and a block on top, and then add their own light from the height where that
 * block ends. The stone lantern is stacked from the ground up by itself. Flames, mask and sparks
 * are flat stamps pinned on last.
 */
using Velmo.AssetTool.Pictures.Buildings.Kit;
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;

namespace Velmo.AssetTool.Pictures.Buildings;

static class Lanterns
{
    /// <summary>
    /// The letters run from blue at the rim through the lightest blue, C, to white, w, in the core.
    /// </summary>
    static readonly Stamp Flame = Ornaments.Lined("""
        ......B....
        .....BB....
        .....BcB...
        ..B..BcB...
        ..B.BccBB..
        .BBBBcCcB.B
        .BcBcCCcBBB
        BBccCCCccBB
        BccCCwCCccB
        BcCCwwwCCcB
        BcCCwwwCCcB
        bBcCwwwCcBb
        .bBcCCCcBb.
        ..bbBBBbb..
        """);

    static readonly Stamp FoxMask = Ornaments.Lined("""
        ww.......wW
        wRw.....wRW
        wRRwwwwwRRW
        wwwwwRwwwWW
        wRRwwRwwRRW
        wwkkwwwkkWW
        RwwwwwwwwWr
        .wwwwwwwWW.
        ...wwwwW...
        ....wkW....
        """);

    public static Model Stone()
    {
        var model = new Model(1, 1, 3) { FloorShadow = (x, y) => float.Hypot(x - 12, y - 12) < 9.5f };
        model.Add(Post(12, 12, 6, (0, 3)), MossyStone);
        model.Add(Post(12, 12, 4, (3, 5)), Ramp.Stone);
        model.Add(Cylinder(12, 12, 2.5f, (5, 15)), new(Ramp.Stone, .7f));
        // Keeps only what lies less than Z - 10 from the axis, so the block widens from 3 at
        // height 13 to its full 5 at height 15.
        model.Add(Post(12, 12, 5, (13, 17)).Where(p => OffCentre(p.X, p.Y) - p.Z + 10), Ramp.Stone);
        // The lit opening is 4 wide and lies between heights 18 and 24, with its lower half one
        // tone brighter than the upper.
        model.Add(Post(12, 12, 4, (17, 27)), new(Ramp.Stone, 0,
            spot => Abs(spot.Along - 12) < 2 && spot.Z is > 18 and < 24 ? (spot.Z < 21 ? 3 : 2, Ramp.Gold) : 1));
        model.Add(Post(12, 12, 7, (26, 38)).Where(p =>
        {
            // Lowering the measured height lifts the roof there: nothing on the two axes, and the
            // full 2.2 at a corner, where 7 * 7 / 49 is 1.
            float inward = 7 - OffCentre(p.X, p.Y), height = p.Z - 2.2f * Pow((p.X - 12) * (p.Y - 12) / 49, 2);
            // The underside lies at 27. The top rises ever more steeply, from 29 at the eaves to
            // 29 + 2.45 + 4.9 = 36.35 in the middle, where the ball covers the tip.
            return Max(height - 29 - .35f * inward - .1f * inward * inward, 27 - height);
        }), new(Ramp.Stone, -.2f) { LitLip = false });
        model.Add(Ball(12, 12, 37, 2), new(Ramp.Stone, .7f));
        model.Add(Cone(12, 12, 1.3f, .3f, (38, 41)), new(Ramp.Stone, 1));
        return model;
    }

    public static Model Red()
    {
        // The block on the post ends 2 above the given height, at 21, which is where the lamp
        // begins.
        var model = OnPost(Ramp.Red, 19);
        model.Add(Post(12, 12, 3.5f, (21, 32)), new(Ramp.Red, .5f, spot => Abs(spot.Along - 12) < 2.5f ? (3, Ramp.Gold) : 0));
        new Roof((6, 18), (6.5f, 17.5f), 33, 4, Covering.Tile, Ramp.Wood).AddGabled(model, overhang: 2);
        return model;
    }

    /// <summary>A blue flame in a dish, over a fox's mask.</summary>
    public static Model FoxFire()
    {
        var model = OnPost(Ramp.Ink, 22);
        model.Add(Cone(12, 12, 2.5f, 4.5f, (24, 27)), new(Ramp.Gold, 0, spot => spot.OnTop ? (-3, Ramp.Water) : 0));
        model.Pin(12, 12, 34, Flame, 6);
        model.Pin(9, 10, 13, FoxMask, 6);
        foreach (var (x, y, z) in new[] { (5, 18, 29), (19, 6, 35) }) model.Pin(x, y, z, Ornaments.Lined(".B. .c. BCB cwc .c."));
        return model;
    }

    static Model OnPost(Ramp timber, float height)
    {
        var model = new Model(1, 1, 3) { FloorShadow = (x, y) => float.Hypot(x - 12, y - 12) < 7.5f };
        model.Add(Post(12, 12, 3.5f, (0, 3)), Ramp.Stone);
        model.Pillars([12], [12], (3, height), timber);
        // Starts where the post ends. Callers must place their light at height + 2.
        model.Add(Post(12, 12, timber == Ramp.Red ? 4.5f : 3, (height, height + 2)), Ramp.Red);
        return model;
    }

    static float OffCentre(float x, float y) => Max(Abs(x - 12), Abs(y - 12));
}
