namespace VelmoW.Characters;

// Who stands where. Each walks the registry in its order and answers the first match.
public static partial class CharacterManager
{
    public static bool isExist(int x, int y, int z)
    {
        foreach (var c in characters)
            if (!c.isHidden && c.mapPos == (x, y, z)) return true;
        return false;
    }

    public static Character? GetEnemy(int x, int y, int z)
    {
        foreach (var c in characters)
            if (c.charaType == TYPE_ENEMY && !c.isHidden && c.mapPos == (x, y, z)) return c;
        return null;
    }

    public static Character? GetAliveEnemy()
    {
        foreach (var c in characters)
            if (c.charaType == TYPE_ENEMY && !c.isHidden) return c;
        return null;
    }

    /// <summary>
    /// A staff figure in the cell, other than <paramref name="chara"/>'s kind, that has gone <paramref name="cTime"/> seconds
    /// of step time without a visit (any time when that is 0).
    /// </summary>
    public static Character? GetStaff(int x, int y, int z, double cTime, Character? chara)
    {
        foreach (var c in characters)
            if (c.charaType == TYPE_STAFF && !c.isHidden && (chara == null || c.number != chara.number) && c.mapPos == (x, y, z)
                && (cTime <= 0 || Main.ssTime - c.preSsTime >= cTime))
                return c;
        return null;
    }

    public static List<Character> GetStaffs()
    {
        var staffs = new List<Character>();
        foreach (var c in characters)
            if (c.charaType == TYPE_STAFF && !c.isHidden) staffs.Add(c);
        return staffs;
    }

    /// <summary>
    /// The front-most shown figure whose picture holds a world point: within 1.5 units to either side of its feet, from 1
    /// below them to 2 above. Its depth, or the largest float when none does.
    /// </summary>
    public static Character? GetTapChara(Vector2 world, out float depth)
    {
        Character? found = null;
        depth = float.MaxValue;
        foreach (var c in characters)
        {
            var p = c.go.Position;
            if (c.isHidden || p.Z >= depth || Math.Abs(world.X - p.X) >= 1.5f || world.Y <= p.Y - 1 || world.Y >= p.Y + 2) continue;
            (found, depth) = (c, p.Z);
        }
        return found;
    }

    public static Character? GetChara(int number)
    {
        foreach (var c in characters)
            if (c.number == number) return c;
        return null;
    }
}
