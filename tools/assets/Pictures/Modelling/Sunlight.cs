using System.Numerics;

namespace Velmo.AssetTool.Pictures.Modelling;

/// <summary>The light from the upper left, and the shadows that a model throws in it. Points are on the map's axes.</summary>
sealed class Sunlight
{
    const int Margin = 16, Headroom = 40, VoxelsPerUnit = 2;
    const float Voxel = 1f / VoxelsPerUnit;

    static readonly Vector3 ToSun = new(-.62f, .2f, .8f), ToSky = new(-.1f, .06f, 1);
    static readonly Vector3[] SkyProbes = [new(.6f, 0, .8f), new(-.6f, 0, .8f), new(0, .6f, .8f), new(0, -.6f, .8f)];
    static readonly float[] ProbeDistances = [2, 4, 7];

    readonly bool[,,] filled;
    readonly float height;

    public Sunlight(Pose pose)
    {
        var (cellsX, cellsY, cellsZ) = pose.Cells;
        height = cellsZ * Model.CellHeight;
        filled = new bool[
            Index(cellsX * Model.CellSide + Margin), Index(cellsY * Model.CellSide + Margin), Index(height + Headroom)];
        foreach (var (shape, paint) in pose.Model.Solids)
            if (paint.CastsShadow) Fill(pose, shape);
    }

    /// <summary>The tone of an unshaded surface.</summary>
    public static float ToneOf(Vector3 normal) => 2.95f + 2 * normal.Z - 1.25f * normal.X + .7f * normal.Y;

    /// <summary>A side that looks away from the sun is dark already, and takes no shadow.</summary>
    public bool IsShadowed(Vector3 point, Vector3 normal) => normal.Y > -.8f && IsBlocked(point + normal * .9f, ToSun, 50);

    /// <summary>Whether a point lies in a nook that sees little of the sky.</summary>
    public bool IsEnclosed(Vector3 point, Vector3 normal) =>
        ProbeDistances.Sum(distance =>
            SkyProbes.Count(probe => IsFilled(point + normal * .9f + (normal + probe) * distance))) > 8;

    /// <summary>Two rays a unit apart close the slivers of light between one beam's shadow and the next.</summary>
    public bool IsFloorShadowed(float x, float y) =>
        IsBlocked(new(x, y, 0), ToSky, height) || IsBlocked(new(x + 1, y + 1, 0), ToSky, height)
        || IsFilled(new(x - 2, y + 2, 1));

    static int Index(float coordinate) => (int)MathF.Floor((coordinate + Margin) * VoxelsPerUnit);

    static Vector3 CentreOf(int x, int y, int z) => new Vector3(x, y, z) * Voxel + new Vector3(Voxel / 2 - Margin);

    void Fill(Pose pose, Shape shape)
    {
        var (low, high) = pose.Bounds(shape);
        for (int x = Math.Max(0, Index(low.X)); x <= Index(high.X) && x < filled.GetLength(0); x++)
            for (int y = Math.Max(0, Index(low.Y)); y <= Index(high.Y) && y < filled.GetLength(1); y++)
                for (int z = Math.Max(0, Index(low.Z)); z <= Index(high.Z) && z < filled.GetLength(2); z++)
                    if (!filled[x, y, z])
                        filled[x, y, z] = shape.Distance(pose.ToModel(CentreOf(x, y, z))) < 0;
    }

    bool IsBlocked(Vector3 from, Vector3 towards, float reach)
    {
        for (float distance = Voxel; distance < reach; distance += Voxel)
            if (IsFilled(from + towards * distance)) return true;
        return false;
    }

    bool IsFilled(Vector3 point)
    {
        int x = Index(point.X), y = Index(point.Y), z = Index(point.Z);
        return (uint)x < filled.GetLength(0) && (uint)y < filled.GetLength(1) && (uint)z < filled.GetLength(2) && filled[x, y, z];
    }
}
