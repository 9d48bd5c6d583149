using VelmoW.State;
using static VelmoW.BgmIndex;
using static VelmoW.State.FlagManager;

namespace VelmoW;

public enum BgmIndex { BGM_INDEX_NONE, BGM_INDEX_MAIN_1, BGM_INDEX_MAIN_2, BGM_INDEX_BATTLE_1, BGM_INDEX_BIRD }

public enum SeIndex
{
    SE_INDEX_NONE, SE_INDEX_TAP_1, SE_INDEX_COIN_1, SE_INDEX_PRAYER_1, SE_INDEX_DAMAGE_1, SE_INDEX_LVUP_1, SE_INDEX_BELL_1, SE_INDEX_WIN_1,
}

// Music and effects.
public partial class Main
{
    public static readonly string[] bgmKeys = ["", "Sounds/Bgm/main_1", "Sounds/Bgm/main_2", "Sounds/Bgm/battle_1", "Sounds/Bgm/bird_1"];

    public static readonly string[] seKeys =
    [
        "", "Sounds/Se/tap_1", "Sounds/Se/coin_1", "Sounds/Se/prayer_1",
        "Sounds/Se/damage_1", "Sounds/Se/lvup_1", "Sounds/Se/bell_1", "Sounds/Se/win_1",
    ];

    /// <summary>The track chosen last, and the main piece chosen last.</summary>
    public static BgmIndex bgmIndex = BGM_INDEX_BIRD, preBgmIndex = BGM_INDEX_MAIN_2;

    public static void PlaySe(SeIndex effect) => Audio.Effects.Play(seKeys[(int)effect]);

    public static void ApplyVolumes()
    {
        Audio.Music.BaseVolume = (MAX_VOLUME - GetBgmVol()) / (float)MAX_VOLUME;
        Audio.Effects.BaseVolume = (MAX_VOLUME - GetSeVol()) / (float)MAX_VOLUME;
    }

    /// <summary>The two main pieces take turns, with birdsong between them; a shrine of level 1 has only the birds.</summary>
    static void PlayNextTrack()
    {
        if (bgmIndex != BGM_INDEX_BIRD) bgmIndex = BGM_INDEX_BIRD;
        else if (BaseInfoManager.velmoLv != 1)
            bgmIndex = preBgmIndex = preBgmIndex == BGM_INDEX_MAIN_1 ? BGM_INDEX_MAIN_2 : BGM_INDEX_MAIN_1;
        Audio.Music.Play(bgmKeys[(int)bgmIndex]);
    }
}
