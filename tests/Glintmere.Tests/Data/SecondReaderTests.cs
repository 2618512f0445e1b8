/*
 * Compares the game with a separate Python program on the same files, in both directions. Each
 * test has a temporary folder where a player's store or some stages are laid out. Run starts the
 * program on them and hands back its standard output, and the game opens the same folder as its
 * profile or workspace. Agreement shows that the formats are kept by both sides and not just by
 * code that reads its own writing.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Glintmere.Desktop;
using Glintmere.Pieces;
using Glintmere.Tests.Core;

namespace Glintmere.Tests.Data;

/// <summary>
/// The player's store and the stage files against tests/formats/files.py, a reader and writer that shares no code
/// with the game and knows only the documented formats and the packaged settings.
/// </summary>
public sealed partial class SecondReaderTests : IDisposable
{
    /// <summary>
    /// The parent of the packaged resources folder, from which both the stage files and files.py
    /// are found.
    /// </summary>
    static readonly string Root = Path.GetDirectoryName(PackagedFiles.Resources.Folder.PathOf(""))!;

    readonly TemporaryProfile folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_store_keeps_only_digests_and_ciphertext_beside_stamps_and_badges()
    {
        var profile = OnDisk(Road.ProfileAfter(3));
        new GameSession(new() { Profile = profile }).Loaded().UntilMap();
        SecurityPrefs.Save();

        using var stored = JsonDocument.Parse(profile.Read(KeyValueStore.FileName)!);
        var plain = stored.RootElement.EnumerateObject().Where(entry => !Digest().IsMatch(entry.Name)).ToList();

        Assert.All(stored.RootElement.EnumerateObject().Except(plain), entry => Convert.FromBase64String(entry.Value.GetString()!));
        // Makes sure that there are plain entries at all, as the check on all of them below would
        // pass on an empty list.
        Assert.Contains(plain, entry => entry.Name == StoreKey.MissionDay);
        Assert.All(plain, entry => Assert.True(
            entry.Value.ValueKind == JsonValueKind.Number || Stamp().IsMatch(entry.Value.GetString()!), entry.ToString()));
    }

    [Fact]
    public void What_the_other_program_stores_shows_in_the_game_and_an_altered_value_alone_falls_back()
    {
        var profile = OnDisk(Road.ProfileAfter(3));
        // MyGold is null because this player's store has no entry for it yet; the other three
        // already have one.
        Assert.Equal("""{"CurrentStage": "3", "GamePalyFirst": "False", "CurrenLanguage": "1", "MyGold": null}""",
            Run("prefs-get", folder.Path, "CurrentStage", "GamePalyFirst", "CurrenLanguage", "MyGold"));

        Run("prefs-set", folder.Path, $"{StoreKey.MyGold}=4321", $"{StoreKey.MyItem(1)}=7");
        new GameSession(new() { Profile = profile }).Loaded().UntilMap();
        Assert.Equal(("4321", 7), (WorldMapUI.instance.MyGold.Text, GameManager.Instance.m_GameData.MyItemCnt[1]));
        SecurityPrefs.Save();

        Assert.Equal("""{"MyGold": "4321"}""", Run("prefs-get", folder.Path, StoreKey.MyGold));

        // Both copies, since the last good one would otherwise mend the entry.
        foreach (string file in (string[])[KeyValueStore.FileName, KeyValueStore.LastGoodName])
            profile.Write(file, profile.Read(file)!.Replace(SecurityPrefs.Encrypt("4321" + SecurityPrefs.MakeHash("4321")), "QUJD"));

        // The edit above finds the entry by sealing 4321 again, which relies on Encrypt giving the
        // same text for the same input and secrets. The item count and the stage in the last
        // assertion show that only the altered entry is lost.
        new GameSession(new() { Profile = profile }).Loaded().UntilMap();
        var player = GameManager.Instance.m_GameData;
        Assert.Equal(("0", 7, 3), (WorldMapUI.instance.MyGold.Text, player.MyItemCnt[1], StageItemManager.Instance.TotalnowStage));
    }

    [Fact]
    public void Every_packaged_stage_reads_the_same_in_the_other_program_and_comes_back_from_it_unchanged()
    {
        new GameSession().Loaded();
        string packaged = Path.Join(Root, "resources", "Stage");
        string[] files = Directory.GetFiles(packaged, "*.txt");
        string plain = Directory.CreateDirectory(Path.Join(folder.Path, "plain")).FullName;
        string compact = Directory.CreateDirectory(Path.Join(folder.Path, "compact")).FullName;

        Run(["stage-read", .. files, "--out", plain]);
        Run(["stage-write", .. Directory.GetFiles(plain), "--out", compact]);

        // Guards against a wrong or empty folder, with which the loop below would check nothing.
        Assert.True(files.Length > 250);
        Assert.All(files, file =>
        {
            string name = Path.GetFileName(file);
            var ours = DataManager.LoadStage(int.Parse(Path.GetFileNameWithoutExtension(name)))!;
            // First the game's reading of the file is held against the other program's plain JSON,
            // then the packaged text against what that program writes back from its own plain
            // copy.
            Assert.Equal(Json.Pretty(ours), File.ReadAllText(Path.Join(plain, name)));
            Assert.Equal(File.ReadAllText(file), File.ReadAllText(Path.Join(compact, name)).TrimStart('\uFEFF'));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stage_with_a_conveyor_is_written_alike_by_both_and_each_reads_the_others(bool sealedByUs)
    {
        var game = new GameSession(new() { Workspace = new DiskFolder(folder.Path) }).Loaded();
        // The seal depends on the app's id and version, so both sides must take them from the
        // packaged settings.
        SecurityStageData.SetAdditionalInfo(App.Settings.Text("AppId"), App.Settings.Text("AppVersion"));
        var stage = Conveyor();
        string theirs = Path.Join(folder.Path, "12.txt");
        File.WriteAllText(theirs, Json.Compact(stage));
        // The output folder is the one the input lies in, so 12.txt is overwritten: plain JSON
        // before this call, the other program's compact form after it.
        Run("stage-write", theirs, "--out", folder.Path);

        // Both comparisons with the stage come before SaveStage, since sealing shuffles the cells
        // of the very object it is given.
        Assert.Equal(Json.Compact(stage), Json.Compact(DataManager.FromText<Stage>(File.ReadAllText(theirs))));
        Assert.Equal(DataManager.ToText(stage), File.ReadAllText(theirs).TrimStart('\uFEFF'));

        DataManager.SaveStage(12, stage, set: 0, isEncrypted: sealedByUs, saveResourceFolder: false);
        string ours = Path.Join(folder.Path, sealedByUs ? "StageData/StageSecurity/12.txt" : "StageData/Stage/A/12.txt");
        DataManager.StageSource = _ => File.ReadAllText(ours);
        // The number is passed along because a seal opens only for the stage number it was made
        // with.
        Assert.Equal(Json.Pretty(DataManager.LoadStage(12)!), Run("stage-read", ours, "--number", "12"));
        Assert.Empty(game.Errors());
    }

    static Stage Conveyor()
    {
        var stage = DataManager.LoadStage(1)!;
        var route = new ConveyerBeltInfo
        {
            Type = ConveyerBeltType.Mid,
            Dir_In = ConveyerBeltDir.Left,
            Dir_Out = ConveyerBeltDir.Bottom,
            WaropIndex = 7,
        };
        stage.panels[40].listinfo.Add(new() { paneltype = PanelType.ConveyerBelt, addData = Json.Pretty(route) });
        // The text holds what shortening or escaping could spoil: a letter outside ASCII, an angle
        // bracket, quotes, a backslash and the word true, which as a boolean has a short form of
        // its own.
        stage.panels[41].listinfo.Add(new() { paneltype = PanelType.Ice_Cage, defence = 2, addData = "é<\"true\"\\" });
        stage.items[3] = ItemType.Key;
        return stage;
    }

    /// <summary>A copy of the folder on disk, where the other program can reach it.</summary>
    DiskFolder OnDisk(IFolder profile)
    {
        var disk = new DiskFolder(folder.Path);
        foreach (string path in profile.List(""))
            disk.WriteBytes(path, profile.ReadBytes(path)!);
        return disk;
    }

    static string Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("python3", [Path.Join(Root, "tests", "formats", "files.py"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var run = Process.Start(start)!;
        // Standard output is read in the background while the errors are read here. Reading one to
        // its end before the other could leave the program stuck on a full pipe.
        var output = run.StandardOutput.ReadToEndAsync();
        string errors = run.StandardError.ReadToEnd();
        Assert.True(run.WaitForExit(TimeSpan.FromMinutes(1)), "files.py did not finish");
        // A failed run fails the test with the program's own error text as the message.
        Assert.True(run.ExitCode == 0, errors);
        return output.Result;
    }

    [GeneratedRegex("^[0-9a-f]{32}$")]
    private static partial Regex Digest();

    [GeneratedRegex(@"^\d{4}/\d\d/\d\d \d\d:\d\d:\d\d$")]
    private static partial Regex Stamp();
}
