using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glintmere.Runtime;

/// <summary>
/// Opens a file to read without waiting. A named pipe in a file's place would hold an ordinary open until some program writes to
/// it, which may be never, and so stop the game; opened so, it reads as empty. Windows keeps its pipes out of folders.
/// </summary>
internal static partial class WaitlessOpen
{
    // O_RDONLY | O_NONBLOCK | O_CLOEXEC.
    private static readonly int Flags = OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

    public static FileStream Read(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);

        int handle = Open(path, Flags);
        if (handle < 0)
            throw new IOException($"{path} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");
        return new FileStream(new SafeFileHandle(handle, ownsHandle: true), FileAccess.Read, bufferSize: 1);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);
}
