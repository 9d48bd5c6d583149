using System.Numerics;

namespace Velmo.AssetTool.Pictures.Modelling;

/// <summary>
/// Turns a model to one of the map's directions (0 to 3: towards -x, -y, +x, +y) while the light stays.
/// The odd directions mirror it, so that the side modelled for direction 0 is also the one seen in direction 1.
/// </summary>
readonly record struct Pose(Model Model, int Direction)
{
    public bool Mirrored => Direction % 2 == 1;
    bool Reversed => Direction >= 2;

    public (int X, int Y, int Z) Cells => Mirrored ? (Model.Cells.Y, Model.Cells.X, Model.Cells.Z) : Model.Cells;

    public Vector3 ToMap(Vector3 point) => Mirror(Reverse(point));

    public Vector3 ToModel(Vector3 point) => Reverse(Mirror(point));

    public Vector3 NormalToMap(Vector3 normal) => Mirror(Reversed ? new(-normal.X, -normal.Y, normal.Z) : normal);

    /// <summary>The lowest and the highest corner of a shape's box, on the map's axes.</summary>
    public (Vector3 Low, Vector3 High) Bounds(Shape shape)
    {
        Vector3 from = ToMap(new(shape.X.From, shape.Y.From, shape.Z.From)), to = ToMap(new(shape.X.To, shape.Y.To, shape.Z.To));
        return (Vector3.Min(from, to), Vector3.Max(from, to));
    }

    Vector3 Mirror(Vector3 point) => Mirrored ? new(point.Y, point.X, point.Z) : point;

    Vector3 Reverse(Vector3 point) =>
        Reversed ? new(Model.Cells.X * Model.CellSide - point.X, Model.Cells.Y * Model.CellSide - point.Y, point.Z) : point;
}
