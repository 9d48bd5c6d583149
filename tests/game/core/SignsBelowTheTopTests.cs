/*
 * Places the shrine just under the top buttons, with a label and a running level-up's time plate
 * over it, and checks in screen pixels that both are drawn below those buttons. The camera then
 * moves up and the label's offset must return to zero. Drawn turns a sprite into a screen
 * rectangle, which AssertBelowTheButtons compares with the buttons it shares a column with.
 */
using VelmoW;
using VelmoW.Characters;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;

namespace Velmo.Game.Tests;

/// <summary>Labels and time plates over a building at the top of the view stay below the buttons along the top.</summary>
public class SignsBelowTheTopTests
{
    static readonly string[] TopButtons = ["configBtn", "dailyBonusBtn", "presentBoxBtn", "eventBtn"];

    [Fact]
    public void ALabelAndATimePlateOverTheShrineStayBelowTheButtonsAndGoBackWhenTheViewMoves() =>
        Play(AfterTutorial(() =>
        {
            BaseInfoManager.SetCoin(1e6);
            BaseInfoManager.SetPrayer(1e6);
        }), game =>
        {
            var pb = PutBuildingManager.putBuildings[PutBuildingManager.PB_SHRINE_INDEX];
            // The level-up gives the shrine the worker whose time plate is looked up below.
            game.Settle().LevelUp(pb).Settle();
            // The shrine's roof right under the buttons at the top right.
            var (x, y, z) = Main.CellOf(pb.mci);
            var shrine = Main.PictureBounds(Main.mapChips[pb.mci].mo!, x, y, z);
            int p = Main.mainCamera.PixelsPerUnit;
            var home = Main.mainCamera.Position;
            // Pixel offsets from the screen's middle are divided by pixels per unit to give world
            // units. The shrine's centre lands 120 pixels from the right edge and its top 10
            // pixels below the upper one.
            Main.SetCamera(shrine.Centre.X - (Screen.Width / 2 - 120) / (float)p, shrine.Top - (Screen.Height / 2 - 10) / (float)p);
            LabelManager.SetLabelOverBuilding(pb, LabelManager.TYPE_LEVELUP);
            var label = LabelManager.labels.Single(label => label.isActive && label.icon?.Sprite?.Name == "mainicon61");

            // Checked after the first frame and again 20 frames later, so a late correction or a
            // later drift would fail.
            foreach (int frames in new[] { 1, 20 })
            {
                game.Frames(frames);
                AssertBelowTheButtons(game, Drawn(label.icon!), "the label");
                AssertBelowTheButtons(game, Drawn(WorkerManager.GetTimePlate(pb.workerIndex)!.Picture), "the time plate");
            }
            // Proves the label was pushed down and did not merely happen to hang low enough.
            Assert.True(label.lift.Position.Y < 0);

            // With the shrine lower in the view, nothing holds the label down.
            Main.SetCamera(home.X, home.Y + 8);
            game.Frames();
            Assert.Equal(Vector3.Zero, label.lift.Position);
        });

    static void AssertBelowTheButtons(Player game, Rect drawn, string what)
    {
        var over = TopButtons.Select(name => game.Find(name).ScreenRect).Where(button => button.X < drawn.Right && drawn.X < button.Right).ToList();
        // Without a button above it, the loop below would pass without checking anything.
        Assert.True(over.Count > 0, $"{what} at {drawn} is under no button.");
        foreach (var button in over) Assert.True(drawn.Top <= button.Y, $"{what} at {drawn} passes under a button at {button}.");
    }

    /// <summary>Where a sprite is drawn, in screen pixels.</summary>
    static Rect Drawn(SpriteRenderer part)
    {
        var (left, right, top) = (float.MaxValue, float.MinValue, float.MinValue);
        Main.AddToExtent(part, new SceneObject(), ref left, ref right, ref top);
        // The extent has no lower edge, so one unit below the top stands in; only the top and
        // sides are measured.
        var low = Main.mainCamera.WorldToScreen(new Vector3(left, top - 1, 0));
        var high = Main.mainCamera.WorldToScreen(new Vector3(right, top, 0));
        return Rect.FromEdges(low.X, low.Y, high.X, high.Y);
    }
}
