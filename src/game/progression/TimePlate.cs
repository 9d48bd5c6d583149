using VelmoW.Core;
using VelmoW.Map;

namespace VelmoW.Progression;

/// <summary>The small plate that floats over a building under construction and counts down its minutes and seconds.</summary>
public sealed class TimePlate
{
    const int TIME_PLATE_OFFSET = 60;
    const float TIME_PLATE_Z = 0.01f, DIGIT_Z = -0.001f, DIGIT_Y = 0.5f;

    // Along the plate, in world units: where each group begins, and how far a narrow 1 and any other digit move it on.
    const float MINUTES_X = -1.7f, SECONDS_X = 0.4f, NARROW_ADVANCE = 0.5f, ADVANCE = 0.7f;

    static readonly Sprite[] glyphs = [.. Enumerable.Range(0, DigitRow.Minus + 1).Select(glyph => Theme.Sprite($"{Main.RSC_NUMBER_S}{glyph}"))];

    /// <summary>Holds the plate down below the panels along the top of the screen while it stands under them.</summary>
    readonly SceneObject lift = new("timePlateLift");

    readonly SpriteRenderer plate;
    readonly List<SpriteRenderer>[] numbersList = [[], []];

    public TimePlate() => plate = new(Theme.Sprite($"{Main.RSC_MAIN_ICON}{TIME_PLATE_OFFSET}"), lift) { Active = false };

    public bool IsShown => plate.Active;

    /// <summary>The plate's own picture, which carries the digits.</summary>
    public SpriteRenderer Picture => plate;

    /// <summary>Where it shows, kept below the top of the screen's interface.</summary>
    public void KeepBelowTheTop()
    {
        if (!plate.Active) return;
        var (left, right, top) = (float.MaxValue, float.MinValue, float.MinValue);
        Main.AddToExtent(plate, lift, ref left, ref right, ref top);
        Main.KeepBelowTheTop(lift, left, right, top);
    }

    /// <param name="gamePos">The middle of the building's top.</param>
    public void Show(Vector3 gamePos)
    {
        plate.Position = Main.GameToWorld(gamePos, PositionType.OBJ_CHARA, 0) with { Z = TIME_PLATE_Z };
        plate.Active = true;
    }

    public void Hide() => plate.Active = false;

    public void SetTimeNumber(int min, int sec)
    {
        SetNumber(WorkerManager.NUMBER_TYPE_MIN, min);
        SetNumber(WorkerManager.NUMBER_TYPE_SEC, sec);
    }

    /// <summary>At least two digits, so that five seconds read 05.</summary>
    void SetNumber(int numberType, int number)
    {
        var digits = numbersList[numberType];
        var glyphs = DigitRow.Glyphs(number, stackalloc byte[DigitRow.MostGlyphs]);
        bool isPadded = glyphs.Length == 1 || (number < 0 && glyphs.Length == 2);
        float x = numberType == WorkerManager.NUMBER_TYPE_MIN ? MINUTES_X : SECONDS_X;
        int used = 0;
        if (number < 0) x = Place(digits, used++, DigitRow.Minus, x);
        if (isPadded) x = Place(digits, used++, 0, x);
        foreach (byte glyph in glyphs[(number < 0 ? 1 : 0)..]) x = Place(digits, used++, glyph, x);
        for (int rest = used; rest < digits.Count; rest++) digits[rest].Active = false;
    }

    float Place(List<SpriteRenderer> digits, int index, byte glyph, float x)
    {
        if (index == digits.Count) digits.Add(new SpriteRenderer(null, plate));
        var digit = digits[index];
        (digit.Sprite, digit.Position, digit.Active) = (glyphs[glyph], new Vector3(x, DIGIT_Y, DIGIT_Z), true);
        return x + (glyph == 1 ? NARROW_ADVANCE : ADVANCE);
    }
}
