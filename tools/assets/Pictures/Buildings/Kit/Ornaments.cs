/*
 * Turns strings of letters into the small pixel stamps that the buildings pin onto their models.
 * Key gives each letter a ramp and a tone, the tone being the letter's place in its row, and Lined
 * and Bare hand that table to the stamp along with the rows. Static fields are filled from top to
 * bottom, so Key must stay above the stamps, which read it while they are built.
 */
using Velmo.AssetTool.Pictures.Modelling;

namespace Velmo.AssetTool.Pictures.Buildings.Kit;

/// <summary>Things too small to model, typed as pixels.</summary>
static class Ornaments
{
    /// <summary>The letters of every stamp of the buildings.</summary>
    public static readonly IReadOnlyDictionary<char, Swatch> Key = new (Ramp Ramp, string Letters)[]
    {
        // One letter for each tone from 0 to 6; a dot where the tone is not used.
        (Ramp.Gold, ".o.gGyY"),
        (Ramp.Red, ".d.rRO."),
        (Ramp.White, "...v.Ww"),
        (Ramp.Wood, ".nNS.sT"),
        (Ramp.Ink, ".k.K..."),
        (Ramp.Grass, "..e.E.L"),
        (Ramp.Sakura, "..q.pP."),
        (Ramp.Water, "..abBcC"),
        (Ramp.Dusk, "...uU.."),
        (Ramp.Stone, "0123456"),
        (Ramp.Skin, "....f.."),
    }
    .SelectMany(row => row.Letters.Select((letter, tone) => (Letter: letter, Swatch: new Swatch(row.Ramp, tone))))
    .Where(entry => entry.Letter != '.').ToDictionary();

    /// <summary>
    /// Case matters in these rows: w is white at tone 6, W is white at tone 5. A letter entered
    /// twice in Key would make ToDictionary throw.
    /// </summary>
    public static readonly Stamp Streamer = Bare(".w. ww. vww .vw ww. vww .w.");
    public static readonly Stamp ShortStreamer = Bare(".w ww vw ww w.");
    public static readonly Stamp Crest = Lined("..Y.. .YGg. YGogg .Ggo. ..g..");
    public static readonly Stamp SmallCrest = Lined(".Y. Ygg .g.");
    public static readonly Stamp Stud = Lined("YG Go");
    public static readonly Stamp Knob = Lined(".Y. YGg Ggo .o.");
    public static readonly Stamp BellPull = Bare(".YG. YGGg Gggo .oo. .Rw. .wr. .Rw. .wr. .Rw. .wr. .Rw. .wr. RRrd Rrrd");
    public static readonly Stamp WindBell = Lined(".o. .G. YGg Ggo .o.");

    public static readonly Stamp RedLantern =
        Lined("...o... ...o... ..ggo.. .OORRr. OyyORrr OyyORrr ROORRrd RRRrrdd .rrrdd. ..ggo.. ...g...");

    public static readonly Stamp WhiteLantern =
        Lined("...k... ...k... ..KKk.. .RRRrr. wwYYwWv wYYYyWv wYYYyWv wwyyWWv .RRrrd. ..KKk..");

    public static Stamp Lined(string rows) => new(rows, Key);

    public static Stamp Bare(string rows) => new(rows, Key, outlined: false);
}
