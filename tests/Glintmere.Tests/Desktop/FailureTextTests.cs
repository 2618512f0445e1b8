/*
 * Checks that a startup failure is told in the language saved in the player's store, and in
 * English where no translation or readable store is found. Saved puts a store for a language into
 * the temporary profile; a test then provokes a StartupException or builds one, and FailureText.Of
 * turns it into text. One form of Of is handed the resources and the profile folder, the other
 * only the command line, from which it must find the profile itself.
 */
using Glintmere.Desktop;
using Language = Glintmere.Data.TableDataManager.Language;

namespace Glintmere.Tests;

public sealed class FailureTextTests : IDisposable
{
    private static readonly IFolder Resources = PackagedFiles.Resources.Folder;

    private readonly TemporaryProfile directory = new();

    public void Dispose() => directory.Dispose();

    [Theory]
    [InlineData("--bogus", Language.DE, "Unbekannte Option „--bogus“.")]
    [InlineData("--seed x", Language.FR, "--seed prend un nombre entier, pas « x ».")]
    [InlineData("--set 7", Language.RU, "--set принимает одну букву от A до Z, а не «7».")]
    [InlineData("--size 5x5", Language.JA, "--size には 540x960 のようなサイズを指定します。各辺は 120 から 4096 まで、高さは幅の 3 倍までです。「5x5」は使えません。")]
    [InlineData("--profile", Language.SP, "--profile necesita un valor.")]
    [InlineData("--bogus", Language.EN, "Unknown option \"--bogus\".")]
    [InlineData("--bogus", Language.PL, "Unknown option \"--bogus\".")]
    public void A_refused_option_is_told_in_the_language_of_the_players_store(string options, Language language, string told)
    {
        var problem = Assert.Throws<StartupException>(() => DesktopOptions.Parse(new CommandLine(options.Split(' '))));

        // The Polish row expects the English sentence: a store that can be read does not ensure a
        // translation.
        Assert.Equal(told, FailureText.Of(problem, Resources, Saved(language)));
    }

    [Fact]
    public void The_store_is_the_one_in_the_profile_that_the_command_line_names()
    {
        Saved(Language.DE);
        var problem = new StartupException("Unknown option \"--bogus\".", StartupFault.UnknownOption, "--bogus");

        // The bad option comes before --profile, so the search for the profile has to get past the
        // very argument that was refused.
        Assert.Equal("Unbekannte Option „--bogus“.", FailureText.Of(problem, ["--bogus", "--profile", directory.Path]));
    }

    // The usual folder is this machine's, whose player may have chosen any language: the reason is told in one of them, whole.
    [Theory]
    [InlineData("")]
    [InlineData("--profile")]
    [InlineData("--size 5x5 --profile")]
    public void Any_command_line_leaves_a_reason_to_tell(string options)
    {
        var problem = new StartupException("--profile needs a value.", StartupFault.NeedsValue, "--profile");
        // Each store is saved and read before the next language overwrites it, as the query
        // handles one language at a time; the plain message is added for a store that yields no
        // language.
        var tellings = Enum.GetValues<Language>().Select(language => FailureText.Of(problem, Resources, Saved(language))).Append(problem.Message).ToList();

        Assert.Contains(FailureText.Of(problem, options.Split(' ', StringSplitOptions.RemoveEmptyEntries)), tellings);
    }

    [Fact]
    public void A_second_copy_is_told_in_german_for_a_german_player()
    {
        var profile = Saved(Language.DE);
        // Stays open to the end of the test, as its hold on the profile is what makes the second
        // ProfileFolder fail.
        using var first = new ProfileFolder(directory.Path);

        var problem = Assert.Throws<StartupException>(() => new ProfileFolder(directory.Path));
        Assert.Equal($"Glintmere läuft bereits mit dem Profil {profile.PathOf("")}.", FailureText.Of(problem, Resources, profile));
    }

    // A pipe would hold the open of the lock until some program writes to it, with no window and no word; the start is refused
    // with its name instead.
    [Fact]
    public void A_pipe_in_the_lock_files_place_stops_the_start_with_its_name_in_the_players_language()
    {
        var profile = Saved(Language.DE);
        // Has to exist before the ProfileFolder is made, which then finds the pipe where its lock
        // file belongs.
        using var pipe = new Pipe(profile.PathOf("lock"));

        var problem = Assert.Throws<StartupException>(() => new ProfileFolder(directory.Path));
        Assert.Equal($"{pipe.Path} is not a file; remove it, then start Glintmere again.", problem.Message);
        Assert.Equal($"{pipe.Path} ist keine Datei. Entferne es und starte Glintmere dann neu.", FailureText.Of(problem, Resources, profile));
    }

    [Fact]
    public void A_broken_settings_file_of_the_players_leaves_the_packaged_secrets_to_read_the_store_with()
    {
        var profile = Saved(Language.DE);
        // Written after the store, so the language is already saved when the settings break. The
        // text is 10 characters long and ends too early, so the fault is told at column 11, just
        // past its end.
        profile.Write(Settings.FileName, "{\"Store\": ");

        var problem = Assert.Throws<StartupException>(() => Settings.Load(Resources, profile));
        Assert.Equal($"{profile.PathOf(Settings.FileName)} kann nicht gelesen werden: In Zeile 1, Spalte 11 ist es kein gültiges JSON.",
            FailureText.Of(problem, Resources, profile));
    }

    [Theory]
    [InlineData("new player")]
    [InlineData("other secrets")]
    [InlineData("damaged store and copy")]
    public void Where_the_store_cannot_be_read_the_reason_stays_english(string store)
    {
        var profile = new DiskFolder(directory.Path);
        if (store != "new player")
            Saved(Language.DE);
        // The store was saved earlier, so these secrets are not the ones it was written with.
        if (store == "other secrets")
            profile.Write(Settings.FileName, """{ "Store": { "KeySecret": "another", "ValueSecret": "another" } }""");
        if (store == "damaged store and copy")
        {
            // The last good copy has to be broken too, or the language could still be read from
            // it.
            profile.Write(KeyValueStore.FileName, "{ \"a\": ");
            profile.Write(KeyValueStore.LastGoodName, "{ \"a\": ");
        }

        var problem = new StartupException("Unknown option \"--bogus\".", StartupFault.UnknownOption, "--bogus");
        Assert.Equal(problem.Message, FailureText.Of(problem, Resources, profile));
    }

    private DiskFolder Saved(Language language) => RealProgram.PlayerSpeaking(directory.Path, language);
}
