/*
 * Composes a gliding figure without the shared two-legged body, since the gown reaches the ground
 * and no feet show. Glide is the only movement: it stacks tails, far sleeve, gown, near sleeve and
 * head, and derives each shift from one stride. Figure passes it to RestFirst and uses the result
 * as the whole list of poses.
 */
namespace Velmo.AssetTool.Pictures.Figures.Worshipers;

/// <summary>Yugao: a fox lady in a trailing gown, her hair full of gold pins and her tails spread like a fan.</summary>
static class Courtesan
{
    static readonly Part Head = Part.Typed(-10, 14, """
        ....w..........w....|....w..........w....
        ....ww..ZZZZ..ww....|....ww..ZZZZ..ww....
        ....wiwZxxZZZwiW....|....wwwZxxZZZwwW....
        Y...wiiZyyyyZiiW...y|Y...wwWZZZZZZwWW...y
        .yy.ZZZZrrrrZZZZ.yg.|.yy.ZZZyyyyyyZZZ.yg.
        ...ZZxxZZZZZZZZZZ...|...ZZxxZrrrrZZZZZ...
        YyZZxxZZZZZZZZZZZZyg|YyZZxxZZZrrZZZZZZZyg
        ..ZxZZZsZZsZZZZZZZ..|..ZxZZZZZZZZZZXZZZ..
        ..ZZsssssssssZZZZZ.r|..ZZZZXZZZZZXZZZZZ.r
        ..ZskkksskkksZZZZZ.y|..ZZZZXZZZZZXZZZZZ.y
        ...ZsxwssxwsssZZZ..r|...sZZZXZZZXZZZZZ..r
        ...ZissssssiisZZ....|...ssZZZZZZZZZZZ....
        ....SsssrsssSS......|....SSSZZsZZSS......
        ......SSSSSS........|......SSssssS.......
        """);

    /// <summary>
    /// Fourteen rows from y 0 end at y 13, right below Head at y 14. When Glide lowers the head by
    /// 1, it overlaps the collar instead of leaving a gap.
    /// </summary>
    static readonly Part Gown = Part.Typed(-7, 0, """
        ....rssssr......|....rssssr......
        ...xrwsswrxX....|...xxrrrrxxX....
        ..xxxrwwrxxxX...|..xxxxxxxxxxX...
        ..xYYYrrYYyxX...|..xxdxxxxxxxX...
        ..xYyyGYyygxX...|..xxxxxywyxxX...
        ..xxYyyyygxxX...|..xxxxxwywxxX...
        ...xYyyyygxxX...|...xxxxywyxxX...
        ...xYYyYygxxX...|...xdxxxxxxxX...
        ...xrrrrrqxwX...|...xxxxxxxxwX...
        ..xdxygggxxxXX..|..xdxwxxxxxxXX..
        ..xdxrwrxxwxxX..|..xdxxxxxxwxxX..
        .xdwxrwrxxxxxXX.|.xdwxxxxxxxxxXX.
        xxxxrrwrrxxxwxXX|xxxxxxxwxxxxwxXX
        rrrrrwwwrrrrrqqq|rrrrrrrrrrrrrqqq
        """);

    static readonly Part Sleeve = Part.Typed(3, 5, """
        xx..
        xdx.
        xdxX
        sxxX
        .xwX
        .xxX
        .rrq
        """);

    /// <summary>
    /// Shown beside the body in front; the shift of -3 for the back view brings the fan closer to
    /// the middle.
    /// </summary>
    static readonly Part Tails = Part.Typed(3, 2, """
        .........D...
        .......wDD...
        ......wwwD...
        .....wwwWv...
        ....wwwWv...D
        ....wwWvwwwDD
        ...wwWvwwwwDd
        ...wWvwwwwWv.
        ..wwvwwwWWv..
        ..wvwWWvvv...
        .wwwwvvwwwDD.
        wwwwwwwwwWDd.
        .WWvWWWWvv...
        """).MovedInBack(-3, 0).AtRear();

    /// <summary>
    /// The figure is built anew at each read, while the parts above are made once.
    /// </summary>
    public static Figure Figure => new(15, ShadowWidth: 20, Figure.RestFirst(Glide));

    /// <summary>
    /// The sleeves get opposite swings, and the first is mirrored before it is swung, so its stride
    /// counts in picture direction. The head dips by 1 for a stride of either sign and comes last,
    /// over the gown.
    /// </summary>
    static Pose Glide(int stride) => new(
        Tails.Bent(stride),
        Sleeve.Mirrored().Swung(stride),
        Gown.Swung(stride),
        Sleeve.Swung(-stride).Moved(1, 0),
        Head.Moved(0, -Math.Abs(stride)));
}
