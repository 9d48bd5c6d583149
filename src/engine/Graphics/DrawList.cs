using System.Runtime.InteropServices;

namespace Velmo.Engine;

/// <summary>One piece of a texture, stretched over a rectangle of screen pixels and multiplied by a colour.</summary>
public readonly record struct Quad(Region Source, Rect Target, Color Color);

/// <summary>A run of quads that a renderer can draw without changing its state.</summary>
/// <param name="Additive">Whether the quads add their light to what is there instead of covering it.</param>
public record struct Batch(Texture Texture, Rect Clip, bool Additive, int First, int Count);

/// <summary>Everything in one frame, back to front. It is reused, so drawing allocates nothing.</summary>
public sealed class DrawList
{
    readonly List<Quad> quads = [];
    readonly List<Batch> batches = [];
    Texture? batchTexture;
    bool isBatchAdditive;

    public Color Background { get; private set; }
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Quads added from now on show only within this rectangle.</summary>
    public Rect Clip
    {
        get;
        set
        {
            if (field != value) batchTexture = null;
            field = value;
        }
    }

    public void Begin(Rect screen, Color background)
    {
        quads.Clear();
        batches.Clear();
        (Clip, Background, batchTexture) = (screen, background, null);
    }

    public void Add(Sprite sprite, in Rect target, in Color color) => Add(sprite.Texture, sprite.Region, target, color);

    public void Add(Texture texture, in Region source, in Rect target, in Color color, bool additive = false)
    {
        if (color.A <= 0 || target.Width <= 0 || target.Height <= 0 || !target.Overlaps(Clip)) return;
        if (texture != batchTexture || additive != isBatchAdditive)
        {
            batches.Add(new Batch(texture, Clip, additive, quads.Count, 0));
            (batchTexture, isBatchAdditive) = (texture, additive);
        }
        quads.Add(new Quad(source, target, color));
        CollectionsMarshal.AsSpan(batches)[^1].Count++;
    }
}
