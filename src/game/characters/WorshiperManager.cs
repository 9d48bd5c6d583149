using VelmoW.Core;
using VelmoW.Map;
using static VelmoW.Characters.Action;
using static VelmoW.Characters.ActionType;

namespace VelmoW.Characters;

/// <summary>
/// Four worshipers who visit the main shrine one at a time: in at the entrance, along the shrine route, home along the
/// entrance route, and two seconds later the next one.
/// </summary>
public static class WorshiperManager
{
    public const int WORSHIPER_NUM = 4;
    public const float ENTRY_WAIT = 2.0f;

    public const int NUMBER_SAMURAI = 13, NUMBER_WORSHIPER = 13, NUMBER_MACHIMUSUME = 14, NUMBER_YUJYO = 15, NUMBER_SHONIN = 16;

    /// <summary>In the order of sending.</summary>
    public static readonly int[] charaNumbers = [NUMBER_MACHIMUSUME, NUMBER_SAMURAI, NUMBER_SHONIN, NUMBER_YUJYO];

    public static readonly Character[] worshipers = new Character[WORSHIPER_NUM];

    public static int nextIndex;

    /// <summary>Seconds until the next may come; exactly <see cref="ENTRY_WAIT"/> while the one sent last is still out.</summary>
    public static float entryWait;

    /// <summary>1 plus the visits that have ended since the program started.</summary>
    public static int comingCount = 1;

    /// <summary>Makes the pool of the new map, hidden and frozen.</summary>
    public static void Init()
    {
        nextIndex = 0;
        for (int i = 0; i < WORSHIPER_NUM; i++)
            worshipers[i] = Pooled(charaNumbers[i], CharacterManager.TYPE_WORSHIPER, i);
    }

    /// <summary>A pooled figure: hidden, registered and frozen until its owner sends it.</summary>
    public static Character Pooled(int number, int charaType, int index)
    {
        var c = new Character(Vector3.Zero, number, -1, charaType, index, 0);
        Set(c, ACTION_DELETED, 0, FOREVER, Vector3.Zero, 0, -1);
        CharacterManager.InitChara(c);
        CharacterManager.Stop(c);
        return c;
    }

    public static void Update(float dtime)
    {
        if (MapManager.objTypes[MapManager.OBJ_INDEX_ENTER] == 0) return;
        foreach (var w in worshipers)
            if (w is { isHidden: false }) return;
        if (entryWait >= 0)
        {
            if (entryWait == ENTRY_WAIT) comingCount++;
            entryWait -= dtime;
        }
        if (entryWait > 0) return;
        // While the clock stands before the last play, nobody comes.
        if (Clock.UtcNow < TimeManager.GetLastPlay()) return;
        Send();
    }

    /// <summary>Hides a worshiper that is out, as a battle begins.</summary>
    public static void DeleteAll()
    {
        foreach (var w in worshipers) Hide(w);
    }

    public static void Hide(Character? c)
    {
        if (c == null || c.isHidden) return;
        Set(c, ACTION_DELETED, 0, FOREVER, Vector3.Zero, 0, -1);
        ChangeAnim(c, 0);
    }

    static void Send()
    {
        entryWait = ENTRY_WAIT;
        var w = worshipers[nextIndex];
        nextIndex = (nextIndex + 1) % WORSHIPER_NUM;
        w.clearEventMapIndexs();
        var enter = EnterManager.mapPos;
        _SetPos(w, enter.X, enter.Y, enter.Z, PositionType.OBJ_CHARA);
        Set(w, ACTION_WALK, EnterManager.direction, FOREVER, NO_POS, SPEED_CHARA_WALK, RouteManager.TYPE_SHRINE);
        Reserve(-1, w, ACTION_WALK, -1, FOREVER, NO_POS, SPEED_CHARA_WALK, RouteManager.TYPE_ENTER);
        Reserve(-1, w, ACTION_DELETED, 0, FOREVER, Vector3.Zero, 0, -1);
        ChangeAnim(w, 0);
        CharacterManager.Start(w);
    }
}
