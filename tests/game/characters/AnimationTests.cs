/*
 * Checks the table of animation rows and the registry of targets that play them. A row, found by a
 * key of number, action type and direction, gives a frame wait and a list of picture keys.
 * AddAnimationTarget numbers a target and shows its first picture, UpdateTarget counts the wait
 * down, and InitSprite shows the picture for the current key and step.
 */
using VelmoW;
using VelmoW.Characters;
using static Velmo.Game.Tests.Figures;
using static VelmoW.Characters.ActionType;
using static VelmoW.Characters.AnimationManager;

namespace Velmo.Game.Tests;

public class AnimationTests
{
    [Fact]
    public void TheTableHoldsEveryEntryAndEveryFrameHasAPicture() => OnFigureMap(() =>
    {
        Assert.Equal(790, animations.Count);
        // A key counts as lacking when it yields the dummy's picture; rows that name the dummy
        // themselves are let through.
        Assert.All(animations, entry => Assert.All(entry.Value.spriteKeys, key => Assert.True(
            key == Main.RSC_DUMMY || Main.mapSprites[key] != Main.mapSprites[Main.RSC_DUMMY], $"{entry.Key} lacks {key}")));
        Assert.Contains("6_11_0", animations.Keys);
        Assert.DoesNotContain("6_11_1", animations.Keys);
        Assert.Contains("11_5_3", animations.Keys);
    });

    /// <summary>
    /// Rows of one picture wait 10000 s. A row may borrow another figure's pictures, as 18 does
    /// from 17, and the damage row of 14 runs the third number of the picture name from 0 to 3.
    /// </summary>
    [Theory]
    [InlineData(17, ACTION_JUMP, 1, 0.25f, "5_17_3_0_0_0_0 5_17_3_1_0_0_0 5_17_3_0_0_0_0 5_17_3_2_0_0_0")]
    [InlineData(18, ACTION_CREEP, 0, 0.25f, "5_17_0_0_0_0_0 5_17_0_1_0_0_0 5_17_0_0_0_0_0 5_17_0_2_0_0_0")]
    [InlineData(14, ACTION_DAMAGE, 2, 0.1f, "5_14_0_0_0_0_0 5_14_1_0_0_0_0 5_14_2_0_0_0_0 5_14_3_0_0_0_0")]
    [InlineData(7, ACTION_DAMAGE, 2, 10000, "dummy")]
    [InlineData(1, ACTION_NORMAL_LOOP, 2, 1.25f, "5_1_2_3_0_0_0 5_1_2_4_0_0_0 5_1_2_3_0_0_0 5_1_2_4_0_0_0")]
    [InlineData(1, ACTION_NORMAL_LOOP, 1, 1.25f, "5_1_1_3_0_0_0 5_1_1_4_0_0_0 5_1_1_3_0_0_0 5_1_1_5_0_0_0")]
    [InlineData(4, ACTION_COUNTDOWN, 0, 0.1f, "5_4_0_0_0_0_0 5_4_0_0_0_0_0 5_4_0_0_0_0_0 5_4_0_0_0_0_0")]
    [InlineData(25, ACTION_STOP, 3, 10000, "5_25_3_3_0_0_0")]
    [InlineData(26, ACTION_DELETED, 3, 10000, "dummy")]
    public void RowsFollowTheirRules(int number, ActionType type, int direction, float wait, string keys)
    {
        var data = animations[getAnimationKey(number, type, direction)];
        Assert.Equal((wait, keys), (data.wait, string.Join(" ", data.spriteKeys)));
    }

    [Fact]
    public void AFrameStaysItsFullWaitAndAStepAdvancesOneFrameAtMost() => OnFigureMap(() =>
    {
        var at = Target("2_1_0");
        AddAnimationTarget(at);
        Assert.Equal((0, 0.25f, "5_2_0_0_0_0_0"), (at.ati, at.wait, at.go.Sprite!.Name));
        int steps = 0;
        for (; at.step == 0; steps++) UpdateTarget(at, StepTime);
        // Twelve steps make 0.24 s, short of the 0.25 s wait; the thirteenth passes it.
        Assert.Equal((13, "5_2_0_1_0_0_0"), (steps, at.go.Sprite!.Name));

        // Five seconds would cover twenty waits, yet the step rises only from 1 to 2 and the wait
        // starts again in full.
        UpdateTarget(at, 5);
        Assert.Equal((2, 0.25f), (at.step, at.wait));
        at.step = 6;
        InitSprite(at);
        Assert.Equal("5_2_0_0_0_0_0", at.go.Sprite!.Name);
    });

    [Fact]
    public void AFrozenTargetKeepsItsFrameButShowsANewEntryAtOnce() => OnFigureMap(() =>
    {
        var at = Target("2_1_0");
        AddAnimationTarget(at);
        Stop();
        // One second is four waits long, but after Stop neither step nor wait moves.
        Update(1);
        Assert.Equal((0, 0.25f), (at.step, at.wait));
        at.animKey = "2_4_3";
        // InitSprite takes up the changed key even while the animation is stopped.
        InitSprite(at);
        Assert.Equal("5_2_3_3_0_0_0", at.go.Sprite!.Name);
    });

    [Fact]
    public void IndexesRiseUntilTheRegistryIsCleared() => OnFigureMap(() =>
    {
        AddAnimationTarget(Target("13_0_0"));
        AddAnimationTarget(Target("13_0_0"));
        DeleteAnimationTarget(0);
        // Index 7 was never given out, and deleting it changes nothing.
        DeleteAnimationTarget(7);
        var third = Target("13_0_0");
        AddAnimationTarget(third);
        // The freed index 0 is not handed out again: the third target gets 2, and targets 1 and 2
        // remain.
        Assert.Equal((2, 2), (third.ati, animationTargets.Count));
        ClearAnimationTargets();
        var fresh = Target("13_0_0");
        AddAnimationTarget(fresh);
        Assert.Equal(0, fresh.ati);
    });

    static AnimationTarget Target(string key) => new() { go = new FigureObject("test"), animKey = key };
}
