using VelmoW.Battle;
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;

namespace VelmoW;

// The road from launch to normal mode. The order matters: later loads read what earlier ones brought.
public partial class Main
{
    static readonly (string Asset, string File)[] FirstRunFiles =
        [("mi_1", "1.qx"), ("pb_1", "pb_1.bytes"), ("stg_3", "stg_3.bytes"), ("stg_4", "stg_4.bytes")];

    protected override void OnCreate() => Start().Forget();

    static async Task Start()
    {
        currentMode = GameMode.LOADING_MODE;
        Rng.Seed(Clock.LocalNow.Millisecond);
        UiManager.Init();
        LoadPreferences();
        loadingView = new LoadingView();
        // Two waits, since the first ends before anything has been drawn.
        await MainLoop.NextFrame();
        await MainLoop.NextFrame();

        LoadMapSprites();
        AnimationManager.SetSprites(mapSprites);
        LabelManager.Init();
        views = new Views();
        UiManager.InitUiParts();
        // GAP map: InputManager.Init, InitScale, ResetCamera
        LoadPlayer();
        InitWindows();
        LoadWorld();
        ShowPlayerNumbers();
        // GAP editing: StorageManager.Init
        // GAP map: InitMapSelector
        StaffManager.UnlockByVelmoLevel(BaseInfoManager.velmoLv);
        StartNormalMode();
        loadingView.Dismiss();
        loadingView = null;
    }

    static void LoadPreferences()
    {
        FlagManager.LoadFromLocal();
        TextManager.Init(FlagManager.GetLang());
        Font.PrefersChinese = TextManager.selectedLang == Language.LANG_CN;
        battleSpeed = BattleManager.battleSpeeds[FlagManager.GetBattleSpeedIndex()];
        ApplyVolumes();
        Screen.NeverSleep();
    }

    static void LoadPlayer()
    {
        JingiManager.LoadFromLocal();
        JingiManager.SetUpEffect();
        AbsenceMapManager.Init();
        // An old base-info record moves two of its times into the time file, so that has to be there first.
        TimeManager.LoadFromLocal();
        RankingManager.Init();
        PlayFabManager.Init();
        BaseInfoManager.LoadFromLocal();
        if (BaseInfoManager.mapNumber == 0) BaseInfoManager.mapNumber = 1;
        if (FlagManager.GetTutorialStep() == 0 && BaseInfoManager.velmoLv == 1) MakeFirstMapAndStorage();
        WorkerManager.LoadFromLocal();
        StaffManager.LoadFromLocal();
        EventSelectWindow.InitLoginEvent();
        StorageInfoManager.Init();
    }

    static void MakeFirstMapAndStorage() => DataFolder.Publish(() =>
    {
        foreach (var (asset, file) in FirstRunFiles)
            DataFolder.Write(file, Assets.ReadBytes($"first-run/{asset}.bytes"));
    });

    static void InitWindows()
    {
        // GAP map: the water and information buttons

        SanpoBtnListener.Init();
        ShrineManager.Init();

        // GAP editing: TutorialManager, name entry, edit buttons, map list and map operations

        // GAP progression: its windows, lists and buttons

        GeneWindow.Init();
        // GAP settings: the battle-speed window

        InitRewardButtons();
        DailyWindow.Init();
        HoohWindow.Init();
        EventSelectWindow.Init();
        JingiListWindow.Init();
        JingiSrcWindow.Init();

        // GAP settings: its windows and buttons
    }

    static void LoadWorld()
    {
        MapManager.Init();
        // GAP water: WaterManager.Init
        RouteManager.Init();
        EnterManager.Init();
        SanpoManager.Init();
        SuijinkyoManager.Init();
        MapManager.LoadMapFromLocal(mapChips, BaseInfoManager.mapNumber, false);

        // GAP editing: MapRect.Init
    }

    static void ShowPlayerNumbers()
    {
        BaseInfoManager.SetLevel(BaseInfoManager.velmoLv);
        BaseInfoManager.SetCoin(BaseInfoManager.coin);
        BaseInfoManager.SetPrayer(BaseInfoManager.prayer);
        BaseInfoManager.SetOrb(BaseInfoManager.orb);
        BaseInfoManager.SetDiamond(BaseInfoManager.diamond);
        WorkerManager.RefreshCounts();
        FlagManager.SetStone(FlagManager.GetStone());
    }
}
