/*
 * Damages one file at a time, packaged or saved, and checks how far the game still gets. A bad
 * stage leads back to the map, a bad essential table ends the start, and other packaged files may
 * be spoilt without keeping the map shut. Launch serves these cases by patching the resources for
 * a player who has cleared three stages. The store tests edit the saved file of such a profile
 * instead and compare what is loaded with the text from before the edit.
 */
using System.Text.RegularExpressions;
using static Glintmere.Tests.Core.CoreSession;
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Data;

public class DamagedFileTests
{
    const int Cleared = 3;

    /// <summary>
    /// Each row is a file, a pattern and its replacement. "(?s)" lets the dot match line breaks, so
    /// "(?s).+" swaps the whole file and "(?s).{40}$" cuts off its end. Both well-formed JSON with
    /// unusable content and text that no longer parses must end in the notice.
    /// </summary>
    [Theory]
    [InlineData("Stage/1.txt", "(?s).{40}$", "")]
    [InlineData("Stage/1.txt", "(?s).+", """{"items": []}""")]
    [InlineData("Stage/1.txt", "(?s).+", """{"isUseGravity": true}""")]
    [InlineData("Stage/1.txt", "(?s).+", """{"missionInfo": [null]}""")]
    [InlineData("Stage/1.txt", "\"mi\":", "\"gone\":")]
    [InlineData("Stage/1.txt", "(?s).+", """{"appearColor": [true, true, false, false, false, false]}""")]
    [InlineData("Stage/1.txt", "\"lm\": \\d+", "\"lm\": -5")]
    [InlineData("Stage/1.txt", "\"lm\": \\d+", "\"lm\": 0")]
    [InlineData("Stage/Item/MysteryData.txt", @"\d+,", "")]
    [InlineData("Stage/Item/S_TreeData.txt", @"\[", "")]
    public void A_stage_that_cannot_be_played_leads_back_to_the_map_with_a_notice(string path, string part, string damage)
    {
        var game = Launch(path, part, damage).Loaded().UntilMap();

        Stages.OnClickStageItem(Stages.StageDataList[0]);

        game.UntilPopup(PopupId.Notice).Press(Key.Escape).UntilNoPopup().UntilMap();
        Assert.NotEmpty(game.Errors());
        Assert.Equal(Cleared, Stages.TotalnowStage);
    }

    [Theory]
    [InlineData("Table/8_buyprice.txt", "star", "|")]
    [InlineData("Table/8_buyprice.txt", "900", "-900")]
    [InlineData("Table/13_freeBox.txt", "booster_3", "booster_9")]
    [InlineData("Table/15_starreward.txt", "(?s).+", "")]
    public void A_table_that_the_game_cannot_do_without_ends_the_start_with_its_name(string path, string part, string damage)
    {
        var game = Launch(path, part, damage).Until(() => App.HasQuit).Wait(1);

        Assert.Contains(path, App.Failure);
        Assert.Equal((StartupFault.DamagedFile, App.Resources.Folder.PathOf(path)), (App.Aborted!.Fault, App.Aborted.Values[0]));
        // The failed start must not have cost the player any progress, so the stage is checked
        // after another launch.
        game.Relaunch();
        Assert.Equal(Cleared, Stages.TotalnowStage);
    }

    [Theory]
    [InlineData("Table/Text.txt", @"\{0\}", "{1")]
    [InlineData("Stage/World/WorldData.txt", @"\{", "")]
    public void The_map_opens_without_what_it_can_do_without(string path, string part, string damage)
    {
        Launch(path, part, damage).Loaded().UntilMap();

        Assert.Equal(Cleared, Stages.TotalnowStage);
    }

    [Theory]
    [InlineData("Store.Salt", "not hex")]
    [InlineData("Store.KeySecret", "another")]
    [InlineData("Store.ValueSecret", "another")]
    public void Secrets_that_do_not_open_the_store_stop_the_launch_before_it_is_written_over(string setting, string value)
    {
        var profile = Road.ProfileAfter(Cleared);

        // The exception has to come out of the constructor, before any step of the game has run.
        Assert.Throws<StartupException>(() => new GameSession(new() { Profile = profile, Configure = all => all.Set(setting, value) }));
    }

    /// <summary>
    /// Only the first match is damaged. Row one skips values starting with 2, as date stamps do,
    /// and puts a character foreign to base64 into a sealed value. Row two renames a sealed entry's
    /// 32-digit key, so the entry is gone. Row three empties the store but leaves it readable. Row
    /// four turns a long text into a number; keys are too short to match it.
    /// </summary>
    [Theory]
    [InlineData("\": \"[^2]", "\": \"*")]
    [InlineData("\"[0-9a-f]{32}\"", "\"x\"")]
    [InlineData("(?s).+", "{}")]
    [InlineData("\"[^\"]{40,}\"", "-7")]
    public void Entries_spoilt_or_gone_from_a_readable_store_come_back_from_its_last_good_copy(string part, string damage)
    {
        var profile = Road.ProfileAfter(Cleared);
        string sound = profile.Read(KeyValueStore.FileName)!;
        profile.Write(KeyValueStore.FileName, new Regex(part).Replace(sound, damage, count: 1));

        var game = Bare(new() { Profile = profile });

        Assert.Single(game.Errors());
        // Superset takes the required entries first: every text of the sound store must be back,
        // while extra ones are allowed.
        Assert.Superset(new KeyValueStore(FolderWith(sound)).Texts.ToHashSet(), App.Store.Texts.ToHashSet());
    }

    [Fact]
    public void A_spoilt_entry_that_cannot_be_checked_does_not_keep_a_lost_sealed_one_from_coming_back()
    {
        var profile = Road.ProfileAfter(Cleared);
        string sound = profile.Read(KeyValueStore.FileName)!;
        // Matches the plain AddFreeDate entry and, lazily, the next sealed key after it. The
        // replacement spoils the date, keeps the text between through $1 and renames the key, so
        // one edit makes both kinds of damage.
        var plainThenSealed = new Regex("(?s)\"AddFreeDate\": \"[^\"]*\"(.*?)\"([0-9a-f]{32})\"");
        profile.Write(KeyValueStore.FileName, plainThenSealed.Replace(sound, "\"AddFreeDate\": \"x\"$1\"$2-gone\"", count: 1));

        var game = Bare(new() { Profile = profile });

        Assert.Single(game.Errors());
        // Only sealed entries are compared, so the test leaves open what becomes of the spoilt
        // date.
        var sealedEntries = new KeyValueStore(FolderWith(sound)).Texts.Where(entry => Regex.IsMatch(entry.Key, "^[0-9a-f]{32}$"));
        Assert.Subset(App.Store.Texts.ToHashSet(), sealedEntries.ToHashSet());
    }

    [Fact]
    public void An_older_store_that_the_player_puts_back_is_taken_as_it_is()
    {
        string? backup = Road.ProfileAfter(Cleared).Read(KeyValueStore.FileName);
        var profile = Road.ProfileAfter(Cleared + 1);
        profile.Write(KeyValueStore.FileName, backup!);

        var game = new GameSession(new() { Profile = profile }).Loaded();

        Assert.Empty(game.Errors());
        // Zero stars for stage 4 show that nothing of the newer progress has been mixed into the
        // older store.
        Assert.Equal((Cleared, 0), (Stages.TotalnowStage, Saved.GetBestStarCount(Cleared + 1)));
    }

    [Fact]
    public void A_saved_game_that_has_lost_its_stage_is_refused()
    {
        OnMap(Cleared);
        string whole = DataManager.Serialize(Saved);

        Assert.NotNull(GameData.FromSavedGame(whole));
        Assert.Null(GameData.FromSavedGame(whole.Replace("CurrentStage", "CurrentStagf")));
    }

    /// <summary>
    /// The pattern must match the packaged text, since Regex.Replace returns the text unchanged
    /// otherwise and the launch would then use a sound file.
    /// </summary>
    static GameSession Launch(string path, string part, string damage) => new(new()
    {
        Profile = Road.ProfileAfter(Cleared),
        Resources = Patched(files => files.Write(path, Regex.Replace(files.Read(path)!, part, damage))),
    });

    /// <summary>
    /// Holds the main store file alone, so a KeyValueStore opened on it has no last good copy to
    /// draw from.
    /// </summary>
    static MemoryFolder FolderWith(string store)
    {
        var folder = new MemoryFolder();
        folder.Write(KeyValueStore.FileName, store);
        return folder;
    }
}
