using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Battle;

/// <summary>The battle button of the normal screen. It plays no tap sound: the battle's music starts instead.</summary>
public static class BattleBtnListener
{
    /// <summary>The tutorial opens battles at this step.</summary>
    const int FIRST_BATTLE_STEP = 11;

    static bool isWorking;

    public static void Init() => Main.views.shell.battleBtn.Clicked = OnClick;

    static void OnClick()
    {
        if (isWorking) return;
        if (FlagManager.GetTutorialStep() < FIRST_BATTLE_STEP)
        {
            MessageWindow.Tell(INDEX_LOCK_BTN_2);
            return;
        }
        isWorking = true;
        StartBattle();
        isWorking = false;
    }

    /// <summary>
    /// Starts a battle with its music, as <see cref="Main.StartBattleMode"/> takes its arguments, or tells the player
    /// that the road from the entrance to the shrine is not connected, as it stands or once the battle's water flows.
    /// </summary>
    public static bool StartBattle(int eventNumber = 0, int rankingBattleId = 0, int enemyIndex = 0, int enemyLv = 0)
    {
        if (!CanStart() || !Main.StartBattleMode(eventNumber, rankingBattleId, enemyIndex, enemyLv))
        {
            MessageWindow.Tell(INDEX_CANT_START_BATTLE);
            return false;
        }
        Main.PlayBgm(BgmIndex.BGM_INDEX_BATTLE_1, loop: true);
        return true;
    }

    /// <summary>A god needs an entrance, a main shrine and a road between them.</summary>
    public static bool CanStart() => MapManager.HasObj(MapManager.OBJ_INDEX_ENTER) && MapManager.HasObj(MapManager.OBJ_INDEX_SHRINE)
        && EnterManager.GetRouteDirection() != RouteManager.NONE;
}

/// <summary>Leaves a battle with nothing won or lost.</summary>
public static class BattleCloseBtnListener
{
    static bool isWorking;

    public static void Init() => Main.views.shell.battleCloseBtn.OnTap(OnClick);

    static void OnClick()
    {
        if (isWorking) return;
        isWorking = true;
        Main.EndBattleMode();
        Main.StartNormalMode();
        Main.PlayOtherMainTrack();
        isWorking = false;
    }
}
