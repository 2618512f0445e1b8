/*
 * Checks what a swap bursts, which special piece it earns, and what it costs in moves, goals and
 * score. Most tests make one drag and stop at UntilBurstEnds, because later falls and bursts would
 * blur the result; AssertSound or UntilRest then lets the turn run out. Monsters, cages and swaps
 * that fail cover the cases where the plain rule must give way.
 */
namespace Glintmere.Tests.Engine;

public class MatchTests
{
    /// <summary>
    /// Where shapes overlap, the bigger prize wins: a row of five beats the column of three that
    /// crosses it (row 5), and a row of four beats the square it shares two pieces with (last row).
    /// </summary>
    [Theory]
    [InlineData("RR. / ..R", 2, 1, 2, 0, ItemType.None)]
    [InlineData("RR.R / ..R.", 2, 1, 2, 0, ItemType.Line_Y)]
    [InlineData("R. / R. / .R / R.", 1, 2, 0, 2, ItemType.Line_X)]
    [InlineData("RR.RR / ..R..", 2, 1, 2, 0, ItemType.Rainbow)]
    [InlineData("..R.. / ..R.. / RR.RR / ..R..", 2, 3, 2, 2, ItemType.Rainbow)]
    [InlineData("R.. / R.. / .RR / R..", 0, 3, 0, 2, ItemType.Bomb)]
    [InlineData(".R. / .R. / R.R / .R.", 1, 3, 1, 2, ItemType.Line_C)]
    [InlineData("RR. / R.R", 2, 1, 1, 1, ItemType.Butterfly)]
    [InlineData(".RR. / RR.R / ..R.", 2, 2, 2, 1, ItemType.Line_Y)]
    public void A_shape_leaves_its_piece_where_the_moved_piece_landed(string rows, int x, int y, int toX, int toY, ItemType earned)
    {
        using var game = TestGame.WithBoard(rows);
        game.Drag((x, y), (toX, toY)).UntilBurstEnds();

        Assert.Equal(earned, game.PieceAt(toX, toY));
        Assert.Equal(19, game.MovesLeft);
        game.AssertSound();
    }

    [Fact]
    public void The_piece_that_earns_a_special_piece_counts_twice()
    {
        using var game = TestGame.WithBoard("RR.R / ..R.");
        game.Drag((2, 1), (2, 0)).UntilBurstEnds();
        // Four reds burst and the one that turns into the special piece counts again, which makes
        // five off the goal of 999.
        Assert.Equal(999 - 5, game.GoalLeft(MissionKind.Red));
    }

    [Fact]
    public void A_special_piece_is_not_owed_to_a_cell_whose_cage_stops_the_burst()
    {
        using var game =
            TestGame.WithBoard("RR.R", stage => stage.Lay(0, 0, PanelType.Ice_Cage, 1).Lay(1, 0, PanelType.Ice_Cage, 1));
        game.Cell(2, 0).GenItem(ItemType.Normal, ColorType.RED);
        // Matching is started by hand from a caged cell, so a rule that simply rewarded the
        // starting cell would choose (0, 0) and not the free (2, 0).
        game.Cell(0, 0).m_MatchingCheck = true;
        game.Match.ResumeMatching();
        game.UntilBurstEnds();

        Assert.Equal(ItemType.Line_Y, game.PieceAt(2, 0));
        game.AssertSound();
    }

    [Fact]
    public void A_lone_piece_among_monsters_earns_nothing()
    {
        // The drag completes a red square, but three of its corners are monsters, so the one
        // normal piece bursts and leaves its cell empty.
        using var game = TestGame.WithBoard("RR. / R.R", stage => stage
            .Put(0, 0, ItemType.JellyMon, ColorType.RED).Put(1, 0, ItemType.JellyMon, ColorType.RED)
            .Put(0, 1, ItemType.JellyMon, ColorType.RED));
        game.Drag((2, 1), (1, 1)).UntilBurstEnds();
        Assert.Equal(ItemType.None, game.PieceAt(1, 1));
    }

    [Fact]
    public void A_line_that_monsters_are_left_standing_in_bursts_too()
    {
        // Yellow at (0, 0) keeps the top row from matching while the board is set up. Once it is
        // red, the drag completes a square with both monsters, which are also part of that row.
        using var game = TestGame.WithBoard("RRR. / .R.R", stage => stage
            .Put(0, 0, ItemType.Normal, ColorType.YELLOW).Put(1, 0, ItemType.JellyMon, ColorType.RED)
            .Put(2, 0, ItemType.JellyMon, ColorType.RED));
        game.Cell(0, 0).GenItem(ItemType.Normal, ColorType.RED);
        game.Drag((3, 1), (2, 1)).AssertSound();
    }

    [Fact]
    public void A_dud_swap_slides_back_for_free_and_a_diagonal_drag_does_nothing()
    {
        using var game = TestGame.WithBoard("RY / GR", stage => stage.Put(4, 4, ItemType.TimeBomb));
        // ConvertAll makes a separate list, so it still holds the old order after the swap.
        var pieces = game.Match.m_ListBoard.ConvertAll(cell => cell.m_Item);

        game.Drag((0, 0), (1, 0));
        Assert.False(game.Match.AcceptsInput);
        game.UntilRest().Drag((0, 0), (1, 1)).AssertSound();

        Assert.Equal(pieces, game.Match.m_ListBoard.Select(cell => cell.m_Item));
        // Neither the 20 moves nor the bomb's fuse of 15 goes down.
        Assert.Equal((20, 15), (game.MovesLeft, game.Cell(4, 4).m_Item!.m_Value));
    }

    [Fact]
    public void Neither_a_drag_nor_the_back_key_gets_through_while_a_swap_is_in_flight()
    {
        using var game = TestGame.WithBoard("RR. / ..R / ... / YY. / ..Y");
        // The second drag would complete the yellow row if it were accepted; instead the Y stays
        // at (2, 4) and only one move is spent.
        game.Drag((2, 1), (2, 0)).Drag((2, 4), (2, 3)).Session.Press(Key.Escape);
        Assert.Equal(StepType.Wait, game.Match.m_StepType);

        game.AssertSound();
        Assert.Equal((19, ColorType.YELLOW), (game.MovesLeft, game.ColorAt(2, 4)));
        Assert.False(Popup_Manager.INSTANCE.IsShowing(PopupId.Pause));
    }

    [Fact]
    public void A_piece_and_the_layer_under_it_both_score_and_the_combo_multiplies_later_bursts()
    {
        using var game =
            TestGame.WithBoard("... / RR. / ..R", stage => stage.Lay(0, 1, PanelType.Wafer_floor, 2).Lay(0, 1, PanelType.Jam));
        // Both scores are read before the drag, since the burst takes away the piece and wears the
        // wafer from 2 to 1.
        int plain = game.Cell(0, 1).m_Item!.DestoryScore, wafer = game.Cell(0, 1).m_ListPanel[0].DestoryScore;

        game.Drag((2, 2), (2, 1)).UntilBurstEnds();

        Assert.Equal(3 * plain + wafer, game.Match.GameScore);
        Assert.Equal(1, game.Cell(0, 1).GetPanel<WaferPanel>()!.Defence);
        Assert.True(game.Cell(2, 1).m_IsJamBoard);
        // One burst raises the combo to 2, so a piece that bursts next is worth double; at rest
        // the combo is back at 1.
        Assert.Equal((2, 2 * plain), (game.Match.ComboCnt, game.Cell(8, 8).m_Item!.GetDestoryScore(combo: true)));
        Assert.Equal(1, game.UntilRest().Match.ComboCnt);
    }
}
