using System.Diagnostics;
using Glintmere.Desktop;
using Language = Glintmere.Data.TableDataManager.Language;

namespace Glintmere.Tests;

/// <summary>
/// Starts the real executable on an X server of its own that offers no OpenGL (no GLX), as a machine without a graphics driver
/// does, for a German player.
/// </summary>
public sealed class NoOpenGlTests : IDisposable
{
    private readonly TemporaryProfile profile = new();

    public void Dispose() => profile.Dispose();

    [Fact]
    public void A_display_without_opengl_is_told_in_the_players_words_and_language()
    {
        // Elsewhere the display's OpenGL cannot be taken away from the game this way.
        if (!OperatingSystem.IsLinux())
            return;

        BareApp.Boot(new DiskFolder(profile.Path));
        SecurityPrefs.SetInt(StoreKey.Language, (int)Language.DE);
        App.Store.Save();

        Process server;
        try
        {
            var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (string argument in new[] { "-displayfd", "1", "-screen", "0", "640x480x24", "-extension", "GLX", "-nolisten", "tcp" })
                start.ArgumentList.Add(argument);
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Assert.Fail("This test needs Xvfb, the virtual X server, to stand for a display without OpenGL.");
            return;
        }

        using var running = server;
        string? display = server.StandardOutput.ReadLine();
        Assert.True(int.TryParse(display, out _), "Xvfb, which this test starts, did not say which display it opened.");
        (int ExitCode, List<string> Errors) game;
        try
        {
            game = RealProgram.Run(["--profile", profile.Path], display: $":{display}");
        }
        finally
        {
            server.Kill();
        }

        // The line for the box is the last; warnings, such as one of a machine without a sound card, may come before it.
        Assert.Equal(2, game.ExitCode);
        Assert.Equal(
            "Diese Anzeige bietet kein nutzbares OpenGL, das Glintmere zum Zeichnen braucht. Den Grafiktreiber zu installieren oder zu aktualisieren kann helfen.",
            game.Errors[^1]);
        // The log keeps what the system said, for whoever looks into it.
        Assert.Contains("GLX", File.ReadAllText(Path.Join(profile.Path, "log.txt")));
    }
}
