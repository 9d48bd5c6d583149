/*
 * Turns a posed model into a Film in passes that all work on the same dots. Trace finds the
 * nearest solid behind each pixel, Light and AccentEdges set its tone, Press lays the stamps over
 * it and SetOffStamps darkens the solids around them. Outline and ShadeFloor then fill only pixels
 * that are still empty. Geometry is on the map's axes, but shapes and patterns are asked in the
 * model's own, through the pose.
 */
using System.Numerics;
using static System.MathF;

namespace Velmo.AssetTool.Pictures.Modelling;

/// <summary>Draws a posed model as pixel art: whole tones of the ramps, no blending.</summary>
sealed class Renderer(Pose pose)
{
    /// <summary>
    /// SharedSurface exceeds the error that FirstHit leaves (under .0016), so two solids with a
    /// common face count as equally deep.
    /// </summary>
    const float Stride = .2f, SharedSurface = .004f, CreaseDepth = 4;

    /// <summary>
    /// The order matters to Outline, where the first step to reach an empty pixel claims it: lines
    /// below and to the right win over the softer ones.
    /// </summary>
    static readonly (int X, int Y)[] Neighbours = [(0, 1), (-1, 0), (1, 0), (0, -1)];

    readonly Model model = pose.Model;
    readonly Film film = new(pose.Cells);
    readonly Sunlight sunlight = new(pose);

    public Film Draw()
    {
        for (int solid = 0; solid < model.Solids.Count; solid++) Trace(solid);
        foreach (var (_, _, dot) in film.Dots) Light(dot);
        // Must precede Press: both passes look up model.Solids[dot.Solid], and a stamp's index is
        // -1.
        foreach (var (x, y, dot) in film.Dots) AccentEdges(x, y, dot);
        foreach (var (at, stamp, forward) in model.Stamps) Press(pose.ToMap(at), stamp, forward);
        foreach (var (x, y, dot) in film.Dots) SetOffStamps(x, y, dot);
        // Must precede ShadeFloor, whose shadow would otherwise occupy the pixels that the line
        // needs.
        if (model.Outlined) Outline();
        ShadeFloor();
        return film;
    }

    void Trace(int solid)
    {
        var shape = model.Solids[solid].Shape;
        var (low, high) = pose.Bounds(shape);
        for (int x = (int)Floor(low.X - high.Y); x < high.X - low.Y; x++)
            for (int y = (int)Floor((low.X + low.Y) / 2 + low.Z); y < (high.X + high.Y) / 2 + high.Z; y++)
            {
                var origin = Film.PointAt(x, y, 0);
                // Along the line of sight X and Y grow with depth while Z falls, so the ray enters
                // through low X, low Y or high Z. For a 24 x 24 x 12 box at the origin, pixel (0,
                // 0) gives near .25 and far .5.
                float near = Max(Max(low.X - origin.X, low.Y - origin.Y), origin.Z - high.Z);
                float far = Min(Min(high.X - origin.X, high.Y - origin.Y), origin.Z - low.Z);
                // An empty pixel counts as deeper than any hit. The added tolerance lets a later
                // solid win a tie, and the search goes one Stride further because its first probe
                // inside may lie that far past the surface.
                float shown = (film[x, y]?.Depth ?? far + 1) + SharedSurface;
                if (near < far && FirstHit(shape, x, y, near, Min(far, shown + Stride)) is { } depth && depth < shown)
                    film[x, y] = new(Film.PointAt(x, y, depth)) { Solid = solid };
            }
    }

    float? FirstHit(Shape shape, int x, int y, float near, float far)
    {
        bool IsInside(float depth) => shape.Distance(pose.ToModel(Film.PointAt(x, y, depth))) < 0;

        float inside = near + .01f;
        while (inside <= far && !IsInside(inside)) inside += Stride;
        if (inside > far) return null;
        // Halves the step from .1 down to about .0016, moving back towards the surface as long as
        // the point stays inside.
        for (float step = Stride / 2; step > SharedSurface / 4; step /= 2)
            if (IsInside(inside - step)) inside -= step;
        return inside;
    }

    void Light(Dot dot)
    {
        var (shape, paint) = model.Solids[dot.Solid];
        Vector3 point = pose.ToModel(dot.Point), ownNormal = NormalOf(shape, point), normal = pose.NormalToMap(ownNormal);
        var shade = paint.Pattern?.Invoke(new(point.X, point.Y, point.Z, ownNormal)) ?? 0;
        dot.Sunlit = !sunlight.IsShadowed(dot.Point, normal);
        bool dimmed = !dot.Sunlit || sunlight.IsEnclosed(dot.Point, normal);
        dot.Ramp = shade.Ramp ?? paint.Ramp;
        // Pattern steps come after rounding, so they shift whole tones. A plain top gives 4.95,
        // hence 5, or 4 when dimmed; shadow and nook together still cost one tone. AccentEdges
        // clamps the result later.
        dot.Tone = (int)Round(Sunlight.ToneOf(normal) + paint.Lift) - (dimmed ? 1 : 0) + shade.Steps;
        dot.Upness = normal.Z;
    }

    static Vector3 NormalOf(Shape shape, Vector3 point)
    {
        float Slope(Vector3 axis) => shape.Distance(point + axis * .02f) - shape.Distance(point - axis * .02f);
        // Scaling the Z slope undoes the stretch of a Ball, which is then lit like a true sphere.
        // The tiny addend below avoids dividing by zero where the slope vanishes.
        Vector3 slope = new(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ) * Shape.Upright);
        return slope / (slope.Length() + 1e-9f);
    }

    void AccentEdges(int x, int y, Dot dot)
    {
        bool Overhangs(Dot? other) => other != null && other.Solid != dot.Solid && other.Depth < dot.Depth - CreaseDepth
            && model.Solids[other.Solid].Paint.Creases;

        bool onLip = dot is { Sunlit: true, Upness: > .9f }
            && film[x, y - 1] is { Upness: < .3f } below && below.Solid == dot.Solid;
        dot.Tone = Math.Clamp(dot.Tone + (onLip && model.Solids[dot.Solid].Paint.LitLip ? 1 : 0), 1, 6);
        if (dot.Tone > 1 && Neighbours.Any(step => Overhangs(film[x + step.X, y + step.Y]))) dot.Tone--;
    }

    void Press(Vector3 at, Stamp stamp, float forward)
    {
        int width = stamp.Rows.Max(row => row.Length);
        int middle = (int)Floor(pose.Mirrored ? at.Y - at.X : at.X - at.Y);
        int top = (int)Floor((at.X + at.Y) / 2 + at.Z) + stamp.Rows.Length / 2 - 1;
        float depth = (at.X + at.Y) / 2 - forward;
        for (int row = 0; row < stamp.Rows.Length; row++)
            for (int column = 0; column < stamp.Rows[row].Length; column++)
            {
                // Mirroring maps pixel 3 to -4, as pixel 0 spans 0 to 1 and lands on -1.
                int unmirrored = middle - width / 2 + column, x = pose.Mirrored ? -1 - unmirrored : unmirrored, y = top - row;
                // The negated comparison also accepts an empty pixel, whose null depth makes it
                // false. On a tie the dot already there stays, so a stamp on a surface needs a
                // positive forward.
                if (stamp.Key.TryGetValue(stamp.Rows[row][column], out var swatch) && !(film[x, y]?.Depth <= depth))
                    film[x, y] = new(Film.PointAt(x, y, depth))
                    {
                        Ramp = swatch.Ramp,
                        Tone = swatch.Tone,
                        Outlined = stamp.Outlined,
                    };
            }
    }

    /// <summary>Keeps a lantern from melting into a wall of its own colour.</summary>
    void SetOffStamps(int x, int y, Dot dot)
    {
        bool LiesOver(Dot? other) => other is { Solid: < 0, Outlined: true } && other.Depth < dot.Depth;

        if (dot.Solid >= 0 && Neighbours.Any(step => LiesOver(film[x + step.X, y + step.Y])))
            dot.Tone = Math.Max(1, dot.Tone - 2);
    }

    /// <summary>The line takes the ramp of what it borders, and is softer beside light tones and at the top left.</summary>
    void Outline()
    {
        foreach (var step in Neighbours)
        {
            int besideHighlight = step.X > 0 || step.Y < 0 ? 2 : 1;
            foreach (var (x, y) in film.Pixels)
                if (film[x, y] == null && film[x + step.X, y + step.Y] is { Outlined: true } inner)
                    film[x, y] = new(inner.Point)
                    {
                        Ramp = inner.Ramp,
                        Tone = inner.Tone switch { >= 5 => besideHighlight, >= 3 => 1, _ => 0 },
                        Outlined = false,
                    };
        }
    }

    void ShadeFloor()
    {
        Extent alongX = (0, pose.Cells.X * Model.CellSide), alongY = (0, pose.Cells.Y * Model.CellSide);
        foreach (var (x, y) in film.Pixels)
        {
            // At depth y + .5 the height is 0, so this is where the line of sight meets the floor.
            Vector3 floor = Film.PointAt(x, y, y + .5f), own = pose.ToModel(floor);
            if (film[x, y] == null && alongX.Holds(floor.X) && alongY.Holds(floor.Y)
                && (model.FloorShadow?.Invoke(own.X, own.Y) ?? sunlight.IsFloorShadowed(floor.X, floor.Y)))
                film[x, y] = new(floor);
        }
    }
}
