/*
 * Draws a figure that trots on four legs and also sits. The trot comes from the shared Quadruped,
 * which is given the head, trunk, tail and leg; the seated poses come from Sit, which swaps trunk
 * and legs for Haunches and reuses head and tail at new offsets. Beckon builds on Sit and lays
 * closed eyes, a paw and the coin over it.
 */
namespace Velmo.AssetTool.Pictures.Figures.Staff;

/// <summary>Kagetora: a stout ginger tabby with a bell, who beckons with a gold coin under his paw.</summary>
static class Cat
{
    static readonly Part Head = Part.Typed(-11, 5, """
        .OO.......OO..|.OO.......OO..
        .OiO.....OiOR.|.OOO.....OOOR.
        .OiOOqOqOOiOR.|.OOOOqOqOOOOR.
        .OoooqOqOOOOR.|.OoooqOqOOOOR.
        OOoOOOOOOOOORR|OOoOOqOqOOOORR
        qOOkOOwOkOOOqq|qqOOOOOOOOOqqq
        OOOkOwwwkOOORR|OOOOqqqqqOOORR
        qwwwwpwwwwwOqq|wqqOOOOOOOOqqq
        wiiwmwmwwiiWWR|wwOOOOOOOORRRR
        .wwwwwwwwWWWW.|.wWOOOOORRRRR.
        ...rrrygrrq...|...rrrrrrrq...
        ......gG......|..............
        """);

    static readonly Part Trunk = Part.Typed(-6, 2, """
        ......OqOOq...|..OOOO........
        ...OOqoqoOqOR.|.OOqoOqOOqO...
        .OOOOqOqOOqORR|OOOqOOqooqOqR.
        OOOOOOOqOOOORR|OOOqOOqOOqOqRR
        wwwwOOOOOOORRR|OOOOOOOOOOOORR
        wwwwwOwwwWRRR.|.RwwwOOOOOORRR
        .WWWWWWWW.....|....WWWWRRRRR.
        """);

    static readonly Part Tail = Part.Typed(6, 6, """
        ..ww.
        .wwOO
        ...qq
        ...OO
        ...qq
        ..OOR
        .qqR.
        OOR..
        """);

    static readonly Part Leg = Part.Typed(-3, 0, """
        OR
        OR
        ww
        """);

    static readonly Part Haunches = Part.Typed(-6, 0, """
        ..OOOOOOO...|..OOOOOOO...
        .OwwwwOOqq..|.OOqqqqqOR..
        OwwwwwwOOOR.|OOooOOOOOOR.
        OwwwwwwOqqqR|OOqqqqqqqORR
        OwwwwwwOOORR|OOOOOOOOOORR
        OOWwwWOOqqRR|OOOqqqqqORRR
        wwwVWwwwRRR.|wwRRRRRRRRR.
        """);

    /// <summary>
    /// Here the bars part three phases of one movement, not two views. The lowest row is the same
    /// in all three, so the arm stays rooted while the paw tops out at y 11, 13 and 9.
    /// </summary>
    static readonly Part[] Paw = Part.Phases(-12, 6, """
        .....|.www.|.....
        .....|.wpw.|.....
        .www.|.wwW.|.....
        .wpw.|.OOR.|.....
        .OOR.|.qqR.|www..
        .qqR.|.OOR.|wwOO.
        .OOOR|.OOOR|WWqOR
        ..OOR|..OOR|..OOR
        """);

    static readonly Part Coin = Part.Typed(-2, 1, """
        .YYy.
        Y*Gyg
        YGGGg
        YyGyg
        YGGGg
        .ygg.
        """).AtFore();

    /// <summary>
    /// Fits Head only at this anchor: its two rows lie at y 10 and 11, exactly on the rows with the
    /// open eyes, and hide them.
    /// </summary>
    static readonly Part HappyEyes = Part.Typed(-9, 10, """
        OkOOwOkO
        kOkwwkOk
        """).Unlined().FrontOnly();

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the four parts
    /// it reads.
    /// </summary>
    static readonly Quadruped Body = new(Head, Trunk, Tail, Leg, Length: 8, Reach: 1);

    /// <summary>
    /// Beckon receives the drawings themselves instead of a swing, so the three phases of Paw give
    /// three poses at the end of the list.
    /// </summary>
    public static Figure Figure =>
        new(25, ShadowWidth: 20, [.. Figure.RestFirst(Body.Trot), .. Figure.RestFirst(Sit), .. Paw.Select(Beckon)]);

    /// <summary>
    /// The tail drops by 5 because the body now rests on the ground; from behind it shifts 3
    /// further to the left.
    /// </summary>
    static Pose Sit(int flick) =>
        new(Tail.Bent(2 * flick).Moved(-1, -5).MovedInBack(-3, 0).AtRear(), Haunches, Head.Moved(4, 1));

    /// <summary>
    /// The eyes repeat the head's offset (4, 1) from Sit; change one and the other must follow.
    /// </summary>
    static Pose Beckon(Part paw) => Sit(0).With(HappyEyes.Moved(4, 1), paw.Moved(1, 0).AtFore(), Coin);
}
