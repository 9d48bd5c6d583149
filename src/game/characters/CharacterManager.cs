using VelmoW.Battle;
using VelmoW.Map;
using VelmoW.Progression;
using static VelmoW.Characters.ActionType;

namespace VelmoW.Characters;

/// <summary>
/// Every figure of the shown map: it steps them, freezes and resumes them, places the ones the player puts down and
/// removes them. Worshipers, flyers and the battle cast are pooled by their owners and only hidden.
/// </summary>
public static partial class CharacterManager
{
    public const int TYPE_STAFF = 0, TYPE_WORSHIPER = 1, TYPE_ENEMY = 2, TYPE_BEAST = 3, TYPE_OVERLAP = 4;

    /// <summary>The registry, walked in the order of registration.</summary>
    public static readonly Registry<Character> characters = new();

    public static int charactersIndex;

    // Staff figures that have drowned in this step, removed once the walk is over.
    static readonly List<int> drowned = [];

    public static void InitChara(Character c)
    {
        c.at = new AnimationTarget { go = c.go, animKey = AnimationManager.getAnimationKey(c.number, c.actionType, c.direction) };
        AnimationManager.AddAnimationTarget(c.at);
        AddCharacter(c);
    }

    public static void AddCharacter(Character c)
    {
        c.ci = charactersIndex++;
        characters.Add(c.ci, c);
    }

    /// <summary>One step of every figure. A staff figure that has drowned leaves the map, unless a battle holds it.</summary>
    public static void Update(float dtime)
    {
        drowned.Clear();
        foreach (var c in characters)
        {
            UpdateCharacter(c, dtime);
            if (c.charaType == TYPE_STAFF && c.isHidden && !BattleManager.isDeletedStaff(c)) drowned.Add(c.number);
        }
        foreach (int number in drowned) RemoveByNumber(number);
    }

    public static void UpdateCharacter(Character c, float dtime)
    {
        if (!c.isStop) c.action(dtime);
    }

    public static void Stop()
    {
        foreach (var c in characters) Stop(c);
    }

    public static void Stop(Character c) => c.isStop = c.at.isStop = true;

    public static void Start()
    {
        foreach (var c in characters) Start(c);
    }

    public static void Start(Character c) => c.isStop = c.at.isStop = false;

    /// <summary>A placed staff figure leaves the map and frees its slot; any other figure is hidden for reuse.</summary>
    public static void Remove(Character? chara)
    {
        if (chara == null) return;
        if (chara.oi < 0)
        {
            Hide(chara);
            return;
        }
        MapManager.objTypes[chara.oi] = (byte)ObjectType.TYPE_NONE;
        DeleteCharacter(chara);
    }

    /// <summary>Removes the first figure with this number, and answers the object slot it had, or −1.</summary>
    public static int RemoveByNumber(int number)
    {
        if (GetChara(number) is not { } c) return -1;
        int oi = c.oi;
        Remove(c);
        return oi;
    }

    public static void RemoveByPos(int x, int y, int z)
    {
        if ((uint)z >= Main.MAP_SIZE_Z || (uint)x >= Main.MAP_SIZE_X || (uint)y >= Main.MAP_SIZE_Y) return;
        var found = new List<Character>();
        foreach (var c in characters)
            if (c.mapPos == (x, y, z)) found.Add(c);
        found.ForEach(Remove);
    }

    public static void DeleteCharacter(Character c)
    {
        foreach (var other in characters)
            foreach (var action in other.actions)
                if (action?.staff?.number == c.number) action.staff = null;
        AnimationManager.DeleteAnimationTarget(c.at.ati);
        c.go.Destroy();
        characters.Remove(c.ci);
    }

    public static void DeleteAll()
    {
        foreach (var c in characters)
        {
            AnimationManager.DeleteAnimationTarget(c.at.ati);
            c.go.Destroy();
        }
        characters.Clear();
        charactersIndex = 0;
    }

    /// <summary>Shifts every figure by whole cells, and the slots of the placed staff with them.</summary>
    public static void MoveAll(int x, int y, int z)
    {
        foreach (var c in characters)
        {
            Action._SetPos(c, c.gamePos.X + x, c.gamePos.Y + y, c.gamePos.Z + z, PositionType.OBJ_CHARA);
            if (c.oi < 0) continue;
            (MapManager.xs[c.oi], MapManager.ys[c.oi], MapManager.zs[c.oi]) = (c.gamePos.X, c.gamePos.Y, c.gamePos.Z);
        }
    }

    /// <summary>Puts down a figure that the player placed in edit mode. It stands frozen until normal mode.</summary>
    public static void Set(int x, int y, int z, int number, int direction)
    {
        if ((uint)z >= Main.MAP_SIZE_Z || (uint)x >= Main.MAP_SIZE_X || (uint)y >= Main.MAP_SIZE_Y) return;
        var c = new Character(new Vector3(x, y, z), number, -1, TYPE_STAFF, 0, 0);
        if (number is >= 13 and <= 16)
        {
            c.charaType = TYPE_WORSHIPER;
            Action.Set(c, ACTION_WALK, direction, Action.FOREVER, Action.NO_POS, Action.SPEED_CHARA_WALK, RouteManager.TYPE_SHRINE);
        }
        else if (number is 17 or 18)
        {
            c.charaType = TYPE_ENEMY;
            Action.Set(c, ACTION_CREEP, direction, Action.FOREVER, Action.NO_POS, Action.SPEED_CHARA_CREEP, RouteManager.TYPE_SHRINE);
        }
        else if (!PlaceStaff(c, x, y, z, direction))
        {
            c.go.Destroy();
            return;
        }
        Action.Reserve(-1, c, ACTION_STOP, 0, Action.FOREVER, Vector3.Zero, 0, -1);
        InitChara(c);
        Stop(c);
        Main.selectedMapChipIndex = x + 32 * y + 1024 * z;
    }

    /// <summary>A staff member stands on one map at one place: an earlier figure of it gives up its slot.</summary>
    static bool PlaceStaff(Character c, int x, int y, int z, int direction)
    {
        int oi = RemoveByNumber(c.number);
        if (oi < 0) oi = MapManager.GetEmptyStaffObjIndex();
        // Nine slots hold the nine members, so only a figure that is no staff finds none.
        if (oi < 0) return false;
        (c.oi, c.detailNo, c.preSsTime) = (oi, StaffManager.GetStaffNumber(c.number), Main.ssTime);
        Action.Set(c, ACTION_NORMAL_LOOP, direction, Action.UNIQUE_TIME, Vector3.Zero, 0, -1);
        MapManager.SetObjData(oi, (byte)ObjectType.TYPE_CHARA, (byte)c.number, (byte)direction, x, y, z);
        return true;
    }

    /// <summary>Shows the figure's tint: 0.5 is its own colours, higher is brighter.</summary>
    public static void ChangeCharaColor(Character c, float r, float g, float b) => c.go.SetColor(r, g, b);

    static void Hide(Character c)
    {
        Action.Set(c, ACTION_DELETED, 0, Action.FOREVER, Vector3.Zero, 0, -1);
        Action.ChangeAnim(c, 0);
    }
}
