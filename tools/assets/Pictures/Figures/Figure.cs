namespace Velmo.AssetTool.Pictures.Figures;

/// <summary>A character of the game with its poses in the order of its frame numbers.</summary>
/// <param name="ShadowWidth">In pixels, even; 0 for what flies high above the map.</param>
/// <param name="Directions">4, or 1 for a figure that only ever heads down-left.</param>
sealed record Figure(int Number, int ShadowWidth, Pose[] Frames, int Directions = 4)
{
    /// <summary>Directions 0 to 3 face down-left, down-right, up-right and up-left on the screen.</summary>
    static readonly (bool FromBehind, bool Mirrored)[] Views = [(false, false), (false, true), (true, true), (true, false)];

    /// <summary>Three frames for the game to play as 0 1 0 2, from the pose for a swing of -1, 0 or 1.</summary>
    public static Pose[] RestFirst(Func<int, Pose> pose) => [pose(0), pose(-1), pose(1)];

    /// <summary>Three frames for the game to play as 0 1 2 1, from the pose for a swing of -1, 0 or 1.</summary>
    public static Pose[] RestBetween(Func<int, Pose> pose) => [pose(-1), pose(0), pose(1)];

    public IEnumerable<Sprite> Draw() =>
        from direction in Enumerable.Range(0, Directions)
        from frame in Enumerable.Range(0, Frames.Length)
        let view = Views[direction]
        let picture = Frames[frame].Paint(view.FromBehind, ShadowWidth)
        select new Sprite(
            $"5_{Number}_{direction}_{frame}_0_0_0", view.Mirrored ? picture.Mirrored() : picture, PivotX: picture.Width / 2);
}
