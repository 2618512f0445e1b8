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
    Console.Error.WriteLine(problem.Message);
    return 2;
}
