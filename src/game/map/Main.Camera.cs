namespace VelmoW;

// GAP core: the camera, its zoom and its drag. Only what the map load needs is declared here.
public partial class Main
{
    /// <summary>Puts the camera at a world position.</summary>
    public static void SetCamera(float x, float y) => Scene.Camera.Position = new Vector2(x, y);
}
