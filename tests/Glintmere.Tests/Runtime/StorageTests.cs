using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Glintmere.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DiskFolder folder = new(Directory.CreateTempSubdirectory("glintmere").FullName);
    private readonly List<string> errors = [];

    public StorageTests() => Log.Begin(Hear);

    public void Dispose()
    {
        Log.Begin(null);
        App.Disk?.Settle();
        Directory.Delete(folder.PathOf(""), recursive: true);
    }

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

    // A folder in a temporary file's place stops the save at that file; a half-written one is what a kill leaves behind. Only the
    // main file holds the progress: when it is saved, so is the progress, and the last good copy follows at the next try.
    [Theory]
    [InlineData(KeyValueStore.FileName, 1)]
    [InlineData(KeyValueStore.LastGoodName, 2)]
    public void A_save_that_is_stopped_at_any_file_leaves_the_old_or_the_new_state_and_can_be_repeated(string stoppedAt, int expected)
    {
        var store = SavedWithGold(1);
        string temporary = folder.PathOf(stoppedAt + ".tmp");
        Directory.CreateDirectory(temporary);
        store.SetInt("gold", 2);
        Assert.Equal(expected == 2, store.Save());
        Assert.Equal(expected == 2, store.Save());
        Assert.StartsWith($"{stoppedAt} could not be ", Assert.Single(errors));

        Directory.Delete(temporary);
        File.WriteAllText(temporary, "{\"gold\": 9");
        Assert.Equal(expected, new KeyValueStore(folder).GetInt("gold"));
        Assert.True(store.Save());
        Assert.Equal((2, 2), (GoldIn(KeyValueStore.FileName), GoldIn(KeyValueStore.LastGoodName)));
    }

    // Neither copy overwrites the other's progress until it has been read back whole.
    [Theory]
    [InlineData("missing", "sound", 3, "")]
    [InlineData("a folder", "sound", 3, "")]
    [InlineData("damaged", "sound", 3, "")]
    [InlineData("sound", "a folder", 3, "")]
    [InlineData("damaged", "damaged", 0, "prefs.damaged-1.json prefs.damaged-2.json")]
    [InlineData("missing", "damaged", 0, "prefs.damaged-1.json")]
    [InlineData("damaged", "missing", 0, "prefs.damaged-1.json")]
    [InlineData("too large", "sound", 3, "")]
    [InlineData("endless", "sound", 3, "")]
    [InlineData("too large", "endless", 0, "prefs.damaged-1.json prefs.damaged-2.json")]
    [InlineData("a pipe", "sound", 3, "")]
    public void A_start_takes_the_progress_from_a_sound_copy_and_says_when_there_is_none(string main, string lastGood, int gold, string keptAside)
    {
        SavedWithGold(3);
        Spoil(KeyValueStore.FileName, main);
        Spoil(KeyValueStore.LastGoodName, lastGood);

        var store = new KeyValueStore(folder);
        Assert.Equal((gold, keptAside), (store.GetInt("gold"), string.Join(' ', store.DamagedCopies)));
        Assert.Equal(main == "sound" ? 0 : 1, errors.Count);
        Assert.DoesNotContain(errors, error => gold == 0 && error.Contains("using the last good copy"));

        store.SetInt("boosters", 1);
        store.Save();
        Assert.Equal(gold, new KeyValueStore(folder).GetInt("gold"));
        if (gold > 0)
            Assert.Equal(gold, GoldIn(lastGood == "sound" ? KeyValueStore.LastGoodName : KeyValueStore.FileName));
    }

    // A start that changes nothing would otherwise leave the progress in one file, which a later cut would take with it.
    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    [InlineData("too large")]
    [InlineData("endless")]
    public void A_start_beside_no_sound_last_good_copy_writes_it_at_once(string lastGood)
    {
        SavedWithGold(3);
        Spoil(KeyValueStore.LastGoodName, lastGood);

        _ = new KeyValueStore(folder);
        File.WriteAllText(folder.PathOf(KeyValueStore.FileName), "{\"gold\": 3");

        Assert.Equal((3, ""), (new KeyValueStore(folder).GetInt("gold"), string.Join(' ', errors.Where(error => !error.Contains("using the last good copy")))));
    }

    // The refusal says what became of both copies, since the player has to mend them by hand.
    [Theory]
    [InlineData("a folder", "missing", "prefs.last-good.json is missing.")]
    [InlineData("damaged", "a folder", "prefs.json is damaged.")]
    [InlineData("a folder", "a folder", "prefs.last-good.json cannot be read either")]
    public void A_file_that_cannot_be_read_where_no_copy_is_sound_stops_the_start_before_it_is_written_over(string main, string lastGood, string other)
    {
        SavedWithGold(3);
        Spoil(KeyValueStore.FileName, main);
        Spoil(KeyValueStore.LastGoodName, lastGood);

        var stop = Assert.Throws<StartupException>(() => new KeyValueStore(folder));
        Assert.StartsWith($"{folder.PathOf(main == "a folder" ? KeyValueStore.FileName : KeyValueStore.LastGoodName)} cannot be read: ", stop.Message);
        Assert.Contains(other, stop.Message);
        Assert.False(folder.Exists("prefs.damaged-1.json"));
    }

    // The disk is full when the temporary file leads to a device that is always full.
    [Theory]
    [InlineData("the profile is a file", WriteFault.NotAFolder)]
    [InlineData("prefs.json is a folder", WriteFault.IsAFolder)]
    [InlineData("the disk is full", WriteFault.Full)]
    public void A_save_that_cannot_be_made_names_its_cause_once_and_is_tried_until_it_can(string trouble, WriteFault fault)
    {
        string profile = folder.PathOf(trouble == "the profile is a file" ? "profile" : "");
        var store = new KeyValueStore(new DiskFolder(profile));
        string obstacle = trouble switch
        {
            "the profile is a file" => profile,
            "prefs.json is a folder" => Path.Join(profile, KeyValueStore.FileName),
            _ => Path.Join(profile, KeyValueStore.FileName + ".tmp"),
        };
        if (fault == WriteFault.Full)
            File.CreateSymbolicLink(obstacle, "/dev/full");
        else if (fault == WriteFault.IsAFolder)
            Directory.CreateDirectory(obstacle);
        else
            File.WriteAllText(obstacle, "");

        for (int gold = 1; gold <= 3; gold++)
        {
            store.SetInt("gold", gold);
            Assert.False(store.Save());
        }

        Assert.Equal(fault, store.SaveFailure?.Fault);
        Assert.DoesNotContain("exists", Assert.Single(errors));
        if (fault == WriteFault.IsAFolder)
            Directory.Delete(obstacle);
        else
            File.Delete(obstacle);
        Assert.True(store.Save());
        Assert.Null(store.SaveFailure);
        Assert.Equal(3, new KeyValueStore(new DiskFolder(profile)).GetInt("gold"));
    }

    // The rename fails onto a folder; the temporary file that was written for it must not stay behind.
    [Fact]
    public void A_write_that_fails_leaves_no_temporary_file()
    {
        Directory.CreateDirectory(folder.PathOf(KeyValueStore.FileName));

        Assert.Equal(WriteFault.IsAFolder, Assert.Throws<WriteFailure>(() => folder.WriteBytes(KeyValueStore.FileName, [1, 2])).Fault);
        Assert.Empty(folder.List(""));
    }

    // What Windows reports when a backup, sync or virus scan holds the file open, beside causes that look alike.
    [Theory]
    [InlineData(unchecked((int)0x80070020), false, WriteFault.InUse)]
    [InlineData(unchecked((int)0x80070021), false, WriteFault.InUse)]
    [InlineData(unchecked((int)0x80070005), true, WriteFault.Denied)]
    [InlineData(unchecked((int)0x80070070), false, WriteFault.Full)]
    [InlineData(unchecked((int)0x80070057), false, WriteFault.Other)]
    public void A_file_held_by_another_program_is_named_as_such(int result, bool isRefusal, WriteFault fault)
    {
        string target = folder.PathOf(KeyValueStore.FileName);
        Exception failure = isRefusal ? new UnauthorizedAccessException("Access is denied.") { HResult = result } : new IOException("The process cannot access the file.", result);

        var diagnosis = DiskFolder.Diagnose(target, failure);

        Assert.Equal(fault, diagnosis.Fault);
        Assert.Equal(fault == WriteFault.InUse, diagnosis.Message == $"{target} is in use by another program.");
    }

    // Another program holds one of the store's files from the first save on, and lets go after a quarter of a second or after three.
    // Every try is one step's work, and only a hold that outlasts a second of play is a failed save, named and logged once; from then
    // on the file is tried once a save, every two seconds.
    [Theory]
    [InlineData(KeyValueStore.FileName, 0.25)]
    [InlineData(KeyValueStore.FileName, 3)]
    [InlineData(KeyValueStore.LastGoodName, 0.25)]
    [InlineData(KeyValueStore.LastGoodName, 3)]
    public void A_file_held_by_another_program_stops_no_step_and_fails_the_save_only_after_a_second(string held, double heldSeconds)
    {
        bool isHeld = true;
        List<long> triedIn = [];
        BareApp.Boot(HeldFile.In(folder.PathOf(""), held, () =>
        {
            triedIn.Add(App.Clock.Frame);
            return isHeld;
        }));
        Log.Begin(Hear);
        App.Store.SetInt("gold", 5);

        int? namedAt = null;
        for (int step = 0; step < 4 * Clock.StepsPerSecond; step++)
        {
            isHeld = step < heldSeconds * Clock.StepsPerSecond;
            if (step == 0)
                App.Store.Save();
            else
                BareApp.Step();
            if (errors.Count > 0)
                namedAt ??= step;
        }

        // A step that waited for the other program would have to ask again whether it has let go.
        Assert.Equal(triedIn.Distinct(), triedIn);
        if (heldSeconds < 1)
        {
            Assert.Empty(errors);
            Assert.Equal(3, triedIn.Count);
        }
        else
        {
            Assert.InRange(namedAt ?? 0, 0.9 * Clock.StepsPerSecond, 1.2 * Clock.StepsPerSecond);
            Assert.InRange(triedIn.Count, 7, 8);
            Assert.Contains($"{folder.PathOf(held)} is in use by another program.", Assert.Single(errors));
        }

        Assert.Null(App.Store.SaveFailure);
        Assert.Equal((5, 5), (GoldIn(KeyValueStore.FileName), GoldIn(KeyValueStore.LastGoodName)));
    }

    // While the hold lasts the game names it, in play; a quit, with no step to follow, waits the second out instead.
    [Fact]
    public void A_quit_waits_for_a_held_file_to_be_let_go()
    {
        // The other program lets go 0.3 s after the first try. The tries themselves tell the time, so a busy machine makes the
        // quit's waits longer, never the hold.
        long? heldSince = null;
        BareApp.Boot(HeldFile.In(folder.PathOf(""), KeyValueStore.FileName, () =>
            Stopwatch.GetElapsedTime(heldSince ??= Stopwatch.GetTimestamp()) < TimeSpan.FromSeconds(0.3)));
        Log.Begin(Hear);
        App.Store.SetInt("gold", 5);
        Assert.False(App.Store.Save());
        Assert.True(App.Store.IsSaving);
        Assert.Null(App.Store.SaveFailure);

        App.Quit();

        Assert.Equal(5, GoldIn(KeyValueStore.FileName));
        Assert.Empty(errors);
    }

    // In the window the store writes on a thread of its own. While the disk takes its time every step goes on, a save that falls
    // due meanwhile follows the one being written, and a quit waits for the disk.
    [Fact]
    public void A_save_in_the_background_stops_no_step_and_a_quit_waits_for_the_disk()
    {
        using var disk = ChangedWhileASaveIsWritten(mostMilliseconds: 3000);
        BareApp.Step(3 * Clock.StepsPerSecond);
        Assert.Equal((true, false), (App.Store.IsSaving, folder.Exists(KeyValueStore.FileName)));

        disk.LetGo();
        for (int steps = 0; App.Store.IsSaving && steps < 3 * Clock.StepsPerSecond; steps++)
        {
            App.Disk.Settle();
            BareApp.Step();
        }

        Assert.Equal((6, 6), (GoldIn(KeyValueStore.FileName), GoldIn(KeyValueStore.LastGoodName)));
        App.Store.SetInt("gold", 7);
        App.Quit();
        Assert.Equal((false, 7, 7), (App.Store.IsSaving, GoldIn(KeyValueStore.FileName), GoldIn(KeyValueStore.LastGoodName)));
        Assert.Empty(errors);
    }

    // A new run of the app on the same folder reads it only once the last run's write has landed.
    [Fact]
    public void A_restart_reads_what_the_save_in_the_background_was_writing()
    {
        using var disk = new SlowDisk(mostMilliseconds: 300);
        BootInBackgroundWithGold(disk);
        App.Store.Save();

        BareApp.Boot(folder);
        Assert.Equal(5, App.Store.GetInt("gold"));
    }

    // The quit has no step after it to save what changed while a write was on the disk, so it waits for that write and saves then.
    [Fact]
    public void A_quit_during_a_write_waits_for_it_and_saves_what_changed_meanwhile()
    {
        using var disk = ChangedWhileASaveIsWritten(mostMilliseconds: 200);

        App.Quit();

        Assert.Equal((false, 6, 6), (App.Store.IsSaving, GoldIn(KeyValueStore.FileName), GoldIn(KeyValueStore.LastGoodName)));
    }

    // A write may fail in ways that the disk does not report as such, as a fault in its driver; the save fails as any other does,
    // is named and logged once, and never holds the saves after it.
    [Fact]
    public void A_write_that_throws_is_a_failed_save_and_the_saves_after_it_go_on()
    {
        int faults = 1;
        BareApp.Boot(new DiskFolder(folder.PathOf(""), (temporary, target) =>
        {
            if (faults-- > 0)
                throw new InvalidOperationException("The driver gave up.");
            File.Move(temporary, target, overwrite: true);
        }), savesInBackground: true);
        Log.Begin(Hear);

        App.Store.SetInt("gold", 5);
        App.Store.Save();
        App.Store.Settle();
        Assert.Equal((false, WriteFault.Other), (App.Store.IsSaving, App.Store.SaveFailure?.Fault));

        App.Store.SetInt("gold", 6);
        App.Store.Save();
        App.Store.Settle();
        Assert.Equal((false, 6, null), (App.Store.IsSaving, GoldIn(KeyValueStore.FileName), App.Store.SaveFailure));
        Assert.Contains("The driver gave up.", Assert.Single(errors));
    }

    // A write of anyone's that has stopped at the disk holds the store's saves behind it. It is named, with its file, on screen and
    // in the log; the quit waits no longer for it and names what it leaves unwritten; once the disk answers, saving goes on.
    [Fact]
    public void A_write_that_stalls_is_named_the_quit_ends_without_it_and_saving_goes_on_when_the_disk_answers()
    {
        var clock = new TestClock();
        using var disk = new SlowDisk(mostMilliseconds: 60_000);
        string journal = folder.PathOf("services/journal.jsonl");
        BareApp.Boot(disk.Folder(folder.PathOf(""), stalls: target => target == journal), savesInBackground: true, diskClock: clock);
        Log.Begin(Hear);
        var profile = App.Profile;
        App.Disk.Run(journal, () => profile.Write("services/journal.jsonl", "{}\n"), () => { });
        App.Store.SetInt("gold", 5);
        App.Store.Save();
        BareApp.Step();
        Assert.Null(App.Store.SaveFailure);

        clock.PassStall();
        BareApp.Step();
        Assert.Equal((WriteFault.Stalled, journal, true), (App.Store.SaveFailure?.Fault, App.Store.SaveFailure?.Path, App.Store.IsSaving));
        Assert.StartsWith($"{journal} has not been written after 5 seconds", Assert.Single(errors));

        App.Quit();
        Assert.True(disk.IsStalled);
        Assert.EndsWith($"Not written: {journal}, {folder.PathOf(KeyValueStore.FileName)}.", errors[^1]);

        disk.LetGo();
        SpinWait.SpinUntil(() => App.Disk.Settle() is null);
        App.Store.Settle();
        Assert.Equal((false, null, 5), (App.Store.IsSaving, App.Store.SaveFailure, GoldIn(KeyValueStore.FileName)));
    }

    // A pipe where a file is written would hold the write until some program reads it, which may be never, and every write behind
    // it; it is refused by name at once.
    [Theory]
    [InlineData("prefs.json.tmp")]
    [InlineData("services/journal.jsonl")]
    public void A_pipe_where_a_file_is_written_is_refused_by_name_without_waiting(string at)
    {
        using var pipe = new Pipe(folder.PathOf(at));

        var refusal = Assert.Throws<WriteFailure>(() =>
        {
            if (at.EndsWith(DiskFolder.TemporarySuffix, StringComparison.Ordinal))
                folder.Write(KeyValueStore.FileName, "{}");
            else
                folder.Append(at, "{}\n");
        });

        Assert.Equal((WriteFault.NotAFile, pipe.Path), (refusal.Fault, refusal.Path));
        Assert.Equal($"{pipe.Path} is not a file.", refusal.Message);
    }

    // A kill in the middle of a save leaves its temporary file, which nothing else removes; a pipe under that name is a leftover too.
    [Theory]
    [InlineData(KeyValueStore.FileName, "half-written")]
    [InlineData(KeyValueStore.LastGoodName, "half-written")]
    [InlineData(KeyValueStore.FileName, "a pipe")]
    public void A_temporary_file_left_by_a_save_that_was_broken_off_is_cleared_at_the_next_start(string file, string how)
    {
        SavedWithGold(3);
        string temporary = folder.PathOf(file + DiskFolder.TemporarySuffix);
        using var pipe = how == "a pipe" ? new Pipe(temporary) : null;
        if (pipe is null)
            File.WriteAllText(temporary, "{\"gold\": 9");

        var store = new KeyValueStore(folder);

        Assert.Equal((3, false), (store.GetInt("gold"), File.Exists(temporary)));
        store.SetInt("gold", 4);
        Assert.True(store.Save());
        Assert.Empty(errors);
    }

    // Nothing is tried again after a quit, and its last word says so.
    [Fact]
    public void A_quit_that_gives_up_on_a_held_file_says_that_the_game_ends_without_it()
    {
        BareApp.Boot(HeldFile.In(folder.PathOf(""), KeyValueStore.FileName, () => true));
        Log.Begin(Hear);
        App.Store.SetInt("gold", 5);

        App.Quit();

        Assert.Equal($"{KeyValueStore.FileName} could not be saved: {folder.PathOf(KeyValueStore.FileName)} is in use by another program. The game ends without it.",
            Assert.Single(errors));
    }

    // A key's name spoilt in one copy leaves its value under a name that the other lacks: the name that can be checked is right.
    [Theory]
    [InlineData(KeyValueStore.LastGoodName, false)]
    [InlineData(KeyValueStore.FileName, true)]
    public void A_key_name_spoilt_in_one_copy_is_blamed_on_that_copy(string spoilt, bool mended)
    {
        string sealedKey = new('a', 32), json = $$"""{"{{sealedKey}}": "ok-500", "AddFreeDate": "2026"}""";
        folder.Write(KeyValueStore.FileName, json);
        folder.Write(KeyValueStore.LastGoodName, json);
        folder.Write(spoilt, json.Replace(sealedKey, "a\u00ff" + sealedKey[2..]));

        var store = new KeyValueStore(folder);
        store.Mend(key => key.Length == 32 && key.All(char.IsAsciiHexDigitLower), value => value.StartsWith("ok", StringComparison.Ordinal));

        Assert.Equal([("AddFreeDate", "2026"), (sealedKey, "ok-500")], store.Texts.Order());
        Assert.Equal(mended, folder.Exists("prefs.damaged-1.json"));
        Assert.Equal(mended ? 1 : 0, errors.Count);
    }

    // A copy would double on the disk what is far too large to read, and an endless file has no end to copy.
    [Theory]
    [InlineData("too large")]
    [InlineData("endless")]
    public void A_file_too_large_for_the_store_is_moved_aside_unread(string how)
    {
        SavedWithGold(3);
        Spoil(KeyValueStore.FileName, how);
        var spoilt = new FileInfo(folder.PathOf(KeyValueStore.FileName));
        var (length, link) = (spoilt.Length, spoilt.LinkTarget);

        Assert.Equal(3, new KeyValueStore(folder).GetInt("gold"));

        var aside = new FileInfo(folder.PathOf("prefs.damaged-1.json"));
        Assert.Equal((false, length, link), (File.Exists(spoilt.FullName), aside.Length, aside.LinkTarget));
        Assert.Contains("is larger than 4 MB, far more than the store writes, so it is damaged and was moved aside as prefs.damaged-1.json", Assert.Single(errors));
    }

    // Written, it would be taken for damage at the next start; what was saved before stays, and the save goes on once it fits.
    [Fact]
    public void A_save_too_large_to_read_back_fails_with_its_cause_and_leaves_the_files_as_they_were()
    {
        var store = SavedWithGold(3);
        store.SetString("name", new string('n', IFolder.PlayerFileLimit));

        Assert.False(store.Save());
        Assert.Equal(WriteFault.Other, store.SaveFailure?.Fault);
        Assert.Equal((3, "", 3), (GoldIn(KeyValueStore.FileName), new KeyValueStore(folder).GetString("name"), GoldIn(KeyValueStore.LastGoodName)));

        store.SetString("name", "Ottilie");
        Assert.True(store.Save());
        Assert.Equal("Ottilie", new KeyValueStore(folder).GetString("name"));
    }

    // The writer escapes what the file may hold plain, so values can outgrow their file; taken as sound, they would fail every save.
    [Fact]
    public void A_file_whose_values_could_not_be_written_back_within_the_bound_is_damaged()
    {
        SavedWithGold(3);
        string name = string.Concat(Enumerable.Repeat("\U0001F600", IFolder.PlayerFileLimit / 8));
        folder.Write(KeyValueStore.FileName, $$"""{"gold": 3, "name": "{{name}}"}""");

        var store = new KeyValueStore(folder);

        Assert.Equal((3, "", true), (store.GetInt("gold"), store.GetString("name"), folder.Exists("prefs.damaged-1.json")));
        store.SetInt("gold", 4);
        Assert.True(store.Save());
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

    // A start that fails looks into the store for the player's language, and must not read an endless file for it.
    [Theory]
    [InlineData("too large")]
    [InlineData("endless")]
    public void A_look_into_a_store_too_large_or_endless_takes_the_last_good_copy(string how)
    {
        SavedWithGold(7);
        Spoil(KeyValueStore.FileName, how);

        Assert.Equal(7, KeyValueStore.Peek(folder)["gold"]);
    }

    [Theory]
    [InlineData("too large", "is larger than 4 MB.")]
    [InlineData("endless", "is larger than 4 MB.")]
    [InlineData("a pipe", "")]
    public void A_settings_file_too_large_endless_or_a_pipe_stops_the_start_with_its_name(string how, string why)
    {
        Spoil(Settings.FileName, how);

        var stop = Assert.Throws<StartupException>(() => Settings.Load(new MemoryFolder(), folder));
        Assert.StartsWith($"{folder.PathOf(Settings.FileName)} cannot be read: {(why == "" ? "" : $"{folder.PathOf(Settings.FileName)} {why}")}", stop.Message);
    }

    [Theory]
    [InlineData("{\"Store\": ", 1, 11)]
    [InlineData("{\n  \"TimeServer\": \"pool.ntp.org\",\n  \"Store\" {}\n}", 3, 11)]
    [InlineData("{ \"Name\": \"Müller\" \"Town\": 1 }", 1, 20)]
    public void A_settings_file_that_is_not_json_is_named_with_the_line_and_column_of_its_fault(string text, int line, int column)
    {
        folder.Write(Settings.FileName, text);

        var fault = Assert.Throws<StartupException>(() => Settings.Load(folder));
        Assert.Equal($"{folder.PathOf(Settings.FileName)} cannot be read: it is not valid JSON at line {line}, column {column}.", fault.Message);
        Assert.Equal(StartupFault.SettingsNotJson, fault.Fault);
        Assert.Equal([folder.PathOf(Settings.FileName), $"{line}", $"{column}"], fault.Values);
    }

    [Fact]
    public void A_settings_file_that_holds_no_object_says_so_in_its_own_words()
    {
        folder.Write(Settings.FileName, "[1, 2]");

        var fault = Assert.Throws<StartupException>(() => Settings.Load(folder));
        Assert.Equal($"{folder.PathOf(Settings.FileName)} cannot be read: it must hold one JSON object.", fault.Message);
    }

    // Seen from outside, as the kernel's calls; where there is nothing to watch them with, there is nothing to see.
    [Fact]
    public void A_write_flushes_the_folder_after_the_rename_so_that_a_power_cut_cannot_undo_it()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/strace"))
            return;

        string trace = folder.PathOf("") + ".trace";
        var watch = new ProcessStartInfo("/usr/bin/strace", ["-f", "-y", "-e", "trace=rename,renameat,renameat2,fsync", "-o", trace, "-p", $"{Environment.ProcessId}"])
        {
            RedirectStandardError = true,
        };
        using (var strace = Process.Start(watch)!)
        {
            // The line comes once every thread of the process is held. A call is written down before it returns, and the tracer,
            // asked to end, lets the threads go and writes out what it holds.
            while (strace.StandardError.ReadLine() is { } line && !line.Contains("attached"))
            {
            }

            folder.Write("Stage/12.txt", "{}");
            Process.Start("/bin/kill", ["-TERM", $"{strace.Id}"])!.WaitForExit();
            strace.WaitForExit();
        }

        var calls = File.ReadAllLines(trace);
        File.Delete(trace);
        string stage = Regex.Escape(folder.PathOf("Stage"));
        int renamed = Array.FindIndex(calls, call => Regex.IsMatch(call, $"rename.*\"{stage}/12.txt\""));
        Assert.InRange(renamed, 0, calls.Length);
        Assert.Contains(calls[renamed..], call => Regex.IsMatch(call, $"fsync\\(\\d+<{stage}>\\)"));
    }

    [Fact]
    public void No_path_leads_out_of_a_folder() => Assert.Throws<IOException>(() => folder.Write("Stage/../../out.txt", ""));

    /// <summary>Boots the app on the test's folder on <paramref name="disk"/>, with the store writing in the background, and 5 gold unsaved.</summary>
    private void BootInBackgroundWithGold(SlowDisk disk)
    {
        BareApp.Boot(disk.Folder(folder.PathOf("")), savesInBackground: true);
        App.Store.SetInt("gold", 5);
    }

    /// <summary>A store in the background whose save of 5 gold is on its way to a disk that takes its time, and 6 gold meanwhile.</summary>
    private SlowDisk ChangedWhileASaveIsWritten(int mostMilliseconds)
    {
        var disk = new SlowDisk(mostMilliseconds: mostMilliseconds);
        BootInBackgroundWithGold(disk);
        Assert.False(App.Store.Save());
        App.Store.SetInt("gold", 6);
        return disk;
    }

    private void Hear(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    private int GoldIn(string file) => new KeyValueStore(OnlyFile(file)).GetInt("gold");

    private MemoryFolder OnlyFile(string file)
    {
        var copy = new MemoryFolder();
        copy.WriteBytes(KeyValueStore.FileName, folder.ReadBytes(file)!);
        return copy;
    }

    /// <summary>A file too large is well formed, as one long name, so that only its size can tell it; no program writes to the pipe.</summary>
    private void Spoil(string file, string how)
    {
        string path = folder.PathOf(file);
        if (how != "sound")
            File.Delete(path);
        if (how == "a folder")
            Directory.CreateDirectory(path);
        else if (how == "damaged")
            File.WriteAllText(path, "{\"gold\": 3");
        else if (how == "too large")
            File.WriteAllText(path, $"{{\"{new string('g', IFolder.PlayerFileLimit)}\": 3}}");
        else if (how == "endless")
            File.CreateSymbolicLink(path, "/dev/zero");
        else if (how == "a pipe")
            Process.Start("mkfifo", path).WaitForExit();
    }

    private KeyValueStore SavedWithGold(int gold)
    {
        var store = new KeyValueStore(folder);
        store.SetInt("gold", gold);
        Assert.True(store.Save());
        return store;
    }
}
