using System.Runtime.InteropServices;

namespace Velmo.Engine.Tests;

/// <summary>A disk that is full is told apart from one that fails, from the system's own error numbers.</summary>
public class DiskFullTests
{
    [Fact]
    public void TheRuntimesOwnFailureOfAFullDeviceIsAFullDisk()
    {
        if (!OperatingSystem.IsLinux()) return;
        var full = Assert.ThrowsAny<IOException>(() => File.WriteAllBytes("/dev/full", [1]));
        Assert.True(DataFolder.IsDiskFull(full), $"{full.Message} ({full.HResult})");
        var missing = Assert.ThrowsAny<IOException>(() => File.WriteAllBytes("/nonexistent-folder/a", [1]));
        Assert.False(DataFolder.IsDiskFull(missing));
    }

    /// <summary>The writer's failure is kept for the game, which reads from it what refused the save.</summary>
    [Theory]
    [InlineData(28, true)]
    [InlineData(5, false)]
    public void TheFailureThatStoppedTheWriterSaysWhetherTheDiskIsFull(int error, bool isFull)
    {
        if (!OperatingSystem.IsLinux()) return;
        bool isRefusing = false;
        int Flush(Microsoft.Win32.SafeHandles.SafeFileHandle file)
        {
            if (!isRefusing) return DiskFlush.Strongest(file);
            Marshal.SetLastPInvokeError(error);
            return -1;
        }
        using var device = new Device { Disk = files => new DiskStore(files.Folder) { FlushFile = Flush }, ExpectsErrors = true };
        device.Run(game =>
        {
            DataFolder.Write("a", [1]);
            Assert.True(DataFolder.WaitUntilWritten());
            Assert.Null(DataFolder.Failure);
            isRefusing = true;
            DataFolder.Write("a", [2]);
            Assert.False(DataFolder.WaitUntilWritten());
            Assert.Equal(isFull, DataFolder.IsDiskFull(DataFolder.Failure!));
        });
    }
}
