/*
 * Checks the scene by what it draws and calls: the order and place of quads, tinted pixels, the
 * life of children and components, uncaught exceptions and scaled time. Tests build objects inside
 * Bare.Run, then compare App.Draw, Screen.Capture or recorded calls with values worked out
 * separately.
 */
namespace Velmo.Engine.Tests;

public class SceneTests
{
    /// <summary>
    /// The tag becomes the region's left edge, so a drawn quad tells by Source.Left which sprite it
    /// came from.
    /// </summary>
    static Sprite Tagged(int tag) => new("", Texture.Solid, new Region(tag, 0, 12, 12));

    [Fact]
    public void SpritesStayInDepthOrderThroughAnyChanges() => Bare.Run(_ =>
    {
        // The fixed seed makes a failing run repeatable.
        var random = new Random(1);
        Vector3 Anywhere() => new(random.Next(-80, 80), random.Next(-20, 20), random.Next(50));
        var sprites = Enumerable.Range(0, 5000).Select(tag => new SpriteRenderer(Tagged(tag)) { Position = Anywhere() }).ToList();
        for (int frame = 0; frame < 90; frame++)
        {
            foreach (var sprite in random.GetItems(sprites.ToArray(), 40))
                switch (random.Next(8))
                {
                    case 0: sprite.Destroy(); break;
                    case 1 or 2: sprite.Enabled = !sprite.Enabled; break;
                    default: sprite.Position = Anywhere(); break;
                }
            // One unit is 12 pixels and the screen is 1280 wide, so it reaches 53.3 units either
            // side of the centre. A sprite one unit wide, placed by its left edge, shows from -54
            // to 53. Depths repeat often among 5000 sprites; the stable sort requires equal ones
            // to stay in order of creation.
            var expected = sprites.Where(sprite => sprite.IsVisible && sprite.Position.X is >= -54 and <= 53)
                .OrderByDescending(sprite => sprite.Position.Z).Select(sprite => sprite.Sprite!.Region.Left);
            Assert.Equal(expected, App.Draw().Quads.ToArray().Select(quad => quad.Source.Left));
        }
    });

    [Theory]
    [InlineData(0.25f, 50)]
    [InlineData(0.5f, 100)]
    [InlineData(0.8f, 160)]
    public void TintDarkensAndBrightens(float tint, int grey) => Bare.Run(player =>
    {
        // A tint of 0.5 leaves the colour as it is, since the factor is twice the tint: 100 * 2 *
        // 0.8 = 160. The square reaches from 24 pixels before the centre to 76 beyond, so it
        // covers the pixel read.
        _ = new SpriteRenderer(Sprite.Whole(new Texture(1, 1, [100, 100, 100, 255]))) { Tint = tint, Scale = 100, Position = new(-2, -2, 0) };
        Assert.InRange(Screen.Capture().Pixels[(360 * 1280 + 640) * 4], grey - 2, grey + 2);
    });

    [Fact]
    public void ChildrenFollowTheirParentAndGoWithIt() => Bare.Run(player =>
    {
        var parent = new SceneObject { Position = new(1, 0, 0), Scale = 2 };
        var child = new SpriteRenderer(Tagged(0), parent) { Position = new(0, 1, 0) };
        var witness = child.Add<Witness>();
        // The child lies at (1 + 2 * 0, 0 + 2 * 1) = (1, 2), hence 640 + 12 and 360 + 24, and its
        // 12 pixels double to 24.
        Assert.Equal(new Rect(652, 384, 24, 24), App.Draw().Quads[0].Target);

        player.Frames();
        parent.Destroy();
        player.Frames();
        Assert.Equal(["create", "frame", "destroy"], witness.Calls);
        Assert.Equal(0, App.Draw().Quads.Length);
    });

    [Fact]
    public void EveryUncaughtExceptionReachesTheLog() => Bare.Run(expectsErrors: true, script: player =>
    {
        static async Task FailLater()
        {
            await MainLoop.Delay(0.1f);
            throw new IOException("task");
        }
        // The task starts first but fails after its delay, so the tap's error is logged before it.
        FailLater().Forget();
        player.Tap(Canvas.Main.Add(new Button { Clicked = () => throw new IOException("tap") }.Sized(50, 50)));
        Assert.Equal(["tap", "task"], player.Errors);
    });

    [Fact]
    public void TimeScaleZeroHoldsOnlyScaledWaits() => Bare.Run(player =>
    {
        var (scaled, unscaled) = (MainLoop.Delay(1), MainLoop.Delay(1, unscaled: true));
        // Set after both waits began, so it must hold a wait already under way.
        Clock.TimeScale = 0;
        player.Wait(2);
        Assert.Equal((false, true), (scaled.IsCompleted, unscaled.IsCompleted));
    });

    sealed class Witness : Component
    {
        public List<string> Calls { get; } = [];

        protected internal override void OnCreate() => Calls.Add("create");

        protected internal override void OnFrame() => Calls.Add("frame");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
