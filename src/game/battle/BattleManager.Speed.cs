using VelmoW.Core;
using VelmoW.State;

namespace VelmoW.Battle;

// GAP battle: the battle track's own BattleManager.SetBattleSpeed replaces this file.
public static partial class BattleManager
{
    /// <summary>Stores the chosen speed, shows it on the speed button and, during a battle, runs at it at once.</summary>
    /// <param name="index">An index into <see cref="battleSpeeds"/>; any other reads as 0.</param>
    public static void SetBattleSpeed(int index)
    {
        if ((uint)index >= battleSpeeds.Length) index = 0;
        FlagManager.SetBattleSpeedIndex(index);
        FlagManager.CheckAndSave();
        Main.battleSpeed = battleSpeeds[index];
        UiManager.ShowBattleSpeed();
        if (Main.currentMode == GameMode.BATTLE_MODE) Main.gameSpeed = Main.battleSpeed;
    }
}
