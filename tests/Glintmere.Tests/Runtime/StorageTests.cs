namespace Glintmere.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DiskFolder folder = new(Directory.CreateTempSubdirectory("glintmere").FullName);

    public void Dispose() => Directory.Delete(folder.PathOf(""), recursive: true);

    [Fact]
    public void A_change_reaches_the_disk_within_seconds_and_at_once_on_pause()
    {
        BareApp.Boot(folder);
        App.Store.SetInt("gold", 5);
        BareApp.Step(3 * Clock.StepsPerSecond);
        Assert.Equal(5, new KeyValueStore(folder).GetInt("gold"));

        App.Store.SetString("name", "Ottilie \"O\"");
        App.SetPaused(true);
        Assert.Equal("Ottilie \"O\"", new KeyValueStore(folder).GetString("name"));
    }

    // A folder in a temporary file's place stops the save at that file; a half-written one is what a kill leaves behind.
    [Theory]
    [InlineData(KeyValueStore.FileName, 1)]
    [InlineData(KeyValueStore.LastGoodName, 2)]
    public void A_save_that_is_stopped_at_any_file_leaves_the_old_or_the_new_state_and_can_be_repeated(string stoppedAt, int expected)
    {
        var store = SavedWithGold(1);
        string temporary = folder.PathOf(stoppedAt + ".tmp");
        Directory.CreateDirectory(temporary);
        store.SetInt("gold", 2);
        Assert.False(store.Save());

        Directory.Delete(temporary);
        File.WriteAllText(temporary, "{\"gold\": 9");
        Assert.Equal(expected, new KeyValueStore(folder).GetInt("gold"));
        Assert.True(store.Save());
        Assert.Equal(2, new KeyValueStore(folder).GetInt("gold"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 7")]
    [InlineData("[1]")]
    [InlineData("{\"gold\": 1e99}")]
    [InlineData("{\"gold\": null}")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_is_used(string damaged)
    {
        SavedWithGold(3);
        folder.Write(KeyValueStore.FileName, damaged);
        Assert.Equal(3, new KeyValueStore(folder).GetInt("gold"));
        Assert.Equal(damaged, folder.Read("prefs.damaged-1.json"));
    }

    [Fact]
    public void A_later_settings_file_overrides_single_members_and_a_broken_one_stops_the_start()
    {
        var packaged = new MemoryFolder();
        packaged.Write(Settings.FileName, """{"Store": {"Salt": "a", "Key": "b"}}""");
        folder.Write(Settings.FileName, """{"Store": {"Salt": "c"}}""");
        var settings = Settings.Load(packaged, folder);
        Assert.Equal(("c", "b"), (settings.Text("Store.Salt"), settings.Text("Store.Key")));

        folder.Write(Settings.FileName, "{\"Store\": ");
        Assert.Throws<StartupException>(() => Settings.Load(packaged, folder));
    }

    [Fact]
    public void No_path_leads_out_of_a_folder() => Assert.Throws<IOException>(() => folder.Write("Stage/../../out.txt", ""));

    private KeyValueStore SavedWithGold(int gold)
    {
        var store = new KeyValueStore(folder);
        store.SetInt("gold", gold);
        Assert.True(store.Save());
        return store;
    }
}
