/*
 * Checks the mirror object: how its image turns a direction, when water brings the image up, and
 * that setting the object elsewhere moves it.
 */
using VelmoW.Characters;
using VelmoW.Map;
using static Velmo.Game.Tests.Figures;
using static Velmo.Game.Tests.Grids;

namespace Velmo.Game.Tests;

public class MirrorTests
{
    /// <summary>
    /// Image 1 leaves the four directions alone, 2 swaps 0 with 3 and 1 with 2, and 3 swaps 0 with
    /// 1 and 2 with 3.
    /// </summary>
    [Theory]
    [InlineData(1, "0 1 2 3"), InlineData(2, "3 2 1 0"), InlineData(3, "1 0 3 2")]
    public void AnImageTurnsABeastAlongItsDiagonal(int mirrorDirection, string turned) =>
        Assert.Equal(turned, string.Join(" ", Enumerable.Range(0, 4).Select(d => SuijinkyoManager.GetBestDirection(d, mirrorDirection))));

    [Fact]
    public void OnlyWaterAtTheBaseShowsTheImageAndAStopTakesItAway() => OnFigureMap(() =>
    {
        Floor(1);
        SuijinkyoManager.Set(5, 5, 1, MapObjects.NUMBER_SUIJINKYO_2, 1);
        // The object stands on level 1, so water at level 2 brings up no image.
        SuijinkyoManager.DispMirror(5, 5, 2);
        Assert.False(SuijinkyoManager.isExist(5, 5, 3, isMirror: true));
        Assert.True(SuijinkyoManager.isExist(5, 5, 4, isMirror: false));
        SuijinkyoManager.DispMirror(5, 5, 1);
        Assert.Equal((true, 3), (SuijinkyoManager.isExist(5, 5, 3, isMirror: true), SuijinkyoManager.GetMirrorDirection(5, 5, 4)));
        Assert.Equal("3_39_3_0_0_0_0", ChipAt(5, 5, 1).go!.Sprite!.Name);

        SuijinkyoManager.EraseAllMirror();
        // With the image gone, the direction falls back from 3 to the 1 it was set with.
        Assert.Equal(1, SuijinkyoManager.GetMirrorDirection(5, 5, 1));

        SuijinkyoManager.Set(8, 5, 1, MapObjects.NUMBER_SUIJINKYO_2, 0);
        // There is one slot for this object, so the second Set clears the first place.
        Assert.Null(ChipAt(5, 5, 1).mo);
        Assert.Equal(8, MapManager.xs[MapManager.OBJ_INDEX_SUIJINKYO_2]);
    });
}
