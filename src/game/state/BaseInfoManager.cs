using VelmoW.Core;
using VelmoW.Map;
using static VelmoW.Core.NumberType;

namespace VelmoW.State;

/// <summary>The player's numbers. The setters keep them in range and redraw the status panel; none saves.</summary>
public static partial class BaseInfoManager
{
    /// <summary>The shrine level: the player's own level, raised by each won battle.</summary>
    public static int velmoLv = 1;

    /// <summary>The level and level cap of the main shrine, which is one building for all maps.</summary>
    public static int shrineLv = 1, shrineMaxLv = Grade.DEFAULT_MAX_LEVEL;

    /// <summary>The map shown, 1 to 5.</summary>
    public static short mapNumber = 1;

    /// <summary>The level of the defeated god whose draw is still pending; 0 when there is none.</summary>
    public static short geneLevel;

    /// <summary>The identifier of the last gift accepted.</summary>
    public static short acceptStep;

    public static double coin, prayer;
    public static int orb = 1, diamond = 20;

    /// <summary>Free carpenters, and carpenters in all.</summary>
    public static int worker = 2, workerMax = 2;

    /// <summary>Buildings and trees owned in all; every start compares it with the storage.</summary>
    public static int objectNum;

    /// <summary>Objects given up for treasure points in all, and the points not yet spent.</summary>
    public static int deleteNum, jingiPoint;

    public static void SetLevel(int num) => UiManager.SetNumber(NUMBER_TYPE_LEVEL, velmoLv = Math.Max(num, 1));
    public static void SetCoin(double num) => UiManager.SetNumber(NUMBER_TYPE_COIN, coin = num > 0 ? num : 0);
    public static void SetPrayer(double num) => UiManager.SetNumber(NUMBER_TYPE_PRAYER, prayer = num > 0 ? num : 0);
    public static void SetOrb(int num) => UiManager.SetNumber(NUMBER_TYPE_ORB, orb = Math.Max(num, 0));
    public static void SetDiamond(int num) => UiManager.SetNumber(NUMBER_TYPE_DIAMOND, diamond = Math.Max(num, 0));
    public static void SetWorker(int num) => UiManager.SetNumber(NUMBER_TYPE_WORKER, worker = Math.Max(num, 0));
    public static void SetWorkerMax(int num) => UiManager.SetNumber(NUMBER_TYPE_WORKER_MAX, workerMax = Math.Max(num, 0));
    public static void SetGeneLevel(int level) => geneLevel = (short)Math.Clamp(level, 0, short.MaxValue);
    public static void SetObjectNum(int num) => objectNum = num;

    public static void AddLevel(int num) => SetLevel(velmoLv + num);
    public static void AddCoin(double num) => SetCoin(coin + num);
    public static void AddPrayer(double num) => SetPrayer(prayer + num);
    public static void AddOrb(int num) => SetOrb(orb + num);
    public static void AddDiamond(int num) => SetDiamond(diamond + num);
    public static void AddWorker(int num) => SetWorker(worker + num);
    public static void AddWorkerMax(int num) => SetWorkerMax(workerMax + num);
}
