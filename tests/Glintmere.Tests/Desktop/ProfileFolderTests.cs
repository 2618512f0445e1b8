using Glintmere.Desktop;

namespace Glintmere.Tests;

public sealed class ProfileFolderTests : IDisposable
{
    private readonly TemporaryProfile directory = new();

    public void Dispose() => directory.Dispose();

    [Fact]
    public void A_second_copy_on_the_same_profile_is_refused_while_the_first_one_runs()
    {
        using (var first = new ProfileFolder(directory.Path))
        {
            var refusal = Assert.Throws<StartupException>(() => new ProfileFolder(directory.Path));
            Assert.Equal($"Glintmere is already running with the profile {first.Files.PathOf("")}.", refusal.Message);
        }

        using var later = new ProfileFolder(directory.Path);
        later.Write(LogLevel.Info, "started");
        Assert.Contains("started", File.ReadAllText(Path.Join(directory.Path, "log.txt")).Split('\n')[0]);
    }

    [Fact]
    public void The_last_runs_log_is_kept_beside_this_ones()
    {
        for (int run = 1; run <= 3; run++)
        {
            using var profile = new ProfileFolder(directory.Path);
            profile.Write(LogLevel.Info, $"run {run}");
        }

        Assert.EndsWith("run 3", Assert.Single(File.ReadAllLines(Path.Join(directory.Path, "log.txt"))));
        Assert.EndsWith("run 2", Assert.Single(File.ReadAllLines(Path.Join(directory.Path, "log.1.txt"))));
    }
}
