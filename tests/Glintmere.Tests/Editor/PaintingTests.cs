/*
 * Drives the editor's palette, mouse, wheel and keys, and checks what each gesture leaves in the
 * stage. A test picks a palette group or an entry in it, then paints, erases or turns the wheel
 * over cells given as (x, y), with y counting downwards. Results are read from the live stage
 * through Maker.Edited, from the grid's own cells, or from the file after a save.
 */
using static Glintmere.Tests.Maker;
using static Glintmere.Tools.EditorSession;

namespace Glintmere.Tests;

public sealed class PaintingTests
{
    /// <summary>
    /// Each gesture names a palette group, with an entry after a colon if one matters, and a
    /// leading minus erases instead of painting. The expected text lists layers in the cell's own
    /// order, not in the order painted: a stele painted last still comes right after the floor. An
    /// eraser need not match what it removes: "-Cake" takes away the bread and brings the normal
    /// piece back.
    /// </summary>
    [Theory]
    [InlineData("Floor:Default_Empty, Ice", "Default_Full Ice_Cage / None")]
    [InlineData("Wafer, Ice, Warp, Belt, Stele", "Default_Full Stele Wafer_floor ConveyerBelt Ice_Cage Warp_In / Normal")]
    [InlineData("Wafer, Bread, Bomb", "Default_Full Wafer_floor Bread_Block / None")]
    [InlineData("Wafer, Block", "Default_Full Fixed_Block / None")]
    [InlineData("Wheel, Jam", "Default_Full MagicColor / Normal")]
    [InlineData("Stele, Ice, Warp, Spawner", "Default_Full Creator_Food / None")]
    [InlineData("Wafer, Ice, Warp, Cake", "Default_Full Wafer_floor Cake_A / None")]
    [InlineData("Stele, Ice, Floor:Creator_Empty", "Creator_Empty / None")]
    [InlineData("Bread, -Cake", "Default_Full / Normal")]
    [InlineData("Wafer, Ice, Bomb, -Lolly", "Default_Full Wafer_floor / Bomb")]
    [InlineData("Bomb, -Key", "Default_Full / Normal")]
    [InlineData("Wafer, -Floor", "Default_Empty / None")]
    [InlineData("Floor:Default_Empty, -Floor", "Default_Full / Normal")]
    public void A_cell_keeps_only_what_may_share_it(string gestures, string cell)
    {
        var editor = Edit();
        foreach (string gesture in gestures.Split(", "))
        {
            // Without a colon the second name is null, and only the group is picked.
            var names = gesture.TrimStart('-').Split(':');
            editor.Pick(names[0], names.ElementAtOrDefault(1));
            _ = gesture[0] == '-' ? editor.Erase((4, 4)) : editor.Paint((4, 4));
        }
        Assert.Equal(cell, Edited.Describe(4, 4));
    }

    [Fact]
    public void A_loaded_cell_loses_no_layer_when_it_is_edited()
    {
        // The loaded cell holds bread together with a spawner; adding a warp must keep both, and
        // also the bread's strength of 9.
        var editor = Edit(StageSketch.Blank().Lay(0, 0, PanelType.Bread_Block, defence: 9).Lay(0, 0, PanelType.Creator_Key));
        editor.Pick("Warp").Paint((0, 0));
        Assert.Equal("Default_Full Bread_Block Creator_Key Warp_In / None", Edited.Describe(0, 0));
        Assert.Equal(9, Edited.LayersAt(0, 0)[1].defence);
    }

    [Fact]
    public void A_cake_is_cut_off_at_the_edge_a_stele_is_refused_there_and_the_counts_follow()
    {
        var editor = Edit();
        Assert.Equal("", Manager.TextInfo.Text);

        // A cake covers two by two cells, so at column 8 only its left quarters, A and C, remain.
        // The stele is three wide and two high: from (7, 3) it would need column 9, from (2, 8)
        // row 9, and from (1, 2) it would overlap the one just laid at (2, 3). Only that one
        // counts, with six cells.
        editor.Pick("Cake").Paint((8, 0)).Pick("Stele", "Stele_3X2").Paint((7, 3)).Paint((2, 8)).Paint((2, 3)).Paint((1, 2));
        editor.Pick("Bomb").Paint((0, 8), (1, 8));

        Assert.Equal(
            "Bomb\n<color=yellow>2</color>\nCake_A\n<color=yellow>1</color>\n"
                + "Cake_C\n<color=yellow>1</color>\nStele\n<color=yellow>6</color>\n",
            Manager.TextInfo.Text);
        // Each stele cell stores the index of the stele's top left cell, here (2, 3), which gives
        // 29.
        Assert.Equal(2 + 9 * 3, Edited.LayersAt(4, 4)[1].value);

        // Erasing takes one cell of the stele, not the whole.
        editor.Pick("Stele").Erase((2, 3));
        Assert.Equal(5, Manager.Dic_TextInfo_Panel[PanelType.Stele]);
    }

    [Fact]
    public void Control_empties_a_cell_and_lets_the_wheel_number_a_warp()
    {
        var editor = Edit().WithControl(held => held.Erase((0, 0)));
        Assert.Equal((ItemType.None, ColorType.None), (Edited.items[0], Edited.colors[0]));

        // The five steps turned without Control must not count towards the warp's number; the last
        // two turns, made with it held, do.
        editor.Pick("Warp").Paint((1, 1)).Wheel(1, 1, 5).WithControl(held => held.Wheel(1, 1, -1).Wheel(1, 1, 2));
        Assert.Equal(2, Edited.LayersAt(1, 1)[^1].value);
    }

    [Fact]
    public void Erased_arrows_leave_the_file_and_other_edits_keep_a_cells_main_direction()
    {
        var editor = Edit(StageSketch.Blank().Flow(0, 0, DROP_DIR.L, DROP_DIR.U).Flow(1, 0, DROP_DIR.R));
        // The arrows stay hidden until the Drop group is picked, as the second check of this cell
        // shows.
        Assert.False(Cell(0, 0).Drop_EBoard.Node.Active);

        var saved = editor.Pick("Wafer").Paint((0, 0)).Pick("Drop", "Drop L (from the left)").Erase((1, 0)).Paint((2, 0)).Save();

        Assert.True(Cell(0, 0).Drop_EBoard.Node.Active);
        // The first direction in a list is the main one. Cell 0 keeps L first although a wafer was
        // painted on it, the erased cell 1 falls back to U, and cell 2 gains L behind its U.
        Assert.Equal([[DROP_DIR.L, DROP_DIR.U], [DROP_DIR.U], [DROP_DIR.U, DROP_DIR.L]], saved.DropDirs[..3]);
    }

    [Fact]
    public void A_stroke_round_a_square_is_an_open_belt_until_the_wheel_turns_its_ends_to_each_other()
    {
        // The stroke runs right, down and left, and stops below its start. The start still takes
        // in from the left and the end still gives out to the right, so they do not meet.
        var editor = Edit().Pick("Belt").Paint((1, 1), (2, 1), (2, 2), (1, 2));
        Assert.Equal(["Start Left Right 10", "Mid Left Bottom 10", "Mid Top Left 10", "End Right Right 10"], Square());

        // Turning the middle cell (2, 1) changes nothing; the end's way out goes from Right to Top
        // and now faces the start.
        editor.Wheel(2, 1, 1).Wheel(1, 2, 1);
        Assert.Equal("End Right Top 10", Square()[3]);

        // The start's way in goes from Left to Bottom, towards the end. As each now faces the
        // other, both become middle cells and lose their end marks.
        editor.Wheel(1, 1, 1);
        Assert.Equal(["Mid Bottom Right 10", "Mid Left Bottom 10", "Mid Top Left 10", "Mid Right Top 10"], Square());
        Assert.False(Cell(1, 1).PanelUn_Img_Sub.Node.Active || Cell(1, 2).PanelUn_Img_Sub.Node.Active);

        static string[] Square() =>
        [
            .. new[] { (1, 1), (2, 1), (2, 2), (1, 2) }.Select(cell => Edited.RouteAt(cell.Item1, cell.Item2))
                .Select(route => $"{route.Type} {route.Dir_In} {route.Dir_Out} {route.WaropIndex}"),
        ];
    }

    [Fact]
    public void A_new_belt_neither_closes_onto_an_erased_end_nor_takes_a_loaded_belts_number()
    {
        var editor = Edit(StageSketch.Blank().Belt(0, 8, ">>", run: 10));
        // The stroke to (4, 3) is erased again, and the new one leads right from (4, 4). Turning
        // its start back one step makes Left into Top, towards the erased cell, where no belt may
        // be found to join.
        editor.Pick("Belt").Paint((4, 4), (4, 3)).Wheel(4, 3, -1).Erase((4, 3)).Paint((4, 4), (5, 4)).Wheel(4, 4, -1);
        Assert.Equal((ConveyerBeltType.Start, ConveyerBeltDir.Top), (Edited.RouteAt(4, 4).Type, Edited.RouteAt(4, 4).Dir_In));
        Assert.Equal("Default_Full / Normal", Edited.Describe(4, 3));

        editor.Paint((1, 1), (2, 1));
        // The first belt drawn on a blank stage gets number 10, which the loaded belt already
        // holds here.
        Assert.NotEqual(10, Edited.RouteAt(1, 1).WaropIndex);
    }

    [Fact]
    public void The_flip_keeps_large_gimmicks_whole_and_a_second_one_restores_the_stage()
    {
        var stage = StageSketch.Blank().Quarters(0, 0, PanelType.Cake_A).Stele(3, 0, SteleType.Stele_2X3).Belt(6, 0, "v>")
            .Flow(8, 0, DROP_DIR.L);
        (stage.focus, stage.foodSpawnLineY[0]) = ([8], false);
        var editor = Edit(stage);
        string before = Json.Pretty(editor.Save());

        editor.Game.Press(Key.O);
        // The flip sends row y to row 8 - y. The cake's rows 0 and 1 become 8 and 7, and its
        // quarters must swap names so that A is still above C.
        Assert.Equal(("Cake_A 3", "Cake_C 3"), (Cell(0, 7).PanelUn_Comp!.Caption, Cell(0, 8).PanelUn_Comp!.Caption));
        // The stele, two wide and three high, moves from rows 0 to 2 to rows 6 to 8, so its cells
        // must point to the new top left, (3, 6), which is index 57.
        Assert.Equal(3 + 9 * 6, Cell(4, 8).PanelB_Value);
        Assert.Equal(ConveyerBeltDir.Top, Edited.RouteAt(6, 8).Dir_Out);
        // Cells 79 and 80 are (7, 8) and (8, 8): flow from above turns into flow from below, and
        // flow from the side stays.
        Assert.Equal([[DROP_DIR.D], [DROP_DIR.L]], Edited.DropDirs[79..]);
        Assert.True(Cell(8, 8).Etc_Img.Node.Active && !Cell(8, 0).Etc_Img.Node.Active && !Edited.foodSpawnLineY[8]);

        editor.Game.Press(Key.O);
        Assert.Equal(before, Json.Pretty(editor.Save()));

        // On a stage with ordinary flow the flip must not create a gravity of its own.
        editor = Edit();
        editor.Game.Press(Key.O);
        Assert.False(editor.Save().isUseGravity);
    }

    [Fact]
    public void A_fly_out_opens_alone_and_its_entry_becomes_the_groups_picture()
    {
        var editor = Edit().Open("Jam");
        Assert.DoesNotContain(Manager.Palette, group => group.m_ShowExtention);

        // Opening the second fly-out has to close the first, or Assert.Single would find two.
        editor.Open("Spawner").Open("Bread");
        var bread = Assert.Single(Manager.Palette, group => group.m_ShowExtention);

        editor.Game.Click("Bread_Block 4");
        Assert.Equal(("panel_bread_04", false), (bread.m_ToggleImage.SpriteName, bread.m_Extension.Active));
        Assert.Same(CompManager.GetPanelComp(PanelType.Bread_Block, 4), Manager.SelectComp);
        Assert.Same(bread, Assert.Single(Manager.Palette, group => group.m_Toggle.IsOn));
    }
}
