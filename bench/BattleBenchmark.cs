using BenchmarkDotNet.Attributes;
using VelmoW;
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.State;

namespace Velmo.Bench;

/// <summary>
/// Steps of a battle on the busy map at the fastest battle speed, through the game's own frame loop. The budget is 4 µs a
/// step, so that 3,000 steps fit in one frame, and under 100 bytes allocated a step.
/// </summary>
[MemoryDiagnoser]
public class BattleBenchmark
{
    public const int STEPS = 3000;

    /// <summary>Strong enough that the buildings never bring it down; it is sent back to the entrance before it arrives.</summary>
    const int GOD_LEVEL = 900;

    BenchHost host = null!;
    int battles;
    double damage;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.Start();
        BenchGame.BuildBusyMap(host);
        BaseInfoManager.SetLevel(GOD_LEVEL);
        StartBattle();
        if (Main.currentMode != GameMode.BATTLE_MODE) throw new InvalidOperationException("The battle did not start.");
        // Past the battle's slower opening seconds.
        host.Frames(200);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"// {battles} battles started; the god lost {damage:N0} life in all");
        if (battles < 2 || damage == 0) throw new InvalidOperationException("The benchmark did not fight.");
        BenchGame.Stop(host);
    }

    /// <summary>One frame's worth of battle: 3,000 steps.</summary>
    [Benchmark(OperationsPerInvoke = STEPS)]
    public void BattleSteps()
    {
        long end = Main.gameFrame + STEPS;
        while (Main.gameFrame < end)
        {
            if (Main.currentMode != GameMode.BATTLE_MODE || BattleManager.state != BattleManager.STATE_BATTLE) StartBattle();
            // A god near the shrine goes back to the entrance, so that the battle never ends.
            if (BattleManager.battleEnemy is { } god && god.isHidden) BattleManager.EnterEnemy(BattleManager.lastEnemyIndex);
            Main.gameSpeed = (int)Math.Min(end - Main.gameFrame, STEPS);
            host.Frame(Main.GAME_FRAME_TIME);
        }
    }

    void StartBattle()
    {
        if (MessageWindow.state != WindowState.STATE_DELETED) MessageWindow.Close();
        while (MessageWindow.state != WindowState.STATE_DELETED) host.Frame(Main.GAME_FRAME_TIME);
        if (Main.currentMode == GameMode.BATTLE_MODE) Main.EndBattleMode();
        damage += BattleManager.firstEnemyLife - BattleManager.enemyLife;
        Main.StartBattleMode();
        battles++;
        Main.battleDateTime = host.UtcNow.AddMinutes(-1);
    }
}
