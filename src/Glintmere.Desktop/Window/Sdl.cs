using System.Runtime.InteropServices;
using System.Text;

namespace Glintmere.Desktop;

/// <summary>
/// The few calls of SDL that MonoGame does not offer, on the copy of the library that it ships, found without MonoGame itself so
/// that a box can still say that its library is damaged.
/// </summary>
internal static unsafe class Sdl
{
    private const uint Video = 0x20;

    private static nint library;

    /// <summary>The file of the library, as the program's folder holds it.</summary>
    public static string LibraryFile =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>On Linux, without any of these there is no display to reach.</summary>
    public static readonly string[] DisplayVariables = ["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"];

    /// <summary>Opens the screen and gives the part of the desktop that a window may cover.</summary>
    public static ScreenSize OpenDesktop()
    {
        // Without any of these, SDL's try at Wayland prints a complaint of its own before it fails.
        if (OperatingSystem.IsLinux() && DisplayVariables.All(name => Environment.GetEnvironmentVariable(name) is null or ""))
            throw NoDisplay();

        // Without this, the click that brings the window to the front is lost.
        fixed (byte* hint = "SDL_MOUSE_FOCUS_CLICKTHROUGH"u8, on = "1"u8)
            ((delegate* unmanaged[Cdecl]<byte*, byte*, int>)Find("SDL_SetHint"))(hint, on);

        bool opened = ((delegate* unmanaged[Cdecl]<uint, int>)Find("SDL_Init"))(Video) == 0;
        string? driver = Marshal.PtrToStringUTF8(((delegate* unmanaged[Cdecl]<nint>)Find("SDL_GetCurrentVideoDriver"))());
        int* bounds = stackalloc int[4];
        if (!opened || driver is "offscreen" or "dummy" or "evdev" || ((delegate* unmanaged[Cdecl]<int, int*, int>)Find("SDL_GetDisplayUsableBounds"))(0, bounds) != 0)
            throw NoDisplay();
        return new ScreenSize(bounds[2], bounds[3]);
    }

    /// <summary>
    /// Loads the display's OpenGL library, which the window draws with, and gives SDL's reason where there is none: no library, or
    /// a display that offers no OpenGL, such as an X server without GLX. Without this, the window would go on to draw with calls
    /// that were never found. Call it once the desktop is open.
    /// </summary>
    public static string? OpenGlRefusal() =>
        ((delegate* unmanaged[Cdecl]<byte*, int>)Find("SDL_GL_LoadLibrary"))(null) == 0 ? null : LastError();

    /// <summary>SDL's own words for what failed last, for the log.</summary>
    public static string LastError() => Marshal.PtrToStringUTF8(((delegate* unmanaged[Cdecl]<nint>)Find("SDL_GetError"))()) is { Length: > 0 } error
        ? error
        : "SDL gives no reason";

    /// <summary>
    /// How many of the desktop's pixels a point of its interface takes, such as 1.5 at a display scale of 150 %. Windows gives a program
    /// that declares itself aware of it the real pixels; elsewhere the window's frame is measured as it is, and the scale is 1.
    /// </summary>
    public static float DisplayScale()
    {
        const float Unscaled = 96;
        float vertical;
        if (!OperatingSystem.IsWindows() || ((delegate* unmanaged[Cdecl]<int, float*, float*, float*, int>)Find("SDL_GetDisplayDPI"))(0, null, null, &vertical) != 0)
            return 1;
        return Math.Max(1, vertical / Unscaled);
    }

    /// <summary>The user's first language, such as "de-AT". The process itself runs under the invariant culture.</summary>
    public static string PreferredLocale()
    {
        nint* locales = ((delegate* unmanaged[Cdecl]<nint*>)Find("SDL_GetPreferredLocales"))();
        if (locales == null)
            return "en-US";

        string? language = Marshal.PtrToStringUTF8(locales[0]), country = Marshal.PtrToStringUTF8(locales[1]);
        ((delegate* unmanaged[Cdecl]<void*, void>)Find("SDL_free"))(locales);
        return language is null or "C" or "POSIX" ? "en-US" : country == null ? language : $"{language}-{country}";
    }

    public static void Watch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watcher) =>
        ((delegate* unmanaged[Cdecl]<void*, nint, void>)Find("SDL_AddEventWatch"))(watcher, 0);

    /// <summary>Takes RGBA pixels.</summary>
    public static void SetIcon(nint window, byte[] pixels, int side)
    {
        fixed (byte* first = pixels)
        {
            nint surface = ((delegate* unmanaged[Cdecl]<byte*, int, int, int, int, uint, uint, uint, uint, nint>)Find("SDL_CreateRGBSurfaceFrom"))(
                first, side, side, 32, side * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            ((delegate* unmanaged[Cdecl]<nint, nint, void>)Find("SDL_SetWindowIcon"))(window, surface);
            ((delegate* unmanaged[Cdecl]<nint, void>)Find("SDL_FreeSurface"))(surface);
        }
    }

    /// <summary>Shows a line in a window of its own with one button, and returns once it is closed; false when no window could be shown.</summary>
    public static bool ShowError(string title, string message)
    {
        const uint Error = 0x10;
        fixed (byte* heading = Encoding.UTF8.GetBytes(title + "\0"), text = Encoding.UTF8.GetBytes(message + "\0"))
            return ((delegate* unmanaged[Cdecl]<uint, byte*, byte*, nint, int>)Find("SDL_ShowSimpleMessageBox"))(Error, heading, text, 0) == 0;
    }

    private static StartupException NoDisplay() => new("There is no display to open a window on.", StartupFault.NoDisplay);

    // Loaded on first use, so that reading the display variables cannot fail on a missing library.
    private static nint Find(string name) =>
        NativeLibrary.GetExport(library != 0 ? library : library = NativeLibrary.Load(LibraryFile, typeof(Sdl).Assembly, null), name);
}
