/*
 * Follows a stage from its file into the editor and back. The tests open a session through Maker,
 * work the editor's own buttons, and then read the workspace file or the live managers. Those
 * managers are global and belong to the session started last, so a session has to exist before
 * they are read. The cases cover shipped, sealed, unreadable and new stages, and a save that
 * fails.
 */
using static Glintmere.Tests.Maker;
using static Glintmere.Tools.EditorSession;

namespace Glintmere.Tests;

public sealed class EditorFileTests
{
    [Fact]
    public void Every_shipped_stage_can_be_painted_and_comes_out_of_the_editor_as_it_went_in()
    {
        // File names that are not numbers become 0 and are filtered out.
        var numbers = Glintmere.Desktop.PackagedFiles.Resources.Folder.List("Stage")
            .Select(path => int.TryParse(Path.GetFileNameWithoutExtension(path), out int number) ? number : 0)
            .Where(number => number > 0);
        Assert.NotEmpty(numbers);
        Assert.All(numbers, number =>
        {
            // The shipped stage must be loaded before the save: afterwards the same LoadStage call
            // is expected to return the saved file, and the comparison would be of that file with
            // itself.
            var editor = EditPackaged(number);
            var shipped = DataManager.LoadStage(number)!;
            Assert.All(shipped.panels.SelectMany(cell => cell.listinfo), layer => Assert.True(
                CompManager.GetPanelComp(layer.paneltype, layer.defence) is not null, $"No entry for {layer.paneltype} {layer.defence}"));
            Assert.All(shipped.items.Zip(shipped.colors).Where(piece => piece.First != ItemType.None), piece => Assert.True(
                CompManager.GetItemComp(piece.First, piece.Second) is not null, $"No entry for {piece}"));

            // Untouched cells would be saved as loaded, whatever the grid shows.
            Manager.m_ListEBoard.ForEach(cell => cell.SaveCopyData());
            editor.Game.Click(nameof(EditorManager.SaveStage));
            Assert.True(App.Workspace.Exists(DataManager.SavedStagePath(number, set: 0)));
            Assert.Equal(Essence(shipped), Essence(DataManager.LoadStage(number)!));
        });

        static string Essence(Stage stage)
        {
            // Levels out the differences a save may make: the seal goes, and a stage without drop
            // directions gets those that CreateGravity makes. Both steps change the stage passed
            // in.
            stage.ClearSeal();
            if (stage.DropDirs.Count == 0)
                stage.CreateGravity();
            return Json.Compact(stage);
        }
    }

    [Fact]
    public void A_sealed_stage_opens_in_board_order_and_is_saved_plain()
    {
        var saved = Edit(Sealed(Number)).Save();

        Assert.Equal((-1, "", ""), (saved._SRKey, saved._SecurityKey, saved._ORPKey));
        // Compared with a fresh Sample, because sealing changes the stage it is given in place.
        Assert.Equal(Json.Compact(Sample().panels), Json.Compact(saved.panels));
        Assert.Equal(Sample().colors, saved.colors);
    }

    [Theory]
    [InlineData(4242, null, "There is no stage 4242")]
    [InlineData(Number, "not a stage", "cannot be read from StageData/Stage/A/1.txt")]
    [InlineData(Number, """{"items": ["Normal"]}""", "\"items\" has the wrong number of entries")]
    [InlineData(Number, """{"DropDirs": [["U"]]}""", "no drop directions")]
    [InlineData(Number, "sealed", "sealed for another stage")]
    public void A_stage_that_cannot_be_edited_ends_the_start_and_nothing_is_written(int number, string? text, string reason)
    {
        var workspace = new MemoryFolder();
        // The word "sealed" is only a marker, since attribute arguments must be constants; it
        // becomes a stage sealed for number 2 and stored under number 1. A null text writes no
        // file, and the last assertion then expects that there still is none.
        text = text == "sealed" ? DataManager.ToText(Sealed(Number + 1)) : text;
        if (text is not null)
            workspace.Write(SavedPath, text);

        var refusal = Assert.Throws<StartupException>(() => new GameSession(Editing(new() { Workspace = workspace }, number)));

        Assert.Contains(reason, refusal.Message);
        Assert.Equal(text, workspace.Read(DataManager.SavedStagePath(number, set: 0)));
    }

    [Fact]
    public void Row_spawn_lines_outlive_a_save_but_reach_the_file_only_with_a_gravity_of_its_own()
    {
        var editor = Edit();
        // The switch turns the toggles from column lines to row lines, so the key toggle sets
        // column 2 and the donut toggle, clicked after it, sets row 5.
        editor.Game.Click(Manager.List_Toggle_Key[2]).Click("FOOD").Click("ToggleSwitch").Step().Click(Manager.List_Toggle_Donut[5]);
        Assert.Equal("Y", Manager.ToggleSwitchText.Text);

        var saved = editor.Save();
        Assert.Equal([2], saved.KeySpawnLine.Index().Where(line => line.Item).Select(line => line.Index));
        Assert.DoesNotContain(false, saved.foodSpawnLine);
        Assert.DoesNotContain("SpawnLineY", CompactForm.UnContraction(App.Workspace.Read(SavedPath)!));

        // Painting a drop direction gives the stage its own gravity, and only now are the row
        // lines written. Row 5 is still off from the click before the first save, while row 4 was
        // left on.
        editor.Game.Click("ToggleSwitch").Step();
        saved = editor.Pick("Drop", "Drop R (from the right)").Paint((3, 3)).Save();
        Assert.True(saved.isUseGravity && saved.DonutSpawnLineY[4] && !saved.DonutSpawnLineY[5]);
    }

    [Fact]
    public void New_overwrites_the_file_and_leaves_the_grid()
    {
        // The sample's corner cell is empty, which tells the two apart: the file now holds a full
        // cell there, and the grid, once saved again, still yields the empty one.
        var editor = Edit(Sample());
        editor.Game.Click(nameof(EditorManager.NewStage));

        Assert.Equal(("Default_Full / Normal", 0), (SavedFile.Describe(0, 0), SavedFile.missionInfo.Count));
        Assert.Equal(
            [true, true, true, true, true, false, false, false], SavedFile.ColumnSpawnLines().Select(line => line.All(on => on)));
        Assert.Equal(PanelType.Default_Empty, editor.Save().LayersAt(0, 0)[0].paneltype);
    }

    [Fact]
    public void A_save_that_fails_says_so_and_starts_no_test_play()
    {
        using var folder = new TemporaryProfile();
        var workspace = new DiskFolder(folder.Path);
        // A plain file named StageData stands where the save path needs a folder, so the write
        // must fail.
        workspace.Write("StageData", "a file where the folder should be");
        var editor = new EditorSession(new GameSession(Editing(new() { Workspace = workspace }, Number)));

        editor.Game.Click(nameof(EditorManager.PlayGame)).Step(2);

        Assert.Equal(SceneName.Editor, App.Scenes.Current);
        Assert.StartsWith("NOT SAVED", Manager.Notice.Text);
    }

    static Stage Sample() => StageSketch.Draw("#RY / XGB").Lay(5, 5, PanelType.Ice_Cage, 2);

    static Stage Sealed(int number)
    {
        var stage = Sample();
        // Started for its global state alone, which has to be loaded before the stage is sealed.
        new GameSession().Loaded();
        StageSeal.EncryptStage(number, stage);
        return stage;
    }
}
