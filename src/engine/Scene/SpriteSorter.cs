/*
 * Splits the visible sprites between a sorted list and a moving list, and merges both into one
 * back-to-front pass per draw. Renderers report changes through NoteChange, which empties their
 * place in the sorted list and puts them in the moving list while they are visible. Draw first
 * lets Settle fold the moving list back in when ShouldSettle finds it worthwhile. Each renderer
 * stores its index in either list, so whatever moves an element must update that index.
 */
using System.Runtime.InteropServices;

namespace Velmo.Engine;

/// <summary>
/// Draws the world's sprites from back to front. Tens of thousands of them never change, so those stay in one sorted
/// list; a sprite that changes leaves it for a short list that is sorted every frame and merged in.
/// </summary>
sealed class SpriteSorter
{
    const int FramesToRest = 30, RestingToSettle = 256, CrowdToSettle = 4096;

    readonly List<Entry> still = [], inView = [];
    readonly List<SpriteRenderer> moving = [];
    int frame, vacated;

    /// <summary>A snapshot of a renderer, with its rectangle in sprite pixels. Without a sprite it is a vacated place.</summary>
    record struct Entry(float Depth, int Serial, Rect Bounds, Sprite? Sprite, Color Color, float Tint, SpriteRenderer? Renderer)
        : IComparable<Entry>
    {
        /// <summary>
        /// The greater depth sorts first, as it is farther away; at equal depth the renderer
        /// created earlier is drawn first and lies beneath.
        /// </summary>
        public readonly int CompareTo(Entry other) => Depth != other.Depth ? other.Depth.CompareTo(Depth) : Serial - other.Serial;
    }

    public void NoteChange(SpriteRenderer renderer)
    {
        renderer.ChangedInFrame = frame;
        if (renderer.StillIndex >= 0)
        {
            // Entries are structs, so the place is changed through a reference. Its depth and
            // serial stay, which keeps the list sorted and the other renderers' indexes right
            // until Settle removes it.
            ref var place = ref CollectionsMarshal.AsSpan(still)[renderer.StillIndex];
            (place.Sprite, place.Renderer, renderer.StillIndex) = (null, null, -1);
            vacated++;
        }
        // Nothing to do when a visible renderer is already in the moving list, or a hidden one is
        // already out of it.
        if (renderer.IsVisible == renderer.MovingIndex >= 0) return;
        if (renderer.MovingIndex >= 0) RemoveMoving(renderer);
        else
        {
            renderer.MovingIndex = moving.Count;
            moving.Add(renderer);
        }
    }

    public void Draw(DrawList list, Camera camera)
    {
        frame++;
        if (ShouldSettle()) Settle();

        // The clip must be set before the view is made, as the view works out its bounds from it.
        list.Clip = camera.PixelViewport;
        var view = new View(list, camera.Origin, camera.PixelsPerUnit / (float)SpriteRenderer.PixelsPerUnit);
        var changing = MovingInView(view.Bounds);
        int next = 0;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(still))
        {
            // A vacated place is skipped; before an entry is drawn, the moving sprites that sort
            // ahead of it go first.
            if (entry.Sprite == null || !entry.Bounds.Overlaps(view.Bounds)) continue;
            while (next < changing.Length && changing[next].CompareTo(entry) < 0) view.Add(changing[next++]);
            view.Add(entry);
        }
        while (next < changing.Length) view.Add(changing[next++]);
    }

    Span<Entry> MovingInView(in Rect bounds)
    {
        // The returned span lies over this reused list, so it holds only until the next call.
        inView.Clear();
        foreach (var renderer in moving)
            if (Snapshot(renderer) is var entry && entry.Bounds.Overlaps(bounds)) inView.Add(entry);
        var entries = CollectionsMarshal.AsSpan(inView);
        entries.Sort();
        return entries;
    }

    bool ShouldSettle()
    {
        if (moving.Count > CrowdToSettle || vacated > CrowdToSettle) return true;
        int resting = 0;
        // A renderer that changed at frame 10 counts as resting from frame 41; 257 such renderers
        // bring on a settling.
        foreach (var renderer in moving)
            if (frame - renderer.ChangedInFrame > FramesToRest) resting++;
        return resting > RestingToSettle;
    }

    void Settle()
    {
        // Vacated places go first, as the index loop below needs a renderer in each entry.
        still.RemoveAll(static entry => entry.Sprite == null);
        foreach (var renderer in moving)
        {
            still.Add(Snapshot(renderer));
            renderer.MovingIndex = -1;
        }
        moving.Clear();
        vacated = 0;
        var entries = CollectionsMarshal.AsSpan(still);
        entries.Sort();
        for (int i = 0; i < entries.Length; i++) entries[i].Renderer!.StillIndex = i;
    }

    void RemoveMoving(SpriteRenderer renderer)
    {
        // The last renderer fills the gap, which avoids shifting the rest. The removed one's index
        // is cleared at the end because it may itself be the last.
        var last = moving[renderer.MovingIndex] = moving[^1];
        last.MovingIndex = renderer.MovingIndex;
        moving.RemoveAt(moving.Count - 1);
        renderer.MovingIndex = -1;
    }

    static Entry Snapshot(SpriteRenderer renderer)
    {
        var (sprite, position, scale) = (renderer.Sprite!, renderer.WorldPosition, renderer.WorldScale);
        // At x = 2 with a pivot of 6 and scale 1, the left edge is 2 * 12 - 6 = 18 sprite pixels.
        var corner = position.AsVector2() * SpriteRenderer.PixelsPerUnit - sprite.Pivot * scale;
        var bounds = new Rect(corner.X, corner.Y, sprite.Width * scale, sprite.Height * scale);
        return new Entry(position.Z, renderer.Serial, bounds, sprite, renderer.Color, renderer.Tint, renderer);
    }

    /// <summary>Turns sprite pixels into screen pixels for one frame.</summary>
    readonly struct View(DrawList list, Vector2 origin, float zoom)
    {
        public readonly Rect Bounds = new(
            (list.Clip.X - origin.X) / zoom, (list.Clip.Y - origin.Y) / zoom, list.Clip.Width / zoom, list.Clip.Height / zoom);

        public void Add(in Entry entry)
        {
            var (bounds, sprite, color) = (entry.Bounds, entry.Sprite!, entry.Color);
            var target = new Rect(origin.X + bounds.X * zoom, origin.Y + bounds.Y * zoom, bounds.Width * zoom, bounds.Height * zoom)
                .Snapped();
            // A tint of 0.25 gives a gain of 0.5 and one darkened pass; 0.75 gives 1.5, a full
            // pass plus an additive one at 0.5.
            float gain = entry.Tint / SpriteRenderer.NeutralTint;
            list.Add(sprite, target, gain >= 1 ? color : Times(color, gain));
            // Multiplying can only darken, so the light beyond 1 is added in a second pass.
            if (gain > 1) list.Add(sprite.Texture, sprite.Region, target, Times(color, gain - 1), additive: true);
        }

        static Color Times(in Color color, float gain) => new(color.R * gain, color.G * gain, color.B * gain, color.A);
    }
}
