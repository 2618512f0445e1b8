/*
 * Checks the compact text form of stages and the seal that shuffles their cells. Sample builds a
 * stage with recognisable cells, SealedAs12 saves it sealed as number 12 and makes that file the
 * source of every load, and Cells reduces a stage to the parts that are compared. A seal that does
 * not open gives the stage back as read, still shuffled, so the tests tell the outcomes apart by
 * the order of the cells.
 */
using Glintmere.Tests.Core;

namespace Glintmere.Tests.Data;

public class StageFileTests
{
    const string Conveyor =
        "{\r\n\t\"Type\": \"Mid\",\r\n\t\"Dir_In\": \"Left\",\r\n\t\"Dir_Out\": \"Bottom\",\r\n\t\"WaropIndex\": -1\r\n}";

    readonly GameSession game = CoreSession.Bare();

    /// <summary>
    /// Field initialisers run before the constructor body, so the session is already up when the
    /// app id and version for the seal are set.
    /// </summary>
    public StageFileTests() => SecurityStageData.SetAdditionalInfo("com.example.game", "1.4.2");

    /// <summary>
    /// Each row must occur literally in the text of Sample. Names and enum values are shortened,
    /// even in the JSON kept as text in addData: "Type": "Mid" of Conveyor becomes "T": "1E".
    /// </summary>
    [Theory]
    [InlineData("{*\"DropDirs\": *2[*3[*4\"U\",*4\"List\"*3]*2],*\"isug\": \"f\",*\"ps\": *2[*3{*4\"i\": *5[\"!\"*5]*3},")]
    [InlineData("""*6{*7"p": "20P",*7"d": 0,*7"v": 0,*7"ad": "{\r\n\t"T": "1E",\r\n\t"DI": "0B",\r\n\t"DO": "3B",\r\n\t"wi": -1\r\n}"*6}""")]
    [InlineData("*\"items\": *2[*3\"0I\",*3\"1I\",")]
    [InlineData("*3{*4\"type\": \"1D\",*4\"kind\": \"6I\",*4\"count\": 3*3}")]
    [InlineData("*\"focus\": *2[],")]
    [InlineData("*\"tbs;\": ")]
    [InlineData("*2],*\"_SRKey\": 0^<}")]
    public void The_compact_form_is_what_other_tools_expect(string excerpt) => Assert.Contains(excerpt, DataManager.ToText(Sample()));

    [Fact]
    public void A_stage_reads_back_whole_from_the_compact_form_and_from_plain_json()
    {
        var stage = Sample();
        // The words true and false and the special characters must survive inside a string,
        // although booleans have a short form.
        stage._ORIKey = "Atrue+/false<\u00e9=";

        foreach (string text in (string[])[DataManager.ToText(stage), '\uFEFF' + Json.Compact(stage)])
            Assert.Equal(Json.Compact(stage), Json.Compact(DataManager.FromText<Stage>(text)));
    }

    [Fact]
    public void Members_that_a_file_lacks_keep_their_defaults()
    {
        // A null list counts as lacking, so focus stays an empty list, while items is replaced
        // whole by its single entry.
        var stage = DataManager.FromText<Stage>("""{"items": ["6I"], "focus": null, "ispm": "t"}""");

        Assert.Equal([ItemType.Bomb], stage.items);
        Assert.Equal((15, 0), (stage.TimeBomb_FirstCount, stage.focus.Count));
        Assert.DoesNotContain(false, stage.KeySpawnLineY);
    }

    [Theory]
    [InlineData(12, "com.example.game", "1.4.7", true)]
    [InlineData(12, "com.example.game", "1.5.0", false)]
    [InlineData(13, "com.example.game", "1.4.2", false)]
    [InlineData(12, "com.example.copy", "1.4.2", false)]
    public void A_seal_opens_only_for_its_number_app_and_minor_version(int number, string app, string version, bool opens)
    {
        // Sealed here under version 1.4.2 from the constructor; the next line changes what the
        // reader claims to be. 1.4.7 still opens the seal, as the last part of the version does
        // not count.
        var shuffled = SealedAs12();
        SecurityStageData.SetAdditionalInfo(app, version);

        // Without a real shuffle the next assertion would hold whether or not the seal opened.
        Assert.NotEqual(Cells(Sample()), Cells(shuffled));
        Assert.Equal(Cells(opens ? Sample() : shuffled), Cells(DataManager.LoadStage(number)!));
    }

    [Theory]
    [InlineData("0 1 2")]
    [InlineData("81")]
    [InlineData("-1")]
    [InlineData("5")]
    public void A_bad_shuffle_behind_a_good_check_record_leaves_the_stage_as_read(string firstEntries)
    {
        var stage = SealedAs12();
        string asRead = Cells(stage);
        // A right list names the 81 cells 0 to 80 once each. With 1 to 80 appended, the rows give
        // 83 entries, a cell past the end, a negative cell, and cell 5 twice with 0 missing.
        stage._ORPKey = SecurityPrefs.Encrypt($"{firstEntries} {string.Join(' ', Enumerable.Range(1, 80))}");

        StageSeal.DecryptStage(12, stage);

        Assert.Equal(asRead, Cells(stage));
    }

    [Fact]
    public void A_seal_salt_that_makes_no_key_is_logged_and_leaves_a_sealed_stage_as_read()
    {
        // The text is taken while the first session's salt still works; the second session then
        // gets it from memory, not from a workspace.
        string sealedText = DataManager.ToText(SealedAs12());
        var broken = CoreSession.Bare(new() { Configure = settings => settings.Set("Seal.Salt", "not hex") });
        SecurityStageData.SetAdditionalInfo("com.example.game", "1.4.2");
        DataManager.StageSource = _ => sealedText;

        Assert.Equal(Cells(DataManager.FromText<Stage>(sealedText)), Cells(DataManager.LoadStage(12)!));
        Assert.Equal(["SecurityStageData Initialized Fail!"], broken.Errors());
    }

    [Fact]
    public void An_opened_stage_that_is_saved_plain_stands_in_for_the_packaged_one_unshuffled()
    {
        SealedAs12();
        DataManager.SaveStage(12, DataManager.LoadStage(12)!, set: 1, isEncrypted: false, saveResourceFolder: true);
        DataManager.UseSavedStages(set: 1);

        Assert.Equal([0xEF, 0xBB, 0xBF], App.Workspace.ReadBytes("StageData/Stage/B/12.txt")![..3]);
        Assert.Equal(Cells(Sample()), Cells(DataManager.LoadStage(12)!));
        // Stage 1 was not saved to the set, so it must still load from elsewhere.
        Assert.NotNull(DataManager.LoadStage(1));
        Assert.Empty(game.Errors());
    }

    static Stage SealedAs12()
    {
        var stage = Sample();
        DataManager.SaveStage(12, stage, set: 0, isEncrypted: true, saveResourceFolder: false);
        // The number asked for is ignored, so loading 13 also reads the file sealed as 12, which
        // the test of the seal's number needs.
        DataManager.StageSource = _ => JFileMgr.File_Read_String("StageData/StageSecurity/12.txt");
        // The same object that was saved, with its cells now shuffled and its seal keys filled in.
        return stage;
    }

    /// <summary>
    /// Leaves out the seal's own keys, so that a sealed stage can be compared with a plain one.
    /// </summary>
    static string Cells(Stage stage) => Json.Compact(new object[] { stage.items, stage.colors, stage.panels });

    static Stage Sample()
    {
        var stage = new Stage
        {
            DropDirs = [[DROP_DIR.U, DROP_DIR.List]],
            missionInfo = [new() { type = MissionType.OrderS, kind = MissionKind.Bomb, count = 3 }],
        };
        for (int cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            stage.items[cell] = Cycle<ItemType>(cell);
            stage.colors[cell] = Cycle<ColorType>(cell);
            // The cell number as value makes each panel unique, so a shuffle shows even where
            // items and colours repeat.
            stage.panels[cell].listinfo.Add(new() { paneltype = Cycle<PanelType>(cell + 39), defence = -1, value = cell });
        }

        stage.panels[1].listinfo.Add(new() { paneltype = PanelType.ConveyerBelt, addData = Conveyor });
        return stage;
    }

    /// <summary>
    /// Wraps round at the end of the enum: with four values, index 5 gives the second.
    /// </summary>
    static T Cycle<T>(int index) where T : struct, Enum
    {
        var values = Extensions.Ascending<T>();
        return values[index % values.Length];
    }
}
