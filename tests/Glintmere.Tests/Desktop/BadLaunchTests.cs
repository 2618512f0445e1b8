/*
 * Runs the game as a separate process with bad options, a broken settings file or no display, and
 * checks its exit code, its error lines and the logs it leaves. Each test has a temporary profile,
 * which it fills where needed before the start and which is disposed afterwards. Start passes the
 * options on to RealProgram and returns what the process reported.
 */
using Glintmere.Desktop;

namespace Glintmere.Tests;

/// <summary>Starts the real executable the ways a player can get wrong, none of which may end in a stack trace.</summary>
public sealed class BadLaunchTests : IDisposable
{
    private readonly TemporaryProfile profile = new();

    public void Dispose() => profile.Dispose();

    [Theory]
    [InlineData("--bogus", "", "Unknown option \"--bogus\".")]
    [InlineData("--size 5x5", "", "--size takes a size")]
    [InlineData("--size 120x4096", "", "--size takes a size")]
    [InlineData("--seed", "", "--seed needs a value.")]
    [InlineData("", "{\"Store\": ", "settings.json cannot be read")]
    public void A_start_that_cannot_go_on_says_why_in_one_line_and_fails(string options, string settings, string reason)
    {
        // An empty string means that no settings file is written, so that the option alone is at
        // fault.
        if (settings != "")
            File.WriteAllText(Path.Join(profile.Path, "settings.json"), settings);

        var (exitCode, errors) = Start($"--profile {profile.Path} {options}");
        Assert.NotEqual(0, exitCode);
        Assert.Contains(reason, Assert.Single(errors));
    }

    [Fact]
    public void A_bad_settings_file_is_named_in_the_log_as_well()
    {
        File.WriteAllText(Path.Join(profile.Path, "settings.json"), "{\"Store\": ");

        var (exitCode, errors) = Start($"--profile {profile.Path}");
        Assert.Equal(2, exitCode);
        // The log must hold the very line that went to the error output.
        Assert.Contains(Assert.Single(errors), File.ReadAllText(Path.Join(profile.Path, "log.txt")));
    }

    [Fact]
    public void Starts_that_fail_keep_the_log_of_the_last_run_that_played()
    {
        const string Played = "12:00:00.000 Info    the run that played\n";
        File.WriteAllText(Path.Join(profile.Path, "log.txt"), Played);
        File.WriteAllText(Path.Join(profile.Path, "settings.json"), "{\"Store\": ");

        var (first, _) = Start($"--profile {profile.Path}");
        // A second failure is needed: if each start moved log.txt aside, this one would replace
        // the played run in log.1.txt with the first failure's log.
        var (second, errors) = Start($"--profile {profile.Path}");

        Assert.Equal((2, 2), (first, second));
        Assert.Equal(Played, File.ReadAllText(Path.Join(profile.Path, "log.1.txt")));
        Assert.Contains(Assert.Single(errors), File.ReadAllText(Path.Join(profile.Path, "log.txt")));
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_fails()
    {
        // Elsewhere a display cannot be hidden from the game this way.
        if (!OperatingSystem.IsLinux())
            return;

        var (exitCode, errors) = Start($"--profile {profile.Path}");
        Assert.NotEqual(0, exitCode);
        Assert.Equal("There is no display to open a window on.", Assert.Single(errors));
    }

    /// <summary>
    /// Splitting at spaces drops the empty piece that blank options leave, and means that the
    /// profile's path must hold no space.
    /// </summary>
    private static (int ExitCode, List<string> Errors) Start(string options) =>
        RealProgram.Run(options.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
