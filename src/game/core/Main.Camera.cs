using VelmoW.Core;
using VelmoW.Map;
using static VelmoW.Core.InputType;

namespace VelmoW;

// The one camera over the map: pixel-perfect zoom by halves and doubles, and a drag that follows the finger exactly.
public partial class Main
{
    /// <summary>The fraction of itself by which the zoom moves towards its target in a step.</summary>
    const float ZOOM_SPEED = 0.05f;

    // In world units: how far the view may be dragged.
    const float CAMERA_MIN_X = -64, CAMERA_MAX_X = 64, CAMERA_MIN_Y = 0, CAMERA_MAX_Y = 90;

    // Edge scrolling: its reach from the screen's edge in pixels, and its own upper bound in world units.
    const float EDGE_SCROLL_PIXELS = 24, EDGE_SCROLL_MAX_Y = 104;

    static readonly Vector2 StartCameraPos = new(-9.66f, 53);

    /// <summary>The zoom and its target: a world unit is (int)(scale × 12) pixels.</summary>
    public static float scale = 1, scaleTo = 1;

    public static float scaleMin = 1, scaleMax = 4;

    /// <summary>The camera's position when the current press began.</summary>
    public static Vector2 cameraStartPos;

    public static Camera mainCamera => Scene.Camera;

    /// <summary>The screen's size rounded down to even pixels, so that the map's centre falls on a whole pixel.</summary>
    public static (int Width, int Height) referenceResolution { get; private set; }

    // By the screen's shorter side: the zoom that the view opens at, and the least and the most.
    static (float Start, float Min, float Max) ZoomLevels => ByScreenSize(small: (1f, 1f, 4f), medium: (2f, 1f, 4f), large: (4f, 2f, 8f));

    public static void InitScale()
    {
        (scaleTo, scaleMin, scaleMax) = ZoomLevels;
        scale = 1;
        SetScale(scale);
    }

    /// <summary>Takes the zoom limits of a new screen size; the zoom itself stays unless it falls outside them.</summary>
    static void FitZoomLimits()
    {
        (_, scaleMin, scaleMax) = ZoomLevels;
        scaleTo = Math.Clamp(scaleTo, scaleMin, scaleMax);
    }

    public static void SetPPCResolution()
    {
        referenceResolution = (Screen.Width & ~1, Screen.Height & ~1);
        mainCamera.Viewport = new Rect(0, 0, (float)referenceResolution.Width / Screen.Width, (float)referenceResolution.Height / Screen.Height);
    }

    public static void SetScale(float scale) => mainCamera.PixelsPerUnit = (int)(scale * PPU);

    /// <summary>Brings the camera home: the usual first view, moved as far as the screen's shape needs to show the shrine.</summary>
    public static void ResetCamera()
    {
        SetCamera(StartCameraPos.X, StartCameraPos.Y);
        FrameShrine();
    }

    public static void SetCamera(float x, float y) => mainCamera.Position = new Vector2(x, y);

    /// <summary>
    /// Moves the camera the least that shows the whole main shrine, at the zoom the view is heading for, in what the
    /// buttons and panels leave of the screen; one that is too large for it is centred there. The view that a map keeps
    /// suits the screen it was made on, and a narrow or tall window would otherwise cut the shrine or hide its roof under
    /// the buttons. Nothing moves while no shrine stands on the map.
    /// </summary>
    public static void FrameShrine()
    {
        var pb = PutBuildingManager.putBuildings[PutBuildingManager.PB_SHRINE_INDEX];
        if (!pb.isPlaced || mapChips[pb.mci]?.mo is not { } mo) return;
        var (x, y, z) = CellOf(pb.mci);
        var shrine = PictureBounds(mo, x, y, z);
        // The room in screen pixels, then in world units about the middle of the screen.
        int scaleUI = UiManager.scaleUI, p = (int)(scaleTo * PPU);
        var room = views.shell.MapRoom(UiManager.Area);
        var middle = new Vector2(Screen.Width / 2, Screen.Height / 2);
        var position = mainCamera.Position;
        // Along one axis: the shrine from low to high, the room from roomLow to roomHigh pixels off the middle.
        float Fit(float low, float high, float roomLow, float roomHigh, float camera)
        {
            float worldLow = camera + roomLow / p, worldHigh = camera + roomHigh / p;
            if (high - low > worldHigh - worldLow) return camera + (low + high - worldLow - worldHigh) / 2;
            if (low < worldLow) return camera + low - worldLow;
            return high > worldHigh ? camera + high - worldHigh : camera;
        }
        float cameraX = Fit(shrine.X, shrine.Right, room.X * scaleUI - middle.X, room.Right * scaleUI - middle.X, position.X);
        float cameraY = Fit(shrine.Y, shrine.Top, room.Y * scaleUI - middle.Y, room.Top * scaleUI - middle.Y, position.Y);
        SetCamera(Math.Clamp(cameraX, CAMERA_MIN_X, CAMERA_MAX_X), Math.Clamp(cameraY, CAMERA_MIN_Y, CAMERA_MAX_Y));
    }

    /// <summary>
    /// Widens world extents, given as left, right and top, by a sprite that hangs under a lift: its picture where it
    /// would stand with the lift at rest.
    /// </summary>
    public static void AddToExtent(SpriteRenderer? part, SceneObject lift, ref float left, ref float right, ref float top)
    {
        if (part is not { IsVisible: true, Sprite: { } sprite }) return;
        float scale = part.WorldScale / SpriteRenderer.PixelsPerUnit;
        var corner = (part.WorldPosition - lift.Position).AsVector2() - sprite.Pivot * scale;
        left = Math.Min(left, corner.X);
        right = Math.Max(right, corner.X + sprite.Width * scale);
        top = Math.Max(top, corner.Y + (sprite.Height - sprite.ClearRowsAtTop) * scale);
    }

    /// <summary>
    /// Lowers a sign over the map, as it is drawn, just as far as keeps it below the panels and buttons along the top of
    /// the screen, so that a gain or a countdown over a building near the top stays readable. The extents are the
    /// sign's at rest, in world units; its own position, which its rise moves on, is left alone.
    /// </summary>
    public static void KeepBelowTheTop(SceneObject lift, float left, float right, float top)
    {
        float drop = 0;
        if (left <= right)
        {
            float screenLeft = mainCamera.WorldToScreen(new Vector3(left, top, 0)).X;
            var topRight = mainCamera.WorldToScreen(new Vector3(right, top, 0));
            float ceiling = views.shell.CeilingOver(screenLeft, topRight.X);
            if (topRight.Y > ceiling) drop = (ceiling - topRight.Y) / mainCamera.PixelsPerUnit;
        }
        if (lift.Position.Y != drop) lift.Position = new Vector3(0, drop, 0);
    }

    /// <summary>Halves or doubles the zoom's target on a pinch, the wheel or the keys 1 and 2, unless a zoom is under way.</summary>
    public static void CheckZoomInput()
    {
        if (scale != scaleTo) return;
        if (InputManager.Check(KEY_DOWN_1) || InputManager.Check(PINCH_IN))
        {
            if (scaleTo > scaleMin) scaleTo /= 2;
        }
        else if (InputManager.Check(KEY_DOWN_2) || InputManager.Check(PINCH_OUT))
        {
            if (scaleTo < scaleMax) scaleTo *= 2;
        }
    }

    /// <summary>Moves the zoom 5 % of itself towards its target, landing on it exactly.</summary>
    static void EaseZoom()
    {
        if (scale == scaleTo) return;
        scale = scale < scaleTo ? Math.Min(scaleTo, scale + scale * ZOOM_SPEED) : Math.Max(scaleTo, scale - scale * ZOOM_SPEED);
        SetScale(scale);
    }

    /// <summary>
    /// The map's share of a step's pointer input: a drag moves the camera, a tap goes to <paramref name="onTap"/> with its
    /// screen position. Every press notes where the camera was, also when it begins a drag in the same step.
    /// </summary>
    public static void HandlePointer(Action<int, int> onTap)
    {
        if (InputManager.Check(MOUSE_DOWN_L)) cameraStartPos = mainCamera.Position;
        if (InputManager.isDrag()) MoveCameraByDrag();
        else if (InputManager.IsTap()) onTap((int)InputManager.msPos.X, (int)InputManager.msPos.Y);
    }

    public static void MoveCameraByDrag()
    {
        var start = InputManager.startPos;
        if (start.X < 0) return;
        int p = (int)(scale * PPU);
        var moved = cameraStartPos + (start - InputManager.msPos) / p;
        mainCamera.Position = new Vector2(Math.Clamp(moved.X, CAMERA_MIN_X, CAMERA_MAX_X), Math.Clamp(moved.Y, CAMERA_MIN_Y, CAMERA_MAX_Y));
    }

    /// <summary>Moves the camera a unit towards a screen edge that the pointer is close to. No mode uses it.</summary>
    public static void MoveCamera()
    {
        var (pointer, camera) = (InputManager.msPos, mainCamera.Position);
        if (pointer.X < EDGE_SCROLL_PIXELS) camera.X = Math.Max(CAMERA_MIN_X, camera.X - 1);
        else if (pointer.X > Screen.Width - EDGE_SCROLL_PIXELS) camera.X = Math.Min(CAMERA_MAX_X, camera.X + 1);
        if (pointer.Y < EDGE_SCROLL_PIXELS) camera.Y = Math.Max(CAMERA_MIN_Y, camera.Y - 1);
        else if (pointer.Y > Screen.Height - EDGE_SCROLL_PIXELS) camera.Y = Math.Min(EDGE_SCROLL_MAX_Y, camera.Y + 1);
        mainCamera.Position = camera;
    }
}
