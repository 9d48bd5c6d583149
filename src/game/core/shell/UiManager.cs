using VelmoW.Progression;
using static VelmoW.Core.MainIcon;
using static VelmoW.Core.NumberOffset;
using static VelmoW.Core.NumberType;

namespace VelmoW.Core;

/// <summary>The fixed interface that frames the map: its scale and margins, its ten parts and their numbers.</summary>
public static class UiManager
{
    const int MARGIN_L = 12, MARGIN_R = 12, MARGIN_T = 8, MARGIN_B = 12;

    // The room, in interface units, that the largest window needs.
    const int LEAST_WIDTH = 480, LEAST_HEIGHT = 300;

    static PopAnimation[] partsList = [];
    static DigitRow[] numbersList = [];

    public static int scaleUI { get; private set; } = 1;
    public static int marginL { get; private set; }
    public static int marginR { get; private set; }
    public static int marginT { get; private set; }
    public static int marginB { get; private set; }

    /// <summary>The screen less the margins, in interface units from the bottom left.</summary>
    public static Rect Area => Rect.FromEdges(marginL, marginB, Screen.Width / scaleUI - marginR, Screen.Height / scaleUI - marginT);

    static ShellView view => Main.views.shell;
    static ObjectButtonsView buttons => Main.views.objectButtons;

    /// <summary>Fits the interface to the screen; it runs again whenever the screen's size changes.</summary>
    public static void Init()
    {
        InitScaleUI();
        InitMargin();
        if (partsList.Length > 0) view.LayOut(Area);
    }

    public static void InitUiParts()
    {
        Widget[] parts =
        [
            view.statusParts, view.leftParts, view.rightParts, view.editRightUpParts, view.editLeftParts,
            view.editRightParts, view.editOpParts, view.centerParts, view.battleRightUpParts, view.battleRightParts,
        ];
        partsList = [.. parts.Select(part => new PopAnimation(part))];
        // The object buttons pop in where the player may still be clicking, and their level-up spends at once.
        partsList[(int)PartsType.TYPE_CENTER_PARTS].WaitsToOpen = true;
        numbersList =
        [
            view.levelPanel.Digits, view.powerPanel.Digits, view.coinPanel.Digits, view.prayerPanel.Digits, view.orbPanel.Digits,
            view.diamondPanel.Digits, view.hammerPanel.Digits, view.workerMaxNumber, buttons.maxLevelNumber, buttons.levelNumber,
            buttons.levelUpTypeIcon.Digits, Main.views.message.messageRscIcon.Digits, view.enemyLifeNumber, view.stonePanel.Digits,
        ];
        view.LayOut(Area);
        ShowBattleSpeed();
    }

    public static void StartParts(params ReadOnlySpan<PartsType> types)
    {
        foreach (var type in types) partsList[(int)type].Open();
    }

    public static void EndParts(params ReadOnlySpan<PartsType> types)
    {
        foreach (var type in types) partsList[(int)type].Close();
    }

    public static WindowState GetState(PartsType type) => partsList[(int)type].State;

    public static void Update(float dtime)
    {
        foreach (var part in partsList) part.Step();
    }

    /// <summary>Draws a number and gives its width. Before the parts exist there is nothing to draw on.</summary>
    /// <param name="keyOffset">Overrides the number's own colour.</param>
    public static float SetNumber(NumberType numberType, double number, NumberOffset? keyOffset = null) =>
        numbersList.Length == 0 ? 0 : numbersList[(int)numberType].SetNumber(number, keyOffset ?? ColourOf(numberType));

    public static void ClearNumber(NumberType numberType) => numbersList[(int)numberType].Clear();

    public static void SetSelectedMaxLevel(int num) => SetNumber(NUMBER_TYPE_SELECTED_MAX_LEVEL, num);

    public static void SetSelectedLevel(int num) => SetNumber(NUMBER_TYPE_SELECTED_LEVEL, num);

    public static void SetEnemyLifeNum(double num) => SetNumber(NUMBER_TYPE_ENEMY_LIFE, num);

    public static void SetLevelUpMaterialNumber(double num, MaterialType materialType, NumberOffset? keyOffset = null) =>
        buttons.levelUpTypeIcon.SetMaterial(num, materialType, keyOffset);

    public static void SetMessageMaterialNumber(double num, MaterialType materialType, NumberOffset? keyOffset = null) =>
        Main.views.message.messageRscIcon.SetMaterial(num, materialType, keyOffset);

    public static void ShowBattleSpeed() => view.speedBtn.Caption!.Value = $"X{Main.battleSpeed}";

    public static void ChangeEditLayerBtnImage(bool isLayerMode) =>
        view.editLayerBtnIcon.Show(Theme.Sprite(isLayerMode ? EDIT_LAYER_BTN_ON_INDEX : EDIT_LAYER_BTN_OFF_INDEX));

    public static void ChangeEditDeleteBtnImage(DrawMode currentDrawMode) => view.editDeleteBtnIcon.Show(
        Theme.Sprite(currentDrawMode == DrawMode.DRAW_MODE_DELETE ? EDIT_DELETE_BTN_ON_INDEX : EDIT_DELETE_BTN_OFF_INDEX));

    public static void ChangeWaterBtnImage(bool isOn) =>
        view.waterBtnIcon.Show(Theme.Sprite(isOn ? WATER_BTN_ON_INDEX : WATER_BTN_OFF_INDEX));

    static NumberOffset ColourOf(NumberType numberType) => numberType switch
    {
        NUMBER_TYPE_COIN => NUMBER_OFFSET_YELLOW,
        NUMBER_TYPE_PRAYER => NUMBER_OFFSET_PURPLE,
        NUMBER_TYPE_ORB => NUMBER_OFFSET_GREEN,
        NUMBER_TYPE_DIAMOND => NUMBER_OFFSET_BLUE,
        _ => NUMBER_OFFSET_WHITE,
    };

    /// <summary>
    /// The interface scale for a screen: 1, 2 or 3 by its shorter side, but never so large that the largest window would
    /// not fit.
    /// </summary>
    public static int ScaleFor(int width, int height)
    {
        int scale = Main.ByScreenSize(width, height, small: 1, medium: 2, large: 3);
        while (scale > 1 && (width < LEAST_WIDTH * scale || height < LEAST_HEIGHT * scale)) scale--;
        return scale;
    }

    static void InitScaleUI()
    {
        scaleUI = ScaleFor(Screen.Width, Screen.Height);
        Canvas.Main.ScaleFactor = Canvas.Backdrop.ScaleFactor = scaleUI;
    }

    static void InitMargin()
    {
        var safe = Screen.SafeArea;
        marginL = Math.Max(MARGIN_L, (int)(safe.X / scaleUI));
        marginR = Math.Max(MARGIN_R, (int)((Screen.Width - safe.Right) / scaleUI));
        marginB = Math.Max(MARGIN_B, (int)(safe.Y / scaleUI));
        marginT = Math.Max(MARGIN_T, (int)((Screen.Height - safe.Top) / scaleUI));
    }
}
