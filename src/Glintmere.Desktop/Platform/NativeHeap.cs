using System.Runtime.InteropServices;

namespace Glintmere.Desktop;

/// <summary>
/// The C library's heap on Linux. By default it gives each busy thread an arena of its own, keeps what the rasterising threads
/// freed in theirs for later use, and, once a large block has been freed, serves blocks up to 32 MB from the heap and keeps
/// twice that free before it gives any back.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaLimit = -8;

    // Blocks above this get pages of their own, which go back when they are freed; the layers of the art's filters are larger.
    private const int LargeBlock = 256 << 10;

    private const int KeptFree = 1 << 20;

    /// <summary>
    /// Lets all threads share two arenas, maps large blocks apart so that freeing them gives them back, and gives back the top of
    /// the heap once a megabyte of it is free. Call it before the other threads start.
    /// </summary>
    public static void KeepSmall() => Call(() =>
    {
        Options(ArenaLimit, 2);
        Options(MmapThreshold, LargeBlock);
        Options(TrimThreshold, KeptFree);
    });

    /// <summary>Gives the free pages back to the system, on another thread, since it walks the whole heap.</summary>
    public static void GiveBack() => Task.Run(() => Call(() => Trim(0)));

    private static void Call(Action function)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            function();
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
