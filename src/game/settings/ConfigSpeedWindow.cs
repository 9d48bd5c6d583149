using VelmoW.Battle;
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Settings;

/// <summary>
/// Chooses how fast battles run, from the speed button of a battle. While it is open the battle stands still.
/// Speeds of ten times and more open at shrine level 60.
/// </summary>
public static class ConfigSpeedWindow
{
    public const int UNLOCK_FAST_LEVEL = 60;

    /// <summary>The indexes into the battle speeds that the buttons choose. The fastest speed, 3000, is never offered.</summary>
    static readonly int[] SPEED_INDEXES = [0, 1, 2, 3, 4, 6];

    const int FIRST_FAST_INDEX = 3;

    static ConfigSpeedView view => Main.views.configSpeed;

    public static WindowState state => view.popup.State;

    public static void Init()
    {
        foreach (var (button, index) in view.configSpeedSubBtns.Zip(SPEED_INDEXES)) button.OnTap(() => OnClickSpeedBtn(index));
        Main.views.shell.speedBtn.OnTap(Disp);
    }

    public static void Disp()
    {
        int chosen = FlagManager.GetBattleSpeedIndex();
        foreach (var (button, index) in view.configSpeedSubBtns.Zip(SPEED_INDEXES))
            button.Skin = index == chosen ? Theme.Gold : Theme.Wood;
        view.popup.Open();
    }

    public static void Update(float dTime)
    {
        LabelManager.Update(dTime);
        view.popup.Step();
    }

    public static void OnClickSpeedBtn(int index)
    {
        if (index >= FIRST_FAST_INDEX && BaseInfoManager.velmoLv < UNLOCK_FAST_LEVEL)
        {
            MessageWindow.Tell(INDEX_UNLOCK_SPEED_10_C);
            return;
        }
        BattleManager.SetBattleSpeed(index);
        view.popup.Close();
    }
}
