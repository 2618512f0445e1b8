/*
 * Checks how layers and large gimmicks take damage and what they leave behind. Most cases lay
 * panels on a small drawn board, hit cells with Strike or one real move, and read the remaining
 * strength, goals and pieces. Gimmicks that span four cells share one hit count, so cases strike
 * different quarters and expect a common result. Refill is turned off where new pieces could blur
 * the outcome.
 */
namespace Glintmere.Tests;

public sealed class BlockerTests
{
    /// <summary>
    /// The match runs along the top row, directly above the layer at (0, 1). For a cracker the
    /// strength holds its colour, so the red one drops to 0 while the green one keeps its value.
    /// </summary>
    [Theory]
    [InlineData(PanelType.Bread_Block, 3, 2)]
    [InlineData(PanelType.IceCream_Block, 2, 1)]
    [InlineData(PanelType.S_Tree, 2, 1)]
    [InlineData(PanelType.Lolly_Cage, 2, 1)]
    [InlineData(PanelType.Cracker, (int)ColorType.RED, 0)]
    [InlineData(PanelType.Cracker, (int)ColorType.GREEN, (int)ColorType.GREEN)]
    [InlineData(PanelType.Ice_Cage, 2, 2)]
    [InlineData(PanelType.Bottle_Cage, 2, 2)]
    [InlineData(PanelType.Wafer_floor, 2, 2)]
    public void A_red_match_beside_a_layer_wears_down_only_some_kinds(PanelType type, int before, int after)
    {
        using var game = TestGame.WithBoard(PieceActions.MoveOnTop, stage => stage.WithoutRefill().Lay(0, 1, type, before));
        Assert.Equal(after, game.SpendMove().StrengthAt(0, 1));
    }

    [Fact]
    public void A_piece_in_ice_matches_and_stays_while_the_ice_cracks()
    {
        using var game = TestGame.WithBoard(PieceActions.MoveOnTop, stage => stage.WithoutRefill()
            .Lay(0, 0, PanelType.Ice_Cage, 2).Goal(MissionType.OrderN, MissionKind.IceCage));
        game.SpendMove();
        // One hit takes the ice from 2 to 1 and the goal stays open, as it counts ice that is
        // fully broken.
        Assert.Equal((ColorType.RED, 1, 1), (game.ColorAt(0, 0), game.StrengthAt(0, 0), game.GoalLeft(MissionKind.IceCage)));
    }

    [Fact]
    public void One_key_lowers_every_bottle_and_the_last_bottle_retires_the_other_keys()
    {
        using var game = TestGame.WithBoard("R.R.R", stage => stage.WithoutRefill()
            .Put(0, 0, ItemType.Key, ColorType.RED).Put(2, 0, ItemType.Key, ColorType.RED).Put(4, 0, ItemType.Key, ColorType.RED)
            .Lay(1, 5, PanelType.Bottle_Cage, 2).Lay(3, 5, PanelType.Bottle_Cage, 1).AlsoGoal(MissionType.OrderN, MissionKind.Bottle));

        game.Strike(0, 0).AssertSound();
        // The first key lowers both bottles, from 2 to 1 and from 1 to 0, so one bottle is left in
        // the goal.
        Assert.Equal((1, 0, 1), (game.StrengthAt(1, 5), game.StrengthAt(3, 5), game.GoalLeft(MissionKind.Bottle)));
        game.Strike(2, 0).AssertSound();
        // The key at (4, 0) was never struck; it became a plain red piece when no bottle remained.
        Assert.Equal((0, ItemType.Normal, ColorType.RED), (game.StrengthAt(1, 5), game.PieceAt(4, 0), game.ColorAt(4, 0)));
    }

    [Fact]
    public void The_eighth_hit_on_a_cake_sweeps_the_board_and_spares_another_cake()
    {
        using var game = TestGame.WithBoard(".", stage => stage.Quarters(0, 7, PanelType.Cake_A).Quarters(3, 7, PanelType.Cake_A)
            .Lay(8, 0, PanelType.Bread_Block, 1));
        (int X, int Y)[] quarters = [(0, 7), (1, 7), (0, 8), (1, 8)];
        // Seven hits: two on each quarter except (1, 8), which gets one.
        foreach (var (x, y) in quarters.Concat(quarters).SkipLast(1))
            game.Strike(x, y);
        // This quarter has already taken its two hits, so a third does not count as the eighth and
        // the bread stays whole.
        game.Strike(0, 7);
        Assert.Equal(1, game.StrengthAt(8, 0));

        // Refill is stopped only now, so that the sweep leaves no plain piece to be counted.
        game.Match.m_CSD.WithoutRefill();
        game.Strike(1, 8);
        Assert.Equal((0, 0), (game.StrengthAt(8, 0), game.Count(ItemType.Normal)));
        var cake = game.Match.m_ListBoard.Where(cell => cell.m_IsCakeBoard);
        // The four cells still listed belong to the second cake alone, each at full strength.
        Assert.Equal([3, 3, 3, 3], cake.Select(cell => game.StrengthAt(cell.X, cell.Y)));
    }

    [Theory]
    [InlineData(PanelType.Cake_A)]
    [InlineData(PanelType.SparnTree_A)]
    public void A_gimmick_cut_off_by_the_edge_takes_hits_and_butterflies(PanelType topLeft)
    {
        // The top-left quarter lies in the last column, so the right half falls outside the board
        // and only (8, 3) and (8, 4) can be hit. The butterfly goes first, while the gimmick is
        // still whole.
        using var game = TestGame.WithBoard("%", stage => stage.Quarters(8, 3, topLeft, defence: 9));
        game.Strike(0, 0);
        for (int hit = 0; hit < 8; hit++)
            game.Strike(8, 3 + hit % 2);
        game.AssertSound();
    }

    [Fact]
    public void The_fourth_sparn_places_four_pieces_and_their_matches_are_played()
    {
        using var game = TestGame.WithBoard(".", Tree);
        for (int hit = 0; hit < 3; hit++)
            game.Strike(0, 7);
        Assert.Equal(0, game.Count(ItemType.Line_X));

        // A different quarter takes the fourth hit, which shows that the count belongs to the
        // whole tree.
        game.Strike(1, 8).AssertSound();
        Assert.Equal(4, game.Count(ItemType.Line_X));
        // A cell still flagged here would mean that a match made by the placed pieces was left
        // unplayed.
        Assert.DoesNotContain(game.Match.m_ListBoard, cell => cell.m_MatchingCheck);
    }

    [Fact]
    public void A_sparn_tree_that_was_growing_at_a_restart_grows_again()
    {
        using var game = TestGame.WithBoard(".", Tree);
        // Starts the growth without waiting for it, so the restart half a second later interrupts
        // it.
        game.Cell(0, 7).PanelBrust(null);
        var again = StageSketch.Draw(".");
        Tree(again);
        game.Wait(0.5f).Board.Start(again).UntilRest();
        // One hit must give exactly 1: a count carried over would be higher, and a tree still
        // marked as busy would ignore the hit.
        Assert.Equal(1, game.Strike(0, 7).Cell(0, 7).GetPanel<SparnTreePanel>()!.SparnCnt);
    }

    [Fact]
    public void The_last_cover_frees_its_stele()
    {
        using var game = TestGame.WithBoard(".", stage => stage.WithoutRefill().Stele(0, 0, SteleType.Stele_2X2));
        // The stele lies under four cells, so three strikes leave the goal open and the fourth
        // meets it.
        Assert.Equal(1, game.Strike(0, 0).Strike(1, 0).Strike(0, 1).GoalLeft(MissionKind.Stele));
        Assert.Equal(0, game.Strike(1, 1).AssertSound().GoalLeft(MissionKind.Stele));
        Assert.All(game.Match.m_ListBoard, cell => Assert.Empty(cell.m_ListPanel));
    }

    [Fact]
    public void A_broken_tree_leaves_the_piece_that_its_weights_name()
    {
        using var game = TestGame.WithBoard(".", stage => stage.Lay(4, 4, PanelType.S_Tree));
        var weights = ItemManager.Instance.m_S_TreeData;
        Array.Clear(weights.List_Prob[0]);
        // With the rest of the row cleared, 7 is also the total, so every draw gives the ghost.
        // InitTotal has to follow the edits to bring the total in line with them.
        weights.List_Prob[0][(int)S_TreeItemType.Ghost] = 7;
        weights.InitTotal();
        Assert.Equal((ItemType.Ghost, ColorType.None), (game.Strike(4, 4).PieceAt(4, 4), game.ColorAt(4, 4)));
    }

    [Theory]
    [InlineData(ColorType.RED, true)]
    [InlineData(ColorType.GREEN, false)]
    public void A_ring_makes_a_line_piece_of_the_first_plain_piece_of_its_colour(ColorType ring, bool caught)
    {
        using var game = TestGame.WithBoard("R / . / .", stage => stage.WithoutRefill().Lay(0, 2, PanelType.Ring, (int)ring));
        game.Strike(0, 1).AssertSound();
        // Being caught means three things together: a line piece, in red, with the ring gone from
        // the cell. With a green ring the red piece must not meet them.
        Assert.Equal(caught, game.Cell(0, 2) is { m_Item: LineItem { m_Color: ColorType.RED }, m_ListPanel: [] });
    }

    // The board has no red piece, and four can hardly land in a row.
    static void Tree(Stage stage) => Array.Fill(stage.Quarters(0, 7, PanelType.SparnTree_A).SparnTreeItemColor, ColorType.RED);
}
