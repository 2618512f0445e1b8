using Glintmere.Desktop;

try
{
    var line = new CommandLine(args);
    if (line.Flag("--help"))
        Console.WriteLine(DesktopOptions.Usage);
    else
        DesktopHost.Run(DesktopOptions.Parse(line));
    return 0;
}
catch (StartupException problem)
{
    FailureNotice.Tell(problem.Message, Console.Error, Environment.GetEnvironmentVariable, ShowInWindow);
    return 2;
}

// A library that cannot be loaded leaves the line on the terminal alone.
static void ShowInWindow(string line)
{
    try
    {
        Sdl.ShowError("Glintmere", line);
    }
    catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
    {
    }
}
