using VelmoW.Map;

namespace VelmoW.Characters;

/// <summary>
/// Floating labels over the map: gains, damage, emotions, countdowns and level-ups. They are pooled and reused as soon as
/// their popup ends.
/// </summary>
public static class LabelManager
{
    /// <summary>The depth of every label, in front of the whole map.</summary>
    public const float LABEL_Z = 0.001f;

    // Pictures of the "mainicon" sheet.
    public const int PLATE_OFFSET = 2, HOE_OFFSET = 80, LEVELUP_OFFSET = 61, MAXUP_OFFSET = 65;
    const int COIN_ICON = 0, PRAYER_ICON = 1;

    public const int TYPE_GET_COIN = 1, TYPE_GET_PRAYER = 2, TYPE_EMOTION = 3, TYPE_LEVELUP = 4, TYPE_MAXUP = 5, TYPE_POWER = 6;
    public const int TYPE_COUNTDOWN = 7, TYPE_HOE = 8, TYPE_MUGENKAIRO = 9;

    // Emotions are pictures of the "mainicon" sheet too.
    public const sbyte EMOTION_DANGO = 24, EMOTION_TEA = 25, EMOTION_SENSU = 26, EMOTION_HAIKU = 27, EMOTION_OCARINA = 28;
    public const sbyte EMOTION_COIN = 29, EMOTION_PRAYER = 30, EMOTION_OMIKUJI_0 = 31, EMOTION_OMIKUJI_1 = 32, EMOTION_OMIKUJI_2 = 33;
    public const sbyte EMOTION_SAKURAMOCHI = 83, EMOTION_KATSUDON = 84, EMOTION_SUZU = 85, EMOTION_CHOCO_1 = 86, EMOTION_CHOCO_2 = 87;

    /// <summary>The minus sign among the digits.</summary>
    const int MINUS = 10;

    // World units: a digit's width, the narrower 1, and where the parts stand in the root.
    const float DIGIT_WIDTH = 1.25f, ONE_WIDTH = 0.75f, DIGIT_Z = -0.001f, PLATE_Z = 0.0001f, START_SCALE = 0.1f, POPUP_TIME = 1;
    static readonly Vector3 CurrencyIconPos = new(0, 1.75f, DIGIT_Z), MarkPos = new(0, 0.3f, 0), HoeIconPos = new(0, 0.4f, 0);

    public static readonly Registry<Label> labels = new();
    public static int labelsIndex;

    /// <summary>A step of the start-up; there is nothing to prepare, since labels are made as they are first needed.</summary>
    public static void Init() { }

    public static void SetLabel(float x, float y, float z, int labelType, double number)
    {
        var label = Take();
        InitLabelScaleAlpha(label);
        SetLabelPos(label, x, y, z);
        if (labelType is < TYPE_GET_COIN or > TYPE_MUGENKAIRO) return;
        label.go.Active = true;
        switch (labelType)
        {
            case TYPE_EMOTION: SetLabelEmotion(label, (int)number); break;
            case TYPE_LEVELUP: SetLabelLevelUP(label); break;
            case TYPE_MAXUP: SetLabelMaxUP(label); break;
            case TYPE_COUNTDOWN: SetLabelCountdown(label, (int)number); break;
            case TYPE_HOE: SetLabelHoe(label); break;
            case TYPE_MUGENKAIRO: SetLabelMugenkairo(label); break;
            default: SetLabelNumber(label, labelType, number); break;
        }
        SetLabelAction(label);
    }

    /// <summary>A label over the top centre of a placed building: its origin plus half its footprint, on top of its height.</summary>
    public static void SetLabelOverBuilding(PutBuilding pb, int labelType)
    {
        if (!pb.isPlaced || Main.mapChips[pb.mci]?.mo is not { } mo) return;
        var (x, y, z) = Main.CellOf(pb.mci);
        SetLabel(x + mo.wx * 0.5f, y + mo.wy * 0.5f, z + mo.wz, labelType, 0);
    }

    /// <summary>A label two levels over a figure's feet.</summary>
    public static void SetLabelOver(Character c, int labelType, double number) =>
        SetLabel(c.gamePos.X, c.gamePos.Y, c.gamePos.Z + 2, labelType, number);

    public static void Update(float dtime)
    {
        foreach (var label in labels)
            if (label.isActive && !label.isStop && label.actions != null) label.actions[label.actionStep].func(label, dtime);
    }

    /// <summary>Keeps every shown label below the panels and buttons along the top of the screen; once a frame.</summary>
    public static void KeepBelowTheTop()
    {
        foreach (var label in labels)
            if (label.isActive) label.KeepBelowTheTop();
    }

    public static void Stop()
    {
        foreach (var label in labels) label.isStop = true;
    }

    public static void Stop(Label label) => label.isStop = true;

    public static void Start()
    {
        foreach (var label in labels) label.isStop = false;
    }

    public static void Start(Label label) => label.isStop = false;

    /// <summary>The first free label of the pool, or a new one.</summary>
    static Label Take()
    {
        foreach (var label in labels)
            if (!label.isActive)
            {
                label.isActive = true;
                return label;
            }
        var made = new Label { li = labelsIndex++ };
        labels.Add(made.li, made);
        return made;
    }

    static void InitLabelScaleAlpha(Label label)
    {
        label.go.Scale = START_SCALE;
        foreach (var digit in label.numbers) Reset(digit);
        if (label.icon != null) Reset(label.icon);
        if (label.plate != null) Reset(label.plate);

        static void Reset(SpriteRenderer part) => (part.Color, part.Active) = (Color.White, false);
    }

    static void SetLabelPos(Label label, float x, float y, float z)
    {
        label.gamePos = new Vector3(x, y, z);
        label.go.Position = Main.GameToWorld(label.gamePos, PositionType.OBJ_CHARA, 0) with { Z = LABEL_Z };
    }

    /// <summary>The digits of the whole part, right to left and centred, with the minus sign on the left.</summary>
    static void SetLabelNumber(Label label, int labelType, double number)
    {
        Span<int> digits = stackalloc int[24];
        int count = 0;
        float width = 0;
        double a = Math.Abs(number);
        if (a == 0) (digits[count++], width) = (0, DIGIT_WIDTH);
        while (a >= 1 && count < digits.Length - 1)
        {
            int d = (int)(a % 10);
            digits[count++] = d;
            a = (a - d) / 10;
            width += d == 1 ? ONE_WIDTH : DIGIT_WIDTH;
        }
        if (number < 0) (digits[count++], width) = (MINUS, width + DIGIT_WIDTH);

        int spriteBase = labelType switch { TYPE_GET_COIN => 11, TYPE_GET_PRAYER => 22, TYPE_POWER => 33, _ => 0 };
        float x = width / 2;
        for (int i = 0; i < count; i++)
        {
            if (i == label.numbers.Count) label.numbers.Add(new SpriteRenderer(null, label.go));
            var digit = label.numbers[i];
            digit.Active = true;
            digit.Sprite = Icon(Main.RSC_NUMBER_L, spriteBase + digits[i]);
            x -= digits[i] == 1 ? ONE_WIDTH : DIGIT_WIDTH;
            digit.Position = new Vector3(x, 0, DIGIT_Z);
        }
        for (int i = count; i < label.numbers.Count; i++) label.numbers[i].Active = false;

        if (labelType is TYPE_GET_COIN or TYPE_GET_PRAYER)
            ShowIcon(label, labelType == TYPE_GET_COIN ? COIN_ICON : PRAYER_ICON, CurrencyIconPos);
        else if (label.icon != null) label.icon.Active = false;
    }

    static void SetLabelEmotion(Label label, int emotion)
    {
        ShowPlate(label);
        float height = emotion switch
        {
            EMOTION_COIN => 0.45f,
            EMOTION_PRAYER => 0.4f,
            EMOTION_OMIKUJI_0 or EMOTION_OMIKUJI_1 or EMOTION_OMIKUJI_2 => 0.32f,
            _ => 0.3f,
        };
        ShowIcon(label, emotion, new Vector3(0, height, 0));
    }

    static void SetLabelCountdown(Label label, int digit)
    {
        ShowPlate(label);
        ShowIcon(label, Icon(Main.RSC_NUMBER_L, digit), new Vector3(digit == 1 ? -0.375f : -0.583f, 0.25f, 0));
    }

    static void SetLabelHoe(Label label)
    {
        ShowPlate(label);
        ShowIcon(label, HOE_OFFSET, HoeIconPos);
    }

    static void SetLabelMugenkairo(Label label) => SetLabelEmotion(label, EMOTION_SENSU);

    static void SetLabelLevelUP(Label label) => ShowIcon(label, LEVELUP_OFFSET, MarkPos);

    static void SetLabelMaxUP(Label label) => ShowIcon(label, MAXUP_OFFSET, MarkPos);

    static void SetLabelAction(Label label)
    {
        label.actions ??= new LabelAction[LabelAction.ACTION_LIST_LEN];
        LabelAction.Set(label, LabelAction.ACTION_POPUP, POPUP_TIME, Vector3.Zero);
        LabelAction.Reserve(-1, label, LabelAction.ACTION_DELETED, float.MaxValue, Vector3.Zero);
    }

    static void ShowPlate(Label label)
    {
        label.plate ??= new SpriteRenderer(null, label.go);
        (label.plate.Active, label.plate.Sprite, label.plate.Position) = (true, Icon(Main.RSC_MAIN_ICON, PLATE_OFFSET), new Vector3(0, 0, PLATE_Z));
    }

    static void ShowIcon(Label label, int mainIcon, Vector3 position) => ShowIcon(label, Icon(Main.RSC_MAIN_ICON, mainIcon), position);

    static void ShowIcon(Label label, Sprite sprite, Vector3 position)
    {
        label.icon ??= new SpriteRenderer(null, label.go);
        (label.icon.Active, label.icon.Sprite, label.icon.Position) = (true, sprite, position);
    }

    // The pictures by index, looked up once: a label is shown at every hit of a battle.
    static readonly Dictionary<string, Sprite?[]> sheets = [];

    static Sprite Icon(string sheet, int index)
    {
        if (!sheets.TryGetValue(sheet, out var pictures)) sheets[sheet] = pictures = new Sprite?[100];
        return pictures[index] ??= Main.rscSprites[sheet + index];
    }
}
