using System.Reflection;
using System.Runtime.CompilerServices;
using Glintmere.Desktop;

// Only what this program's own library holds is named here, so that a library beside it that is missing or damaged, which the
// runtime finds only once a method that uses it is compiled, still reaches a handler: the catch below on the main thread, and the
// handler of unhandled exceptions on the threads that prepare the pictures and the sound.
var gate = new Lock();
bool told = false;
AppDomain.CurrentDomain.UnhandledException += (_, fault) =>
{
    if (fault.ExceptionObject is Exception failure && OwnLibrary(failure) is { } path)
    {
        TellDamagedOnce(path);
        Environment.Exit(2);
    }
};
try
{
    return Start(args);
}
catch (Exception failure) when (OwnLibrary(failure) is { } path)
{
    TellDamagedOnce(path);
    return 2;
}

// Threads that meet the same library at once show one box.
void TellDamagedOnce(string path)
{
    lock (gate)
    {
        if (told)
            return;
        told = true;
        ParentConsole.Attach();
        FailureNotice.Tell(Damaged(path, args), Console.Error, Environment.GetEnvironmentVariable, ShowInWindow);
    }
}

[MethodImpl(MethodImplOptions.NoInlining)]
static int Start(string[] args)
{
    try
    {
        var line = new CommandLine(args);
        if (line.Flag("--help"))
        {
            ParentConsole.Attach();
            Console.WriteLine(DesktopOptions.Usage);
        }
        else
            DesktopHost.Run(DesktopOptions.Parse(line));
        return 0;
    }
    catch (StartupException problem)
    {
        ParentConsole.Attach();
        FailureNotice.Tell(FailureText.Of(problem, args), Console.Error, Environment.GetEnvironmentVariable, ShowInWindow);
        return 2;
    }
}

// The path of the library in the program's folder that could not be loaded; null where the failure or the file is another.
static string? OwnLibrary(Exception failure)
{
    string? name = failure switch
    {
        FileNotFoundException missing => missing.FileName,
        FileLoadException unloadable => unloadable.FileName,
        BadImageFormatException damaged => damaged.FileName,
        _ => null,
    };
    if (string.IsNullOrEmpty(name))
        return null;
    string folder = AppContext.BaseDirectory;
    string file;
    try
    {
        file = Path.IsPathRooted(name) ? name : Path.Join(folder, $"{new AssemblyName(name).Name}.dll");
    }
    catch (Exception unparsed) when (unparsed is ArgumentException or FileLoadException)
    {
        return null;
    }

    bool inFolder = Path.GetFullPath(Path.GetDirectoryName(file) ?? "") == Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar);
    return inFolder && Path.GetExtension(file) is ".dll" or ".exe" ? file : null;
}

// In the player's language where the libraries that find it are whole, and otherwise in English.
static string Damaged(string path, string[] args)
{
    string english = $"{path} is missing or damaged. Please install Glintmere again.";
    try
    {
        return Translated(english, path, args);
    }
    catch (Exception failure) when (failure is FileNotFoundException or FileLoadException or BadImageFormatException or TypeLoadException)
    {
        return english;
    }
}

[MethodImpl(MethodImplOptions.NoInlining)]
static string Translated(string english, string path, string[] args) =>
    FailureText.Of(new StartupException(english, StartupFault.DamagedFile, path), args);

// A library that cannot be loaded leaves the line on the terminal alone.
static void ShowInWindow(string line)
{
    try
    {
        Sdl.ShowError("Glintmere", line);
    }
    catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException
                                        or FileNotFoundException or FileLoadException)
    {
    }
}
