namespace Velmo.AssetTool.Pictures.Figures;

/// <summary>How a figure on four legs is put together and runs.</summary>
/// <param name="Leg">The near foreleg; the others are copies of it.</param>
/// <param name="Length">Pixels from the forelegs to the hind legs.</param>
/// <param name="Reach">Pixels that a paw swings in a stride.</param>
sealed record Quadruped(Part Head, Part Trunk, Part Tail, Part Leg, int Length, int Reach)
{
    /// <summary>The end of the body that is further from the viewer stands this much higher in the picture.</summary>
    const int Recession = 2;

    /// <summary>Diagonal legs move together.</summary>
    public Pose Trot(int stride) =>
        Assemble(near: (stride, -stride), far: (-stride, stride), wag: stride, nod: -Math.Abs(stride));

    /// <summary>A stride of -1 stretches all four legs out, 1 gathers them.</summary>
    public Pose Gallop(int stride, params Part[] trappings) =>
        Assemble(near: (stride, -stride), far: (stride, -stride), wag: -stride, nod: 0).With(trappings).Lifted(1 - stride);

    public Pose Stand(int wag) => Assemble(near: (0, 0), far: (0, 0), wag, nod: 0);

    Pose Assemble((int Fore, int Hind) near, (int Fore, int Hind) far, int wag, int nod) => new(
    [
        .. Legs(far).Select(leg => leg.MovedInFront(-3, 1).MovedInBack(3, 1)),
        .. Legs(near),
        Trunk,
        .. Legs(near).Select(leg => leg.Unlined()),
        Tail.Bent(2 * wag).MovedInFront(0, Recession).AtRear(),
        Head.Moved(0, nod).MovedInBack(0, Recession).AtFore(),
    ]);

    Part[] Legs((int Fore, int Hind) swing) =>
    [
        Leg.Swung(Reach * swing.Hind).Moved(Length, 0).MovedInFront(0, Recession).MovedInBack(-2, 0),
        Leg.Swung(Reach * swing.Fore).MovedInBack(-2, Recession),
    ];
}
