/*
 * Checks what special pieces do once they are set off: the shape they clear, what stops them, what
 * they aim at, and how they end. Shapes are read from a cracker-filled board made by BlastRange,
 * while goals and layers are read from small drawn boards made by TestGame. Strike sets off one
 * cell, and results are read straight after it, so the cases also rely on the turn having come to
 * rest by then.
 */
namespace Glintmere.Tests;

public sealed class AbilityTests
{
    // Keeps a move on the board, which would otherwise be shuffled.
    static readonly (int, int, ItemType)[] SparePair = [(2, 8, ItemType.Butterfly), (3, 8, ItemType.Butterfly)];

    /// <summary>
    /// Each pattern gives rows 3 to 5, around the struck cell in column 4 of row 4; a dot is a cell
    /// whose cracker is gone. The reach of a ray above and below those rows is not compared.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Line_X, "######### ......... #########")]
    [InlineData(ItemType.Line_Y, "####.#### ####.#### ####.####")]
    [InlineData(ItemType.Line_C, "###.#.### ####.#### ###.#.###")]
    [InlineData(ItemType.Bomb, "###...### ###...### ###...###")]
    [InlineData(ItemType.BonusBomb, "####.#### ###...### ####.####")]
    [InlineData(ItemType.BonusCross, "###.#.### ####.#### ###.#.###")]
    public void A_special_piece_clears_its_own_shape(ItemType type, string middleRows)
    {
        using var game = BlastRange.With([(4, 4, type), .. SparePair]);
        Assert.Equal(middleRows.Split(' '), game.Strike(4, 4).Cleared().Split('\n')[3..6]);
    }

    [Fact]
    public void A_spiral_and_a_tree_stop_a_ray()
    {
        // The None piece at (6, 4) keeps a cracker off the tree's cell, since each cell named in
        // the list is left without one.
        using var game = BlastRange.With(
            stage => stage.Lay(6, 4, PanelType.S_Tree, 2),
            [(4, 4, ItemType.Line_X), (2, 4, ItemType.Spiral), (6, 4, ItemType.None), .. SparePair]);
        // Columns 2 and 6 never had a cracker, so the ray itself opened 3 and 5; columns 1 and 7
        // show that it went no further.
        Assert.Equal("##.....##", game.Strike(4, 4).Cleared().Split('\n')[4]);
        Assert.Equal((0, 1), (SpiralItem.m_Count, game.StrengthAt(6, 4)));
    }

    [Fact]
    public void A_ray_from_jam_spreads_it_across_holes_until_a_blocker_wipes_it_off()
    {
        using var game = TestGame.WithBoard("-.#.", stage => stage.WithoutRefill()
            .Lay(0, 0, PanelType.Jam).Lay(5, 0, PanelType.Bread_Block, 3));
        game.Strike(0, 0);
        // In the top row an index equals its column. The hole at 2 is skipped, and the block at 5
        // ends the spread.
        Assert.Equal([0, 1, 3, 4], game.Match.m_ListBoard.Where(cell => cell.m_IsJamBoard).Select(cell => cell.Index));
    }

    [Fact]
    public void The_turn_waits_for_a_ray_that_is_still_crossing_holes()
    {
        using var game = TestGame.WithBoard("-#######G", stage => stage.WithoutRefill()
            .Goal(MissionType.OrderN, MissionKind.Green, 9));
        // Seven holes lie between the piece and the green one at the far end. The goal is read as
        // soon as Strike returns, so a turn that ended early would still show 9.
        Assert.Equal(8, game.Strike(0, 0).GoalLeft(MissionKind.Green));
    }

    [Fact]
    public void A_butterfly_serves_wafers_first_then_other_goals_then_any_layer()
    {
        using var game = TestGame.WithBoard("%.%.%.G", stage => stage.WithoutRefill()
            .Lay(8, 0, PanelType.Wafer_floor).Lay(8, 3, PanelType.Ice_Cage, 3)
            .Goal(MissionType.OrderN, MissionKind.Green).AlsoGoal(MissionType.Wafer, MissionKind.Wafer)
            .AlsoGoal(MissionType.OrderS, MissionKind.Rainbow));
        // One butterfly is used per line: the first takes the wafer, the second the green goal,
        // and the third, with both of those met, cracks the cage from 3 to 2.
        Assert.Equal((0, 1, 3), Left(game.Strike(0, 0)));
        Assert.Equal((0, 0, 3), Left(game.Strike(2, 0)));
        Assert.Equal((0, 0, 2), Left(game.Strike(4, 0)));

        static (int, int, int) Left(TestGame game) =>
            (game.GoalLeft(MissionKind.Wafer), game.GoalLeft(MissionKind.Green), game.StrengthAt(8, 3));
    }

    [Fact]
    public void A_butterfly_clears_the_way_below_food()
    {
        using var game = TestGame.WithBoard("%", stage => stage.WithoutRefill()
            .Put(5, 0, ItemType.Misson_Food2).Goal(MissionType.Food, MissionKind.ChocolatePiece));
        // The food sits one row lower than it started, which needs the cell beneath it to have
        // been emptied.
        Assert.Equal(ItemType.Misson_Food2, game.Strike(0, 0).PieceAt(5, 1));
    }

    [Fact]
    public void The_thunder_strikes_the_colour_that_was_tapped_even_if_that_piece_is_gone()
    {
        using var game = TestGame.WithBoard("G.G.G", stage => stage.WithoutRefill().Goal(MissionType.OrderN, MissionKind.Green, 9));
        var thunder = AbilityManager.Instance.ColorThunder(game.Cell(0, 0));
        // The piece is destroyed after the routine is created but before it runs, so the routine
        // cannot rely on finding it there.
        game.Cell(0, 0).ItemDestroy();
        AbilityManager.Instance.StartRoutine(thunder);
        // Only the two remaining green pieces count, taking the goal from 9 to 7, and no move is
        // spent.
        Assert.Equal((7, 20), (game.AssertSound().GoalLeft(MissionKind.Green), game.MovesLeft));
    }

    /// <summary>
    /// Each time is meant to land while that pair's effect is still running, so a change to an
    /// effect's length may call for a new value here.
    /// </summary>
    [Theory]
    [InlineData("**", 0.8f)]
    [InlineData("%%", 0.5f)]
    [InlineData("*-", 0.3f)]
    [InlineData("@+", 1.5f)]
    public void A_restart_cancels_an_ability_in_mid_play(string pair, float seconds)
    {
        using var game = TestGame.WithBoard(pair);
        game.Drag((0, 0), (1, 0)).Wait(seconds).Board.Start(StageSketch.Blank());
        // A routine that survived the restart would add score or break pieces; a clean start has
        // no score and 81 plain pieces on the 9 by 9 board.
        Assert.Equal((0, 81), (game.AssertSound().Match.GameScore, game.Count(ItemType.Normal)));
    }
}
