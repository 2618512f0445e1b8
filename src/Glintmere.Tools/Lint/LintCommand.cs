using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>Reads everything that ships through the real loaders, or one stage file, and prints a line for each fault.</summary>
public static class LintCommand
{
    /// <summary>Each check runs in a freshly booted app, on the stage screen.</summary>
    static readonly Func<IEnumerable<string>>[] Checks =
    [
        CampaignLint.Faults,
        TableLint.Faults,
        TextLint.Faults,
        MediaLint.SoundFaults,
        MediaLint.ArtFaults,
    ];

    public static int Run(CommandLine line) => Run(line, Console.Out);

    public static int Run(CommandLine line, TextWriter output, SessionOptions? options = null)
    {
        string? file = line.Text("--file");
        line.End();

        Func<IEnumerable<string>>[] checks = file == null
            ? Checks
            : [() => StageLint.Load(StageLint.NumberOf(file), file).Faults.Select(fault => $"{file}: {fault}")];
        var faults = checks.SelectMany(check => Run(check, options)).Distinct().ToList();
        faults.ForEach(output.WriteLine);
        output.WriteLine($"Faults: {faults.Count}");
        return Math.Sign(faults.Count);
    }

    /// <summary>The check's own findings, and the errors that the loaders logged, which is how most of them complain.</summary>
    public static List<string> Run(Func<IEnumerable<string>> check, SessionOptions? options = null)
    {
        var game = new GameSession(options);
        List<string> faults = [];
        try
        {
            BoardSession.Boot(game);
            faults.AddRange(check());
        }
        catch (SessionException failure)
        {
            faults.Add(failure.Message);
        }
        return [.. faults, .. game.LogLines.Where(entry => entry.Level == LogLevel.Error).Select(entry => $"Logged: {entry.Message}")];
    }
}
