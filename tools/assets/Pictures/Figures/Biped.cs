namespace Velmo.AssetTool.Pictures.Figures;

/// <summary>How a figure on two legs is put together and walks. The arm is the one on the picture's right.</summary>
sealed record Biped(Part Head, Part Trunk, Part Arm, Part Foot)
{
    public static readonly Part Sandal = Part.Typed(-4, 0, """
        .ww
        wwv
        """);

    /// <summary>A stride of -1 or 1 puts one foot or the other forward; 0 stands.</summary>
    public Pose Walk(int stride)
    {
        int bounce = Math.Abs(stride);
        return new Pose(
        [
            Arm.Mirrored().Swung(stride).Moved(1, bounce + Math.Max(0, -stride)),
            .. Feet(stride),
            Trunk.Swung(-stride).Moved(0, bounce),
            Arm.Swung(-2 * stride).Moved(0, bounce),
            Head.Moved(0, bounce),
        ]);
    }

    /// <summary>Standing, with other arms than it walks with.</summary>
    public Pose Gesture(params Part[] arms) => new([.. Feet(0), Trunk, .. arms, Head]);

    Part[] Feet(int stride) => stride switch
    {
        < 0 => [Foot.Moved(6, 1), Foot.Moved(-1, 0)],
        > 0 => [Foot.Moved(0, 1), Foot.Moved(3, -1)],
        _ => [Foot, Foot.Moved(4, 0)],
    };
}
