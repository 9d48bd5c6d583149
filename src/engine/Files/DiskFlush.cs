using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velmo.Engine;

/// <summary>
/// Waits until a file's content, or a folder's own list of names, is on the disk, and throws when the system says it
/// could not be. The runtime's own flush of a file returns normally on Linux when the system refuses it (a full disk,
/// a failing one), so on Linux and macOS both are asked of the system here and its answer is checked.
/// </summary>
/// <remarks>
/// A rename changes the folder, not the file: a file flushed and then renamed may still stand under its old name after
/// a power cut, until the folder itself is flushed. Linux and macOS flush a folder opened for reading; Windows has no
/// such call for a folder, so there it is left out, and a file is flushed by the runtime.
/// </remarks>
static partial class DiskFlush
{
    const int O_RDONLY = 0;

    // The same number on Linux and macOS: the file system cannot flush this file or folder, which is then as good as it
    // gets.
    const int EINVAL = 22;

    static bool IsPosix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>The system's flush of an open file: 0, or -1 with the error number left as the last one of the system.</summary>
    public delegate int Call(SafeFileHandle file);

    /// <summary>Flushes an open file through <paramref name="fsync"/>, which only a test replaces.</summary>
    public static void File(SafeFileHandle file, string path, Call fsync)
    {
        if (!IsPosix)
        {
            RandomAccess.FlushToDisk(file);
            return;
        }
        if (fsync(file) != 0 && Marshal.GetLastPInvokeError() != EINVAL) throw Failure("flush", "file", path);
    }

    public static void Folder(string folder)
    {
        if (!IsPosix) return;
        int handle = Open(folder, O_RDONLY);
        if (handle < 0) throw Failure("open", "folder", folder);
        try
        {
            if (Fsync(handle) != 0 && Marshal.GetLastPInvokeError() != EINVAL) throw Failure("flush", "folder", folder);
        }
        finally
        {
            Close(handle);
        }
    }

    /// <summary>The system's own flush of a file, holding its handle open meanwhile.</summary>
    public static int Fsync(SafeFileHandle file)
    {
        bool isHeld = false;
        file.DangerousAddRef(ref isHeld);
        try
        {
            return Fsync((int)file.DangerousGetHandle());
        }
        finally
        {
            if (isHeld) file.DangerousRelease();
        }
    }

    static IOException Failure(string what, string kind, string path)
    {
        int error = Marshal.GetLastPInvokeError();
        return new IOException($"Cannot {what} the {kind} {path}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
