using VelmoW.State;

namespace Velmo.Game.Tests;

/// <summary>
/// A rename reaches the disk only with its folder. So that a power cut leaves the old files or the new ones, never
/// neither, every save and every publication flushes the folder after its renames; a publication flushes it before
/// and after its marker as well, and the next start after its own renames, before the marker goes.
/// </summary>
public class FolderFlushTests
{
    /// <summary>Notes the changes of the disk and the flushes of its folder, in order.</summary>
    sealed class Watch(IFileStore disk) : IFileStore
    {
        public List<string> Steps { get; } = [];
        public string Folder => disk.Folder;
        public IEnumerable<string> List() => disk.List();
        public byte[]? Read(string name) => disk.Read(name);

        public void Write(string name, ReadOnlySpan<byte> content)
        {
            Steps.Add($"write {name}");
            disk.Write(name, content);
        }

        public void Move(string from, string to)
        {
            Steps.Add($"rename {to}");
            disk.Move(from, to);
        }

        public void Delete(string name)
        {
            Steps.Add($"delete {name}");
            disk.Delete(name);
        }

        public void FlushFolder()
        {
            Steps.Add("flush");
            disk.FlushFolder();
        }
    }

    [Fact]
    public void EveryRenameAndEveryMarkerIsFlushedBeforeTheGameGoesOn()
    {
        using var device = Saves.AfterTutorial(() => (BaseInfoManager.coin, BaseInfoManager.prayer) = (1e6, 1e6));
        // A publication cut short after its marker, for the start to finish.
        File.Copy(device.PathOf("wk.bytes"), device.PathOf("wk.bytes.new"));
        File.WriteAllBytes(device.PathOf("publishing"), []);
        Watch? watch = null;
        device.Disk = files => watch = new Watch(files);
        device.Play(game => PlayerAction.TapTheTorii(game).Tap("levelUpBtn").Frames(5));

        var steps = watch!.Steps;
        Assert.Equal(["rename wk.bytes", "flush", "delete publishing"], steps[..3]);
        int marker = steps.IndexOf("write publishing");
        Assert.True(marker > 0 && steps[marker - 1] == "flush", $"The staged files are not flushed before the marker, in:\n{string.Join("\n", steps)}");
        for (int i = 0; i < steps.Count; i++)
        {
            bool isRename = steps[i].StartsWith("rename ", StringComparison.Ordinal);
            if (!isRename && steps[i] != "write publishing") continue;
            // A run of renames may share one flush.
            string? next = steps.Skip(i + 1).SkipWhile(step => isRename && step.StartsWith("rename ", StringComparison.Ordinal)).FirstOrDefault();
            Assert.True(next == "flush", $"After \"{steps[i]}\" comes \"{next}\", in:\n{string.Join("\n", steps)}");
        }
    }

    /// <summary>
    /// A save file and its twin: both contents on the disk, the twin's first, before the two renames, and one flush of the
    /// folder for the pair.
    /// </summary>
    [Fact]
    public void ASaveFileAndItsTwinShareOneFolderFlush()
    {
        using var device = Saves.AfterTutorial();
        Watch? watch = null;
        device.Disk = files => watch = new Watch(files);
        device.Play(game =>
        {
            game.AwaitWrites();
            int before = watch!.Steps.Count;
            BaseInfoManager.AddCoin(1);
            BaseInfoManager.CheckAndSave();
            game.AwaitWrites();
            Assert.Equal(["write bi_.bytes.new", "write bi.bytes.new", "rename bi_.bytes", "rename bi.bytes", "flush"], watch.Steps[before..]);
        });
    }
}
