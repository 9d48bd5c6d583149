using VelmoW.Battle;
using VelmoW.Characters;
using VelmoW.Settings;
using VelmoW.State;
using static VelmoW.Core.WindowState;
using static VelmoW.State.TextIndex;

namespace VelmoW.Core;

/// <summary>
/// Leads a new player from entering a name to placing the first building, one step at a time. The step lives in the flag
/// file and only grows; until it is finished, many buttons answer with the lock message.
/// </summary>
public static class TutorialManager
{
    public const int STEP_1_0 = 0, STEP_1_1 = 1, STEP_1_2 = 2;
    public const int STEP_2_0 = 10, STEP_2_1 = 11, STEP_2_2 = 12, STEP_2_3 = 13, STEP_2_4 = 14;
    public const int STEP_2_5_1 = 15, STEP_2_5_2 = 16, STEP_2_5_3 = 17, STEP_2_6 = 18;
    public const int STEP_ALL_FINISHED = 100;

    public static int tutorialStep { get; private set; }

    /// <summary>Whether the hint of the current step is still to be shown.</summary>
    static bool isFirst = true;

    static TutorialView arrows => Main.views.tutorial;

    public static bool isFinished => tutorialStep == STEP_ALL_FINISHED;

    /// <summary>Whether the tutorial is over; while it is not, tells the player that this button has to wait.</summary>
    public static bool CheckFinished()
    {
        if (!isFinished) MessageWindow.Tell(INDEX_LOCK_BTN_1);
        return isFinished;
    }

    /// <summary>Takes up the stored step, with the arrow that belongs to it.</summary>
    public static void Init()
    {
        tutorialStep = FlagManager.GetTutorialStep();
        isFirst = true;
        var arrow = tutorialStep switch
        {
            STEP_2_0 or STEP_2_1 => arrows.tutorialArrow1,
            STEP_2_2 => arrows.tutorialArrow2,
            STEP_2_3 or STEP_2_4 => arrows.tutorialArrow3,
            STEP_2_5_1 => arrows.tutorialArrow5,
            STEP_2_5_2 => arrows.tutorialArrow6,
            STEP_2_5_3 => arrows.tutorialArrow4,
            _ => null,
        };
        arrow?.Show();
    }

    /// <summary>One check for the next transition.</summary>
    public static void Update(float dtime)
    {
        switch (tutorialStep)
        {
            case STEP_1_0 when isStatusAtRest:
                // The first daily bonus is offered at once.
                TimeManager.SetLastDaily(DateTime.MinValue.ToUniversalTime());
                TimeManager.CheckAndSave();
                PlayerNameEditWindow.Disp("");
                Store(STEP_1_1);
                break;
            case STEP_1_1 when PlayerNameEditWindow.state == STATE_DELETED:
                MessageWindow.Tell(INDEX_TUTORIAL_STEP_1_0);
                Store(STEP_1_2);
                break;
            case STEP_1_2 when WorshipersHaveVisited():
                StoreAndSave(STEP_2_0, show: arrows.tutorialArrow1);
                break;
            case STEP_2_0 when isStatusAtRest:
                MessageWindow.Tell(INDEX_TUTORIAL_STEP_2_0);
                Store(STEP_2_1);
                break;
            case STEP_2_1 when Main.currentMode == GameMode.BATTLE_MODE:
                StoreAndSave(STEP_2_2, show: arrows.tutorialArrow2, hide: arrows.tutorialArrow1);
                break;
            case STEP_2_2 when DrawShowsItsResult():
                StoreAndSave(STEP_2_3, show: arrows.tutorialArrow3, hide: arrows.tutorialArrow2);
                break;
            case STEP_2_3 when Main.currentMode == GameMode.EDIT_MODE:
                StoreAndSave(STEP_2_4);
                break;
            case STEP_2_4 when Main.isTutorialPutDone:
                StoreAndSave(STEP_2_5_1, show: arrows.tutorialArrow5, hide: arrows.tutorialArrow3);
                isFirst = true;
                break;
            // Back in normal mode without having put the building: the hints are skipped.
            case STEP_2_3 or STEP_2_4 when Main.currentMode == GameMode.NORMAL_MODE:
                StoreAndSave(STEP_2_6, hide: arrows.tutorialArrow3);
                break;
            case STEP_2_5_1:
                ShowHint(INDEX_TUTORIAL_STEP_2_5_1, STEP_2_5_2, arrows.tutorialArrow6, arrows.tutorialArrow5);
                break;
            case STEP_2_5_2:
                ShowHint(INDEX_TUTORIAL_STEP_2_5_2, STEP_2_5_3, arrows.tutorialArrow4, arrows.tutorialArrow6);
                break;
            case STEP_2_5_3 when Main.currentMode == GameMode.NORMAL_MODE && isStatusAtRest:
                StoreAndSave(STEP_2_6, hide: arrows.tutorialArrow4);
                break;
            case STEP_2_6 when isStatusAtRest:
                MessageWindow.Tell(INDEX_TUTORIAL_STEP_2_6_0);
                StoreAndSave(STEP_ALL_FINISHED);
                break;
        }
    }

    static bool isStatusAtRest => UiManager.GetState(PartsType.TYPE_STATUS_PARTS) == STATE_STOP;

    /// <summary>A hint opens once the message window is free, and the step moves on once the player has closed it.</summary>
    static void ShowHint(TextIndex hint, int next, TutorialArrow show, TutorialArrow hide)
    {
        if (MessageWindow.state == STATE_DELETED && isFirst)
        {
            MessageWindow.Tell(hint);
            isFirst = false;
        }
        if (MessageWindow.state != STATE_DELETED) return;
        StoreAndSave(next, show, hide);
        isFirst = true;
    }

    // The visit counter starts at 1, so 2 is the end of the run's first visit.
    static bool WorshipersHaveVisited() => WorshiperManager.comingCount >= 2;

    static bool DrawShowsItsResult() => GeneWindow.mode == GeneMode.GENE_MODE_RESULT;

    /// <summary>Some steps reach the disk only with the next save of the flags; a restart before it repeats the step.</summary>
    static void Store(int step)
    {
        tutorialStep = step;
        FlagManager.SetTutorialStep(step);
    }

    static void StoreAndSave(int step, TutorialArrow? show = null, TutorialArrow? hide = null)
    {
        Store(step);
        FlagManager.CheckAndSave();
        show?.Show();
        hide?.Hide();
    }
}

/// <summary>An arrow that bobs beside the control that the tutorial wants pressed next.</summary>
public sealed class TutorialArrow : Image
{
    const float BobPixels = 4, BobsPerSecond = 1.5f;

    readonly Vector2 towards, rest;
    readonly TutorialArrow? twin;

    /// <param name="towards">The way the arrow points, one of the four axes.</param>
    /// <param name="twin">A second arrow shown and hidden with this one, for a step that the player may meet on two screens.</param>
    public TutorialArrow(Widget target, Vector2 towards, TutorialArrow? twin = null) : base(Theme.Sprite(SpriteOf(towards)))
    {
        (this.towards, this.twin, Active, Name) = (towards, twin, false, "tutorialArrow");
        // Beside the target on the side that the arrow points from, clear of it.
        rest = -towards * ((target.Size + Size) / 2 + new Vector2(2));
        target.Add(this.At(rest.X, rest.Y));
    }

    public void Show()
    {
        Active = true;
        twin?.Show();
    }

    public void Hide()
    {
        Active = false;
        twin?.Hide();
    }

    protected override void Arrange()
    {
        float bob = BobPixels * MathF.Sin((float)Clock.Time * BobsPerSecond * MathF.Tau);
        Position = Vector2.Round(rest + towards * bob);
    }

    static string SpriteOf(Vector2 towards) => towards switch
    {
        { X: > 0 } => "arrowRight",
        { X: < 0 } => "arrowLeft",
        { Y: > 0 } => "arrowUp",
        _ => "arrowDown",
    };
}

/// <summary>The tutorial's six arrows, each pointing at the control of its step.</summary>
public sealed class TutorialView
{
    static readonly Vector2 Right = Vector2.UnitX, Left = -Vector2.UnitX, Up = Vector2.UnitY, Down = -Vector2.UnitY;

    public readonly TutorialArrow tutorialArrow1, tutorialArrow2, tutorialArrow3, tutorialArrow4, tutorialArrow5, tutorialArrow6;

    /// <summary>Above the middle of the map, where the drawn building is put down.</summary>
    readonly Widget mapMark = new Widget(24, 24) { Order = (int)Layer.Shell }.Dock(Align.Centre, 0, 24);

    public TutorialView(ShellView shell, GeneView gene)
    {
        Canvas.Main.Add(mapMark);
        tutorialArrow1 = new(shell.battleBtn, Right);
        tutorialArrow2 = new(shell.speedBtn, Right);
        // The step begins with the draw's result on screen, where only the place button leads on (its OK waits for the
        // tutorial's end), and goes on in edit mode. The arrow on the button shows only while the result does.
        tutorialArrow3 = new(mapMark, Down, twin: new TutorialArrow(gene.geneBtn3, Down));
        tutorialArrow4 = new(shell.editCloseBtn, Up);
        tutorialArrow5 = new(shell.upBtn, Right);
        tutorialArrow6 = new(shell.editDeleteBtn, Left);
    }
}
