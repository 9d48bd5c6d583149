namespace VelmoW.Characters;

/// <summary>
/// The scene objects of one figure: the picture, and under it a body whose inner part stays on the centre of the
/// figure's cell while the picture glides between cells.
/// </summary>
public sealed class FigureObject
{
    public readonly SpriteRenderer renderer;
    public readonly SceneObject body, inner;

    public FigureObject(string name)
    {
        renderer = new SpriteRenderer { Name = name };
        body = new SceneObject("body", renderer);
        inner = new SceneObject("inner", body);
    }

    /// <summary>World units; z is the drawing depth.</summary>
    public Vector3 Position { get => renderer.Position; set => renderer.Position = value; }

    public bool Active { get => renderer.Active; set => renderer.Active = value; }

    public Sprite? Sprite => renderer.Sprite;

    public void SetSprite(Sprite sprite) => renderer.Sprite = sprite;

    /// <summary>Grey levels in the game's convention, where 0.5 changes nothing and 1 doubles the light.</summary>
    public void SetColor(float r, float g, float b)
    {
        float level = Math.Max(r, Math.Max(g, b));
        renderer.Tint = level;
        renderer.Color = level > 0 ? new Color(r / level, g / level, b / level) : Color.White;
    }

    public void Destroy() => renderer.Destroy();
}
