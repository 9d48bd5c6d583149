namespace Velmo.AssetTool.Pictures;

/// <summary>
/// One entry of an atlas. The pivot is the point that the game places, in pixels right of and above the picture's
/// bottom left corner; it may lie outside the picture.
/// </summary>
/// <param name="Border">For a stretchable plate, the width of the rim that keeps its size; otherwise 0.</param>
sealed record Sprite(string Key, Bitmap Picture, int PivotX = 0, int PivotY = 0, int Border = 0);

/// <summary>Sprites that are drawn, and reviewed, together.</summary>
/// <param name="Exhibits">Turns the sprites into what the contact sheet shows, where bare pieces would say little.</param>
sealed record Family(
    string Name, string Atlas, Func<IEnumerable<Sprite>> Draw, Func<IReadOnlyList<Sprite>, IEnumerable<Bitmap>>? Exhibits = null);
