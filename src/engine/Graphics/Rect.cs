namespace Velmo.Engine;

/// <summary>A rectangle by its bottom left corner; y points up everywhere in the engine.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Corner + Size / 2;

    public static Rect FromEdges(float left, float bottom, float right, float top) =>
        new(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Contains(in Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Top <= Top;

    public bool Overlaps(in Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public Rect Intersect(in Rect other) =>
        FromEdges(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    /// <summary>With every edge on a whole pixel, so that neighbours neither overlap nor leave a gap.</summary>
    public Rect Snapped() => FromEdges(Snap(X), Snap(Y), Snap(Right), Snap(Top));

    internal static float Snap(float value) => MathF.Floor(value + 0.5f);
}
