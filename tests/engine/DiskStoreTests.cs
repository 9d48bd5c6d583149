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
}
