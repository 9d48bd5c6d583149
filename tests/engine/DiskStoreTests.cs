using System.Runtime.InteropServices;

namespace Velmo.Engine.Tests;

public class DiskStoreTests
{
    /// <summary>The folder is really opened to be flushed: a folder that has gone cannot be, where the system flushes folders.</summary>
    [Fact]
    public void AFolderIsFlushedAfterARenameAndAFolderThatHasGoneCannotBe()
    {
        string folder = Directory.CreateTempSubdirectory("velmo-").FullName;
        var disk = new DiskStore(folder);
        disk.Write("a.new", [1, 2, 3]);
        disk.Move("a.new", "a");
        disk.FlushFolder();
        Assert.Equal([1, 2, 3], disk.Read("a"));

        Directory.Delete(folder, recursive: true);
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) Assert.Throws<IOException>(disk.FlushFolder);
        else disk.FlushFolder();
        // A folder that need not survive a power cut is not flushed at all.
        new DiskStore(folder, flush: false).FlushFolder();
    }

    const int Always = int.MaxValue;

    /// <summary>
    /// A file whose flush the system refuses (28, the disk is full; 5, it failed) stops the writer: the file is not moved
    /// over the good one, nothing handed over later reaches the disk, and the failure reaches the game at its next frame.
    /// A file system that cannot flush at all (22) counts as flushed. A flush interrupted by a signal (4) is asked again
    /// however often that happens; one that the system calls busy (11) is asked again up to a bound, and then fails.
    /// </summary>
    [Theory]
    [InlineData(28, Always, "No space left on device")]
    [InlineData(5, Always, "Input/output error")]
    [InlineData(22, Always, null)]
    [InlineData(4, 1, null)]
    [InlineData(4, 1000, null)]
    [InlineData(11, 1, null)]
    [InlineData(11, DiskFlush.MOST_BUSY_TRIES - 1, null)]
    [InlineData(11, DiskFlush.MOST_BUSY_TRIES, "Resource temporarily unavailable")]
    public void AFlushThatTheSystemRefusesStopsTheWriterAndReachesTheGame(int error, int refusals, string? message)
    {
        if (!OperatingSystem.IsLinux()) return;
        bool isRefusing = false;
        // The refusing flush waits until both files are handed over; else the writer may fail before the second is, which
        // would then throw at once instead of waiting in the queue behind the failure.
        using var handed = new ManualResetEventSlim();
        int Flush(Microsoft.Win32.SafeHandles.SafeFileHandle file)
        {
            if (!isRefusing || refusals == 0) return DiskFlush.Strongest(file);
            Assert.True(handed.Wait(TimeSpan.FromMinutes(1)), "The files were never handed over.");
            refusals--;
            Marshal.SetLastPInvokeError(error);
            return -1;
        }
        using var device = new Device { Disk = files => new DiskStore(files.Folder) { FlushFile = Flush }, ExpectsErrors = message != null };
        device.Run(game =>
        {
            DataFolder.Write("a", [1]);
            Assert.True(DataFolder.WaitUntilWritten());
            isRefusing = true;
            DataFolder.Write("a", [2]);
            DataFolder.Write("b", [3]);
            handed.Set();
            Assert.Equal(message == null, DataFolder.WaitUntilWritten());
            game.Frames(1);
            if (message == null)
            {
                Assert.Empty(game.Errors);
                Assert.Equal([2], File.ReadAllBytes(Path.Combine(device.Folder, "a")));
                Assert.Equal([3], File.ReadAllBytes(Path.Combine(device.Folder, "b")));
                return;
            }
            string failure = Assert.Single(game.Errors);
            Assert.Equal($"Cannot flush the file {Path.Combine(device.Folder, "a.new")}: {message}", failure);
            Assert.Equal([1], File.ReadAllBytes(Path.Combine(device.Folder, "a")));
            Assert.False(File.Exists(Path.Combine(device.Folder, "b")));
            Assert.Equal(message, Assert.Throws<IOException>(() => DataFolder.Write("c", [4])).Message.Split(": ")[^1]);
        });
    }
}
