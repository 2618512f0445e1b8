using System.Runtime.InteropServices;

namespace Glintmere.Runtime;

/// <summary>
/// Flushes a folder's list of names to the disk. A rename is durable only once its folder is, so a power cut right after a save
/// could otherwise bring back the file that it replaced. Windows makes a rename durable itself.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>False when the folder could not be flushed; the rename stands all the same.</summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return true;

        int handle = Open(folder, ReadOnly);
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
