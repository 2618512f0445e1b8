using System.Diagnostics;
using Glintmere.Desktop;

namespace Glintmere.Tests;

/// <summary>Starts the game's own program, as a player or a script would, and reads what it says before it ends.</summary>
public static class RealProgram
{
    /// <summary>
    /// Runs the program in <paramref name="folder"/> (by default the tests' own) with no display but <paramref name="display"/>, so
    /// that none opens a window whatever goes wrong, and nobody is asked to close the box of a failed start.
    /// </summary>
    public static (int ExitCode, List<string> Errors) Run(IEnumerable<string> arguments, string? folder = null, string? display = null)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.ArgumentList.Add(Path.Join(folder ?? AppContext.BaseDirectory, "Glintmere.dll"));
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        foreach (string name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
            start.Environment.Remove(name);
        if (display != null)
            start.Environment["DISPLAY"] = display;
        start.Environment[FailureNotice.Unattended] = "1";

        using var game = Process.Start(start)!;
        _ = game.StandardOutput.ReadToEndAsync();
        List<string> errors = [.. game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "The game did not stop.");
        return (game.ExitCode, errors);
    }
}
