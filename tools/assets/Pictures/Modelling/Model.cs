using System.Numerics;

namespace Velmo.AssetTool.Pictures.Modelling;

/// <summary>
/// An object of the map, built facing direction 0: its front looks towards -x, which is down and left on the screen.
/// A cell is 24 x 24 x 12 units, the origin is the footprint's near floor corner, and a point lands on the pixel
/// (x - y, (x + y) / 2 + z), counted upwards.
/// </summary>
sealed class Model(int cellsX, int cellsY, int cellsZ)
{
    public const int CellSide = 24, CellHeight = 12;

    public (int X, int Y, int Z) Cells => (cellsX, cellsY, cellsZ);
    public List<(Shape Shape, Paint Paint)> Solids { get; } = [];
    public List<(Vector3 At, Stamp Stamp, float Forward)> Stamps { get; } = [];

    public bool Outlined { get; init; } = true;

    /// <summary>Which floor points (x, y) lie in shadow. Left unset, those under the model do.</summary>
    public Func<float, float, bool>? FloorShadow { get; set; }

    /// <summary>Of two solids that share a surface, the one added later shows.</summary>
    public void Add(Shape shape, Paint paint) => Solids.Add((shape, paint));

    /// <summary>Centres a stamp on a point.</summary>
    /// <param name="forward">Units by which it counts as nearer than its point, to clear the surface that it lies on.</param>
    public void Pin(float x, float y, float z, Stamp stamp, float forward = 0) => Stamps.Add((new(x, y, z), stamp, forward));
}
