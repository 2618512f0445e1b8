using System.Runtime.InteropServices;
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

        // A build keeps the native libraries of each system under runtimes/; only this system's are copied, so as to be damaged.
        string natives = Path.Join("runtimes", RuntimeInformation.RuntimeIdentifier, "native");
        if (Directory.Exists(Path.Join(AppContext.BaseDirectory, natives)))
        {
            Directory.CreateDirectory(Path.Join(program, natives));
            foreach (string file in Directory.EnumerateFiles(Path.Join(AppContext.BaseDirectory, natives)))
                File.Copy(file, Path.Join(program, natives, Path.GetFileName(file)));
        }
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
        RealProgram.PlayerSpeaking(profile.Path, Language.DE);
        string path = Path.Join(program, library);
        CutShort(path);

        var (exitCode, errors) = RealProgram.Run(["--profile", profile.Path], folder: program);

        Assert.Equal(2, exitCode);
        Assert.Equal(string.Format(told, path), Assert.Single(errors));
    }

    // The native libraries are loaded before anything else needs them, display or not.
    [Theory]
    [InlineData("libHarfBuzzSharp")]
    [InlineData("libSkiaSharp")]
    public void A_damaged_native_library_is_named_in_the_players_language(string library)
    {
        RealProgram.PlayerSpeaking(profile.Path, Language.DE);
        string extension = OperatingSystem.IsWindows() ? ".dll" : OperatingSystem.IsMacOS() ? ".dylib" : ".so";
        string path = Directory.EnumerateFiles(program, library + extension, SearchOption.AllDirectories).Single();
        File.WriteAllText(path, "not a library");

        var (exitCode, errors) = RealProgram.Run(["--profile", profile.Path], folder: program);

        Assert.Equal(2, exitCode);
        Assert.Equal($"{path} fehlt oder ist beschädigt. Bitte installiere Glintmere neu.", Assert.Single(errors));
    }

    // The text's shaper is first needed once the window is opening, and so only on a display.
    [Fact]
    public void A_damaged_library_of_the_text_shaper_is_named_as_itself_and_not_as_a_missing_font()
    {
        if (!OperatingSystem.IsLinux())
            return;

        RealProgram.PlayerSpeaking(profile.Path, Language.DE);
        string path = Path.Join(program, "HarfBuzzSharp.dll");
        CutShort(path);

        var game = RealProgram.RunOnOwnDisplay(["--profile", profile.Path], folder: program);

        // The line for the box is the last; warnings, such as one of a machine without a sound card, may come before it.
        Assert.Equal(2, game.ExitCode);
        Assert.Equal($"{path} fehlt oder ist beschädigt. Bitte installiere Glintmere neu.", game.Errors[^1]);
    }

    private static void CutShort(string path)
    {
        using var file = File.OpenWrite(path);
        file.SetLength(file.Length / 3);
    }
}
