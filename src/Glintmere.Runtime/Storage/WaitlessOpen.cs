using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glintmere.Runtime;

/// <summary>
/// Opens a file without waiting. A named pipe in a file's place would hold an ordinary open until some other program opens its other
/// end, which may be never, and so stop whatever opened it: the game's thread, or the disk's and every write behind it. Opened so,
/// a pipe reads as empty, and one that is to be written is refused by name. Windows keeps its pipes out of folders.
/// </summary>
public static partial class WaitlessOpen
{
    private static readonly bool IsMac = OperatingSystem.IsMacOS();

    private static readonly int ReadOnly = 0, WriteOnly = 1;
    private static readonly int Truncate = IsMac ? 0x400 : 0x200;
    private static readonly int NonBlocking = IsMac ? 0x4 : 0x800;
    private static readonly int CloseOnExec = IsMac ? 0x1000000 : 0x80000;

    // ENOENT: nothing there. ENXIO: a pipe that nobody reads, opened to be written without waiting. EACCES and EPERM: a refusal.
    private const int Missing = 2, NoReader = 6;
    private static readonly int[] Refused = [1, 13];

    // flock's LOCK_EX | LOCK_NB: the file for this process alone, refused at once where another holds it.
    private const int OnlyHere = 2 | 4;

    public static FileStream Read(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);

        return new FileStream(Open(path, ReadOnly), FileAccess.Read, bufferSize: 1);
    }

    /// <summary>Opens a file to be written from its start, or at its end, made as needed.</summary>
    /// <exception cref="WriteFailure">Something that is not a file stands at <paramref name="path"/>.</exception>
    public static FileStream Write(string path, bool append = false)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, append ? FileMode.Append : FileMode.Create, FileAccess.Write);

        var file = new FileStream(Open(path, WriteOnly | (append ? 0 : Truncate), () => File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write)), FileAccess.Write);
        Refuse(file, path);
        if (append)
            file.Seek(0, SeekOrigin.End);
        return file;
    }

    /// <summary>
    /// Opens, making it as needed, a file that only this process may hold open, as a second copy of the game on the same folder
    /// finds.
    /// </summary>
    /// <exception cref="IOException">Another process holds it.</exception>
    /// <exception cref="WriteFailure">Something that is not a file stands at <paramref name="path"/>.</exception>
    public static FileStream Claim(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

        var file = new FileStream(Open(path, ReadOnly, () => File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None)), FileAccess.Read, bufferSize: 1);
        Refuse(file, path);
        if (Lock(file.SafeFileHandle, OnlyHere) != 0)
        {
            file.Dispose();
            throw new IOException($"{path} is held by another process: {Marshal.GetLastPInvokeErrorMessage()}");
        }

        return file;
    }

    /// <summary>
    /// Opens what stands at <paramref name="path"/> without waiting; a missing file is made by <paramref name="make"/>, in the
    /// runtime, which meets no pipe in a file that it makes. The system's open takes the mode of a new file as a variadic
    /// argument, which a call from here may not hand over as the system expects.
    /// </summary>
    private static SafeFileHandle Open(string path, int flags, Func<SafeFileHandle>? make = null)
    {
        int handle = SystemOpen(path, flags | NonBlocking | CloseOnExec);
        if (handle >= 0)
            return new SafeFileHandle(handle, ownsHandle: true);

        int error = Marshal.GetLastPInvokeError();
        string message = $"{path} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}";
        if (error == Missing && make != null)
            return make();
        if (error == NoReader)
            throw NotAFile(path);
        throw Refused.Contains(error) ? new UnauthorizedAccessException(message) : new IOException(message, error);
    }

    /// <summary>A file tells where it is in it, and a pipe, a socket or a terminal does not; only a file is written.</summary>
    private static void Refuse(FileStream opened, string path)
    {
        if (opened.CanSeek)
            return;
        opened.Dispose();
        throw NotAFile(path);
    }

    private static WriteFailure NotAFile(string path) => new(WriteFault.NotAFile, $"{path} is not a file.", path: path);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int SystemOpen(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle handle, int operation);
}
