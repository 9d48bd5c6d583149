namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>The small pictures of the status panel, and the marks that go beside numbers.</summary>
static class Readouts
{
    public static IEnumerable<Sprite> Draw() =>
    [
        new("statLevel", Badges.Level()),
        new("statPower", Materials.Shield()),
        new("statCoin", Materials.Coin()),
        new("statPrayer", Materials.Prayer()),
        new("statOrb", Materials.Orb()),
        new("statDiamond", Materials.Diamond()),
        new("statHammer", Materials.Hammer()),
        new("statStone", Materials.Stone()),
        new("numberSlash", Digits.Slash()),
        new("badgeMax", Badges.Max()),
        new("badgeLv", Badges.Level()),
        new("badgeNew", Badges.New()),
    ];
}
