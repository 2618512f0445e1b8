using Glintmere.Desktop;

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
