/*
 * Draws the 24 x 24 sign icons, most of them straight in the list that Draw returns. The arrows
 * come from two shapes that point up and are turned by Facing, once per entry of Directions. Icon
 * supplies a new Sketch each time, and later calls on it paint over earlier ones. Signs are laid
 * out around Middle, the centre of the canvas, so turning and mirroring keep them in place.
 */
using static Velmo.AssetTool.Pictures.Interface.Shape;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>The 24 x 24 button icons that are plain signs: arrows, ticks and the like.</summary>
static class SignIcons
{
    const int Size = 24, Middle = 12;

    static readonly Shape Pointer = Polygon((12, 5), (20.5, 15), (20.5, 17), (3.5, 17), (3.5, 15));
    static readonly Shape BoldArrow =
        Polygon((12, 1.5), (22.5, 12), (22.5, 13), (16, 13), (16, 22), (8, 22), (8, 13), (1.5, 13), (1.5, 12));
    /// <summary>
    /// The position in this list is the number of clockwise quarter turns, so the order matters:
    /// Left is entry 3 and turns by 270 degrees.
    /// </summary>
    static readonly string[] Directions = ["Up", "Right", "Down", "Left"];

    public static IEnumerable<Sprite> Draw() =>
    [
        .. Directions.Select((name, turns) => new Sprite($"icon{name}", Icon().Plump(Facing(Pointer, turns), Red))),
        .. Directions.Select((name, turns) => new Sprite($"arrow{name}", TutorialArrow(Facing(BoldArrow, turns)))),
        new("iconClose", Icon().Solid(Stroke(4.2, (6.5, 6.5), (17.5, 17.5)).Paired(Middle), Red)),
        new("iconOk", Icon().Solid(Stroke(4.4, (5, 12.5), (10, 17.5), (19, 6.5)), Cedar, 5)),
        new("iconPlus", Icon().Solid(Box(10, 5, 4, 14) + Box(5, 10, 14, 4), Cedar, 5)),
        new("iconMinus", Icon().Solid(Box(5, 10, 14, 4), Red)),
        new("iconTurn", Turn()),
        new("iconInfo", Icon().Plump(Disc(12, 12, 9.5), Water, 3)
            .Fill(RoundBox(10, 5, 4, 3, 1) + Box(9, 10, 3, 2) + Box(10, 10, 4, 7) + Box(9, 16, 6, 2), White, 6)),
        new("iconMove", Icon().Solid((Polygon((12, 0.6), (16.6, 6), (7.4, 6)) + Box(11, 5, 2, 7)).Around(4, 12, 12), Water)),
        new("iconLevelUp", Icon().Solid(Chevron.Moved(0, 9), Red).Solid(Chevron, Gold)),
        new("iconSpeed", Icon().Plump(Polygon((12, 4), (23, 12), (12, 20)), Red).Plump(Polygon((3, 4), (14, 12), (3, 20)), Red)),
        new("iconSort", Icon().Solid(Box(2, 4, 12, 3) + Box(2, 10, 9, 3) + Box(2, 16, 6, 3), Copper)
            .Solid(Box(17, 4, 3, 11) + Polygon((13.5, 14), (23.5, 14), (18.5, 20.5)), Red)),
        new("iconSettings", Icon().Solid(Disc(12, 12, 7.6) + Box(10, 2, 4, 5).Around(8, 12, 12) - Disc(12, 12, 3.2), Stone)
            .Fill(Ring(12, 12, 5.2, 3.2), Stone, 2)),
    ];

    /// <summary>
    /// Spans y 1.5 to 14, so the copy that Draw moves down by 9 ends at 23 and still fits the
    /// canvas.
    /// </summary>
    public static Shape Chevron => Polygon((12, 1.5), (21, 9), (21, 14), (12, 7.5), (3, 14), (3, 9));

    static Sketch Icon() => new(Size);

    static Shape Facing(Shape upward, int turns) => upward.Turned(90 * turns, Middle, Middle);

    /// <summary>
    /// Plump's own outline reaches only the four direct neighbours. Grown adds the diagonal ones
    /// too, so the red rim covers that outline and must be painted after it.
    /// </summary>
    static Bitmap TutorialArrow(Shape arrow) => Icon().Plump(arrow, Gold).Fill(arrow.Grown() - arrow, Red, 1);

    /// <summary>
    /// Operators run left to right: the upper right quarter is cut from the ring first, then the
    /// stub and the arrowhead are added and stay whole. The stub's y 4 to 8 matches the ring's
    /// radii of 5 to 9 above its centre at 13.
    /// </summary>
    static Bitmap Turn() => Icon().Solid(
        Ring(11, 13, 9, 5) - Polygon((11, 13), (11, 3), (24, 3), (24, 13))
        + Box(10, 4, 3, 4) + Polygon((12, 0.4), (19, 6), (12, 11.6)), Copper);
}
