/*
 * Checks the player's basic record, the file "bi", against bytes that FileImage builds without the
 * game's own code. The record is "QY", a version byte, a checksum and the fields. Versions 1 and 2
 * share their first 13 fields and differ in the last 16 bytes: two times in the older, four ints
 * in the newer.
 */
using VelmoW.Core;
using static Velmo.Game.Tests.FileImage;
using static VelmoW.State.BaseInfoManager;

namespace Velmo.Game.Tests;

public class BaseInfoTests
{
    /// <summary>
    /// The casts matter: each field is written as wide as its type, so a short turned into an int
    /// would shift what follows it.
    /// </summary>
    static object[] SharedFields => [61, 17, (short)3, (short)60, (short)-9, (short)4, 1234.5, 6e12, 5, 6, 1, 3, 20];

    [Fact]
    public void ANewPlayerCountsAsLoadedOnlyAfterTheLoad() => OnNewDevice(() =>
    {
        Check();
        Assert.Equal(0, checksum);
        LoadFromLocal();
        Assert.Equal(761.25, checksum);
    });

    [Theory, InlineData(2), InlineData(0), InlineData(3)]
    public void EveryFieldIsReadAndWrittenInItsPlace(byte version) => OnNewDevice(() =>
    {
        // Versions 0 and 3 are read like 2 and saved as 2. The -9 and the 7 are missing from the
        // values compared below, yet must come back unchanged in the saved file.
        Put("bi", [.. "QY"u8, .. Checked(version, [.. SharedFields, 7, 8, 9, 10])]);
        LoadFromLocal();
        Assert.Equal(
            [61, 17, 3, 60, 4, 1234.5, 6e12, 5, 6, 1, 3, 20, 8, 9, 10],
            new[]
            {
                velmoLv, shrineLv, mapNumber, geneLevel, acceptStep, coin, prayer, orb, diamond, worker, workerMax, shrineMaxLv,
                objectNum, deleteNum, jingiPoint,
            });
        SaveToLocal();
        AssertFiles("bi", [.. "QY"u8, .. Checked(2, [.. SharedFields, 7, 8, 9, 10])]);
    });

    [Fact]
    public void AVersion1RecordHandsItsTimesToTheTimeFile() => OnNewDevice(() =>
    {
        var (played, daily, never) = (Clock.UtcNow.AddHours(-5), Clock.UtcNow.AddDays(-2), Util.Never);
        Put("bi", [.. "QY"u8, .. Checked(1, [.. SharedFields, played, daily])]);
        // The times are loaded first, since loading the old record then puts its two times into
        // the fourth and fifth places of "t".
        TimeManager.LoadFromLocal();
        LoadFromLocal();
        Assert.Equal((61, 20, 0, false), (velmoLv, shrineMaxLv, objectNum, Check()));
        AssertFiles("t", Checked(1, never, never, never, played, daily, never, never, never));
    });

    [Fact]
    public void AForeignFileIsQuotedInTheError() => OnNewDevice(() =>
    {
        // 1 + 78 bytes is the length of a full record, so the file is refused for how it begins
        // and not for its size.
        Put("bi", [0xAB, .. new byte[78]]);
        AssertRefused("bi data is not bi-data. len = 79 data = AB" + string.Concat(Enumerable.Repeat("-00", 78)), LoadFromLocal);
    });

    [Fact]
    public void NothingFallsBelowItsFloor() => OnNewDevice(() =>
    {
        AddLevel(-5);
        AddCoin(-0.5);
        AddPrayer(-1);
        AddOrb(-2);
        AddDiamond(-21);
        AddWorker(-3);
        SetGeneLevel(-1);
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], new[] { velmoLv, coin, prayer, orb, diamond, worker, geneLevel });
    });
}
