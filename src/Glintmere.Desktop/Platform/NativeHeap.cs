using System.Runtime.InteropServices;

namespace Glintmere.Desktop;

/// <summary>
/// The C library's heap on Linux. By default it gives each busy thread an arena of its own, and keeps what the
/// rasterising threads freed in theirs for later use.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaLimit = -8;

    /// <summary>Lets all threads share two arenas. Call it before the other threads start.</summary>
    public static void ShareArenas() => Call(() => Options(ArenaLimit, 2));

    /// <summary>Gives the free pages back to the system, on another thread, since it walks the whole heap.</summary>
    public static void GiveBack() => Task.Run(() => Call(() => Trim(0)));

    private static void Call(Func<int> function)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = function();
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has no such calls.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Options(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
