using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>Writes one PNG for each screen and popup, and reports what is missing from them and any text that does not fit.</summary>
public static class ShotsCommand
{
    public static IEnumerable<Shot> AllShots => typeof(ShotsCommand).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IShotList)) && !type.IsAbstract)
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    public static int Run(CommandLine line)
    {
        string only = line.Text("--only") ?? "", language = line.Text("--language") ?? "en";
        var size = line.Size("--size") ?? new ScreenSize(540, 960);
        string directory = line.Word() ?? throw new StartupException("Name the folder for the pictures.");
        line.End();

        using var window = AppWindow.Open(PackagedFiles.Resources, size);
        var options = new SessionOptions { Screen = size, Display = window.Display, Locale = LocaleOf(language) };
        var folder = new DiskFolder(directory);
        var faults = new List<string>();
        foreach (var shot in AllShots.Where(shot => shot.Name.StartsWith(only, StringComparison.Ordinal)))
        {
            try
            {
                shot.Arrange(new GameSession(shot.Options(options)));
                faults.AddRange(TextFaults().Select(fault => $"{shot.Name} in {language}: {fault}"));
            }
            catch (SessionException failure)
            {
                faults.Add($"{shot.Name}: {failure.Message}");
            }

            folder.WriteBytes($"{shot.Name}.png", window.Display.CapturePng());
            Console.WriteLine(folder.PathOf($"{shot.Name}.png"));
        }

        faults.AddRange(PackagedFiles.Resources.Art.Faults);
        faults.AddRange(PackagedFiles.Resources.Art.Missing.Select(name => $"There is no sprite \"{name}\"."));
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Labels on screen whose text does not fit its box even at the smallest size, lacks a glyph, or names no row.</summary>
    static IEnumerable<string> TextFaults()
    {
        const float Slack = 0.5f;
        foreach (var label in App.Scenes.Root.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy && label.Text.Length > 0))
        {
            if (label.Layout is not { } layout)
                continue;
            string text = label.Text.Length > 40 ? $"{label.Text[..40]}…" : label.Text;
            if ((label.Size.X > 0 && layout.Extent.X > label.Size.X + Slack) || (label.Size.Y > 0 && layout.Extent.Y > label.Size.Y + Slack))
                yield return $"\"{text}\" overflows its box of {label.Size.X:0} x {label.Size.Y:0} ({layout.Extent.X:0} x {layout.Extent.Y:0}).";
            if (layout.Missing.Length > 0)
                yield return $"\"{text}\" has characters that no font draws: {layout.Missing}";
            if (label.Text.Contains("NULL Data", StringComparison.Ordinal))
                yield return $"A label shows \"{text}\".";
        }
    }

    /// <summary>The locale of a device on which a new player gets the game's language of that code.</summary>
    public static string LocaleOf(string language) => language == "sp" ? "es" : language.Replace('_', '-');
}
