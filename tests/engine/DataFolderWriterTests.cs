using System.Diagnostics;

namespace Velmo.Engine.Tests;

/// <summary>
/// The data folder's writer: the game's thread hands its saves over and goes on; they reach the disk on another thread, in
/// order; reads see them at once; a failure stops the writer and reaches the log; quitting and being put aside wait.
/// </summary>
public class DataFolderWriterTests
{
    /// <summary>Notes every change with the thread that made it; it can hold the writer up, be slow, or refuse a name.</summary>
    sealed class Journal(IFileStore disk) : IFileStore
    {
        public readonly ManualResetEventSlim Released = new(true);
        public readonly List<(string Change, int Thread)> Changes = [];
        public int DelayMs { get; init; }
        public string? Refused { get; init; }

        public string Folder => disk.Folder;
        public IEnumerable<string> List() => disk.List();
        public byte[]? Read(string name) => disk.Read(name);
        public void Write(string name, ReadOnlySpan<byte> content)
        {
            byte[] bytes = content.ToArray();
            Take($"write {name} {string.Join(",", bytes)}", () => disk.Write(name, bytes));
        }

        public void Move(string from, string to) => Take($"rename {to}", () => disk.Move(from, to));
        public void Delete(string name) => Take($"delete {name}", () => disk.Delete(name));
        public void FlushFolder() => Take("flush", disk.FlushFolder);

        void Take(string change, Action apply)
        {
            Released.Wait();
            Thread.Sleep(DelayMs);
            if (Refused != null && change.StartsWith($"write {Refused} ", StringComparison.Ordinal)) throw new IOException("The disk is full.");
            apply();
            lock (Changes) Changes.Add((change, Environment.CurrentManagedThreadId));
        }

        public string[] Written()
        {
            lock (Changes) return [.. Changes.Select(change => change.Change).Where(change => change.StartsWith("write", StringComparison.Ordinal))];
        }
    }

    static (Device, Func<Journal>) On(Func<IFileStore, Journal> make)
    {
        Journal? journal = null;
        var device = new Device { Disk = files => journal = make(files) };
        return (device, () => journal!);
    }

    static bool IsOnDisk(Device device, string name) => File.Exists(Path.Combine(device.Folder, name));

    [Fact]
    public void SavesReachTheDiskOnAnotherThreadInOrderAndReadsSeeThemAtOnce()
    {
        var (device, journal) = On(files => new Journal(files));
        using (device)
            device.Run(() =>
            {
                int game = Environment.CurrentManagedThreadId;
                DataFolder.Read("a");
                journal().Released.Reset();
                DataFolder.Write("a", [1]);
                DataFolder.WriteCopies("b_", "b", [2]);
                DataFolder.Publish(() =>
                {
                    DataFolder.Write("c", [3]);
                    DataFolder.Write("a", [4]);
                });
                DataFolder.Write("a", [5]);
                // The writer is held up on the disk: nothing is there, and the game reads what it handed over.
                Assert.False(IsOnDisk(device, "a"));
                Assert.Equal([[5], [2], [2], [3]], new[] { "a", "b_", "b", "c" }.Select(name => DataFolder.Read(name)!));
                journal().Released.Set();
                Assert.True(DataFolder.WaitUntilWritten());
                Assert.Equal([[5], [2], [2], [3]], new[] { "a", "b_", "b", "c" }.Select(name => File.ReadAllBytes(Path.Combine(device.Folder, name))));
                Assert.Equal(
                    [
                        "write a.new 1", "rename a", "flush",
                        // The twin's content is on the disk before the main file is renamed, and one flush serves both.
                        "write b_.new 2", "write b.new 2", "rename b_", "rename b", "flush",
                        "write c.new 3", "write a.new 4", "flush", "write publishing ", "flush", "rename c", "rename a", "flush", "delete publishing",
                        "write a.new 5", "rename a", "flush",
                    ],
                    journal().Changes.Select(change => change.Change));
                Assert.DoesNotContain(journal().Changes, change => change.Thread == game);
            });
    }

    /// <summary>A publication that holds no file, however it comes about, leaves the disk alone: no marker either.</summary>
    [Fact]
    public void APublicationOfNoFileWritesNothing()
    {
        var (device, journal) = On(files => new Journal(files));
        using (device)
            device.Run(() =>
            {
                DataFolder.Read("a");
                DataFolder.Publish(() => { });
                DataFolder.Publish(() => DataFolder.Publish(() => DataFolder.Read("a")));
                Assert.True(DataFolder.WaitUntilWritten());
                var writer = new FolderWriter(journal());
                writer.Hand(new OrderedDictionary<string, byte[]>());
                Assert.True(writer.WaitUntilWritten(release: true));
                Assert.Empty(journal().Changes);
            });
    }

    [Fact]
    public void ALaterSaveOfAFileTakesTheWaitingOnesPlaceButNeverAcrossAPublication()
    {
        var (device, journal) = On(files => new Journal(files));
        using (device)
            device.Run(() =>
            {
                DataFolder.Read("a");
                journal().Released.Reset();
                // The writer takes the first and is held inside it; the rest wait in its queue.
                DataFolder.Write("x", [0]);
                DataFolder.Write("a", [1]);
                DataFolder.WriteCopies("b_", "b", [1]);
                DataFolder.Write("a", [2]);
                DataFolder.WriteCopies("b_", "b", [2]);
                DataFolder.Publish(() => DataFolder.Write("c", [1]));
                DataFolder.Write("a", [3]);
                // Written together with another file, it is another kind of save and keeps its own place.
                DataFolder.Publish(() => DataFolder.Write("a", [4]));
                DataFolder.Write("a", [5]);
                DataFolder.Write("a", [6]);
                journal().Released.Set();
                DataFolder.WaitUntilWritten();
                Assert.Equal(
                    ["write x.new 0", "write a.new 2", "write b_.new 2", "write b.new 2", "write c.new 1", "write publishing ",
                        "write a.new 3", "write a.new 4", "write publishing ", "write a.new 6"],
                    journal().Written());
            });
    }

    [Fact]
    public void AFailedWriteStopsTheWriterAndReachesTheLogAtTheNextFrame()
    {
        var (device, journal) = On(files => new Journal(files) { Refused = "b.new" });
        device.ExpectsErrors = true;
        using (device)
            device.Run(game =>
            {
                // Held until all three are handed over: a writer that failed already would refuse "c" at once.
                DataFolder.Read("a");
                journal().Released.Reset();
                DataFolder.Write("a", [1]);
                DataFolder.Write("b", [2]);
                DataFolder.Write("c", [3]);
                journal().Released.Set();
                Assert.False(DataFolder.WaitUntilWritten());
                Assert.Empty(game.Errors);
                game.Frames(1);
                Assert.Equal(["The disk is full."], game.Errors);
                // Nothing after the failure was written, and what the game handed over still reads as it was.
                Assert.Equal(["write a.new 1"], journal().Written());
                Assert.False(IsOnDisk(device, "c"));
                Assert.Equal([3], DataFolder.Read("c"));
                Assert.Equal("The disk is full.", Assert.Throws<IOException>(() => DataFolder.Write("d", [4])).Message);
                Assert.Equal("The disk is full.", Assert.Throws<IOException>(() => DataFolder.Publish(() => DataFolder.Write("d", [4]))).Message);
                game.Frames(1);
                Assert.Single(game.Errors);
            });
    }

    [Fact]
    public void AFailureWithNoFrameLeftIsLoggedOnQuitting()
    {
        var (device, _) = On(files => new Journal(files) { Refused = "a.new", DelayMs = 50 });
        device.ExpectsErrors = true;
        using (device)
            device.Run(game =>
            {
                DataFolder.Write("a", [1]);
                Assert.Empty(game.Errors);
                App.Stop();
                Assert.Equal(["The disk is full."], game.Errors);
            });
    }

    /// <summary>Each change takes 30 ms, so a dozen of them are far from done when the game moves on.</summary>
    [Theory]
    [InlineData("quitting")]
    [InlineData("losing the focus")]
    [InlineData("being minimised")]
    public void QuittingAndBeingPutAsideWaitUntilEverySaveIsOnTheDisk(string moment)
    {
        var (device, journal) = On(files => new Journal(files) { DelayMs = 30 });
        using (device)
        {
            device.Run(() =>
            {
                DataFolder.Read("a");
                journal().Released.Reset();
                foreach (string name in new[] { "a", "b", "c", "d" }) DataFolder.Write(name, [1]);
                Assert.False(IsOnDisk(device, "d"));
                // From here the writer takes its 360 ms, whatever held up the game's thread before.
                journal().Released.Set();
                if (moment == "losing the focus") App.SetFocus(false);
                else if (moment == "being minimised") App.SetPaused(true);
                else return;
                Assert.True(IsOnDisk(device, "d"));
            });
            Assert.True(IsOnDisk(device, "d"));
        }
    }

    /// <summary>
    /// While the disk holds the writer up, publications and saves of other files wait only up to the bound; the next one
    /// holds the game's thread until the disk has taken enough, and then all of them reach it in order. A routine save
    /// of a file that waits already takes its place and is never held.
    /// </summary>
    [Fact]
    public async Task WhatWaitsForTheDiskIsBoundedAndTheGameWaitsBeyondIt()
    {
        string folder = Directory.CreateTempSubdirectory("velmo-").FullName;
        try
        {
            var journal = new Journal(new DiskStore(folder, flush: false));
            journal.Released.Reset();
            var writer = new FolderWriter(journal);
            byte[] megabyte = new byte[1 << 20];
            int handed = 0;
            // A thread of its own: the pool's may all be busy with the tests running beside this one.
            var game = Task.Factory.StartNew(() =>
            {
                for (int i = 0; i < 10; i++)
                {
                    megabyte[0] = (byte)i;
                    if (i % 2 == 0) writer.Hand(new() { [$"map{i}"] = [.. megabyte] });
                    else writer.Hand($"big{i}", null, megabyte);
                    Interlocked.Increment(ref handed);
                }
            }, TaskCreationOptions.LongRunning);
            // Eight megabytes and their names wait; the ninth is held, and stays held however long the game waits.
            int most = (int)(FolderWriter.MOST_BYTES_WAITING >> 20);
            for (var waited = Stopwatch.StartNew(); Volatile.Read(ref handed) < most && waited.Elapsed < TimeSpan.FromMinutes(1);) await Task.Delay(10);
            await Task.Delay(200);
            Assert.False(game.IsCompleted, "The game went on past the bound.");
            Assert.Equal(most, Volatile.Read(ref handed));
            for (int i = 0; i < 100; i++) writer.Hand("big7", null, [(byte)i]);
            Assert.Equal([99], writer.Waiting("big7"));

            journal.Released.Set();
            await game.WaitAsync(TimeSpan.FromSeconds(10));
            Assert.True(writer.WaitUntilWritten(release: true));
            Assert.Equal(
                ["map0", "big1", "map2", "big3", "map4", "big5", "map6", "big7", "map8", "big9"],
                journal.Written().Select(change => change.Split(' ')[1].Replace(".new", "")).Where(name => name != "publishing"));
            Assert.Equal([99], File.ReadAllBytes(Path.Combine(folder, "big7")));
            Assert.Equal(9, File.ReadAllBytes(Path.Combine(folder, "big9"))[0]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A writer whose thread cannot start has failed as on a failed write: every wait for it ends, later writes throw,
    /// and the failure reaches the game at its next frame.
    /// </summary>
    [Fact]
    public void AWriterWhoseThreadCannotStartFailsAndLeavesNoWaitHanging() => Bare.Run(game =>
    {
        var writer = new FolderWriter(new Journal(new DiskStore(Path.GetTempPath(), flush: false)))
        {
            StartThread = _ => throw new OutOfMemoryException("No thread for the writer."),
        };
        writer.Hand("a", null, [1]);
        var wait = Task.Run(() => writer.WaitUntilWritten(release: false));
        Assert.True(wait.Wait(TimeSpan.FromSeconds(5)), "The wait for the writer hangs.");
        Assert.False(wait.Result);
        Assert.Equal([1], writer.Waiting("a"));
        Assert.Throws<OutOfMemoryException>(() => writer.Hand("b", null, [2]));
        game.Frames(1);
        Assert.Equal(["No thread for the writer."], game.Errors);
    }, expectsErrors: true);
}
