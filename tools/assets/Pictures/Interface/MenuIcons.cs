/*
 * Draws 24 x 24 button icons from shapes and pairs each with its sprite key. Draw lists them; the
 * drawing methods start a new Sketch through Icon and chain calls on it from back to front, so a
 * later shape covers an earlier one and the order of the calls matters. Many parts are given as a
 * left half and mirrored by Paired(12), the middle of the canvas. The finished Sketch becomes a
 * Bitmap through its implicit conversion.
 */
using static Velmo.AssetTool.Pictures.Interface.Shape;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>The 24 x 24 button icons that show a thing.</summary>
static class MenuIcons
{
    public static IEnumerable<Sprite> Draw() =>
    [
        new("iconChat", Chat()),
        new("iconCamera", Camera()),
        new("iconStorage", Chest()),
        new("iconStaff", Maiden()),
        new("iconBuildingList", Hall()),
        new("iconBattle", Swords()),
        new("iconDaily", Calendar()),
        new("iconPresent", Gift()),
        new("iconEvent", Lantern()),
        new("iconWalk", Sandals()),
        new("iconLock", Padlock()),
        new("iconVideo", Film()),
        new("iconTicket", Ticket()),
        new("iconMap", FoldedMap()),
        new("iconTreasure", Mirror()),
        new("iconEdit", Pencil()),
    ];

    /// <summary>
    /// The shackle is a closed ring from y 2 to 18. The body is drawn after it and covers y 10 to
    /// 22, which hides the ring's lower part and leaves an arch.
    /// </summary>
    public static Bitmap Padlock() => Icon()
        .Solid(RoundBox(6, 2, 12, 16, 6) - RoundBox(9, 5, 6, 12, 3), Stone)
        .Plump(RoundBox(4, 10, 16, 12), Gold)
        .Fill(Disc(12, 15, 2) + Box(11, 15, 2, 4), Gold, 0);

    /// <summary>
    /// Returns a new canvas on each call, since the Sketch methods change the picture they are
    /// called on and return the same object.
    /// </summary>
    static Sketch Icon() => new(24);

    /// <summary>
    /// The red bubble comes first so that the white one overlaps it. The three dots are one 3 pixel
    /// box repeated every 4 pixels, at x 4, 8 and 12.
    /// </summary>
    static Bitmap Chat() => Icon()
        .Solid(RoundBox(9, 9, 14, 10, 3) + Polygon((15, 18), (21, 23), (20, 18)), Copper)
        .Solid(RoundBox(1, 3, 17, 11, 3) + Polygon((4, 13), (3, 19), (10, 13)), White, 6)
        .Fill(Box(4, 7, 3, 3).Repeated(3, 4, 0), Red, 4);

    static Bitmap Camera() => Icon()
        .Plain(Box(4, 5, 3, 2), Red)
        .Solid(RoundBox(2, 7, 20, 13) + RoundBox(9, 4, 8, 5), Stone, 5)
        .Fill(Box(2, 11, 20, 7), Wood, 2)
        .Plain(Disc(13, 14, 4.6), Stone, 6).Fill(Disc(13, 14, 3.2), Water, 2).Fill(Box(11, 12, 2, 2), Water, 6);

    /// <summary>An open crate, with a sapling and a gate waiting in it.</summary>
    static Bitmap Chest() => Icon()
        .Plump(Disc(17, 7, 4.6) + Disc(16, 4, 3), Cedar, 5)
        .Solid(Box(2, 2, 11, 2) + Box(3, 6, 9, 1) + Box(4, 3, 2, 9).Paired(7.5), Red)
        .Solid(Box(3, 13, 18, 9), Wood).Fill(Box(4, 17, 16, 1), Wood, 3)
        .Solid(Box(2, 11, 20, 3), Wood, 5)
        .Fill((Box(3, 15, 2, 7) + Box(3, 20, 4, 2)).Paired(12), Ink, 4)
        .Solid(Box(10, 14, 4, 4), Gold);

    /// <summary>
    /// Hair, robe and face are stacked in that order. The robe's round box would reach y 28, so it
    /// is cut at 23: that gives it a straight hem and leaves row 23, the last one, for its outline.
    /// The typed face is 14 x 11 and fills x 5 to 18 and y 7 to 17. The fringe and the bow come
    /// after it because they lie over the head.
    /// </summary>
    static Bitmap Maiden() => Icon()
        .Solid(RoundBox(3, 2, 18, 19, 7), Ink, 3)
        .Solid(RoundBox(5, 19, 14, 9, 3) & Box(0, 0, 24, 23), White, 6)
        .Fill(Stroke(1.5, (9.5, 19.5), (12, 22.5)).Paired(12) & Box(0, 0, 24, 23), Red, 3)
        .Rows(5, 7, """
            ....4.....4...
            .4.454.4.454..
            .555555555555.
            .5AA555555AA5.
            55AA555555AA55
            55AA555555AA55
            5ee55555555ee5
            5ee55c55c55ee5
            .55555cc55555.
            ..4555555554..
            ....444444....
            """, Skin, Sakura, Ink)
        .Fill(Box(6, 5, 3, 1) + Box(10, 4, 3, 1), Ink, 5)
        .Solid(Polygon((15, 1), (19, 3), (23, 1), (23, 7), (19, 5), (15, 7)), Red).Fill(Box(18, 3, 2, 2), Gold, 5);

    /// <summary>
    /// The roof follows the walls so that its eaves, which reach y 12, cover the top of the walls
    /// at y 11. It is given as a left half ending at x 12, where its mirror image begins, so the
    /// two join without a seam.
    /// </summary>
    static Bitmap Hall() => Icon()
        .Solid(Box(5, 11, 14, 9), White, 6)
        .Fill(Box(5, 11, 2, 9).Paired(12), Red, 4).Fill(Box(9, 14, 6, 6), Wood, 2).Fill(Box(10, 15, 1, 5).Paired(12), Gold, 4)
        .Solid(Box(3, 20, 18, 2), Stone)
        .Solid(Polygon((12, 4), (7, 4), (5, 8), (1, 9), (2, 12), (12, 12)).Paired(12), Copper)
        .Fill(Box(8, 6, 1, 5).Paired(12) + Box(11, 6, 2, 5) + Box(5, 9, 1, 2).Paired(12), Copper, 3)
        .Plain(Box(6, 3, 12, 1) + Box(6, 1, 1, 2).Paired(12), Gold);

    static Bitmap Swords()
    {
        // The blade slants up to the right: its long sides lie where x + y is 20.5 and 27.5, with
        // the tip on 24.
        Shape blade = Polygon((22.5, 1.5), (21.5, 6), (10, 17.5), (6.5, 14), (18, 2.5));
        // Pixel centres have whole sums of x and y, so 23.6 parts sums up to 23 from those of 24
        // and more. Pixel (11, 11) has sum 23 and is bright, while (12, 11) has 24 and is not.
        Shape edge = blade & Where((x, y) => x + y < 23.6);
        Shape guard = Stroke(2.2, (5, 14), (10, 19)), grip = Stroke(2.6, (7, 17), (2.8, 21.2));
        // The mirrored blade goes first and the other crosses over it. Both hilts wait until the
        // end so that neither blade covers them, and the guards follow the grips to hide the
        // joint.
        return Icon()
            .Plain(blade.Flipped(12), Stone, 4).Fill(edge.Flipped(12), White, 6)
            .Plain(blade, Stone, 4).Fill(edge, White, 6)
            .Solid(grip.Paired(12), Red, 3).Solid(guard.Paired(12), Gold);
    }

    /// <summary>
    /// The eight rays are one 2 x 1 box turned around (12, 15), the centre of the red disc. The box
    /// lies 4 to 5 pixels from that centre, clear of the disc's radius of 3.2.
    /// </summary>
    static Bitmap Calendar() => Icon()
        .Solid(RoundBox(3, 4, 18, 18), White, 6).Solid(RoundBox(3, 4, 18, 4, 1), Red)
        .Plain(Box(7, 2, 2, 3).Paired(12), Gold)
        .Fill(Disc(12, 15, 3.2), Red, 4).Fill(Box(11, 10, 2, 1).Around(8, 12, 15), Gold, 3);

    /// <summary>
    /// The lid at y 8 to 12 follows the box so that it overlaps its top. The ribbon then crosses
    /// both, and its dark row at y 12 is the shade under the lid.
    /// </summary>
    static Bitmap Gift() => Icon()
        .Solid((Oval(8, 4.5, 3.8, 2.8) - Box(7, 4, 2, 1)).Paired(12), Gold)
        .Solid(Box(4, 11, 16, 11), Red, 3).Solid(Box(2, 8, 20, 4), Red)
        .Fill(Box(10, 6, 4, 16), Gold, 4).Fill(Box(10, 6, 1, 16), Gold, 6).Fill(Box(10, 12, 4, 1), Gold, 2);

    static Bitmap Lantern()
    {
        // Named because it is used twice: as the body, and to clip the ribs. Those are full-width
        // rows at y 7, 10, 13 and 16, and the clip makes them end at the curved sides.
        var paper = Oval(12, 11.5, 8.5, 7.5);
        return Icon()
            .Plain(Box(11, 19, 2, 4), Gold)
            .Plump(paper, Red).Fill(Box(0, 7, 24, 1).Repeated(4, 0, 3) & paper, Red, 3)
            .Fill(Disc(12, 9, 1.9).Around(5, 12, 11.6), Gold, 6).Fill(Box(11, 11, 2, 2), Gold, 3)
            .Solid(Box(8, 2, 8, 2) + Box(8, 18, 8, 2), Ink);
    }

    static Bitmap Sandals()
    {
        // The second sandal is the first moved by (11, -5). Sole, thong and heel mark each repeat
        // that offset, so a change to one must be made to the others.
        Shape sole = RoundBox(3, 7, 7, 15, 3), thong = Stroke(1.6, (3.6, 15), (6.5, 10.5), (9.4, 15));
        return Icon().Solid(sole + sole.Moved(11, -5), Wood, 5).Fill(thong + thong.Moved(11, -5), Red, 3)
            .Fill(Box(5, 18, 3, 1).Repeated(2, 11, -5), Wood, 4);
    }

    /// <summary>
    /// The first Repeated makes five holes at x 3, 7, 11, 15 and 19. The second copies that row 14
    /// pixels down, from y 4 to y 18, on the other side of the window.
    /// </summary>
    static Bitmap Film() => Icon()
        .Solid(RoundBox(2, 3, 20, 18), Ink, 3).Fill(Box(3, 7, 18, 10), Water, 4)
        .Fill(Box(3, 4, 2, 2).Repeated(5, 4, 0).Repeated(2, 0, 14), White, 5)
        .Fill(Polygon((9, 7.6), (17, 12), (9, 16.4)), White, 6);

    /// <summary>
    /// The notches are discs centred half a pixel inside the left and right edges, cut out before
    /// shading so that the outline follows them.
    /// </summary>
    static Bitmap Ticket() => Icon()
        .Solid(Box(1, 6, 22, 12) - Disc(0.5, 12, 2.4).Paired(12), Gold, 5)
        .Fill(Box(17, 7, 1, 1).Repeated(5, 0, 2), Gold, 1)
        .Fill(Box(5, 8, 10, 2) + Box(6, 11, 8, 1) + Box(7, 9, 2, 7).Paired(10), Red, 3);

    /// <summary>
    /// The middle panel is filled one tone darker than the sheet to show the folds. It shares its
    /// corners with the sheet, so both must move together.
    /// </summary>
    static Bitmap FoldedMap() => Icon()
        .Solid(Polygon((2, 6), (9, 3), (15, 6), (22, 3), (22, 18), (15, 21), (9, 18), (2, 21)), Wood, 6)
        .Fill(Polygon((9, 3), (15, 6), (15, 21), (9, 18)), Wood, 5)
        .Fill(Oval(7, 11, 3.5, 3.5) + Oval(11, 10, 3, 2.5), Grass, 4)
        .Fill(Stroke(2, (4, 18), (9, 15.5), (15, 17.5), (20, 15.5)), Water, 4)
        .Solid(Disc(17, 6, 3.4) + Polygon((14, 7), (20, 7), (17, 13.5)), Red).Fill(Box(16, 5, 2, 2), White, 6);

    /// <summary>The bronze mirror stands for all the sacred treasures.</summary>
    static Bitmap Mirror() => Icon()
        .Solid(Polygon((9, 16), (15, 16), (19, 22), (5, 22)), Red)
        .Solid(Disc(12, 9.5, 8.2), Gold).Fill(Disc(12, 9.5, 6.2), Gold, 1)
        .Bands(Disc(12, 9.5, 5.3), Water, 4, 15, 5, 5, 4)
        .Fill(Stroke(2, (8, 10), (12, 6)) + Stroke(1, (11, 12), (15, 8)), White, 6)
        .Solid(Stroke(2.4, (4, 14.5), (7, 18), (12, 19)).Paired(12), Red)
        .Plain(Sparkle(19.5, 4.5, 3), Gold, 6);

    /// <summary>
    /// The eraser and the barrel share the edge from (14, 4.5) to (19.5, 10). The barrel is drawn
    /// later, so its outline marks the joint.
    /// </summary>
    static Bitmap Pencil() => Icon()
        .Plain(Polygon((2, 22), (4, 14.5), (9.5, 20)), Wood, 6).Fill(Polygon((2, 22), (3, 18), (6, 21)), Ink, 2)
        .Solid(Polygon((14, 4.5), (19.5, 10), (22.5, 7), (17, 1.5)), Sakura)
        .Plain(Polygon((4.5, 14), (10, 19.5), (19.5, 10), (14, 4.5)), Gold)
        .Fill(Stroke(1.2, (6, 15), (14, 7)), Gold, 6).Fill(Stroke(1.2, (10, 18), (18, 10)), Gold, 3);
}
