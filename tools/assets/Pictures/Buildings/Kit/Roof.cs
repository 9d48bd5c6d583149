using System.Numerics;
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;

namespace Velmo.AssetTool.Pictures.Buildings.Kit;

/// <summary>
/// A concave roof with lifted corners. Its ridge runs along y, so the front shows a slope;
/// build it inside <see cref="Assembly.Crosswise"/> to show a gable instead.
/// </summary>
/// <param name="Rise">The height of the ridge above the eave.</param>
sealed record Roof(Extent X, Extent Y, float Eave, float Rise, Covering Covering, Ramp Timber = Ramp.Red)
{
    /// <summary>How far the corners are lifted.</summary>
    public float Curl { get; init; } = X.Half / 5;

    public float Peak => Eave + Rise;

    bool Small => X.Half < 15;
    float Thickness => (X.Half < 28 ? 2 : 3) + (Covering.Weave == Weave.Reeds ? 2 : 0);
    float Fascia => Small ? 2 : X.Half < 28 ? 3 : 4;
    float RidgeRadius => Small ? 1 : X.Half < 28 ? 1.3f : 1.7f;
    float HipDepth => X.Half * (X.Half < 28 ? .33f : .4f);

    /// <summary>Two slopes, with a wall under each end.</summary>
    /// <param name="billets">How many lie between the finials; with none, the ridge is bare.</param>
    public void AddGabled(Model model, float overhang, int billets = 0)
    {
        model.Add(Slab(GableHeight, Thickness, Thickness + Fascia, inset: 1), Rafters);
        AddGable(model, Y, X, overhang);
        if (billets > 0) AddFinials(model, Y.Grown(-2.5f), billets);
    }

    /// <summary>Four slopes, which stop at a depth from the eaves if a storey stands on them.</summary>
    public void AddHipped(Model model, float? depth = null)
    {
        float reach = depth ?? X.Half;
        float Height(float x, float y) => Profile(Min(reach, Min(-X.Beyond(x), -Y.Beyond(y)))) + Lift(x, y);

        model.Add(Slab(Height, Thickness, Thickness + Fascia, inset: 1.5f), Rafters);
        model.Add(Slab(Height, 0, Thickness), Cover(spot => X.Beyond(spot.X) > Y.Beyond(spot.Y)));
        if (Covering.Weave == Weave.Reeds) return;

        // The far hip is left out: its tip would peep over the ridge like a chimney.
        foreach (var (sideX, sideY) in new[] { (-1, -1), (-1, 1), (1, -1) })
        {
            var hip = new Extent(1, reach).Spread(6)
                .Select(inward => (X: X.Middle + sideX * (X.Half - inward), Y: Y.Middle + sideY * (Y.Half - inward)))
                .Select(at => (at.X, at.Y, Z: Height(at.X, at.Y) + .6f, RidgeRadius)).ToList();
            model.Add(Tube(hip), new(Covering.Ridges, .2f));
            model.Add(Ball(hip[0].X, hip[0].Y, hip[0].Z + 1.4f, RidgeRadius), Gilt);
        }
    }

    /// <summary>Four slopes below and a gable above: the roof of the finest halls.</summary>
    public void AddHipAndGable(Model model)
    {
        AddHipped(model, HipDepth + 1);
        AddGable(model, Y.Grown(-HipDepth), X.Grown(2 - HipDepth), overhang: 2.5f);
    }

    /// <summary>The forked finials and the billets across the ridge that mark a god's dwelling.</summary>
    /// <param name="ridge">The stretch of the ridge between the two forks.</param>
    public void AddFinials(Model model, Extent ridge, int billets)
    {
        float size = Math.Clamp(X.Half / 36, .6f, 1), foot = Peak + 3 * size, tip = foot + 15 * size;
        Paint Tipped(Func<Spot, bool> isTip) =>
            new(Ramp.Wood, -.8f, spot => isTip(spot) ? (1, Ramp.Gold) : 0) { CastsShadow = false };

        foreach (float y in ridge.Spread(billets + 2).Skip(1).SkipLast(1))
            model.Add(Joinery.Log(Extent.Around(X.Middle, 6 * size + 1), y, foot + 2 * size, 1 + 1.2f * size),
                Tipped(spot => Abs(spot.X - X.Middle) > 4 * size + 1));
        foreach (float y in ridge.Spread(2))
            model.Add(
                Box(Extent.Around(X.Middle, 13), Extent.Around(y, .8f), (Peak, tip))
                    .Where(p => Abs(Abs(p.X - X.Middle) - (p.Z - foot) * .5f) - .6f - .8f * size),
                Tipped(spot => spot.Z > tip - 4 * size));
    }

    /// <summary>The bell-shaped gable over an entrance. Unlike the other roofs it runs from the front to the back.</summary>
    public void AddBellGable(Model model)
    {
        float Height(float _, float y) => Eave + Rise * (.5f + .5f * Cos(Min(1.2f * Abs(y - Y.Middle) / Y.Half, 1) * PI))
            + .3f * Max(Y.Beyond(y) + 5, 0);

        model.Add(Slab(Height, 2.5f, 6, inset: 1), new(Timber, .9f));
        model.Add(Slab(Height, 0, 2.5f), Cover(_ => false));
        model.Add(Box((X.From + 3, X.From + 5), Y.Grown(-Y.Half / 3), (Eave - 6, Peak)).Where(p => p.Z + 3 - Height(p.X, p.Y)),
            new(Ramp.White, 1.5f));
        model.Add(Tube((X.From, Y.Middle, Peak + .5f, 1.5f), (X.To, Y.Middle, Peak + .5f, 1.5f)), Covering.Ridges);
        model.Add(Ball(X.From, Y.Middle, Peak + 2, 1.9f), Gilt);
        model.Pin(X.From + 1, Y.Middle, Peak - 7, Ornaments.SmallCrest, 3);
    }

    void AddGable(Model model, Extent ridge, Extent span, float overhang)
    {
        var upper = Box(span, ridge, (Profile(span.From - X.From) - Thickness - Fascia, Peak + Curl + 1));
        Shape Layer(float from, float to) => upper.Where(p => Between(GableHeight(p.X, p.Y) - p.Z, from, to));

        model.Add(Layer(Thickness, Rise).Where(p => Max(ridge.Beyond(p.Y), span.Beyond(p.X)) + overhang), new(Ramp.White, 1.6f,
            spot => Abs(spot.X - X.Middle) < 1 || (X.Half > 22 && Abs(spot.Z - Eave - Rise * .4f) < 1) ? (-1, Timber) : 0));
        model.Add(Layer(Thickness, Thickness + Fascia).Where(p => Max(Abs(ridge.Beyond(p.Y) + 1.5f) - .9f, span.Beyond(p.X) + 1)),
            new(Timber, .7f));
        model.Add(Layer(0, Thickness), Cover(_ => true));
        AddRidge(model, ridge);
        if (Small) return;
        var crest = X.Half < 28 ? Ornaments.SmallCrest : Ornaments.Crest;
        model.Pin(X.Middle, ridge.From + 1.5f, Peak - Thickness - Fascia - 5, crest, 5);
        if (Covering.Weave != Weave.Ribs) return;
        foreach (float y in ridge.Grown(-1.5f).Spread(2))
            model.Add(Tube(span.Grown(-1).Spread(13).Select(x => (x, y, GableHeight(x, y), 1.6f))), new(Covering.Ridges, .2f));
    }

    void AddRidge(Model model, Extent ridge) => model.Add(
        Box(Extent.Around(X.Middle, RidgeRadius * 1.3f), ridge.Grown(.5f), Extent.Around(Peak + .5f, RidgeRadius * 1.6f)),
        new(Covering.Ridges, -.7f, spot => ridge.Beyond(spot.Y) > -1 && Covering.Weave != Weave.Reeds ? (2, Ramp.Gold) : 0));

    Paint Rafters => Small
        ? new(Timber, .6f)
        : new(Timber, 0, spot => Beat(spot.Along, 4) < 2 ? (2, Timber == Ramp.Red ? Ramp.Gold : Timber) : -1);

    /// <param name="facesFront">Whether a spot lies on a slope whose eave runs along y.</param>
    Paint Cover(Func<Spot, bool> facesFront) => new(Covering.Ramp, Covering.Lift, spot =>
    {
        var (along, inward) = facesFront(spot) ? (spot.Y, -X.Beyond(spot.X)) : (spot.X, -Y.Beyond(spot.Y));
        return spot.Normal.Z > .25f ? Covering.StepsAt(along, inward, Small)
            : Covering.Weave == Weave.Reeds ? -Beat(spot.Along, 2) : 1;
    })
    { LitLip = false };

    float Profile(float inward) => Eave + Rise * (inward / X.Half) * (1 + inward / X.Half) / 2;

    float Lift(float x, float y) => Curl * Pow(Abs((x - X.Middle) / X.Half * (y - Y.Middle) / Y.Half), 3.2f);

    float GableHeight(float x, float y) => Profile(-X.Beyond(x)) + Lift(x, y);

    /// <summary>The layer that lies between two depths under a surface.</summary>
    Shape Slab(Func<float, float, float> height, float from, float to, float inset = 0) =>
        Box(X.Grown(-inset), Y.Grown(-inset), (Eave - to - 1, Peak + Curl + 1)).Where(Under(height, from, to));

    static Func<Vector3, float> Under(Func<float, float, float> height, float from, float to) =>
        p => Between(height(p.X, p.Y) - p.Z, from, to);

    static float Between(float value, float from, float to) => new Extent(from, to).Beyond(value);
}
