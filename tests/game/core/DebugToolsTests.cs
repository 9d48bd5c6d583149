/*
 * Checks that the storage sample raises the count of each building entry whose state is not
 * STATE_NONE, and that a second session on the same device reads the raised counts back.
 */
using VelmoW;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.State;

namespace Velmo.Game.Tests;

public class DebugToolsTests
{
    [Fact]
    public void TheStorageSampleAddsOneOfEveryShownStepAndBuildingAndSavesThem()
    {
        using var device = AfterTutorial();
        var before = new List<(int, int)>();
        device.Play(_ =>
        {
            // Keeps the count and the expected gain: (3, 1) must become 4, (0, 0) stays 0.
            before = [.. StorageInfoManager.OfType(ObjectType.TYPE_BUILDING).Select(si => (si.count, si.state == UnlockState.STATE_NONE ? 0 : 1))];
            Main.MakeStorageInfoSample();
            Main.SetDebugText(60, 1 << 20, 1);
            Assert.Contains("60.0 fps", Main.debugText!.Value);
        });
        device.Play(_ => Assert.Equal(before.Select(entry => entry.Item1 + entry.Item2),
            StorageInfoManager.OfType(ObjectType.TYPE_BUILDING).Select(si => si.count)));
    }
}
