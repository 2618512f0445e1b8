using System.Runtime.InteropServices;

namespace Glintmere.Runtime;

/// <summary>
/// Flushes a folder's list of names to the disk. A rename is durable only once its folder is, so a power cut right after a save
/// could otherwise bring back the file that it replaced. Windows makes a rename durable itself.
/// </summary>
internal static partial class FolderSync
{
    // O_RDONLY | O_NONBLOCK | O_CLOEXEC, so that a pipe put in the folder's place is not waited on.
    private static readonly int Flags = OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

    /// <summary>False when the folder could not be flushed; the rename stands all the same.</summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return true;

        int handle = Open(folder, Flags);
        if (handle < 0)
            return false;
        try
        {
            return Sync(handle) == 0;
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
