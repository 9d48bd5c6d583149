using VelmoW.Core;
using VelmoW.Map;

namespace VelmoW;

// The cell cursor of the edit screen, tinted by the tool in hand.
public partial class Main
{
    const string RSC_RECT_CURSOR = "rectCursor";

    /// <summary>The cursor; the edit screen shows it.</summary>
    public static SpriteRenderer rectc => field ??= new(rscSprites[RSC_RECT_CURSOR]) { Active = false };

    /// <summary>The cell under the pointer on the edit layer.</summary>
    public static Vector3 cursorMapPos;

    public static void MoveRectCursor()
    {
        var pointer = InputManager.msPos;
        rectc.Active = currentMode == GameMode.EDIT_MODE;
        cursorMapPos = ScreenToMap(pointer.X, pointer.Y, baseZ);
        rectc.Position = MapToWorld(cursorMapPos, PositionType.OBJ_CURSOR, 0);
    }

    public static void ChangeRectCursorColor(SpriteRenderer go, DrawMode mode) => go.Color = mode switch
    {
        DrawMode.DRAW_MODE_DELETE => new Color(0, 1, 169 / 255f, 1),
        DrawMode.DRAW_MODE_SLIDE => new Color(0, 0, 1, 1),
        DrawMode.DRAW_MODE_POINT => new Color(0.5f, 0, 1, 1),
        _ => Color.White,
    };
}
