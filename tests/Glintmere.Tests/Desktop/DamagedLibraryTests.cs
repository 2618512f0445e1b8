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

        var (exitCode, errors) = RealProgram.Run(["--profile", profile.Path], folder: program);

        Assert.Equal(2, exitCode);
        Assert.Equal(string.Format(told, path), Assert.Single(errors));
    }
}
