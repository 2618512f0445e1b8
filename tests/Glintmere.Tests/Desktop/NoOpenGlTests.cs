using Language = Glintmere.Data.TableDataManager.Language;

namespace Glintmere.Tests;

/// <summary>
/// Starts the real executable on an X server of its own that offers no OpenGL (no GLX), as a machine without a graphics driver
/// does, for a German player.
/// </summary>
public sealed class NoOpenGlTests
{
    [Fact]
    public void A_display_without_opengl_is_told_in_the_players_words_and_language()
    {
        // Elsewhere the display's OpenGL cannot be taken away from the game this way.
        if (!OperatingSystem.IsLinux())
            return;

        using var profile = new TemporaryProfile();
        RealProgram.PlayerSpeaking(profile.Path, Language.DE);

        var game = RealProgram.RunOnOwnDisplay(["--profile", profile.Path], withOpenGl: false);

        // The line for the box is the last; warnings, such as one of a machine without a sound card, may come before it.
        Assert.Equal(2, game.ExitCode);
        Assert.Equal(
            "Diese Anzeige bietet kein nutzbares OpenGL, das Glintmere zum Zeichnen braucht. Den Grafiktreiber zu installieren oder zu aktualisieren kann helfen.",
            game.Errors[^1]);
        // The log keeps what the system said, for whoever looks into it.
        Assert.Contains("GLX", File.ReadAllText(Path.Join(profile.Path, "log.txt")));
    }
}
