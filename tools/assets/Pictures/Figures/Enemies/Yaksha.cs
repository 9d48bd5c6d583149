/*
 * Draws the demon as a Biped whose head is only the mask; Stalk adds the burning hair and both
 * swords to each walking pose. Added parts come after the walker's own, so at equal depth they
 * cover it. That makes the mask's depth matter: it has to stand out from the hair in front and
 * vanish under it from behind.
 */
namespace Velmo.AssetTool.Pictures.Figures.Enemies;

/// <summary>The wandering demon of sword and flame: a white mask, hair that burns, and a blade in each hand.</summary>
static class Yaksha
{
    /// <summary>
    /// One phase for each stride, indexed by stride + 1. The flames are the same in both views, and
    /// it is the mask's depth that tells front from back.
    /// </summary>
    static readonly Part[] Blaze = Part.Phases(-10, 15, """
        ........R...........|...........R........|.....R........R.....
        ........RR.....R....|....R.....RR........|.....RR......RR.....
        ...R...RRR....RR....|....RR...RRR.....R..|.....RRR..R.RRR.....
        ...RR..ROR...RRR....|....RRR.RROR....RR..|..R..RORR.RRROR...R.
        ...RRRRROOR.RROR..R.|.R..RORRROOR..RRRR..|..RRRROORRRROOR..RR.
        R..ROORROyORROOR.RR.|.RR.ROOROOyORRROOR..|..RORROyORROyORRRRR.
        RR.ROyOOyyOROyORRRR.|.RRRROyOOyyOROyOOR.R|..ROOOyyOOOyyOROOR..
        RRRROyyyYYyOyyOROOR.|.ROOOyyyYYyyOyyORRRR|R.ROyyyYYyyYyOOyOR.R
        ROOOyyYYYYYyYyOOyOR.|.ROyyyYYYYYyYyyOOORR|RRROyYYYYYYYYyyyORRR
        .ROyyYYYYYYYYyyyORRR|RROyyYYYYYYYYYyyyOR.|ROOyyYYYYYYYYYyyOORR
        .ROOyyYYYYYYyyyOOORR|ROOOyyYYYYYYYyyOORR.|.ROOyyYYYYYYyyyyOOR.
        .RROOyyyyYyyyyOOORR.|.RROOyyyyYyyyyOOORRR|.RROOyyyYyyyyyOORRR.
        ..RROOOyyyyOyOOORRRR|..RROOOyOyyOyOOORRR.|..RROOyOyyyOOOOORR..
        ..rRROOOyOOOOORRRrr.|..rRROOOOyOOOORRRr..|..rRROOOOOyOOORRRrrr
        ...rRRROOORORRRrrr..|...rRRRORROORRRrrrr.|...rRRROORROORRrrr..
        ....rrRRRRrRRrrrq...|....rrRRRrRRRrrrq...|....rrRRRRrRRrrrq...
        ......rrrr.rrrq.....|......rrr.rrrrq.....|......rrrrr.rrq.....
        """);

    /// <summary>
    /// Without AtFore the hair, which Stalk adds later, would be painted over the face in the front
    /// view. From behind, this depth puts the mask first, below the hair.
    /// </summary>
    static readonly Part Mask = Part.Typed(-7, 14, """
        Y...........y.
        Y...........y.
        YY.........yg.
        .Yy.wwwwW.yg..
        .ywwwwrwwwgW..
        .wwwwwrwwwwWv.
        .kkwwwwwkkkWv.
        .rYkwwwkYYrWv.
        .wrrwwwwrrwWv.
        .wwwwVwwwwWWv.
        ..kwkkkkwkWv..
        ..wwqqqqwWv...
        ....wwWWvv....
        """).AtFore();

    static readonly Part Trunk = Part.Typed(-6, 2, """
        ...dddddx...|...dddddx...
        ..dDdddhhh..|..hhhddddx..
        ..dDddyhhh..|..hhhhdDdx..
        ..dddyhhjh..|..hjhhhddx..
        ..ddyhhjhh..|..hhjhhhdx..
        ..RRRyRrrq..|..RRRRRrrq..
        .jjjRrjjjhh.|.jjjjhjjjhh.
        .jHjRrjHjhh.|.jHjjhjHjhh.
        jHjjrqjHjjhh|jHjjhhjHjjhh
        jRjRh.jRjRhh|jRjRh.jRjRhh
        RRRRr.RRRrrq|RRRRr.RRRrrq
        ..dx...dx...|..dx...dx...
        """);

    static readonly Part Arm = Part.Typed(4, 8, """
        dd...
        dDd..
        .dyy.
        ..ddx
        ..dxx
        """);

    /// <summary>
    /// Typed for the picture's right hand; Stalk mirrors it for the other.
    /// </summary>
    static readonly Part Sword = Part.Typed(8, 8, """
        ......w
        .....wO
        .....wR
        ....wO.
        ....wR.
        ...wO..
        ..wwR..
        y.wO...
        .yy....
        .hyg...
        """);

    /// <summary>
    /// Has to follow Mask, Trunk and Arm, because static fields are filled from top to bottom.
    /// </summary>
    static readonly Biped Body = new(Mask, Trunk, Arm, Biped.Sandal.Recoloured("wv", "dx"));

    public static Figure Figure => new(21, ShadowWidth: 20, Figure.RestBetween(Stalk));

    /// <summary>
    /// The hair rises by the same 1 pixel that Walk lifts the mask in a stride, or the two would
    /// part. The swords go opposite ways: at stride 1 the right one moves up 1 and left 1 while the
    /// left one moves down 1. The left sword's constant shift of 1 to the right matches the one
    /// Walk gives the left arm.
    /// </summary>
    static Pose Stalk(int stride) => Body.Walk(stride).With(
        Blaze[stride + 1].Moved(0, Math.Abs(stride)), Sword.Moved(-stride, stride), Sword.Mirrored().Moved(1, -stride));
}
