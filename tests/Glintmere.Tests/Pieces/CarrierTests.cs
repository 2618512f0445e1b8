/*
 * Checks which piece stands where after a carrier has run. A test sketches a stage without refill,
 * so that no new piece can cover the result, then makes the match in the top row or strikes a cell
 * with the hammer, and reads the cells once the board is at rest. The match spends a move and sets
 * belts and bombs going, while the strike does neither, which lets the tests tell the two apart.
 */
namespace Glintmere.Tests;

/// <summary>Belts, warps and arrival markers.</summary>
public sealed class CarrierTests
{
    /// <summary>
    /// Row 0 holds the three reds that one drag from (3, 0) to (2, 0) lines up. Row 4, out of that
    /// match's way, starts with the yellow and green pieces that the belts carry.
    /// </summary>
    const string Rows = "RR.R / . / . / . / YG";

    [Theory]
    [InlineData(">>>", 2, 4)]
    [InlineData(">vv", 1, 5)]
    public void A_belt_moves_its_pieces_one_cell_on_and_the_last_comes_round(string ways, int endX, int endY)
    {
        // Each arrow is one belt cell: ">vv" covers (0, 4), (1, 4) and (1, 5). The donut on the
        // last cell must come round to the first, while yellow and green each go one cell on.
        using var game = TestGame.WithBoard(Rows, stage => stage.WithoutRefill().Put(endX, endY, ItemType.Donut).Belt(0, 4, ways));
        game.SpendMove();
        Assert.Equal(ItemType.Donut, game.PieceAt(0, 4));
        Assert.Equal((ColorType.YELLOW, ColorType.GREEN), (game.ColorAt(1, 4), game.ColorAt(endX, endY)));
    }

    [Fact]
    public void A_belt_without_an_end_stands_still()
    {
        // Cells are indexed x + 9 * y, so this takes a panel entry from (2, 4), the last cell of
        // the belt.
        using var game = TestGame.WithBoard(Rows, stage => stage.WithoutRefill()
            .Belt(0, 4, ">>>").panels[2 + 9 * 4].listinfo.RemoveAt(1));
        game.SpendMove();
        Assert.Equal((ColorType.YELLOW, ColorType.GREEN), (game.ColorAt(0, 4), game.ColorAt(1, 4)));
    }

    [Theory]
    [InlineData(PanelType.Cracker)]
    [InlineData(PanelType.Ring)]
    public void A_belt_with_a_cell_that_can_hold_no_piece_stands_still(PanelType blocker)
    {
        using var game = TestGame.WithBoard(Rows, stage => stage.WithoutRefill()
            .Belt(0, 4, ">>>").Lay(2, 4, blocker, (int)ColorType.Rnd));
        game.SpendMove().AssertSound();
        Assert.Equal((ColorType.YELLOW, ColorType.GREEN), (game.ColorAt(0, 4), game.ColorAt(1, 4)));
    }

    [Fact]
    public void The_gimmicks_act_once_after_a_swap_and_in_their_order()
    {
        using var game = TestGame.WithBoard(Rows, stage => stage.WithoutRefill().Belt(0, 4, ">>").Lay(6, 2, PanelType.MagicColor)
            .Put(4, 4, ItemType.Chameleon, ColorType.GREEN).Put(6, 6, ItemType.JellyBear, ColorType.GREEN));
        // Starting with Wait gives the first comparison something to look at. Only changes of step
        // are recorded, so a gimmick that ran again later would appear twice and fail the
        // comparison.
        List<StepType> seen = [StepType.Wait];
        game.Drag((3, 0), (2, 0)).Session.Until(() =>
        {
            if (seen[^1] != game.Match.m_StepType)
                seen.Add(game.Match.m_StepType);
            return game.Match.AcceptsInput;
        });
        Assert.Equal(
            [StepType.ConveyerBelt, StepType.Chameleon, StepType.MagicColor, StepType.BearJump],
            seen.Where(step => step is not (StepType.Wait or StepType.Matching)));
    }

    [Fact]
    public void A_booster_moves_no_belt_and_ticks_no_bomb()
    {
        using var game = TestGame.WithBoard(Rows, stage => stage.WithoutRefill()
            .Put(0, 4, ItemType.TimeBomb, ColorType.YELLOW).Belt(0, 4, ">>"));
        // A belt step would have carried the bomb to (1, 4), so finding it here also shows that
        // the belt stood still.
        Assert.Equal(15, Assert.IsType<TimeBombItem>(game.Strike(8, 0).Cell(0, 4).m_Item).m_TimeBombCnt);
    }

    [Theory]
    [InlineData(ItemType.TimeBomb, true)]
    [InlineData(ItemType.TimeBomb, false)]
    [InlineData(ItemType.JellyMon, true)]
    [InlineData(ItemType.JellyMon, false)]
    public void A_piece_keeps_its_count_through_a_belt_or_a_warp(ItemType type, bool belt)
    {
        using var game = TestGame.WithBoard(PieceActions.MoveOnTop, stage =>
        {
            stage.WithoutRefill().Put(6, 4, type, ColorType.GREEN);
            _ = belt ? stage.Belt(5, 4, ">>") : stage.Warp(entrance: (6, 4), exit: (5, 4));
        });
        (game.Cell(6, 4).m_Item as JellyMon)?.CopyJellyMon(7);
        (game.Cell(6, 4).m_Item as TimeBombItem)?.m_TimeBombCnt = 8;

        // The move ticks the bomb from 8 to 7, while the green monster eats nothing from a red
        // match and keeps its 7. Both kinds can therefore expect 7.
        game.SpendMove();
        // The belt has already run with the move. For the warp, the strike clears the exit so that
        // the piece can pass through, and it ticks no bomb.
        if (!belt)
            game.Strike(5, 4);
        var piece = game.Cell(5, 4).m_Item!;
        Assert.Equal((type, 7), (piece.m_ItemType, piece is JellyMon monster ? monster.m_EatCnt : piece.m_Value));
    }

    [Fact]
    public void Food_shrugs_off_blasts_and_counts_only_at_its_marker()
    {
        using var game = TestGame.WithBoard(".", stage => stage.WithoutRefill()
            .Put(0, 0, ItemType.Misson_Food6).Lay(0, 1, PanelType.FoodArrive).AlsoGoal(MissionType.Food, MissionKind.Hamburger));
        Assert.Equal((ItemType.Misson_Food6, 1), (game.Strike(0, 0).PieceAt(0, 0), game.GoalLeft(MissionKind.Hamburger)));
        // Striking the cell below the food lets it fall onto the marker, and the last hamburger is
        // counted.
        Assert.Equal((0, 0), (game.Strike(0, 1).AssertSound().GoalLeft(MissionKind.Hamburger), FoodItem.m_Count));
    }
}
