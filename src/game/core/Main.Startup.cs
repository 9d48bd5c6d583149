using VelmoW.Battle;
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.Settings;
using VelmoW.State;

namespace VelmoW;

// The road from launch to normal mode. The order matters: later loads read what earlier ones brought.
public partial class Main
{
    protected override void OnCreate() => Start().Forget();

    static async Task Start()
    {
        Rng.Seed(Clock.LocalNow.Millisecond);
        // Every file that the start reads may be mended or started anew as it is read, and the check between the files
        // repairs what they say of each other: all of it lands together with the notice that tells of it, or none does
        // and the next start finds the same damage again.
        await DataFolder.Publish(ReadAndRepair);
        currentMode = GameMode.NORMAL_MODE;
        currentDrawMode = DrawMode.DRAW_MODE_WRITE;
        isLayerMode = false;
        ShowPlayerNumbers();
        StorageManager.Init();
        InitMapSelector();
        StaffManager.UnlockByVelmoLevel(BaseInfoManager.velmoLv);
        StartNormalMode();
        loadingView?.Dismiss();
        loadingView = null;
    }

    /// <summary>
    /// From the preferences to the check between the files: everything the start reads, with what it repairs, and the
    /// notice of it kept due until its OK. A notice that an earlier start left untold is taken up first.
    /// </summary>
    static async Task ReadAndRepair()
    {
        ResetNotice.LoadDue();
        LoadPreferences();
        ExceptionHandler.Init();
        Terminate.Init();
        Screen.NeverSleep();
        ResetClocks();
        InitView();
        UiManager.Init();
        currentMode = GameMode.LOADING_MODE;
        loadingView = new LoadingView();
        // Two waits, since the first ends before anything has been drawn.
        await MainLoop.NextFrame();
        await MainLoop.NextFrame();

        LoadMapSprites();
        AnimationManager.SetSprites(mapSprites);
        LabelManager.Init();
        views = new Views();
        UiManager.InitUiParts();
        InputManager.SetArrowButtons(views.shell.upBtn, views.shell.downBtn);
        LoadPlayer();
        InitWindows();
        LoadWorld();
        MakeFilesAgree();
        ResetNotice.KeepDue();
    }

    static void LoadPreferences()
    {
        FlagManager.LoadFromLocal();
        JingiManager.LoadFromLocal();
        JingiManager.SetUpEffect();
        TextManager.Init(FlagManager.GetLang());
        Font.PrefersChinese = TextManager.selectedLang == Language.LANG_CN;
        battleSpeed = BattleManager.battleSpeeds[FlagManager.GetBattleSpeedIndex()];
        ApplyVolumes();
    }

    static void ResetClocks()
    {
        isCharaStop = false;
        gameSpeed = 1;
        (ssBattleTime, frameTime, preKeyDownTime, ssTime, gameFrame) = (0, 0, 0, 0, 0);
        battleDateTime = Clock.UtcNow;
        (preW, preH) = (Screen.Width, Screen.Height);
    }

    static void InitView()
    {
        InputManager.Init();
        InitScale();
        SetPPCResolution();
        ResetCamera();
    }

    static void LoadPlayer()
    {
        AbsenceMapManager.Init();
        // An old base-info record moves two of its times into the time file, so that has to be there first.
        TimeManager.LoadFromLocal();
        RankingManager.Init();
        PlayFabManager.Init();
        BaseInfoManager.LoadFromLocal();
        if (BaseInfoManager.mapNumber == 0) BaseInfoManager.mapNumber = 1;
        WorkerManager.Init();
        WorkerManager.LoadFromLocal();
        // The flags of a game under way that lost them first, from the profile, the base info and the carpenters: the
        // windows built next take the tutorial's step from them.
        FlagManager.RepairGameUnderWay();
        // Never over a game under way, whose flags or numbers may have been lost: its map is the player's.
        if (!SaveFile.IsGameUnderWay()) MakeFirstMapAndStorage();
        baseZ = 2;
        StaffManager.LoadFromLocal();
        EventSelectWindow.InitLoginEvent();
        StorageInfoManager.Init();
    }

    static void MakeFirstMapAndStorage() => DataFolder.Publish(() =>
    {
        foreach (var (asset, file) in SaveFile.FirstRunFiles) file.Write(Assets.ReadBytes($"first-run/{asset}.bytes"));
    });

    static void InitWindows()
    {
        CameraBtnListener.Init(views.shell.cameraBtn);
        InfoBtnListener.Init(views.objectButtons.infoBtn);
        WaterBtnListener.Init();
        SanpoBtnListener.Init();
        ShrineManager.Init();

        TutorialManager.Init();
        PlayerNameEditWindow.Init();
        EditButtons.Init();
        MapOperateWindow.Init();

        AbsenceWindow.Init();
        AbsenceMapWindow.Init();
        BuildingListSortWindow.Init();
        StaffListSortWindow.Init();
        LevelUpBtnListener.Init();

        BattleBtnListener.Init();
        BattleCloseBtnListener.Init();
        GeneWindow.Init();
        ConfigSpeedWindow.Init();

        InitRewardButtons();
        DailyWindow.Init();
        HoohWindow.Init();
        EventSelectWindow.Init();
        JingiListWindow.Init();
        JingiSrcWindow.Init();

        ConfigWindow.Init();
        ConfigEtcWindow.Init();
        ConfigSoundWindow.Init();
        CreditWindow.Init();
        OtherSettingWindow.Init();
    }

    static void LoadWorld()
    {
        MapManager.Init();
        WaterManager.Init();
        RouteManager.Init();
        EnterManager.Init();
        SanpoManager.Init();
        SuijinkyoManager.Init();
        MapManager.LoadMapFromLocal(mapChips, BaseInfoManager.mapNumber, false);

        MapRect.Init(baseZ);
        BuildingListWindow.Init();
        StaffListWindow.Init();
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
