/*
 * Spoils sound stages and resources and checks that the lint names what is wrong. The stage tests
 * boot a game, start from StageSketch.Blank and read StageLint.Faults directly. The resource tests
 * change an in-memory copy made by PackagedCopy and pass it to Lint, which runs the whole command
 * and returns its text. Expected faults are mostly matched as parts of the output, as one mistake
 * may cause several.
 */
using System.Text.RegularExpressions;
using Glintmere.Desktop;
using static Glintmere.Data.PanelType;

namespace Glintmere.Tests.Tools;

/// <summary>
/// Cells are numbered row by row, nine to a row, as y * 9 + x. So panels[13] is (4, 1), panels[37]
/// is (1, 4), the stele root 30 is (3, 3), and 81 is the first number off the board.
/// </summary>
public sealed class LintTests
{
    /// <summary>One way to spoil a sound stage for each rule, by what the lint must then say.</summary>
    static readonly Dictionary<string, Action<Stage>> Mistakes = new()
    {
        ["(4, 1) has neither a floor nor a hole"] = stage => stage.panels[13].listinfo.Clear(),
        ["(1, 2) has a Bomb piece without a colour"] = stage => stage.Put(1, 2, ItemType.Bomb, ColorType.None),
        ["(1, 2) has a Donut piece with a colour"] = stage => stage.Put(1, 2, ItemType.Donut),
        ["At least 4 colours"] = stage => Array.Clear(stage.appearColor, 0, 3),
        ["No spawn line"] = stage => Array.Clear(stage.defaultSpawnLine),
        ["goals, not 0"] = stage => stage.missionInfo.Clear(),
        ["goals, not 5"] = stage => stage.Stele(0, 0, SteleType.Stele_2X1).missionInfo.AddRange(Enumerable.Repeat(stage.missionInfo[0], 3)),
        ["lacks the stage's OrderN flag"] = stage => stage.isOrderNMission = false,
        ["Wafer goal has a count of 0"] = stage => stage.Goal(MissionType.Wafer, MissionKind.Wafer, 5),
        ["(2, 2) has a cake whose defence is not 3"] = stage => stage.Quarters(2, 2, Cake_A, defence: 2),
        ["(8, 2) has a Cake_A whose other quarters do not fit"] = stage => stage.Quarters(8, 2, Cake_A),
        ["(3, 3) has a stele without covers"] = stage => stage.Stele(3, 3, SteleType.Stele_2X2, cover: 0),
        ["(6, 6) has a stele with a wrong root"] = stage => stage.Stele(3, 3, SteleType.Stele_2X2).Lay(6, 6, Stele, 3, value: 30),
        ["root 81 is off the board"] = stage => stage.Lay(6, 6, Stele, 3, value: 81),
        ["(0, 8) has warp 2"] = stage => stage.Warp((1, 8), (1, 0)).Lay(0, 8, Warp_In, value: 2),
        ["(0, 4) has belt 1"] = stage => stage.Belt(0, 4, ">>>").Belt(0, 6, ">>>"),
        ["(0, 4) has a belt that does not join"] = stage => stage.Belt(0, 4, ">>>").panels[37].listinfo.RemoveAt(1),
        ["(5, 5) has a bottle"] = stage => stage.Lay(5, 5, Bottle_Cage, 2).Put(0, 0, ItemType.Key),
        ["no source of food"] = stage => stage.Goal(MissionType.Food, MissionKind.MintCake).Lay(0, 8, FoodArrive),
        ["food at (0, 0) that can reach no marker"] = stage => stage.Goal(MissionType.Food, MissionKind.StrawberryCake)
            .Put(0, 0, ItemType.Misson_Food1).Lay(1, 0, Fixed_Block).Lay(1, 1, Fixed_Block).Lay(0, 1, Fixed_Block).Lay(0, 8, FoodArrive),
        ["no bear start"] = stage => stage.Goal(MissionType.Bear, MissionKind.Bear).Bear_MaxExist = 2,
        ["(0, 0) has no drop direction"] = stage => stage.isUseGravity = true,
        ["(3, 3) lies on a cycle"] = stage => stage.Flow(3, 3, DROP_DIR.D),
        ["focus index 81"] = stage => stage.focus.Add(81),
        ["(2, 2) has a Cracker whose colour"] = stage => stage.Lay(2, 2, Cracker, (int)ColorType.RED),
        ["(1, 4) has a cage on a belt"] = stage => stage.Belt(0, 4, ">>>").Lay(1, 4, Ice_Cage),
        ["(4, 4) has 2 layers in the Under slot"] = stage => stage.Lay(4, 4, Fixed_Block).Lay(4, 4, Bread_Block),
        ["(2, 3) has a ring that a cage feeds"] = stage => stage.Lay(2, 2, Lolly_Cage).Lay(2, 3, Ring, (int)ColorType.Rnd),
    };

    [Fact]
    public void Each_mistake_in_a_stage_is_named_with_its_cell()
    {
        BoardSession.Boot(new GameSession());
        // The blank stage must be free of faults, or a fault found below might not come from the
        // mistake.
        Assert.Empty(StageLint.Faults(StageSketch.Blank()));
        Assert.All(Mistakes, mistake =>
        {
            // Each mistake changes the stage it is given, so each needs a fresh one.
            var stage = StageSketch.Blank();
            mistake.Value(stage);
            // Only the expected words must occur: a mistake may break further rules, and their
            // faults are let through.
            Assert.Contains(mistake.Key, string.Join('\n', StageLint.Faults(stage)));
        });
    }

    /// <summary>
    /// Rows from the top, split by " / ": i an ice cage, b bread, # a hole; the rest of the board is plain. A refused board names the
    /// blockers that close the way, so that the maker knows which to move.
    /// </summary>
    [Theory]
    [InlineData("iiiiiiiii", DROP_DIR.U, "ice cage (0, 0), (1, 0), (2, 0), (3, 0), (4, 0), (5, 0), (6, 0), (7, 0), (8, 0)")]
    [InlineData("bbbbiiiii", DROP_DIR.U, "bread block (0, 0), (1, 0), (2, 0), (3, 0); ice cage (4, 0), (5, 0), (6, 0), (7, 0), (8, 0)")]
    [InlineData("iiii.iiii / iiiiiiiii", DROP_DIR.U, "ice cage (0, 0), (1, 0), (2, 0), (3, 0), (5, 0), (6, 0), (7, 0), (8, 0), (3, 1), (4, 1), (5, 1)")]
    [InlineData("###iii### / #iii.iii# / #i.....i# / i.......i / i.......i / #i.....i# / #iiiiiii# / ##.###.## / ##.###.##", DROP_DIR.U,
        "ice cage (3, 0), (4, 0), (5, 0), (1, 1), (2, 1), (6, 1), (7, 1), (0, 3), (8, 3)")]
    [InlineData("iiii.iiii", DROP_DIR.U, null)]
    [InlineData("iiiiiiiii", DROP_DIR.D, null)]
    [InlineData("###...### / #iii.iii# / #i.....i# / i.......i / i.......i / #i.....i# / #iiiiiii# / ##.###.## / ##.###.##", DROP_DIR.U, null)]
    public void A_board_whose_blockers_keep_new_pieces_out_is_refused(string rows, DROP_DIR from, string? closing)
    {
        BoardSession.Boot(new GameSession());
        var stage = StageSketch.Blank();
        // The first row given is y = 0. Rows that are not given stay plain.
        foreach (var (row, y) in rows.Split(" / ").Select((row, y) => (row, y)))
        {
            // A dot leaves the cell as it is. The signs i and b lay a blocker, and # falls to the
            // last arm, which makes a hole.
            foreach (var (sign, x) in row.Select((sign, x) => (sign, x)).Where(cell => cell.sign != '.'))
                stage.Lay(x, y, sign switch { 'i' => Ice_Cage, 'b' => Bread_Block, _ => Default_Empty });
        }
        // For U the range is empty and the stage keeps its own flow; another direction is set on
        // each cell. The same top row of cages that closes the board for U is no fault for D.
        foreach (int cell in Enumerable.Range(0, from == DROP_DIR.U ? 0 : MatchDefine.CellCount))
            stage.Flow(cell % MatchDefine.MaxX, cell / MatchDefine.MaxX, from);

        // One gap at (4, 0) is enough to let pieces in. With a full second row of cages the board
        // is refused, and of that row only (3, 1), (4, 1) and (5, 1) are named, the cells straight
        // and diagonally below the gap. The pattern is anchored at both ends, so a blocker too
        // many fails as well.
        var faults = StageLint.Faults(stage);

        if (closing == null)
            Assert.Empty(faults);
        else
            Assert.Matches($"^Until a blocker breaks, new pieces reach .*; these close the way: {Regex.Escape(closing)}\\.$", Assert.Single(faults));
    }

    [Fact]
    public void The_bot_refuses_a_file_for_the_reason_that_the_lint_gives()
    {
        string file = Path.GetTempFileName();
        File.WriteAllText(file, DataManager.ToText(StageSketch.Blank().Quarters(2, 2, Cake_A, defence: 2)));
        StringWriter linted = new(), played = new();

        // Both commands read the same file and must end with code 1, the bot before it plays its
        // one seed.
        int[] codes = [LintCommand.Run(new(["--file", file]), linted), PlayCommand.Run(new(["--file", file, "--seeds", "1"]), played)];
        // Deleted before the assertions, so that a failing one does not leave the file behind.
        File.Delete(file);

        Assert.Equal([1, 1], codes);
        Assert.All([linted, played], output => Assert.Contains("(2, 2) has a cake", $"{output}"));
    }

    [Fact]
    public void Spoilt_resources_are_found_through_the_loaders()
    {
        var folder = PackagedCopy();
        folder.Delete("Stage/7.txt");
        // A copy of stage 8 under another number brings two faults: the board is a repeat, and the
        // world data does not fit stage 9.
        folder.Write("Stage/9.txt", PackagedFiles.Resources.Folder.Read("Stage/8.txt")!);
        // One value stands in the row where the lint wants 15.
        folder.Write("Stage/Item/S_TreeData.txt", """{"List_Prob": [[1]]}""");
        folder.Write("Sound/Effects/drop.ogg", "no sound");
        folder.Write("Art/blank.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"/>""");

        // The missing "bomb" and "item_01" are not spoilt above: PackagedCopy takes no sounds and,
        // of the art, only the map.
        string[] expected =
        [
            "There is no stage 7", "Stage 9: It has the board of stage 8", "Stage 9: The world data", "the row Basic needs 15",
            "drop.ogg", "no sound \"bomb\"", "Art/blank.svg", "no sprite \"item_01\"",
        ];
        string output = Lint(folder);
        Assert.All(expected, fault => Assert.Contains(fault, output));
    }

    [Fact]
    public void A_table_that_the_game_cannot_start_with_is_named_by_its_loader_and_by_the_game()
    {
        var folder = PackagedCopy();
        // Leaves a single broken row. The fault must show twice, in what the loader logs and in
        // the message with which the game refuses to start.
        folder.Write("Table/5_store.txt", "0|one\n");

        string output = Lint(folder);

        Assert.All(["Logged: Load_Shop", "Table/5_store.txt is missing or damaged"], fault => Assert.Contains(fault, output));
    }

    [Fact]
    public void A_text_row_that_is_missing_empty_or_has_no_face_is_named()
    {
        var folder = PackagedCopy();
        // PackagedCopy leaves the fonts out, and without them the lint could not single out the
        // one character that no font draws.
        foreach (string font in PackagedFiles.Resources.Folder.List("Font"))
            folder.WriteBytes(font, PackagedFiles.Resources.Folder.ReadBytes(font)!);
        string[] rows = folder.Read("Table/Text.txt")!.Split('\n');
        // Three rows are spoilt: Paused is dropped, row 1 loses its German text, and row 2 gets a
        // Thai letter in its French one. The bar after the number keeps rows such as 10 or 20 from
        // matching.
        rows = [.. rows.Where(row => !row.StartsWith($"{TextId.Paused}|")).Select(row => row.StartsWith("1|") ? row.Replace("|Erfolge|", "||") : row)
            .Select(row => row.StartsWith("2|") ? row.Replace("Sans pub", "Sans pub \u0E01") : row)];
        folder.Write("Table/Text.txt", string.Join('\n', rows));

        string output = Lint(folder);

        Assert.All(["Text/54 (Paused) is missing.", "Text/1 (Achievements) is empty in DE.", "Text/2 in FR has characters that no font draws: \u0E01"],
            fault => Assert.Contains(fault, output));
    }

    [Fact]
    public void An_update_notice_that_its_face_cannot_draw_is_named()
    {
        var folder = PackagedCopy();
        foreach (string font in PackagedFiles.Resources.Folder.List("Font"))
            folder.WriteBytes(font, PackagedFiles.Resources.Folder.ReadBytes(font)!);
        // Puts another face's bytes under this name: the font still loads, but it lacks the Korean
        // characters that the notice needs.
        folder.WriteBytes("Font/jua.ttf", PackagedFiles.Resources.Folder.ReadBytes("Font/nunito.ttf")!);

        Assert.Contains("The update notice in KO has characters that no font draws", Lint(folder));
    }

    /// <summary>
    /// Gives each test its own folder in memory, so the packaged files stay untouched. As other
    /// art, sounds and fonts are left out, a copy has faults of its own, and the tests look only
    /// for the texts they expect.
    /// </summary>
    static MemoryFolder PackagedCopy()
    {
        var (packaged, folder) = (PackagedFiles.Resources.Folder, new MemoryFolder());
        // The settings file lies outside the three folders listed, so it is added by name.
        foreach (string path in new[] { "Art/Map", "Stage", "Table" }.SelectMany(packaged.List).Append(Settings.FileName))
            folder.WriteBytes(path, packaged.ReadBytes(path)!);
        return folder;
    }

    /// <summary>
    /// Runs the command without arguments over the given resources. It holds the exit code to 1, so
    /// it serves only folders in which a fault is expected.
    /// </summary>
    static string Lint(MemoryFolder folder)
    {
        var output = new StringWriter();
        Assert.Equal(1, LintCommand.Run(new([]), output, new() { Resources = new Resources(folder) }));
        return $"{output}";
    }
}
