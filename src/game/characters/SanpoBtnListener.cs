using VelmoW.Core;
using VelmoW.Progression;
using static VelmoW.Characters.Action;
using static VelmoW.Characters.ActionType;
using static VelmoW.State.TextIndex;

namespace VelmoW.Characters;

/// <summary>The stroll button among a staff figure's buttons: sends it to the stroll marker, or brings it back.</summary>
public static class SanpoBtnListener
{
    public static void Init() => Main.views.objectButtons.walkBtn.OnTap(OnClick);

    public static void OnClick()
    {
        if (Main.tapObjectInfo?.chara is not { charaType: CharacterManager.TYPE_STAFF, oi: >= 0 } c) return;
        if (!SanpoManager.isAtPlace(c))
        {
            MessageWindow.Tell(INDEX_RETURN_FROM_SANPO);
            ReturnToPlace(c);
            CloseButtons();
            return;
        }
        var (x, y, z) = c.mapPos;
        int d = SanpoManager.GetRouteDirection(x, y, z);
        if (d == RouteManager.NONE)
        {
            MessageWindow.Tell(INDEX_CANT_START_SANPO);
            return;
        }
        // On the marker itself the field holds the goal, which is no direction: the figure sets off the way it faces.
        if (!RouteManager.isDirection(d)) d = c.direction;
        if (c.detailNo == StaffManager.STAFF_NUMBER_DOG && StaffManager.isSkillUnlocked(c.detailNo, SkillNumber.NUMBER_SANPO_TOGETHER)
            && SanpoManager.GetTogetherChara() is { } companion)
            StrollTogether(c, companion, d);
        else StrollAlone(c, d);
        ChangeAnim(c, 0);
        CloseButtons();
    }

    /// <summary>The figure is put back on its place, where it idles.</summary>
    public static void ReturnToPlace(Character c)
    {
        int oi = c.oi;
        _SetPos(c, Map.MapManager.xs[oi], Map.MapManager.ys[oi], Map.MapManager.zs[oi], Map.PositionType.OBJ_CHARA);
        Set(c, ACTION_NORMAL_LOOP, Map.MapManager.objDirections[oi], UNIQUE_TIME, Vector3.Zero, 0, -1);
        Reserve(-1, c, ACTION_STOP, 0, FOREVER, Vector3.Zero, 0, -1);
        ChangeAnim(c, 0);
    }

    /// <summary>The dog runs to its companion, greets it, and leads it to the marker, waiting for it now and then.</summary>
    static void StrollTogether(Character dog, Character companion, int d)
    {
        SanpoManager.SetRouteTogether(companion);
        dog.togetherType = 1;
        dog.moveTo = SanpoManager.GetMoveTo();
        int g = RouteManager.goals[RouteManager.TYPE_FREE].direction;
        var (cx, cy, cz) = companion.mapPos;
        Set(dog, ACTION_RUN, d, FOREVER, NO_POS, SPEED_CHARA_RUN, RouteManager.TYPE_FREE);
        Reserve(-1, dog, ACTION_TOGETHER, g, 0, new Vector3(cx, cy, cz), 0, -1);
        Reserve(-1, dog, ACTION_UNIQUE, g, TOGETHER_TIME, Vector3.Zero, 0, -1);
        Reserve(-1, dog, ACTION_RUN, d, FOREVER, NO_POS, SPEED_CHARA_RUN, RouteManager.TYPE_SANPO);
        Reserve(-1, dog, ACTION_UNIQUE, -1, UNIQUE_TIME, Vector3.Zero, 0, -1);
        Reserve(-1, dog, ACTION_RUN, Rng.Range(0, 4), FOREVER, NO_POS, SPEED_CHARA_RUN, -1);
    }

    /// <summary>To the marker, its special pose there, and then it roams. The dog runs where the others walk.</summary>
    static void StrollAlone(Character c, int d)
    {
        c.togetherType = 0;
        bool isDog = c.detailNo == StaffManager.STAFF_NUMBER_DOG;
        var (motion, speed) = isDog ? (ACTION_RUN, SPEED_CHARA_RUN) : (ACTION_WALK, SPEED_CHARA_WALK);
        int facing = c.direction;
        Set(c, motion, d, FOREVER, NO_POS, speed, RouteManager.TYPE_SANPO);
        Reserve(-1, c, ACTION_UNIQUE, facing, UNIQUE_TIME, Vector3.Zero, 0, -1);
        Reserve(-1, c, motion, Rng.Range(0, 4), FOREVER, NO_POS, speed, -1);
    }

    static void CloseButtons()
    {
        if (UiManager.GetState(PartsType.TYPE_CENTER_PARTS) != WindowState.STATE_DELETED) UiManager.EndParts(PartsType.TYPE_CENTER_PARTS);
    }
}
