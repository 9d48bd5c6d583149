/*
 * Starts the game on a new device and saves two screenshots for viewing by eye, the second at 24
 * pixels per unit.
 */
namespace Velmo.Game.Tests;

public class ScratchShot
{
    [Fact]
    public void Shot() => Saves.Play(new Device(), game =>
    {
        game.Wait(1).Screenshot("/tmp/map-shot/first.png");
        Scene.Camera.PixelsPerUnit = 24;
        game.Frames(2).Screenshot("/tmp/map-shot/zoom2.png");
    });
}
