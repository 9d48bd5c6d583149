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
/// <para>
/// A flush that a signal interrupted has done nothing wrong and is simply asked again, as often as it is interrupted: a
/// network or user-space file system can answer so at any time. One that the system calls busy is asked a few times
/// more, a little later each time, and then counts as failed. On macOS a plain fsync leaves the content in the drive's
/// own cache, which a power cut loses; there the drive is told to write its cache out as well.
/// </para>
/// </remarks>
static partial class DiskFlush
{
    const int O_RDONLY = 0;

    // The same numbers on Linux and macOS: a signal came first; the file system cannot flush this file or folder, which
    // is then as good as it gets.
    const int EINTR = 4, EINVAL = 22;

    // Busy, try again later: the one of these numbers that differs between the two.
    static readonly int EAGAIN = OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>How many times in all a flush that the system calls busy is asked before it counts as failed.</summary>
    internal const int MOST_BUSY_TRIES = 5;

    static bool IsPosix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>The system's flush of an open file: 0, or -1 with the error number left as the last one of the system.</summary>
    public delegate int Call(SafeFileHandle file);

    /// <summary>Flushes an open file through <paramref name="flush"/>, which only a test replaces.</summary>
    public static void File(SafeFileHandle file, string path, Call flush)
    {
        if (!IsPosix)
        {
            RandomAccess.FlushToDisk(file);
            return;
        }
        int busy = 0;
        while (flush(file) != 0 && AsksAgain(ref busy, "file", path)) { }
    }

    public static void Folder(string folder)
    {
        if (!IsPosix) return;
        int handle;
        while ((handle = Open(folder, O_RDONLY)) < 0 && Marshal.GetLastPInvokeError() == EINTR) { }
        if (handle < 0) throw Failure("open", "folder", folder, Marshal.GetLastPInvokeError());
        try
        {
            int busy = 0;
            while (Strongest(handle) != 0 && AsksAgain(ref busy, "folder", folder)) { }
        }
        finally
        {
            Close(handle);
        }
    }

    /// <summary>
    /// After a flush that answered -1: true to ask it again, false when the file system cannot flush here, which counts
    /// as flushed. Any other answer is a failure, thrown.
    /// </summary>
    static bool AsksAgain(ref int busy, string kind, string path)
    {
        int error = Marshal.GetLastPInvokeError();
        if (error == EINTR) return true;
        if (error == EINVAL) return false;
        if (error == EAGAIN && ++busy < MOST_BUSY_TRIES)
        {
            // 10, 20, 30 and 40 ms: a tenth of a second in all, on the writer's own thread.
            Thread.Sleep(10 * busy);
            return true;
        }
        throw Failure("flush", kind, path, error);
    }

    /// <summary>The strongest flush that the system has of a file, holding its handle open meanwhile.</summary>
    public static int Strongest(SafeFileHandle file)
    {
        bool isHeld = false;
        file.DangerousAddRef(ref isHeld);
        try
        {
            return Strongest((int)file.DangerousGetHandle());
        }
        finally
        {
            if (isHeld) file.DangerousRelease();
        }
    }

    // macOS: the command of fcntl that flushes as fsync does and then has the drive write out its own cache.
    const int F_FULLFSYNC = 51;

    // macOS: answers of a file system that has no such command (a network folder, a FAT stick): it gets fsync instead.
    const int ENOTTY = 25, ENOTSUP = 45, EOPNOTSUPP = 102;

    static int Strongest(int handle)
    {
        if (OperatingSystem.IsMacOS())
        {
            if (FullFsync(handle, F_FULLFSYNC) == 0) return 0;
            // Interrupted, busy or failed: the caller's checks hear it as from fsync.
            if (Marshal.GetLastPInvokeError() is not (EINVAL or ENOTTY or ENOTSUP or EOPNOTSUPP)) return -1;
        }
        return Fsync(handle);
    }

    static IOException Failure(string what, string kind, string path, int error) =>
        new($"Cannot {what} the {kind} {path}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int handle);

    // fcntl is variadic: a third argument may follow the command, and this command reads none. So none is given; the
    // handle and the command are fixed arguments, passed alike whether the callee is variadic or not.
    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int FullFsync(int handle, int command);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
