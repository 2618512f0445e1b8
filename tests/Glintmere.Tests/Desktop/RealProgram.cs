using System.ComponentModel;
using System.Diagnostics;
using Glintmere.Desktop;
using Language = Glintmere.Data.TableDataManager.Language;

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

    /// <summary>
    /// Runs the program as <see cref="Run"/> does, on an X server of its own that is ended after it; one without OpenGL offers no
    /// GLX, as a machine without a graphics driver does.
    /// </summary>
    public static (int ExitCode, List<string> Errors) RunOnOwnDisplay(IEnumerable<string> arguments, string? folder = null, bool withOpenGl = true)
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        string[] without = withOpenGl ? [] : ["-extension", "GLX"];
        foreach (string argument in (string[])["-displayfd", "1", "-screen", "0", "640x480x24", .. without, "-nolisten", "tcp"])
            start.ArgumentList.Add(argument);

        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception missing)
        {
            throw new InvalidOperationException("This test needs Xvfb, the virtual X server, to stand for a display.", missing);
        }

        using (server)
        {
            try
            {
                string? display = server.StandardOutput.ReadLine();
                Assert.True(int.TryParse(display, out _), "Xvfb, which this test starts, did not say which display it opened.");
                return Run(arguments, folder, $":{display}");
            }
            finally
            {
                server.Kill();
            }
        }
    }

    /// <summary>The player's folder with a store that the game saved, naming the language in which a failed start is told.</summary>
    public static DiskFolder PlayerSpeaking(string profile, Language language)
    {
        var folder = new DiskFolder(profile);
        BareApp.Boot(folder);
        SecurityPrefs.SetInt(StoreKey.Language, (int)language);
        App.Store.Save();
        return folder;
    }
}
