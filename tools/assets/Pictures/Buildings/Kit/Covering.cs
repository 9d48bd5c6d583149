using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;

namespace Velmo.AssetTool.Pictures.Buildings.Kit;

enum Weave { Ribs, Shingles, Reeds }

/// <summary>What a roof is covered with, and what its ridges are made of.</summary>
sealed record Covering(Ramp Ramp, float Lift, Weave Weave, Ramp Ridges)
{
    public static readonly Covering Copper = new(Ramp.Copper, -.8f, Weave.Ribs, Ramp.Copper);
    public static readonly Covering Tile = new(Ramp.Ink, .1f, Weave.Ribs, Ramp.Ink);
    public static readonly Covering BlueTile = new(Ramp.Water, -1.8f, Weave.Ribs, Ramp.Ink);
    public static readonly Covering Gilded = new(Ramp.Gold, -1.1f, Weave.Ribs, Ramp.Ink);
    public static readonly Covering Bark = new(Ramp.Wood, -1.6f, Weave.Shingles, Ramp.Copper);
    public static readonly Covering Thatch = new(Ramp.Earth, 0, Weave.Reeds, Ramp.Wood);

    /// <summary>Tones to add at a point of a slope.</summary>
    /// <param name="along">The position along the eave.</param>
    /// <param name="inward">The level distance from the eave.</param>
    /// <param name="fine">Whether the roof is small, and needs a closer pattern.</param>
    public int StepsAt(float along, float inward, bool fine) => Weave switch
    {
        Weave.Ribs when fine => Beat(along, 4) < 2 ? -1 : 0,
        Weave.Ribs => Beat(along, 6) switch { < 2 => -1, 2 => 1, _ => 0 },
        Weave.Shingles => inward < 1.2f ? 1 : Beat(inward, 4) == 3 || Beat(along + 3 * Beat(inward / 4, 2), 7) == 0 ? -1 : 0,
        _ => Beat(inward * 1.5f, 8) > (Beat(along, 3) == 0 ? 3 : 6) ? -1 : 0,
    };
}
