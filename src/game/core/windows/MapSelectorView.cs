/*
 * Builds the plates once, hidden; Enter colours the current map's number and shows them, and Leave
 * undoes both. A tap only hands its number to Main. Leave needs the number given to Enter, or the
 * old one stays coloured.
 */
namespace VelmoW.Core;

/// <summary>Twenty numbered plates, four rows of five, for picking a map in select-map mode.</summary>
public sealed class MapSelectorView
{
    const int MAP_SELECTOR_WIDTH = 312, MAP_SELECTOR_HEIGHT = 252, PLATE_SIZE = 48, PITCH = 60, COLUMNS = 5, COUNT = 20;

    static readonly Color Grey = new(50 / 255f, 50 / 255f, 50 / 255f), Chosen = new(1, 0.5058824f, 0);

    public readonly Image root = Theme.Plate(MAP_SELECTOR_WIDTH, MAP_SELECTOR_HEIGHT);
    readonly Text[] numbers = new Text[COUNT];

    public MapSelectorView()
    {
        root.Order = (int)Layer.Settings;
        root.Active = false;
        for (int i = 0; i < COUNT; i++)
        {
            // Declared inside the loop so that each tap handler keeps its own number; i would be
            // 20 for all.
            int number = i + 1;
            numbers[i] = new Text($"{number}") { Name = $"map_number_{number}", Color = Grey }.Fill().At(-1, 0);
            var plate = new Button(Theme.CardSkin).Sized(PLATE_SIZE, PLATE_SIZE).With(numbers[i]);
            // Index 13 is column 3, row 2, so it lands at 192, 72.
            plate.AtCorner(12 + PITCH * (i % COLUMNS), 192 - PITCH * (i / COLUMNS));
            plate.OnTap(() => Main.OnClickMapNumber(number));
            root.Add(plate);
        }
        Canvas.Main.Add(root);
    }

    public void Enter(int currentMap)
    {
        Number(currentMap)?.Color = Chosen;
        root.Active = true;
    }

    public void Leave(int currentMap)
    {
        Number(currentMap)?.Color = Grey;
        root.Active = false;
    }

    /// <summary>
    /// Null outside 1 to 20, where Enter and Leave colour nothing.
    /// </summary>
    Text? Number(int map) => map is >= 1 and <= COUNT ? numbers[map - 1] : null;
}
