using VelmoW.Map;

namespace VelmoW.Characters;

// Where a figure is drawn.
public sealed partial class Action
{
    public static void _SetPos(Character c, float x, float y, float z, PositionType objType)
    {
        c.gamePos = new Vector3(x, y, z);
        c.go.Position = Main.GameToWorld(c.gamePos, objType, 0);
    }

    /// <summary>
    /// Moves a figure, never below the ground of the map. Its inner part is shifted back by the figure's offset from its
    /// cell's centre, so that it stays on that centre while the picture glides.
    /// </summary>
    public static void _MovePos(Character c, float x, float y, float z, PositionType objType)
    {
        var p = c.gamePos + new Vector3(x, y, z);
        if (p.Z < 0) p.Z = 0;
        c.gamePos = p;
        c.go.Position = Main.GameToWorld(p, objType, 0);
        float d = (p.X + 0.5f) % 1, e = (p.Y + 0.5f) % 1, h = (p.Z + 0.5f) % 1;
        float f = 2 * (e - d), g = d + e + h - 1.5f;
        if (f != 0 || g != 0) c.go.inner.Position = new Vector3(f, -g, 0);
    }
}
