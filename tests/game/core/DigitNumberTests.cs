/*
 * Feeds each number both to UiManager.SetNumber, for the width, and to DigitRow.Glyphs, for the
 * characters, so that layout and digits are checked together.
 */
using VelmoW.Core;
using static VelmoW.Core.NumberType;

namespace Velmo.Game.Tests;

/// <summary>Numbers drawn from digit sprites: their whole part only, a narrow 1, and a leading minus.</summary>
public class DigitNumberTests
{
    /// <summary>
    /// Glyphs are 7 wide and a 1 is 5, so 1011 gives 5 + 7 + 5 + 5 = 22.
    /// </summary>
    [Theory]
    [InlineData(0, "0", 7)]
    [InlineData(1011, "1011", 22)]
    [InlineData(-12, "-12", 19)]
    [InlineData(0.5, "", 0)]
    [InlineData(-0.5, "-", 7)]
    [InlineData(12.9, "12", 12)]
    [InlineData(999999999999, "999999999999", 84)]
    public void ANumberShowsItsWholePart(double number, string shown, float width) => Play(AfterTutorial(), game =>
    {
        Assert.Equal(width, UiManager.SetNumber(NUMBER_TYPE_COIN, number));
        var glyphs = DigitRow.Glyphs(number, stackalloc byte[DigitRow.MostGlyphs]).ToArray();
        Assert.Equal(shown, string.Concat(glyphs.Select(glyph => glyph == DigitRow.Minus ? "-" : $"{glyph}")));
    });
}
