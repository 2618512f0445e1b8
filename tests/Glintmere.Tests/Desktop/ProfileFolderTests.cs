using Glintmere.Desktop;

namespace Glintmere.Tests;

public sealed class ProfileFolderTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("glintmere").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void A_second_copy_on_the_same_profile_is_refused_while_the_first_one_runs()
    {
        using (var first = new ProfileFolder(directory))
        {
            var refusal = Assert.Throws<StartupException>(() => new ProfileFolder(directory));
            Assert.Equal($"Glintmere is already running with the profile {first.Files.PathOf("")}.", refusal.Message);
        }

        using var later = new ProfileFolder(directory);
        later.Write(LogLevel.Info, "started");
        Assert.Contains("started", File.ReadAllText(Path.Join(directory, "log.txt")).Split('\n')[0]);
    }
}
