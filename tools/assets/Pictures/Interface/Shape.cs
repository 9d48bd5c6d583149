/*
 * Describes regions as yes-or-no tests on a point, which Sketch asks pixel by pixel when it
 * paints. The static methods make basic regions; operators and instance methods wrap existing
 * tests in new ones. Nothing is drawn or stored as pixels, and a Shape never changes, so one can
 * be reused freely. Transforms work backwards: they move the asked point into the old shape's
 * place rather than moving the shape.
 */
namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>A flat region, in pixels from the top left corner. A pixel belongs to it when its centre does.</summary>
sealed class Shape(Func<double, double, bool> holds)
{
    /// <summary>
    /// A field, since the operators read it from two other instances, which a constructor parameter
    /// would not allow.
    /// </summary>
    readonly Func<double, double, bool> holds = holds;

    /// <summary>
    /// Tests the centre, so a box from 4 with width 3 covers pixels 4, 5 and 6. Positions outside
    /// the picture are valid, and Sketch asks for them when it looks at neighbours.
    /// </summary>
    public bool Covers(int x, int y) => holds(x + 0.5, y + 0.5);

    public static Shape Where(Func<double, double, bool> holds) => new(holds);

    /// <summary>
    /// Left and top edges belong to the box, right and bottom do not, so boxes that touch share no
    /// pixel.
    /// </summary>
    public static Shape Box(double left, double top, double width, double height) =>
        new((x, y) => x >= left && x < left + width && y >= top && y < top + height);

    /// <summary>
    /// Measures the distance to the box shrunk by the radius, which rounds the corners only. With
    /// size 12 and radius 3, pixel (0, 0) is 3.54 away and out, while (1, 0) is 2.92 away and in.
    /// The radius must not exceed half of either side, or Clamp throws once a point is tested.
    /// </summary>
    public static Shape RoundBox(double left, double top, double width, double height, double radius = 2) =>
        new((x, y) => double.Hypot(
            x - Math.Clamp(x, left + radius, left + width - radius),
            y - Math.Clamp(y, top + radius, top + height - radius)) <= radius);

    public static Shape Oval(double centreX, double centreY, double radiusX, double radiusY) =>
        new((x, y) => double.Hypot((x - centreX) / radiusX, (y - centreY) / radiusY) <= 1);

    public static Shape Disc(double centreX, double centreY, double radius) => Oval(centreX, centreY, radius, radius);

    public static Shape Ring(double centreX, double centreY, double outer, double inner) =>
        Disc(centreX, centreY, outer) - Disc(centreX, centreY, inner);

    /// <summary>
    /// The small excess over 1 keeps points that lie exactly on the edge from being lost to
    /// rounding.
    /// </summary>
    public static Shape Diamond(double centreX, double centreY, double radiusX, double radiusY) =>
        new((x, y) => Math.Abs(x - centreX) / radiusX + Math.Abs(y - centreY) / radiusY <= 1.001);

    /// <summary>A four-pointed glint.</summary>
    public static Shape Sparkle(double centreX, double centreY, double radius) =>
        new((x, y) => Math.Sqrt(Math.Abs(x - centreX)) + Math.Sqrt(Math.Abs(y - centreY)) <= Math.Sqrt(radius) * 1.18);

    /// <summary>
    /// Counts the sides that cross the point's row to its right; an odd count means inside. The
    /// first corner is appended to close the outline. Level sides never pass the first test, so
    /// CrossingX cannot divide by zero.
    /// </summary>
    public static Shape Polygon(params (double X, double Y)[] corners) => new((x, y) =>
        corners.Zip(corners.Skip(1).Append(corners[0]))
            .Count(side => side.First.Y > y != side.Second.Y > y && x < CrossingX(side.First, side.Second, y)) % 2 == 1);

    /// <summary>The trace of a round pen along the points.</summary>
    public static Shape Stroke(double width, params (double X, double Y)[] points) =>
        new((x, y) => points.Zip(points.Skip(1)).Any(leg => Distance(x, y, leg.First, leg.Second) <= width / 2));

    /// <summary>
    /// Aggregate has no seed and throws on an empty sequence, so Around and Repeated need at least
    /// one copy.
    /// </summary>
    public static Shape Union(IEnumerable<Shape> shapes) => shapes.Aggregate((all, next) => all + next);

    public static Shape operator +(Shape first, Shape second) => new((x, y) => first.holds(x, y) || second.holds(x, y));

    public static Shape operator -(Shape first, Shape second) => new((x, y) => first.holds(x, y) && !second.holds(x, y));

    /// <summary>
    /// Binds more loosely than + and -, so a - b &amp; c clips the whole difference.
    /// </summary>
    public static Shape operator &(Shape first, Shape second) => new((x, y) => first.holds(x, y) && second.holds(x, y));

    public Shape Moved(double right, double down) => new((x, y) => holds(x - right, y - down));

    /// <summary>
    /// Scales about the top left corner of the canvas, so a shape that lies away from it also
    /// shifts.
    /// </summary>
    public Shape Scaled(double factor) => new((x, y) => holds(x / factor, y / factor));

    /// <summary>
    /// The axis is a coordinate, not a pixel number: 12 swaps pixels 0 and 23, while 90.5 leaves
    /// pixel 90 in place.
    /// </summary>
    public Shape Flipped(double axisX) => new((x, y) => holds(2 * axisX - x, y));

    /// <summary>This shape together with its mirror image.</summary>
    public Shape Paired(double axisX) => this + Flipped(axisX);

    /// <summary>Turned clockwise about a point.</summary>
    public Shape Turned(double degrees, double centreX, double centreY)
    {
        // SinCosPi takes half turns, hence the 180. The asked point is turned back: for 90 degrees
        // about (12, 12), the point (19, 12) looks up (12, 5).
        var (sin, cos) = double.SinCosPi(degrees / 180);
        return new((x, y) => holds(
            centreX + (x - centreX) * cos + (y - centreY) * sin, centreY - (x - centreX) * sin + (y - centreY) * cos));
    }

    /// <summary>Copies spread evenly around a point.</summary>
    public Shape Around(int copies, double centreX, double centreY) =>
        Union(Enumerable.Range(0, copies).Select(copy => Turned(360.0 * copy / copies, centreX, centreY)));

    /// <summary>Copies in a row, each one step further than the last.</summary>
    public Shape Repeated(int copies, double right, double down) =>
        Union(Enumerable.Range(0, copies).Select(copy => Moved(copy * right, copy * down)));

    /// <summary>One pixel larger on every side, corners included.</summary>
    public Shape Grown() => Moved(-1, 0).Repeated(3, 1, 0).Moved(0, -1).Repeated(3, 0, 1);

    static double CrossingX((double X, double Y) from, (double X, double Y) to, double y) =>
        from.X + (y - from.Y) / (to.Y - from.Y) * (to.X - from.X);

    static double Distance(double x, double y, (double X, double Y) from, (double X, double Y) to)
    {
        double runX = to.X - from.X, runY = to.Y - from.Y;
        // How far along the leg the nearest point lies, from 0 to 1. The clamp makes the pen's
        // ends round. Two equal points give NaN, and such a leg covers nothing.
        double along = Math.Clamp(((x - from.X) * runX + (y - from.Y) * runY) / (runX * runX + runY * runY), 0, 1);
        return double.Hypot(x - from.X - along * runX, y - from.Y - along * runY);
    }
}
