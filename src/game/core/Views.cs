/*
 * Creating one instance builds the whole set of views. Field initializers make the views that need
 * no other view, and the constructor body then makes the three that take others as arguments. The
 * fields are readonly, so each view stays the same object for as long as the instance lives.
 * ShellView's constructor adds its frame to Canvas.Main, so the canvas has to exist before this
 * class is created.
 */
using VelmoW.Battle;
using VelmoW.Editing;
using VelmoW.Progression;
using VelmoW.Settings;
using VelmoW.State;

namespace VelmoW.Core;

/// <summary>The scene objects of every screen, one small view each. They are built once the language is known.</summary>
public sealed class Views
{
    public readonly SkyView sky = new();
    public readonly ObjectButtonsView objectButtons = new();
    public readonly ShellView shell;
    public readonly MessageView message = new();
    public readonly SmallView small = new();
    public readonly SaveView save = new();
    public readonly WaitQuestionView waitQuestion = new();

    // Editing
    public readonly StorageView storage = new();
    public readonly MapListView mapList = new();
    public readonly MapOperateView mapOperate = new();
    public readonly PlayerNameEditView playerNameEdit = new();

    // Progression
    public readonly EtcView etc = new();
    public readonly StaffView staff = new();
    public readonly BuildingView building = new();
    /// <summary>
    /// Where windows share a general view type, such as ChoiceView or OfferView, the window's
    /// static CreateView supplies the view; it runs before the constructor body.
    /// </summary>
    public readonly ChoiceView absenceMap = AbsenceMapWindow.CreateView();
    public readonly OfferView absence = AbsenceWindow.CreateView();
    public readonly BuildingListView buildingList = new();
    public readonly ChoiceView buildingListSort = BuildingListSortWindow.CreateView();
    public readonly BuildingSkinListView skinList = new();
    public readonly StaffListView staffList = new();
    public readonly ChoiceView staffListSort = StaffListSortWindow.CreateView();

    // Battle
    public readonly GeneView gene = new();
    public readonly BattleView battle;

    // Rewards
    public readonly OfferView daily = DailyWindow.CreateView();
    public readonly OfferView hooh = HoohWindow.CreateView();
    public readonly EventSelectView eventSelect = new();
    public readonly JingiListView jingiList = new();
    public readonly JingiSrcView jingiSrc = new(JingiSrcWindow.StorageLists());
    public readonly RankingListView rankingList = new();

    // Settings
    public readonly ConfigView config = new();
    public readonly ConfigEtcView configEtc = new();
    public readonly ConfigSoundView configSound = new();
    public readonly CreditView credit = new();
    public readonly OtherSettingView otherSetting = new(OtherSettingWindow.UNIT_NUM);
    public readonly ConfigSpeedView configSpeed = new();

    public readonly TutorialView tutorial;

    public Views()
    {
        // The initializers have already run, so objectButtons and gene exist here. The shell must
        // come before battle and tutorial, which receive it; placed after them, it would reach
        // them as null.
        shell = new ShellView(objectButtons);
        battle = new BattleView(shell);
        tutorial = new TutorialView(shell, gene);
    }
}
