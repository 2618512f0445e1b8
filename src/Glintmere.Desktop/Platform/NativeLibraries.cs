using System.Runtime.InteropServices;

namespace Glintmere.Desktop;

/// <summary>
/// The native libraries that the game brings for its window, its drawing and its text. Each is loaded as the start begins, so that
/// one that is missing or damaged stops it with its own name, rather than ending the program on whichever thread first meets it.
/// </summary>
internal static class NativeLibraries
{
    private static string Extension => OperatingSystem.IsWindows() ? ".dll" : OperatingSystem.IsMacOS() ? ".dylib" : ".so";

    private static string[] Files => [$"libSkiaSharp{Extension}", $"libHarfBuzzSharp{Extension}", Sdl.LibraryFile];

    /// <exception cref="StartupException">A library cannot be loaded; it names the file in the program's folder.</exception>
    public static void Load()
    {
        foreach (string file in Files)
        {
            if (!NativeLibrary.TryLoad(file, typeof(NativeLibraries).Assembly, null, out _))
            {
                string path = PathOf(file);
                throw new StartupException($"{path} is missing or damaged. Please install Glintmere again.", StartupFault.DamagedFile, path);
            }
        }
    }

    // Where the runtime looks for it in the program's folder: beside the program once published, in a folder of its system in a build.
    private static string PathOf(string file)
    {
        string program = Path.GetFullPath(AppContext.BaseDirectory);
        var folders = (AppContext.GetData("NATIVE_DLL_SEARCH_DIRECTORIES") as string ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(Path.GetFullPath)
            .Where(folder => folder.StartsWith(program, StringComparison.Ordinal))
            .DefaultIfEmpty(program)
            .Select(folder => Path.Join(folder, file))
            .ToList();
        return folders.FirstOrDefault(File.Exists) ?? folders[0];
    }
}
