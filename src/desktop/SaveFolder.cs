using VelmoW.Core;

namespace Velmo.Desktop;

/// <summary>Where the saves lie, and the lock that keeps a second copy of the game out of them.</summary>
static class SaveFolder
{
    /// <summary>AppData\Local on Windows, Library/Application Support on macOS, the XDG data folder elsewhere.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velmo");

    /// <summary>The system lets go of the lock when the process ends, so a crash leaves nothing to clean up.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(folder, failure);
        }
        try
        {
            return new FileStream(Path.Combine(folder, "velmo.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw CannotWrite(folder, failure);
        }
        catch (IOException)
        {
            throw new LaunchException($"another copy of the game is using the data folder {folder}")
            {
                Refused = RefusedStart.SECOND_COPY,
                Folder = folder,
            };
        }
    }

    static LaunchException CannotWrite(string folder, Exception failure) =>
        new($"cannot write to the data folder {folder}: {failure.Message}")
        {
            Refused = RefusedStart.CANNOT_WRITE,
            Folder = folder,
            // The folder stands above the system's words, which need not name it again.
            Detail = failure.Message.Replace(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, ""),
        };
}
