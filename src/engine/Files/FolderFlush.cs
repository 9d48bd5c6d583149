using System.Runtime.InteropServices;

namespace Velmo.Engine;

/// <summary>
/// Waits until a folder's own list of names is on the disk. A rename changes the folder, not the file: a file flushed
/// and then renamed may still stand under its old name after a power cut, until the folder itself is flushed. Linux
/// and macOS flush a folder opened for reading; Windows has no such call for a folder, so there it is left out.
/// </summary>
static partial class FolderFlush
{
    const int O_RDONLY = 0;

    // The same number on Linux and macOS: the file system cannot flush a folder, which is then as good as it gets.
    const int EINVAL = 22;

    public static void Run(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        int handle = Open(folder, O_RDONLY);
        if (handle < 0) throw Failure("open", folder);
        try
        {
            if (Fsync(handle) != 0 && Marshal.GetLastPInvokeError() != EINVAL) throw Failure("flush", folder);
        }
        finally
        {
            Close(handle);
        }
    }

    static IOException Failure(string what, string folder)
    {
        int error = Marshal.GetLastPInvokeError();
        return new IOException($"Cannot {what} the folder {folder}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
