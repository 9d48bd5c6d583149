/*
 * Checks that the level-up times of one map never show up on another. A file is a version byte and
 * 64 times of 8 bytes, without a checksum.
 */
using VelmoW.Core;
using static Velmo.Game.Tests.FileImage;
using static VelmoW.State.LevelUpHistoryManager;

namespace Velmo.Game.Tests;

public class LevelUpHistoryTests
{
    [Fact]
    public void NoMapInheritsAnothersHistory() => OnNewDevice(() =>
    {
        var now = Clock.UtcNow;
        LoadFromLocal(1);
        SetDateTiem(60, now);
        SaveToLocal(1);
        byte[] stamped = [1, .. Rows(64, pbi => BytesOf(pbi == 60 ? now : Util.Never))];
        AssertFiles("lh_1", stamped);

        Put("lh_3", stamped[..100]);
        // The short main copy is passed over for its full twin, even though that one's version
        // byte is 7.
        Put("lh_4", stamped[..100], [7, .. stamped[1..]]);
        // Map 3 is loaded right after map 1, so a time left in memory would show up there.
        foreach (var (mapNumber, expected) in new[] { (2, Util.Never), (1, now), (3, Util.Never), (4, now) })
        {
            LoadFromLocal(mapNumber);
            Assert.Equal(expected, GetDateTiem(60));
        }
    });
}
