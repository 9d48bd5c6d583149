/*
 * Builds two boards to be read, each as a fresh model with the writing on the low-x front. The
 * notice cuts both its panel and its little roof from one gable line, and Writing paints its text
 * as a pattern. The rack hangs its tablets as stamps in front of a back board and rails.
 */
using Velmo.AssetTool.Pictures.Buildings.Kit;
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;

namespace Velmo.AssetTool.Pictures.Buildings;

/// <summary>The things that worshipers stop to read.</summary>
static class Boards
{
    public static Model Notice()
    {
        var model = new Model(1, 1, 2);
        model.Add(Rocks.Boulder(13, 12, 4, 3), MossyStone);
        model.Add(Post(13, 12, 1.2f, (0, 20)), new(Ramp.Wood, -.5f));
        // The ridge is 26 high at y 12 and falls .4 for each unit sideways, so the panel's edge at
        // y 3 is 22.4 high. The roof is a band from .5 below this line to 1.5 above it.
        static float Gable(float y) => 26 - Abs(y - 12) * .4f;
        model.Add(Box((10.5f, 12), (3, 21), (10, 26)).Where(p => p.Z - Gable(p.Y)), new(Ramp.Wood, 1.8f, Writing));
        model.Add(Box((9.5f, 13.5f), (1.5f, 22.5f), (20, 28)).Where(p => Abs(p.Z - Gable(p.Y) - .5f) - 1), new(Ramp.Wood, -1.6f));
        return model;
    }

    /// <summary>The rack on which wishes are hung.</summary>
    public static Model VotiveRack()
    {
        const string Tablet = "..r... .TT... TTTTT. T#T#TT sT#TTT .ssTTT ...sss";
        var model = new Model(1, 2, 3);
        foreach (float y in new[] { 7, 41 })
        {
            model.Add(Post(12, y, 2.6f, (0, 2)), Ramp.Stone);
            model.Add(Post(12, y, 1.5f, (2, 35)), Ramp.Red);
        }
        model.Add(Box((12, 13), (7, 41), (6, 32)), new(Ramp.Wood, -2));
        foreach (float z in new[] { 6, 16, 26 }) model.Add(Box((11, 13), (5, 43), (z, z + 1.5f)), Ramp.Red);
        // The colour index mixes column and row so that neighbours differ: the lower row gives 1,
        // 0, 3, 2 and the upper one 2, 1, 0, 3. The rounded fleck lets some tablets hang out of
        // line.
        foreach (int z in new[] { 12, 22 })
            foreach (int y in new[] { 12, 19, 26, 33 })
                model.Pin(9, y, z + Round(Fleck(y, z)), Ornaments.Bare(Tablet.Replace('#', "rSbS"[(y + z / 10) % 4])), 2);
        new Roof((5, 19), (1, 47), 34, 6, Covering.Copper, Ramp.Wood).AddGabled(model, overhang: 5);
        return model;
    }

    static Shade Writing(Spot spot)
    {
        // Zero leaves the wood as it is. What passes this test is narrow upright columns on the
        // front, which the next line breaks into strokes.
        if (!spot.OnFront || spot.Z is < 12 or > 21 || Abs(spot.Y - 12) > 7 || Beat(spot.Y, 3) != 0) return 0;
        return spot.Y < 7 && spot.Z < 15 ? (-2, Ramp.Red) : Fleck(spot.Y, spot.Z) < .78f ? (-4, Ramp.Ink) : 0;
    }
}
