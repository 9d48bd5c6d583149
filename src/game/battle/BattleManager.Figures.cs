using VelmoW.Characters;
using VelmoW.Map;
using VelmoW.Progression;
using static VelmoW.Characters.ActionType;

using Action = VelmoW.Characters.Action;

namespace VelmoW.Battle;

// Letting the pooled figures in and out, and the staff's part in a battle.
public static partial class BattleManager
{
    const int ROUTE_SHRINE = 0;

    /// <summary>Seconds that a god stands at the main shrine before it leaves.</summary>
    const float ARRIVAL_STOP_TIME = 1.5f;

    /// <summary>How long a staff figure loops when it has no battle skill, or after its last.</summary>
    const float STAFF_LOOP_TIME = 6;

    /// <summary>The god starts at the entrance; once at the main shrine it stands a moment with its back to it, and leaves.</summary>
    public static void EnterEnemy(int enemyIndex)
    {
        lastEnemyIndex = enemyIndex;
        var c = battleEnemy = enemys[enemyIndex];
        ResetFigure(c);
        var entrance = EnterManager.mapPos;
        Action._SetPos(c, entrance.X, entrance.Y, entrance.Z, PositionType.OBJ_CHARA);
        Action.Set(c, ACTION_CREEP, EnterManager.direction, 0, Action.NO_POS, Action.SPEED_CHARA_CREEP, ROUTE_SHRINE);
        int shrineDirection = MapManager.objDirections[MapManager.OBJ_INDEX_SHRINE];
        Action.Reserve(-1, c, ACTION_STOP, (shrineDirection + 2) % 4, ARRIVAL_STOP_TIME, Action.NO_POS, 0, -1);
        Action.Reserve(-1, c, ACTION_DELETED, 0, Action.FOREVER, Action.NO_POS, 0, -1);
        Action.ChangeAnim(c, 0);
        CharacterManager.Start(c);
    }

    /// <summary>The summoner is noted, so that the beast does not knock it over before it has left the summoner's cell.</summary>
    public static void EnterBeast(int beastIndex, int summonerNumber, int x, int y, int z, int direction)
    {
        var c = beasts[beastIndex];
        ResetFigure(c);
        c.SetEventMapIndex(summonerNumber);
        Action._SetPos(c, x, y, z, PositionType.OBJ_CHARA);
        Action.Set(c, ACTION_FLY, direction, 0, Action.NO_POS, Action.SPEED_BEAST_FLY, -1);
        Action.ChangeAnim(c, 0);
        CharacterManager.Start(c);
    }

    public static void DeleteEnemyAll() => Array.ForEach(enemys, Hide);

    public static void DeleteBeastAll() => Array.ForEach(beasts, Hide);

    /// <summary>
    /// Every staff figure goes back to its place and counts down to each of its battle skills in turn. The waits are the gaps
    /// between the skills' moments, each measured from the battle's start.
    /// </summary>
    public static void StartStaffToBattle()
    {
        bool takoHelps = StaffManager.isSkillUnlocked(StaffManager.STAFF_NUMBER_TAKO, SkillNumber.NUMBER_MAYU);
        bool takoPot = StaffManager.isTakotsubo(StaffManager.STAFF_NUMBER_TAKO);
        foreach (var c in CharacterManager.characters)
        {
            if (c.charaType != CharacterManager.TYPE_STAFF || c.isHidden) continue;
            c.clearEventMapIndexs();
            PutBack(c);
            var skills = StaffManager.GetBattleSkill(StaffManager.staffs[c.detailNo]);
            if (skills.Count == 0) Action.Set(c, ACTION_NORMAL_LOOP, c.direction, STAFF_LOOP_TIME, Action.NO_POS, 0, -1);
            else ChainSkills(c, skills, takoHelps && c.detailNo != StaffManager.STAFF_NUMBER_TAKO && c.isTouchTako(), takoPot);
            Action.ChangeAnim(c, 0);
        }
    }

    /// <summary>At the end of a battle every staff figure, also one that dropped out, stands at its place again.</summary>
    public static void ReturnStaffFromBattle()
    {
        foreach (var c in CharacterManager.characters)
        {
            if (c.charaType != CharacterManager.TYPE_STAFF) continue;
            PutBack(c);
            Action.Set(c, ACTION_NORMAL_LOOP, c.direction, STAFF_LOOP_TIME, Action.NO_POS, 0, -1);
            Action.Reserve(-1, c, ACTION_STOP, c.direction, Action.FOREVER, Action.NO_POS, 0, -1);
            Action.ChangeAnim(c, 0);
        }
    }

    static void ChainSkills(Character c, List<SkillMaster> skills, bool nearTako, bool takoPot)
    {
        float before = 0;
        for (int i = 0; i < skills.Count; i++)
        {
            var skill = skills[i];
            float at = TriggerTime(c, skill, nearTako, takoPot);
            if (i == 0) Action.Set(c, ACTION_COUNTDOWN, c.direction, at - before, Action.NO_POS, 0, -1, skill: skill);
            else Action.Reserve(-1, c, ACTION_COUNTDOWN, c.direction, at - before, Action.NO_POS, 0, -1, skill: skill);
            if (skill.skillNumber == SkillNumber.NUMBER_MANEKINEKO)
            {
                float lure = c.isZabuton() ? Action.FOREVER : SkillMaster.MANEKINEKO_WAIT;
                Action.Reserve(-1, c, ACTION_SKILL, c.direction, lure, Action.NO_POS, 0, -1, skill: skill);
            }
            before = at;
        }
        Action.Reserve(-1, c, ACTION_NORMAL_LOOP, c.direction, STAFF_LOOP_TIME, Action.NO_POS, 0, -1);
    }

    /// <summary>Seconds from the battle's start: the doghouse and the fox building change two skills, the octopus delays its neighbours'.</summary>
    static float TriggerTime(Character c, SkillMaster skill, bool nearTako, bool takoPot)
    {
        float at = (float)skill.val2;
        if (skill.skillNumber == SkillNumber.NUMBER_HOE && c.isDoghouse()) at = SkillMaster.HOE_DOGHOUSE_WAIT_2;
        else if (skill.skillNumber == SkillNumber.NUMBER_MUGENKAIRO && c.isKitsunebito()) at = SkillMaster.MUGENKAIRO_WAIT_2;
        if (nearTako) at += takoPot ? SkillMaster.MAYU_ADD_WAIT_2 : SkillMaster.MAYU_ADD_WAIT;
        return at;
    }

    static void PutBack(Character c)
    {
        if (c.oi < 0) return;
        var slot = new Vector3(MapManager.xs[c.oi], MapManager.ys[c.oi], MapManager.zs[c.oi]);
        if (c.gamePos != slot) Action._SetPos(c, slot.X, slot.Y, slot.Z, PositionType.OBJ_CHARA);
        c.direction = MapManager.objDirections[c.oi];
    }

    static void ResetFigure(Character c)
    {
        c.spriteColor = Action.SPRITE_COLOR;
        CharacterManager.ChangeCharaColor(c, c.spriteColor, c.spriteColor, c.spriteColor);
        c.clearEventMapIndexs();
    }

    static void Hide(Character c)
    {
        if (c.isHidden) return;
        Action.Set(c, ACTION_DELETED, 0, Action.FOREVER, Action.NO_POS, 0, -1);
        Action.ChangeAnim(c, 0);
    }
}
