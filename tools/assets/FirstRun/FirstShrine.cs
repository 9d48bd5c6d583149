namespace Velmo.AssetTool.FirstRun;

/// <summary>
/// The shrine that a new player starts with: a meadow with the entrance, a paved way up three steps to a lawn terrace
/// with the main shrine, lanterns and guardians along the way, cherries, a wood at the back and a spring in a hollow.
/// The way, from x 11 to 24 along y 23, stays dry, and the cells (23, 24) to (24, 25) stay free for the tutorial.
/// </summary>
static class FirstShrine
{
    // Grounds, steps, buildings and trees of the catalogue.
    const int Earth = 1, Sand = 2, Gravel = 3, Lawn = 5, Flagstones = 7, Meadow = 15;
    const int StoneSteps = 1;
    const int Shrine = 4, Torii = 13, RoofedBasin = 16, Guardian = 18, RedLantern = 20, StoneLantern = 21, VotiveRack = 25, SmallShrine = 34;
    const int Camphor = 1, Pine = 2, Maple = 6, Cherry = 7, Thicket = 17, Buttercups = 18, Hydrangea = 19, OldCedar = 34;

    const int Low = 1, High = 2, Back = 3;

    /// <summary>Where the camera looks at first, in world units: the way, the shrine and the spring together.</summary>
    public const float CameraX = -5, CameraY = 47.5f;

    /// <summary>Ground, the way, the main shrine and the entrance: what a map holds when nobody has built on it.</summary>
    public static Plot Bare()
    {
        var plot = new Plot(High, Lawn);
        // A bank along the two far edges, for the wood.
        plot.Fill(30, 0, 31, 31, Back, Lawn);
        plot.Fill(0, 30, 31, 31, Back, Lawn);
        plot.Fill(2, 16, 16, 29, Low, Meadow);
        // The foot of the steps.
        plot.Fill(17, 22, 17, 24, Low, Flagstones);
        plot.Pave(11, 22, 16, 24, Flagstones);
        plot.Pave(18, 22, 24, 24, Flagstones);
        plot.Pave(23, 19, 29, 21, Gravel);
        plot.Pave(25, 21, 29, 27, Gravel);
        plot.Pave(23, 25, 24, 27, Gravel);
        for (int y = 22; y <= 24; y++) plot.Step(StoneSteps, 17, y, lowSide: 0);
        plot.Shrine(Shrine, 0, 25, 21);
        plot.Entrance(11, 23, direction: 2);
        return plot;
    }

    public static Plot Furnished()
    {
        var plot = Bare();
        Hollow(plot);
        Way(plot);
        Court(plot);
        Wood(plot);
        Garden(plot);
        Grove(plot);
        return plot;
    }

    // A sandy hollow below the terrace, where the spring fills a pond.
    static void Hollow(Plot plot)
    {
        plot.Fill(20, 11, 24, 15, Low, Earth, top: Sand);
        plot.Spring(0, 22, 13);
        plot.Tree(Thicket, 25, 12);
        plot.Tree(Buttercups, 19, 14);
        plot.Tree(Hydrangea, 25, 15);
    }

    // What the enemy passes on its way to the shrine, and what strikes it there.
    static void Way(Plot plot)
    {
        plot.Building(RedLantern, 0, 12, 22);
        plot.Building(RedLantern, 0, 12, 24);
        plot.Building(RedLantern, 0, 14, 22);
        plot.Building(RedLantern, 0, 14, 24);
        plot.Building(Guardian, 3, 16, 22);
        plot.Building(Guardian, 1, 16, 24);
        plot.Building(Torii, 0, 19, 22);
        plot.Building(StoneLantern, 0, 21, 22);
        plot.Building(StoneLantern, 0, 21, 24);
        plot.Building(StoneLantern, 0, 23, 22);
    }

    static void Court(Plot plot)
    {
        plot.Building(RoofedBasin, 0, 20, 26);
        plot.Building(VotiveRack, 1, 26, 19);
        plot.Building(SmallShrine, 0, 28, 26);
        plot.Tree(Cherry, 20, 19);
        plot.Tree(Cherry, 23, 19);
        plot.Tree(Cherry, 18, 27);
        plot.Tree(Cherry, 26, 28);
        plot.Tree(Maple, 29, 20);
        plot.Tree(Thicket, 22, 27);
        plot.Tree(Hydrangea, 24, 27);
        plot.Tree(Buttercups, 19, 20);
    }

    // Evergreens along the two far edges and on the back corner of the meadow.
    static void Wood(Plot plot)
    {
        for (int i = 2; i < 30; i += 2)
        {
            plot.Tree(i % 4 == 0 ? OldCedar : Pine, 30 + i % 3 / 2, i);
            plot.Tree(i % 6 == 0 ? Pine : OldCedar, i, 30 + (i + 1) % 3 / 2);
        }
        plot.Tree(Camphor, 28, 15);
        plot.Tree(Pine, 27, 10);
        plot.Tree(OldCedar, 18, 9);
    }

    // A few trees on the lawn at the front, where the player will build.
    static void Grove(Plot plot)
    {
        plot.Tree(Camphor, 12, 6);
        plot.Tree(Maple, 15, 4);
        plot.Tree(Pine, 9, 9);
        plot.Tree(Cherry, 17, 12);
        plot.Tree(Thicket, 13, 9);
        plot.Tree(Thicket, 6, 12);
        plot.Tree(Buttercups, 16, 8);
        plot.Tree(Hydrangea, 11, 13);
    }

    // Cherries and shrubs in the meadow, kept off the way.
    static void Garden(Plot plot)
    {
        plot.Tree(Cherry, 8, 19);
        plot.Tree(Cherry, 10, 27);
        plot.Tree(Cherry, 5, 24);
        plot.Tree(Thicket, 13, 18);
        plot.Tree(Buttercups, 9, 22);
        plot.Tree(Hydrangea, 14, 27);
        plot.Tree(Thicket, 6, 28);
        plot.Tree(Buttercups, 15, 19);
    }
}
