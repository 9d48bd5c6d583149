using VelmoW;
using VelmoW.Core;

namespace Velmo.Game.Tests;

/// <summary>Frames of any length become steps of 0.02 s, and an open window holds the map still.</summary>
public class FrameLoopTests
{
    [Theory]
    [InlineData(0.05f, 2)]
    [InlineData(0.01f, 0)]
    [InlineData(120f, 3000)] // a frame counts 60 s at most
    public void AFrameRunsTheStepsThatAreDue(float seconds, int steps) => Play(AfterTutorial(), game =>
    {
        game.Frames(1, 0.015f); // leaves 0.015 s over, since the game settled on whole steps
        long before = Main.gameFrame;
        game.Frames(1, seconds - 0.015f);
        Assert.Equal(steps, Main.gameFrame - before);
    });

    [Fact]
    public void UnderAMessageTheLastPlayMovesOnButTheTimeFileWaits() => Play(AfterTutorial(), game =>
    {
        byte[] stored = DataFolder.Read("t.bytes")!;
        MessageWindow.Tell("Hello");
        game.Wait(20);
        Assert.Equal(stored, DataFolder.Read("t.bytes"));
        Assert.True((Clock.UtcNow - VelmoW.Core.TimeManager.GetLastPlay()).TotalSeconds < 15);

        game.Tap("messageBtn1");
        Assert.NotEqual(stored, DataFolder.Read("t.bytes"));
    });

    [Fact]
    public void ABattleRunsTwentyNineExtraStepsInItsFirstThreeSecondsAtHighSpeed() => Play(AfterTutorial(), game =>
    {
        Main.battleSpeed = 40;
        Main.StartBattleMode(0, 0, 0, 0);
        long before = Main.gameFrame;
        game.Frames(1);
        Assert.Equal(30, Main.gameFrame - before);
        game.Wait(0.5);

        // The step clock goes on by the real time that the battle took, not by the steps it ran.
        double battleStart = Main.ssBattleTime;
        Main.EndBattleMode();
        Main.StartNormalMode();
        Assert.InRange(Main.ssTime - battleStart, 0.5, 0.6);
    });
}
