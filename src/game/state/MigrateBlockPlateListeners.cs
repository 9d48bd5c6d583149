namespace VelmoW.State;

/// <summary>
/// The shade plates of the two data-transfer windows, sending and receiving. No transfer is ever offered, so nothing
/// shows them, and a tap on either does nothing.
/// </summary>
public static class MigrateSendBlockPlateListener
{
    public static readonly Button migrateSendBlockPlate = MigrateShade.Make();

    public static void Init() => migrateSendBlockPlate.Active = false;
}

/// <inheritdoc cref="MigrateSendBlockPlateListener"/>
public static class MigrateReceiveBlockPlateListener
{
    public static readonly Button migrateReceiveBlockPlate = MigrateShade.Make();

    public static void Init() => migrateReceiveBlockPlate.Active = false;
}

static class MigrateShade
{
    /// <summary>A full-screen shade that swallows taps and does nothing with them; it starts hidden.</summary>
    public static Button Make()
    {
        var shade = new Button { Clicked = static () => { } }.Fill();
        shade.Active = false;
        return shade;
    }
}
