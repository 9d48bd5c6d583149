/*
 * Checks the popups that SetLabel raises over a cell: how a number becomes a centred row of digit
 * pictures, and how a label grows, rises, fades and is taken again for the next popup. Labels live
 * in one static list, which Steps moves on.
 */
using static Velmo.Game.Tests.Figures;
using static VelmoW.Characters.LabelManager;

namespace Velmo.Game.Tests;

public class LabelTests
{
    /// <summary>
    /// Each type has its own digit pictures: 0 is numL11 for coins and numL22 for prayer, and 1 is
    /// numL34 for power, with numL43 as the minus sign. Half a prayer shows no digit but keeps its
    /// icon.
    /// </summary>
    [Theory]
    [InlineData(TYPE_GET_COIN, 0, "numL11", true)]
    [InlineData(TYPE_POWER, -1234, "numL43 numL34 numL35 numL36 numL37", false)]
    [InlineData(TYPE_GET_PRAYER, 0.5, "", true)]
    [InlineData(TYPE_GET_PRAYER, 105, "numL23 numL22 numL27", true)]
    public void NumbersReadLeftToRightAroundTheMiddle(int type, double number, string digits, bool hasIcon) => OnFigureMap(() =>
    {
        SetLabel(3, 4, 1, TYPE_EMOTION, EMOTION_TEA);
        SetLabel(3, 4, 1, type, number);
        var label = labels.Last();
        var shown = label.numbers.Where(digit => digit.Active).OrderBy(digit => digit.Position.X).ToList();
        Assert.Equal(digits, string.Join(" ", shown.Select(digit => digit.Sprite!.Name)));
        // The outer positions add up to -1.25, so a single digit sits at -0.625.
        if (shown.Count > 0) Assert.Equal(0, shown.First().Position.X + shown.Last().Position.X + 1.25f, 3);
        Assert.Equal(hasIcon, label.icon?.Active == true);
        Assert.Null(label.plate);
    });

    [Fact]
    public void ALabelRisesFadesAndIsReused() => OnFigureMap(() =>
    {
        SetLabel(3, 4, 1, TYPE_EMOTION, EMOTION_TEA);
        var label = labels.Single();
        var start = label.go.Position;
        Assert.Equal((0.1f, LABEL_Z), (label.go.Scale, start.Z));
        Steps(6);
        Assert.Equal(1, label.go.Scale);
        Steps(46);
        Assert.True(label.isActive);
        Assert.Equal(0.9f, label.go.Scale, 3);
        Assert.True(label.plate!.Color.A < 1);
        // Counts the whole life in steps, to compare with that of the reused label.
        int lifetime = 6 + 46 + StepsUntil(() => !label.isActive, limit: 1);
        Assert.True(label.go.Position.Y > start.Y + 1);

        SetLabel(5, 5, 1, TYPE_GET_COIN, 3);
        Assert.Same(label, labels.Single());
        // The plate made for the emotion stays with the label and must be switched off for a coin.
        Assert.False(label.plate.Active);
        Assert.Equal("mainicon0", label.icon!.Sprite!.Name);
        // Its ring's records are written over, and the second popup lasts as long as the first.
        Assert.Equal(lifetime, StepsUntil(() => !label.isActive, limit: 2));
    });
}
