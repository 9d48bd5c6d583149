/*
 * Gathers the figures into named families, one contact sheet each. Troupe takes finished Figure
 * values but wraps their drawing in a lambda, so building the table types and poses the figures,
 * while painting waits until the family asks for its sprites.
 */
using Velmo.AssetTool.Pictures.Figures.Beasts;
using Velmo.AssetTool.Pictures.Figures.Enemies;
using Velmo.AssetTool.Pictures.Figures.Flyers;
using Velmo.AssetTool.Pictures.Figures.Staff;
using Velmo.AssetTool.Pictures.Figures.Worshipers;

namespace Velmo.AssetTool.Pictures.Figures;

/// <summary>Everyone who appears on the map, in families of a contact sheet each.</summary>
static class Cast
{
    public static readonly Family[] Families =
    [
        Troupe("staff", Priest.Figure, Maiden.Figure, Deity.Figure, Octopus.Figure, Amabie.Figure, ThunderGod.Figure),
        Troupe("animals", Dog.Figure, Fox.Figure, Cat.Figure),
        Troupe("worshipers", Samurai.Figure, TownGirl.Figure, Courtesan.Figure, Merchant.Figure),
        Troupe("enemies", DarkGod.Figure, DarkGod.Raging, UnderworldKing.Figure, ArmouredGhost.Figure, Yaksha.Figure,
            CrowTengu.Figure, FireCat.Figure, Reaper.Figure, LittleOni.Figure),
        Troupe("beasts", Horses.White, Horses.Black, Rabbit.Figure, Thunderbolt.Figure, Phoenix.Figure, GiftBringer.Figure),
    ];

    /// <summary>
    /// The key's third field is the direction, so "5_22_2_0_0_0_0" is kept and "5_22_1_0_0_0_0" is
    /// left off the sheet. A figure with a single direction shows just its front.
    /// </summary>
    static Family Troupe(string name, params Figure[] figures) =>
        new(name, "co", () => figures.SelectMany(figure => figure.Draw()), FrontsAndBacks);

    /// <summary>Directions 1 and 3 only mirror these.</summary>
    static IEnumerable<Bitmap> FrontsAndBacks(IReadOnlyList<Sprite> sprites) =>
        sprites.Where(sprite => sprite.Key.Split('_')[2] is "0" or "2").Select(sprite => sprite.Picture);
}
