using System.Diagnostics;
using Glintmere.Desktop;
using Language = Glintmere.Data.TableDataManager.Language;

namespace Glintmere.Tests;

/// <summary>Starts a copy of the program whose folder holds one of its libraries cut short, as a broken download or disk leaves it.</summary>
public sealed class DamagedLibraryTests : IDisposable
{
    private readonly TemporaryProfile profile = new();
    private readonly string program = Directory.CreateTempSubdirectory("glintmere-program").FullName;

    public DamagedLibraryTests()
    {
        foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory))
            File.Copy(file, Path.Join(program, Path.GetFileName(file)));
        Directory.CreateSymbolicLink(Path.Join(program, "resources"), PackagedFiles.Resources.Folder.PathOf(""));
    }

    public void Dispose()
    {
        profile.Dispose();
        File.Delete(Path.Join(program, "resources"));
        Directory.Delete(program, recursive: true);
    }

    // The game's own library holds the texts' table and what reads the store, so that only English is left without it.
    [Theory]
    [InlineData("Glintmere.Game.dll", "{0} is missing or damaged. Please install Glintmere again.")]
    [InlineData("Glintmere.Runtime.dll", "{0} is missing or damaged. Please install Glintmere again.")]
    [InlineData("MonoGame.Framework.dll", "{0} fehlt oder ist beschädigt. Bitte installiere Glintmere neu.")]
    public void A_damaged_library_is_named_in_one_line_in_the_players_language_where_it_can_be(string library, string told)
    {
        BareApp.Boot(new DiskFolder(profile.Path));
        SecurityPrefs.SetInt(StoreKey.Language, (int)Language.DE);
        App.Store.Save();
        string path = Path.Join(program, library);
        using (var file = File.OpenWrite(path))
            file.SetLength(file.Length / 3);

        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (string argument in new[] { Path.Join(program, "Glintmere.dll"), "--profile", profile.Path })
            start.ArgumentList.Add(argument);
        foreach (string name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
            start.Environment.Remove(name);
        start.Environment[FailureNotice.Unattended] = "1";
        using var game = Process.Start(start)!;
        _ = game.StandardOutput.ReadToEndAsync();
        string[] errors = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "The game did not stop.");

        Assert.Equal(2, game.ExitCode);
        Assert.Equal(string.Format(told, path), Assert.Single(errors));
    }
}
