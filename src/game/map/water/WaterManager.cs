using VelmoW.Characters;
namespace VelmoW.Map;

/// <summary>
/// The water: it flows out of the springs over level ground, pours down edges as falls and comes to rest, cell by cell,
/// in passes every 0.105 s of game time. Only the fronts that still move are visited, so a pass costs what moves.
/// </summary>
public static partial class WaterManager
{
    /// <summary>The highest level that water reaches.</summary>
    public const int MAX_WATER_Z = 30;

    /// <summary>The cells of the levels that water reaches.</summary>
    public const int WATER_NUM = Main.LAYER_SIZE * (MAX_WATER_Z + 1);

    public const float DEFAULT_WAIT = 0.105f;
    public const int WATER_SRC_NUM = 5, JULIANA_WATER_SRC_INDEX = 4;
    public const int STATE_STOP = 0, STATE_RUN = 1;

    /// <summary>Flat water that has come to rest, and that rests but waits for the water behind it.</summary>
    public const sbyte FLAT_REST = 4, FLAT_WAIT = 5;

    /// <summary>Directions of movement: towards −x, −y, +x and +y.</summary>
    public const sbyte DIR_MINUS_X = 0, DIR_MINUS_Y = 1, DIR_PLUS_X = 2, DIR_PLUS_Y = 3;

    /// <summary>The spring's own object, and the pictures of resting water, which are its four shapes.</summary>
    const int SRC_DIRECTION = 3;

    public static bool isStop = true;
    public static float wait = DEFAULT_WAIT;
    public static int state = STATE_STOP;

    public static readonly Water[] waters = [.. Enumerable.Range(0, WATER_NUM).Select(_ => new Water())];

    /// <summary>1 where the water will arrive; figures that keep out of water avoid these cells before it gets there.</summary>
    public static readonly byte[] waterReserves = new byte[WATER_NUM];

    /// <summary>The springs' cells; x = −1 where there is none.</summary>
    public static readonly (int x, int y, int z)[] waterSrcs = [.. Enumerable.Repeat((-1, -1, -1), WATER_SRC_NUM)];

    public static MapObject srcObject => MapObjects.Get(ObjectType.TYPE_ETC, MapObjects.NUMBER_WATER_SRC, SRC_DIRECTION);

    /// <summary>Dries every cell and forgets the springs. Called once at start; the cells live as long as the program.</summary>
    public static void Init()
    {
        foreach (var water in waters) water.Clear(Main.rscSprites[Main.RSC_DUMMY]);
        Array.Clear(waterReserves);
        Array.Fill(waterSrcs, (-1, -1, -1));
        InitEdges();
        (isStop, wait, state) = (true, DEFAULT_WAIT, STATE_STOP);
    }

    /// <summary>Lets the water run from every spring; the next step makes the first pass.</summary>
    public static void Start()
    {
        (isStop, state, wait) = (false, STATE_RUN, 0);
        SetWaterSrcActive(STATE_RUN);
        CreateWaterEdgeFromSrcAll();
        SetWaterReserves();
    }

    public static void Stop()
    {
        (isStop, state) = (true, STATE_STOP);
        Clear();
        SuijinkyoManager.EraseAllMirror();
    }

    /// <summary>Dries the map, also before it is replaced. The springs show as themselves again while the water stands.</summary>
    public static void Clear()
    {
        SetWaterSrcActive(state);
        InitEdges();
        var dummy = Main.rscSprites[Main.RSC_DUMMY];
        foreach (var water in waters) water.Clear(dummy);
        Array.Clear(waterReserves);
    }

    public static bool isWater(int x, int y, int z, int posIndex) =>
        IndexOf(x, y, z) is >= 0 and var i && waters[i].states[posIndex] != Water.NONE;

    public static bool isReserved(int x, int y, int z) => IndexOf(x, y, z) is >= 0 and var i && waterReserves[i] != 0;

    public static (int x, int y, int z) GetMapPosFromIndex(int index) => Main.CellOf(index);

    /// <summary>The cell's index among the water cells, or −1 where water never is.</summary>
    static int IndexOf(int x, int y, int z) => z <= MAX_WATER_Z ? Main.GetMci(x, y, z) : -1;

    /// <summary>The water of the cell, or null outside the levels that water reaches.</summary>
    static Water? At(int x, int y, int z) => IndexOf(x, y, z) is >= 0 and var i ? waters[i] : null;

    /// <summary>Shows or hides the cell's water with the sight lines of the ground in front of it.</summary>
    public static void SetVisible(int mci, bool isVisible)
    {
        if ((uint)mci >= WATER_NUM) return;
        foreach (var go in waters[mci].gos)
            if (go != null) go.Enabled = isVisible;
    }
}
