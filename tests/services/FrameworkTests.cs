/*
 * Checks the event bus, the singletons, the game pause, the focus events and the camera's aspect
 * bars, mostly by running game code inside a Device. The bus and singleton tests hand their body
 * to Device.Run, while the pause tests go through Saves.Play and receive a player that advances
 * frames. The game objects under test are reached through static members, so a test changes state
 * that its later lines then read back.
 */
namespace Velmo.Services.Tests;

public class EventBusTests
{
    const int Kernel = (int)TEventLayer.LayerEnum.KERNEL_EVT, Audio = (int)TEventLayer.LayerEnum.AUDIO_EVT;

    [Fact]
    public void AHandlerHearsOnlyItsIdAndLayerAndOnlyOnce() => new Device().Run(() =>
    {
        var bus = GameEventMgr.Instance;
        var heard = new List<int>();
        OnEvent handler = (key, _) => heard.Add(key);
        // A repeat of the same id, handler and layer is refused with false, so the single send
        // below adds one entry, not two.
        Assert.True(bus.Subscribe(TGlobalEvents.PAUSE_GAME, handler, Audio));
        Assert.False(bus.Subscribe(TGlobalEvents.PAUSE_GAME, handler, Audio));
        bus.Subscribe(TGlobalEvents.APP_ISFOCUS, handler, Kernel);

        bus.Send(TGlobalEvents.PAUSE_GAME, Audio);
        // Nobody subscribed to this id, so it must leave no entry; the list then holds just the
        // two subscribed ids, in sending order.
        bus.Send(TGlobalEvents.APP_ISBACKGROUND, Kernel);
        bus.Send(TGlobalEvents.APP_ISFOCUS, Kernel);
        Assert.Equal([132072, 1003], heard);

        // 65536 is still accepted in the kernel layer and 65537 is not, which pins the upper end
        // of that layer's ids.
        Assert.True(bus.Subscribe(65536, handler, Kernel));
        Assert.False(bus.Subscribe(65537, handler, Kernel));
        Assert.False(bus.Send(65537, Kernel));
        bus.CleanUp(Audio);
        Assert.False(bus.Send(TGlobalEvents.PAUSE_GAME, Audio));
        Assert.True(bus.Send(TGlobalEvents.APP_ISFOCUS, Kernel));
    });

    [Fact]
    public void AHandlerThatLeavesDuringDeliveryDoesNotStopTheOthers() => new Device().Run(() =>
    {
        var bus = GameEventMgr.Instance;
        var heard = new List<string>();
        // Declared before the lambda is assigned, because the handler has to name itself in order
        // to unsubscribe.
        OnEvent? first = null;
        first = (_, _) =>
        {
            heard.Add("first");
            bus.Unsubscribe(TGlobalEvents.LIVE_GAME, first!, Audio);
        };
        bus.Subscribe(TGlobalEvents.LIVE_GAME, first, Audio);
        bus.Subscribe(TGlobalEvents.LIVE_GAME, (_, _) => heard.Add("second"), Audio);
        bus.Send(TGlobalEvents.LIVE_GAME, Audio);
        bus.Send(TGlobalEvents.LIVE_GAME, Audio);
        Assert.Equal(["first", "second", "second"], heard);
    });

    [Fact]
    public void APlainSingletonNeedsAHiddenConstructor() => new Device().Run(() =>
    {
        var bus = GameEventMgr.Instance;
        Assert.Same(bus, GameEventMgr.Instance);
        // Disposing drops the held instance, so the next access builds a new one.
        bus.Dispose();
        Assert.NotSame(bus, GameEventMgr.Instance);
        var failure = Assert.Throws<InvalidOperationException>(() => OpenSingleton.Instance);
        Assert.Equal("Non-public ctor() not found! in " + typeof(OpenSingleton).FullName, failure.Message);
    });

    [Fact]
    public void ASceneSingletonIsTheOneInTheSceneOrANewOneOnAnObjectOfItsOwn() => new Device().Run(() =>
    {
        var placed = new SceneObject("placed").Add<Probe>();
        Assert.Same(placed, Probe.Instance);
        Assert.Equal(0, placed.inits);
        // With the placed probe gone, the next access has to create its own object, named
        // "[Singleton]" plus the type name, and call OnSingletonInit once.
        placed.Owner.Destroy();
        var made = Probe.Instance;
        Assert.NotSame(placed, made);
        Assert.Equal(("[Singleton]Probe", 1), (made.Owner.Name, made.inits));
        Assert.Same(made, Probe.Instance);
    });

    /// <summary>
    /// Declaring no constructor gives it an implicit public one, which is what makes Instance
    /// throw.
    /// </summary>
    public sealed class OpenSingleton : Singleton<OpenSingleton>;

    public sealed class Probe : SingletonMono<Probe>
    {
        public int inits;

        public override void OnSingletonInit() => inits++;
    }
}

public class PauseTests
{
    [Fact]
    public void APauseStopsTimeAndSoundAndASecondOneChangesNothing() => Saves.Play(new Device(), game =>
    {
        ZelvikSystem.SetGamePauseActive(true);
        ZelvikSystem.SetGamePauseActive(true);
        Assert.Equal(0, Clock.TimeScale);
        long frame = VelmoW.Main.gameFrame;
        game.Frames(20);
        Assert.Equal(frame, VelmoW.Main.gameFrame);

        // One release undoes two pauses, so the pause is a flag and not a count.
        ZelvikSystem.SetGamePauseActive(false);
        Assert.Equal(1, Clock.TimeScale);
        game.Frames(5);
        Assert.True(VelmoW.Main.gameFrame > frame);
    });

    [Fact]
    public void FocusEventsAreSentOnlyWhilePaused() => Saves.Play(new Device(), game =>
    {
        int backgrounds = 0, focuses = 0;
        var state = ZVAppState.Instance;
        state.BindEvent_OnGameInBackgroud(() => backgrounds++, "test");
        state.BindEvent_OnGameIsFocused(() => focuses++, "test focus");
        App.SetFocus(false);
        App.SetFocus(true);
        Assert.Equal((0, 0), (backgrounds, focuses));
        // The counts span the pause itself as well as the focus changes, so all three calls
        // together may raise each event only once.
        App.SetPaused(true);
        App.SetFocus(false);
        App.SetFocus(true);
        Assert.Equal((1, 1), (backgrounds, focuses));
    });

    /// <summary>
    /// The design ratio is 1.775. At 1280 by 720 the screen's ratio is 0.5625, so the width is
    /// 0.5625 / 1.775 = 0.317, rounded to 0.32, with 0.34 left on either side. At 1080 by 1920 the
    /// height comes to 0.998, which rounds to the full screen.
    /// </summary>
    [Theory]
    [InlineData(1136f / 640, 1080, 1920, 0, 0, 1, 1)]
    [InlineData(1136f / 640, 1280, 720, 0.34f, 0, 0.32f, 1)]
    public void TheAspectBarsAreRoundedToHundredths(float design, int width, int height, float x, float y, float w, float h)
    {
        var viewport = CameraAspectComponents.Viewport(design, (float)height / width)!.Value;
        Assert.Equal((x, y, w, h), (viewport.X, viewport.Y, viewport.Width, viewport.Height));
    }
}
