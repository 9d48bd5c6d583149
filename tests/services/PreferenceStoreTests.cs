/*
 * Checks how ZOrozodar keeps its values in a save file with a backup in Preferences, and how app
 * starts are counted there. Tests either save through the store or plant a hand-built file image,
 * then open the same device again, so that the second Run or Play reads what the first one left
 * behind. The backup is the whole file image in Base64.
 */
using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;

namespace Velmo.Services.Tests;

public class PreferenceStoreTests
{
    const string File = "zorozodar.sav", Backup = "zorozodar.sav_bkdata";

    /// <summary>
    /// Layout: 8 bytes of "SAVEDATA", the payload's CRC-32 at 8, its length at 12, both
    /// little-endian, and the UTF-8 payload from 16. Passing crc or length plants a wrong header
    /// value over an intact payload.
    /// </summary>
    static byte[] Image(string payload, int? crc = null, int? length = null)
    {
        byte[] body = Encoding.UTF8.GetBytes(payload);
        var image = new byte[16 + body.Length];
        "SAVEDATA"u8.CopyTo(image);
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(8), crc ?? (int)Crc32.HashToUInt32(body));
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(12), length ?? body.Length);
        body.CopyTo(image, 16);
        return image;
    }

    static string Counted(int starts) =>
        "{\"intPool\":{\"APPSTART_TIMES\":{\"Key\":\"APPSTART_TIMES\",\"Value\":" + starts + "}}}";

    [Fact]
    public void AFirstSaveWritesTheFileAndTheSameBytesAsBackup()
    {
        using var device = new Device();
        device.Run(() =>
        {
            Assert.Equal(0, ZOrozodar.GetInt("APPSTART_TIMES"));
            ZOrozodar.SetInt("Count", 3);
            // Lookup ignores case, while the file keeps the spelling "Count" that was set first.
            Assert.Equal(3, ZOrozodar.GetInt("COUNT"));
            ZOrozodar.SetString("count", "x");
            ZOrozodar.Save();
            byte[] file = System.IO.File.ReadAllBytes(device.PathOf(File));
            Assert.Equal(file, Convert.FromBase64String(Preferences.Get(Backup)));
            Assert.Contains("\"Count\"", Encoding.UTF8.GetString(file));
            ZOrozodar.DeleteKey("count");
            Assert.False(ZOrozodar.HasKey("Count"));
        });
        // No Save follows the deletion above, yet the next run must not find the saved 3.
        device.Run(() => Assert.Equal(0, ZOrozodar.GetInt("Count", 0)));
    }

    [Fact]
    public void ASaveWithNothingNewWritesNothing() => new Device().Run(() =>
    {
        ZOrozodar.SetInt("a", 1);
        ZOrozodar.Save();
        // With the file removed, any write would show as its return; setting an equal value must
        // not count as a change.
        System.IO.File.Delete(DataFolder.FullPath + "/" + File);
        ZOrozodar.SetInt("a", 1);
        ZOrozodar.Save();
        Assert.False(System.IO.File.Exists(DataFolder.FullPath + "/" + File));
    });

    /// <summary>
    /// Each entry fails at a different point: 15 bytes is one short of the header, the cut file has
    /// 5 bytes fewer than its length field promises, and the last one passes the checksum and fails
    /// only in parsing.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "too short", new byte[15] },
        { "wrong checksum", Image(Counted(1), crc: 12345) },
        { "negative length", Image(Counted(1), length: -4) },
        { "cut short", Image(Counted(1))[..^5] },
        { "checksum right but no JSON", Image("{not json") },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsReadFromItsBackup(string damage, byte[] file)
    {
        using var device = new Device();
        device.Run(() =>
        {
            // The backup holds 7 and the damaged files at most 1, so reading 7 proves where the
            // value came from.
            Preferences.Set(Backup, Convert.ToBase64String(Image(Counted(7))));
            Preferences.Save();
            DataFolder.Write(File, file);
        });
        device.Run(() => Assert.True(ZOrozodar.GetInt("APPSTART_TIMES") == 7, damage));
    }

    /// <summary>
    /// The first payload has a null entry, the second a null pool and a null string value. Both
    /// must act as absent: the start counts from 0 to 1 and the string falls back to "none".
    /// </summary>
    [Theory]
    [InlineData("{\"intPool\":{\"APPSTART_TIMES\":null}}")]
    [InlineData("{\"intPool\":null,\"strPool\":{\"name\":{\"Key\":\"name\",\"Value\":null}}}")]
    public void ANullEntryReadsAsMissingAndTheStartIsCounted(string payload)
    {
        using var device = new Device();
        device.Run(() => DataFolder.Write(File, Image(payload)));
        device.Play(game =>
        {
            // The start is counted some time after launch, so the test plays on before reading.
            game.Wait(2.5);
            Assert.Equal(1, ZOrozodar.GetInt("APPSTART_TIMES"));
            Assert.Equal("none", ZOrozodar.GetString("name", "none"));
            Assert.Empty(game.Errors);
        });
    }

    [Fact]
    public void ANaNOrInfiniteFloatIsKeptAndDoesNotStopLaterSaves()
    {
        using var device = new Device();
        device.Run(() =>
        {
            // JSON has no number form for NaN or the infinities, so they could make writing fail;
            // the later save of "a" shows that the store still works.
            ZOrozodar.SetFloat("gain", float.NaN);
            ZOrozodar.SetVector3("far", new Vector3(float.PositiveInfinity, float.NegativeInfinity, 1));
            ZOrozodar.Save();
            ZOrozodar.SetInt("a", 1);
            ZOrozodar.Save();
        });
        device.Run(() =>
        {
            Assert.Equal(1, ZOrozodar.GetInt("a"));
            Assert.True(float.IsNaN(ZOrozodar.GetFloat("gain")));
            Assert.Equal(new Vector3(float.PositiveInfinity, float.NegativeInfinity, 1), ZOrozodar.GetVector3("far"));
        });
    }

    [Fact]
    public void AMissingFileDoesNotConsultTheBackup()
    {
        using var device = new Device();
        device.Run(() =>
        {
            // Only the backup exists here. Unlike a damaged file, a missing one means a fresh
            // store, so the result is 0 and not 7.
            Preferences.Set(Backup, Convert.ToBase64String(Image(Counted(7))));
            Preferences.Save();
        });
        device.Run(() => Assert.Equal(0, ZOrozodar.GetInt("APPSTART_TIMES")));
    }

    /// <summary>
    /// 3 becomes 4, inside the rating range of 4 to 7, and 7 becomes 8, just past it. The count
    /// stops at 100, and a stored 250 is brought down to 100.
    /// </summary>
    [Theory]
    [InlineData(3, 4, true)]
    [InlineData(7, 8, false)]
    [InlineData(100, 100, false)]
    [InlineData(250, 100, false)]
    public void EveryStartWithANetworkIsCounted(int stored, int counted, bool asksForRating)
    {
        using var device = new Device();
        device.Run(() => DataFolder.Write(File, Image(Counted(stored))));
        device.Play(game =>
        {
            game.Wait(2.5);
            Assert.Equal(counted, ZOrozodar.GetInt("APPSTART_TIMES"));
            Assert.Equal(asksForRating, QuessaRec.app_start_times is > 3 and <= 7);
        });
    }

    [Fact]
    public void WithoutANetworkTheStartIsNotCounted()
    {
        using var device = new Device { HasNetwork = false };
        // Waits longer than the 2.5 seconds after which the other tests find the start counted.
        device.Play(game => game.Wait(3));
        device.Run(() => Assert.Equal(0, ZOrozodar.GetInt("APPSTART_TIMES")));
    }
}
