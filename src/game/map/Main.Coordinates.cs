using VelmoW.Map;
using static VelmoW.Map.PositionType;

namespace VelmoW;

// From the map's three axes to the flat world and back. A step along x is two world units right and one up, a step along
// y two left and one up, a level one up; so a cell's floor is a diamond of 4 × 2 units. World z is the drawing depth.
public partial class Main
{
    /// <summary>The depth of the flyer that passes in front of the whole map.</summary>
    public const float OVERLAP_WORLD_Z = 1e-5f;

    // The depth key of a cell spans 40 values per diagonal row; it is divided by this to stay well inside the camera's range.
    const float DEPTH_SCALE = 0.0078125f;

    static readonly Vector3 PieceShift = new(-2, -1, 0);

    public static Vector3 MapToGame(int x, int y, int z) => new(x, y, z);

    /// <summary>The nearest cell; the height is floored, since a figure stands on its level.</summary>
    public static Vector3 GameToMap(float x, float y, float z) => new(MathF.Floor(x + 0.5f), MathF.Floor(y + 0.5f), MathF.Floor(z));

    public static Vector3 GameToMap(Vector3 gamePos) => GameToMap(gamePos.X, gamePos.Y, gamePos.Z);

    public static Vector3 GetMapPos(float mx, float my, float mz, float cx, float cy, float cz) => new(mx + cx, my + cy, mz + cz);

    public static Vector3 MapToWorld(int x, int y, int z, PositionType type, short posIndex) => GameToWorld(x, y, z, type, posIndex);

    public static Vector3 MapToWorld(Vector3 cell, PositionType type, short posIndex) => GameToWorld(cell.X, cell.Y, cell.Z, type, posIndex);

    public static Vector3 GameToWorld(Vector3 gamePos, PositionType type, short posIndex) =>
        GameToWorld(gamePos.X, gamePos.Y, gamePos.Z, type, posIndex);

    public static Vector3 GameToWorld(float x, float y, float z, PositionType type, short posIndex)
    {
        var flat = new Vector3(2 * (x - y), x + y + z, 0);
        int key = DepthKey((int)x, (int)y, (int)z);
        return type switch
        {
            OBJ_GROUND or OBJ_RECT or OBJ_CURSOR or OBJ_WATER or OBJ_ENTER or OBJ_SANPO or OBJ_WATERFALL =>
                (flat + PieceShift) with { Z = (key + DepthOffset(type, posIndex)) * DEPTH_SCALE },
            OBJ_CHARA => flat with { Z = GetCharaOrder(x, y, z) },
            OBJ_OVERLAP => flat with { Z = OVERLAP_WORLD_Z },
            _ => flat with { Z = key * DEPTH_SCALE },
        };
    }

    /// <summary>Where the picture of a map cell's piece stands: a piece of an upper layer stands one unit higher.</summary>
    public static Vector3 PiecePosition(int x, int y, int z, int cz) =>
        MapToWorld(x, y, z, OBJ_GROUND, 0) + (cz != 0 ? Vector3.UnitY : Vector3.Zero);

    public static float GetNormalOrder(int x, int y, int z) => DepthKey(x, y, z) * DEPTH_SCALE;
    public static float GetGroundOrder(int x, int y, int z) => Order(x, y, z, OBJ_GROUND);
    public static float GetRectOrder(int x, int y, int z) => Order(x, y, z, OBJ_RECT);
    public static float GetCursorOrder(int x, int y, int z) => Order(x, y, z, OBJ_CURSOR);
    public static float GetWaterOrder(int x, int y, int z) => Order(x, y, z, OBJ_WATER);
    public static float GetEnterOrder(int x, int y, int z) => Order(x, y, z, OBJ_ENTER);
    public static float GetWaterFallOrder(int x, int y, int z, short posIndex) => Order(x, y, z, OBJ_WATERFALL, posIndex);

    /// <summary>A figure sorts by the cell it is nearest to, just in front of that cell's piece and behind the cursor.</summary>
    public static float GetCharaOrder(float x, float y, float z)
    {
        var m = GameToMap(x, y, z);
        return (39 - m.Z + (m.X + m.Y) * 40 - 0.14f) * DEPTH_SCALE;
    }

    /// <summary>The world point under a screen pixel (origin at the bottom left).</summary>
    public static Vector2 ScreenToWorld2(float x, float y)
    {
        var camera = Scene.Camera;
        float p = camera.PixelsPerUnit;
        return new((x - Screen.Width / 2) / p + camera.Position.X, (y - Screen.Height / 2) / p + camera.Position.Y);
    }

    /// <summary>The cell of level z under a screen pixel.</summary>
    public static Vector3 ScreenToMap(float x, float y, int z)
    {
        var world = ScreenToWorld2(x, y);
        float v = world.Y - z;
        return GameToMap((v + world.X / 2) / 2, (v - world.X / 2) / 2, z);
    }

    /// <summary>The cell of level z whose centre is nearest to a screen pixel, within a box of 2 × 2 world units.</summary>
    public static Vector3 TapScreenToMap(float x, float y, int z)
    {
        var world = ScreenToWorld2(x, y);
        float across = 2 * MathF.Floor((world.X + 1) / 2);
        float v = world.Y - z;
        float up = (int)(across / 2) % 2 != 0 ? 2 * MathF.Floor(v / 2) + 1 : 2 * MathF.Floor((v + 1) / 2);
        return GameToMap((up + across / 2) / 2, (up - across / 2) / 2, z);
    }

    // Rows further back (larger x + y) lie behind every cell of the rows in front; within a row the highest cell is nearest.
    static int DepthKey(int x, int y, int z) => (x + y) * 40 - z + 39;

    static float Order(int x, int y, int z, PositionType type, short posIndex = 0) =>
        (DepthKey(x, y, z) + DepthOffset(type, posIndex)) * DEPTH_SCALE;

    // Sorts the kinds of one cell: cursor, waterfall sides 3 and 4, figure, piece, water, entrance, sides 1 and 2, edit rectangle.
    static float DepthOffset(PositionType type, short posIndex) => type switch
    {
        OBJ_GROUND => -0.1f,
        OBJ_RECT => 0.1f,
        OBJ_CURSOR => -0.2f,
        OBJ_WATER => -0.03f,
        OBJ_ENTER or OBJ_SANPO => -0.025f,
        OBJ_WATERFALL => posIndex switch { 1 => -0.02f, 2 => -0.01f, 3 => -0.16f, 4 => -0.15f, _ => -0.1f },
        _ => 0,
    };
}
