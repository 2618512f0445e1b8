/*
 * Checks how the player's record is sealed, stored, exported and restored. A value passes through
 * SecurityPrefs into App.Store under a digest key, and a whole GameData travels as JSON through
 * DataManager and FromSavedGame, then into the store by SaveData_Prefs. Each test gets its own
 * session with fixed secrets, because xUnit creates the class anew for each. Results are mostly
 * read through a newly loaded record, so that they come from the store and not from memory.
 */
using System.Reflection;
using Glintmere.Tests.Core;

namespace Glintmere.Tests.Data;

public class SaveTests
{
    readonly GameSession game = CoreSession.Bare(new()
    {
        Configure = settings =>
        {
            // The stored key and value written out in the first test hold only for these three
            // settings.
            settings.Set("Store.KeySecret", "key");
            settings.Set("Store.ValueSecret", "value");
            settings.Set("Store.Salt", "0102030405060708");
        },
    });

    [Fact]
    public void An_entry_has_the_known_stored_form_and_an_altered_one_reads_as_absent()
    {
        const string StoredKey = "49541c3e8f5229140122001b975e00a4";
        const string StoredValue = "Wcwk8J+Iu7VMgqOAwryr/N9qKpH8n49Yde/UXyRg5xDS8eDi0iSvDjgX8utHC3lr";
        SecurityPrefs.SetInt(StoreKey.MyGold, -5);
        Assert.Equal(StoredValue, App.Store.GetString(StoredKey, ""));
        Assert.Equal(-5, SecurityPrefs.GetInt(StoreKey.MyGold, 7));

        // A sealed value is the text followed by its digest, encrypted together. This one decrypts
        // well but pairs 999 with the digest of -5. The other alterations are unsealed text, a
        // shortened value, one with its letter case changed, and a sealed text too short to carry
        // a digest. All must give the default 7, not -5 or 999.
        string wrongDigest = SecurityPrefs.Encrypt("999" + SecurityPrefs.MakeHash("-5"));
        string[] alterations = ["999", StoredValue[4..], StoredValue.ToUpperInvariant(), SecurityPrefs.Encrypt("9"), wrongDigest];
        foreach (string altered in alterations)
        {
            App.Store.SetString(StoredKey, altered);
            Assert.Equal(7, SecurityPrefs.GetInt(StoreKey.MyGold, 7));
        }
    }

    [Fact]
    public void Every_member_of_a_restored_record_reaches_the_store_and_comes_back()
    {
        var record = Loaded();
        int number = 100;
        foreach (var field in typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = field.GetValue(record);
            // Each int gets a number of its own from 101 up, so swapped members would show, and 1L
            // << 40 does not fit an int, so a narrowed long would too. Arrays fall through
            // unchanged and get their test values by hand below.
            field.SetValue(record, value switch { int => ++number, long => 1L << 40, bool flag => !flag, string => "3201", _ => value });
        }

        (record.MyItemCnt[2], record.StageClearLog[6]) = (9, true);
        (record.LoginChk, record.isUsedFacebookCoupon) = (false, false);
        // This stage record disagrees with BestStartData, whose second digit gives stage 2 two
        // stars. After the restore the digits win: the stars read 2, not 3, and the best score
        // reads 0, not 5000.
        record.SSD_Save(2, new SSD { BestScore = 5000, BestStartCnt = 3 });
        string savedGame = DataManager.Serialize(record);

        Assert.True(GameData.FromSavedGame(savedGame)!.SaveData_Prefs());

        var reloaded = Loaded();
        Assert.StartsWith("""{"BestStartData":"3201","MyGold":101,""", savedGame);
        Assert.Equal(savedGame, DataManager.Serialize(reloaded));
        Assert.Equal((2, 2, 0), (reloaded.GetBestStarCount(2), reloaded.SSD_GetData(2).BestStartCnt, reloaded.SSD_GetData(2).BestScore));
    }

    /// <summary>
    /// From the third row on MyItemCnt has its three entries, so the refusal is due to the other
    /// member: a clear log of one entry, a star that is no digit, or a negative stage.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"MyItemCnt":[1,1]}""")]
    [InlineData("""{"MyItemCnt":[1,1,1],"StageClearLog":[true]}""")]
    [InlineData("""{"MyItemCnt":[1,1,1],"BestStartData":"33x"}""")]
    [InlineData("""{"MyItemCnt":[1,1,1],"CurrentStage":-4}""")]
    public void A_bad_record_is_refused_and_changes_nothing(string json)
    {
        Loaded().AddGold(500);
        SecurityPrefs.Save();
        string? before = game.Profile.Read("prefs.json");

        Assert.Null(GameData.FromSavedGame(json));
        // Deserialize skips the check in FromSavedGame, so SaveData_Prefs has to refuse the record
        // by itself.
        Assert.False(DataManager.Deserialize<GameData>(json).SaveData_Prefs());

        // Saving again brings any change still waiting in memory into the file before it is
        // compared.
        SecurityPrefs.Save();
        Assert.Equal(before, game.Profile.Read("prefs.json"));
    }

    [Fact]
    public void An_unreadable_stage_record_counts_from_zero()
    {
        SecurityPrefs.SetString(StoreKey.StageRecord(4), "{\"TotalPlayCnt\": 8");

        Assert.Equal(1, Loaded().SSD_TotalPlayCnt_Plus(4));
        // A second record, loaded afresh, reaches 2 only if the first count replaced the broken
        // text in the store.
        Assert.Equal(2, Loaded().SSD_TotalPlayCnt_Plus(4));
    }

    /// <summary>
    /// A process that boots the runtime again with other secrets, without the game putting its statics back, as a test or a tool
    /// that writes a player's store for a launch to come does, writes with the secrets it now runs with.
    /// </summary>
    [Fact]
    public void The_store_is_written_with_the_secrets_of_the_settings_in_use()
    {
        var resources = Desktop.PackagedFiles.Resources;
        // Writing once before the second boot puts the first secrets to use, so a key kept from
        // them would spoil the write that follows.
        SecurityPrefs.SetInt(StoreKey.MyGold, 3);
        var others = Settings.Load(resources.Folder);
        others.Set("Store.KeySecret", "other key");
        others.Set("Store.ValueSecret", "other value");
        App.Boot(new Host(resources, others) { Profile = new MemoryFolder() });

        SecurityPrefs.SetInt(StoreKey.MyGold, 4);

        var entries = App.Store.Texts.ToDictionary(entry => entry.Key, object (entry) => entry.Value);
        Assert.Equal("4", SecurityPrefs.Peek(others, entries, StoreKey.MyGold));
    }

    static GameData Loaded()
    {
        var record = new GameData();
        record.LoadData_Prefs(isGoogleSave: false);
        return record;
    }
}
