using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Glintmere.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which the system starts without a console, so that nothing a terminal user asked
/// for, such as the options or why one was refused, would reach the terminal. This lends it the console of the program that
/// started it, if there is one. Output that was redirected to a file or a pipe stays there.
/// </summary>
internal static partial class ParentConsole
{
    private const uint OfParentProcess = uint.MaxValue;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint GenericWrite = 0x40000000, GenericRead = 0x80000000;
    private const uint ShareWrite = 2;
    private const uint OpenExisting = 3;

    /// <summary>Call it before anything is written. Elsewhere than on Windows, and from a desktop start, it does nothing.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
            return;

        bool hasOutput = Usable(GetStdHandle(StandardOutput)), hasError = Usable(GetStdHandle(StandardError));
        if ((hasOutput && hasError) || !AttachConsole(OfParentProcess))
            return;

        // Writing through the console's own call, in UTF-16, shows every language's letters whatever code page the terminal has.
        var console = CreateFileW("CONOUT$", GenericRead | GenericWrite, ShareWrite, 0, OpenExisting, 0, 0);
        if (console.IsInvalid)
            return;

        var writer = TextWriter.Synchronized(new ConsoleWriter(console));
        if (!hasOutput)
            Console.SetOut(writer);
        if (!hasError)
            Console.SetError(writer);
    }

    private static bool Usable(nint handle) => handle != 0 && handle != -1;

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
