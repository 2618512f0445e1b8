using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Glintmere.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which the system starts without a console, so that nothing a terminal user asked
/// for, such as the options or why one was refused, would reach the terminal. This lends it the console of the program that
/// started it, if there is one. Output that was redirected to a file or a pipe stays there, in UTF-8.
/// </summary>
internal static partial class ParentConsole
{
    private const uint OfParentProcess = uint.MaxValue;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint GenericWrite = 0x40000000, GenericRead = 0x80000000;
    private const uint ShareWrite = 2;
    private const uint OpenExisting = 3;
    private const uint UnknownType = 0;
    private const int AlreadyAttached = 5;

    private static bool attached;

    /// <summary>Call it before anything is written. Elsewhere than on Windows, and from a desktop start, it does nothing.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows() || attached)
            return;
        attached = true;

        // A line in the system's one-byte code page would lose every letter that it lacks; a file or a pipe takes them all in UTF-8.
        bool toOutput = Redirected(GetStdHandle(StandardOutput)), toError = Redirected(GetStdHandle(StandardError));
        if (toOutput)
            Console.SetOut(TextWriter.Synchronized(new StreamWriter(Console.OpenStandardOutput(), new UTF8Encoding(false)) { AutoFlush = true }));
        if (toError)
            Console.SetError(TextWriter.Synchronized(new StreamWriter(Console.OpenStandardError(), new UTF8Encoding(false)) { AutoFlush = true }));
        // A program that the system has already given a console is refused another, and writes to the one that it has.
        if ((toOutput && toError) || (!AttachConsole(OfParentProcess) && Marshal.GetLastPInvokeError() != AlreadyAttached))
            return;

        // Writing through the console's own call, in UTF-16, shows every language's letters whatever code page the terminal has.
        var console = CreateFileW("CONOUT$", GenericRead | GenericWrite, ShareWrite, 0, OpenExisting, 0, 0);
        if (console.IsInvalid)
            return;

        var writer = TextWriter.Synchronized(new ConsoleWriter(console));
        if (!toOutput)
            Console.SetOut(writer);
        if (!toError)
            Console.SetError(writer);
    }

    /// <summary>
    /// Whether the handle leads to a file, a pipe or a device other than a console. A parent may hand down its console's own handles,
    /// which a program without that console cannot write to; those lines go through the console once it is lent.
    /// </summary>
    private static bool Redirected(nint handle) =>
        handle != 0 && handle != -1 && GetFileType(handle) != UnknownType && !GetConsoleMode(handle, out _);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetConsoleMode(nint handle, out uint mode);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle CreateFileW(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static unsafe partial bool WriteConsoleW(SafeFileHandle console, char* text, int length, out int written, nint reserved);

    private sealed class ConsoleWriter(SafeFileHandle console) : TextWriter
    {
        public override Encoding Encoding => Encoding.Unicode;

        public override void Write(char value) => Write([value]);

        public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

        public override void Write(string? value) => Write(value.AsSpan());

        public override unsafe void Write(ReadOnlySpan<char> text)
        {
            fixed (char* start = text)
            {
                for (int done = 0; done < text.Length;)
                {
                    if (!WriteConsoleW(console, start + done, text.Length - done, out int written, 0) || written == 0)
                        return;
                    done += written;
                }
            }
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                console.Dispose();
            base.Dispose(disposing);
        }
    }
}
