using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>Writes the icon file of the Windows program from the game's icon art. Run it after changing that art.</summary>
public static class IconCommand
{
    public const string CommittedFile = "src/Glintmere.Desktop/Platform/Glintmere.ico";

    public static int Run(CommandLine line)
    {
        string file = line.Word() ?? CommittedFile;
        line.End();
        File.WriteAllBytes(file, ProgramIcon.File(PackagedFiles.Resources));
        Console.WriteLine($"{file}: {string.Join(", ", ProgramIcon.Sides)} px");
        return 0;
    }
}
