using VelmoW.Map;

namespace VelmoW.Characters;

/// <summary>One figure on the map. What it does is nothing but the step routine of its current action.</summary>
public sealed class Character
{
    /// <summary>Codes that battle figures keep in their visited list beside cell indexes: a figure's number plus these.</summary>
    public const int EMI_DATA_STAFF = 10000, EMI_DATA_ENEMY = 15000;

    /// <summary>The empty entry of the visited list.</summary>
    public const ushort EMI_NONE = 0xFFFF;

    /// <summary>Game position; the figure stands in the cell (floor(x + 0.5), floor(y + 0.5), floor(z)).</summary>
    public Vector3 gamePos;

    public readonly FigureObject go;
    public AnimationTarget at = null!;

    /// <summary>The key under which the registry holds it.</summary>
    public int ci;

    /// <summary>The map's object slot of a placed staff figure, else −1.</summary>
    public int oi;

    public bool isStop;

    /// <summary>Figure number 1 to 28: the pictures and the role.</summary>
    public int number;

    /// <summary>0 towards −x, 1 −y, 2 +x, 3 +y.</summary>
    public int direction;

    /// <summary>Map units a step.</summary>
    public float speed, speedZ;

    /// <summary>The route followed while walking, −1 none.</summary>
    public int routeType = -1;

    public readonly Action[] actions = new Action[Action.ACTION_LIST_LEN];

    /// <summary>The ring slot that the next reserved action takes, and the current one.</summary>
    public int ai, actionStep;

    public ActionType actionType;
    public int checkMode;
    public int charaType;

    /// <summary>A staff figure's staff number (−1 for a number that is no staff); else its place in its owner's pool.</summary>
    public int detailNo;

    /// <summary>What this trip has dealt with already: building cells, figure numbers. A ring of 80.</summary>
    public readonly ushort[] eventMapIndexs = new ushort[Action.EVENT_MAP_INDEXS_LEN];

    public int emiIndex;

    /// <summary>Step time of the last worshiper visit to a staff figure, from which its prayer counts.</summary>
    public double preSsTime;

    /// <summary>Tint level: 0.5 at rest, raised by a flash that the standing routines ease back.</summary>
    public float spriteColor = 0.5f;

    /// <summary>Cells counted on a stroll, and how many to lead before the next wait for a companion.</summary>
    public int moved, moveTo;

    /// <summary>On a stroll: 0 alone, 1 leading a companion, 2 the companion.</summary>
    public int togetherType;

    /// <summary>The cell where a worshiper last stopped for visits, −1 none; it visits no staff again before it moves on.</summary>
    public int visitMci = -1;

    /// <summary>A dark god's combo count.</summary>
    public int comboNum;

    public Character(Vector3 gamePos, int number, int oi, int charaType, int detailNo, double preSsTime)
    {
        (this.number, this.oi, this.charaType, this.detailNo, this.preSsTime) = (number, oi, charaType, detailNo, preSsTime);
        go = new FigureObject($"chara_{number}");
        Array.Fill(eventMapIndexs, EMI_NONE);
        Action._SetPos(this, gamePos.X, gamePos.Y, gamePos.Z, PositionType.OBJ_CHARA);
    }

    /// <summary>The map cell it stands in.</summary>
    public (int x, int y, int z) mapPos => CellOf(gamePos.X, gamePos.Y, gamePos.Z);

    /// <summary>The map cell, as the map's queries take it.</summary>
    public Vector3 cell => Main.GameToMap(gamePos);

    /// <summary>The map cell of a game position: cell centres lie on whole x and y, and a cell's floor on a whole z.</summary>
    public static (int x, int y, int z) CellOf(float x, float y, float z) =>
        ((int)MathF.Floor(x + 0.5f), (int)MathF.Floor(y + 0.5f), (int)MathF.Floor(z));

    public bool isHidden => actionType == ActionType.ACTION_DELETED;

    public void action(float dtime) => actions[actionStep].func(this, dtime);

    public void clearEventMapIndexs() => Array.Fill(eventMapIndexs, EMI_NONE);

    public bool hasEventMapIndex(int number) => Array.IndexOf(eventMapIndexs, (ushort)number) >= 0;

    /// <summary>Notes a value once; when the ring is full the oldest goes.</summary>
    public void SetEventMapIndex(int number)
    {
        if (hasEventMapIndex(number)) return;
        eventMapIndexs[emiIndex] = (ushort)number;
        emiIndex = (emiIndex + 1) % Action.EVENT_MAP_INDEXS_LEN;
    }

    public void SetEventMapIndex(int x, int y, int z) => SetEventMapIndex(x + 32 * y + 1024 * z);

    public bool isDoghouse() => MapManager.isDoghouse(cell);
    public bool isKitsunebito() => MapManager.isKitsunebito(cell);
    public bool isTakotsubo() => MapManager.isTakotsubo(cell);
    public bool isOtachidai() => MapManager.isOtachidai(cell);
    public bool isZabuton() => MapManager.isZabuton(cell);

    /// <summary>Whether the octopus's place on this map is one of the four cells beside this figure, at its height.</summary>
    public bool isTouchTako()
    {
        int oi = Progression.StaffManager.GetStaffObjIndex(Progression.StaffManager.STAFF_NUMBER_TAKO);
        if (oi < 0) return false;
        var (x, y, z) = mapPos;
        return MapManager.zs[oi] == z && Math.Abs(MapManager.xs[oi] - x) + Math.Abs(MapManager.ys[oi] - y) == 1;
    }

    /// <summary>Whether it hangs in the air rather than standing on something.</summary>
    public bool isSky()
    {
        var (x, y, z) = mapPos;
        var below = MapManager.GetMapChip(x, y, z - 1);
        if (z > 0 && !MapManager.isCollision(below)) return true;
        if (below != null && below.isStep()) return false;
        return gamePos.Z != MathF.Floor(gamePos.Z);
    }
}
