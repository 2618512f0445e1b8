/*
 * Checks how pieces fill gaps on a board drawn as text: straight, past blocks, through warps and
 * along flows that bend back on themselves. The tests adjust the stage in the callback of
 * TestGame.WithBoard, then look at single cells or call AssertFull. A DROP_DIR names the side from
 * which a cell takes its piece, so U makes pieces move down and L makes them move right.
 */
using static Glintmere.Data.DROP_DIR;

namespace Glintmere.Tests.Engine;

public class GravityTests
{
    static void FlowAll(Stage stage, Func<int, int, DROP_DIR> side)
    {
        for (int index = 0; index < 81; index++)
            stage.Flow(index % 9, index / 9, side(index % 9, index / 9));
    }

    static void AssertFull(TestGame game) =>
        Assert.DoesNotContain(game.AssertSound().Match.m_ListBoard, cell => cell.IsNowItemEmpty);

    /// <summary>
    /// In the first row the piece falls from row 0 past two # cells to row 3; in the second it
    /// slips from column 1 diagonally under the X.
    /// </summary>
    [Theory]
    [InlineData("* / # / # / _", U, 0, 3)]
    [InlineData("X* / _.", U, 0, 1)]
    [InlineData("*__", L, 2, 0)]
    [InlineData("_#*", R, 0, 0)]
    [InlineData("_ / _ / *", D, 0, 0)]
    public void A_piece_crosses_holes_slides_round_blocks_and_follows_the_flow(string rows, DROP_DIR from, int x, int y)
    {
        using var game = TestGame.WithBoard(rows, stage => FlowAll(stage, (_, _) => from));
        Assert.Equal(ItemType.Rainbow, game.PieceAt(x, y));
        AssertFull(game);
    }

    [Fact]
    public void A_piece_goes_through_a_warp()
    {
        using var game = TestGame.WithBoard("*.._ / #...", stage =>
            stage.Lay(0, 0, PanelType.Warp_In, value: 7).Lay(3, 0, PanelType.Warp_Out, value: 7));
        Assert.Equal(ItemType.Rainbow, game.PieceAt(3, 0));
        AssertFull(game);
    }

    [Fact]
    public void Only_the_spawn_lines_refill_and_the_tutorial_decides_the_first_colours()
    {
        using var game = TestGame.WithBoard("RR. / ..R", stage => stage.defaultSpawnLine[0] = stage.defaultSpawnLine[1] = false);
        Board.isTutorialSeed = true;
        Board.List_Seed.Add(ColorType.YELLOW);

        game.Drag((2, 1), (2, 0)).AssertSound();

        Assert.Equal(
            [ColorType.None, ColorType.None, ColorType.YELLOW], [game.ColorAt(0, 0), game.ColorAt(1, 0), game.ColorAt(2, 0)]);
        Assert.False(Board.isTutorialSeed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_junction_takes_from_the_side_that_can_deliver(int seed)
    {
        using var game = TestGame.WithBoard("*#_", seed: seed, edit: stage =>
        {
            // The junction may draw from above or from the left, but its spawn line is shut, so
            // only the left can deliver.
            stage.Flow(2, 0, U, L).Flow(1, 0, L);
            stage.defaultSpawnLine[2] = false;
        });
        Assert.Equal(ItemType.Rainbow, game.PieceAt(2, 0));
    }

    [Fact]
    public void A_plain_stage_refills_after_one_with_marked_drop_starts()
    {
        // The marked start at (8, 8) must not outlive its stage, or the six gaps of the next one
        // would stay open.
        using var game = TestGame.WithBoard(".", stage => stage.Flow(8, 8, List, U));
        Assert.Equal([game.Cell(8, 8)], game.Match.m_ListDropStart);

        game.Board.Start(StageSketch.Draw("___ / ___"));
        AssertFull(game);
    }

    [Fact]
    public void Drop_sides_that_form_a_ring_come_to_rest()
    {
        // Each of the four cells draws from the next, so the single gap could travel round for
        // ever.
        using var game =
            TestGame.WithBoard("_R / YG", stage => stage.Flow(0, 0, R, List).Flow(1, 0, D).Flow(1, 1, L).Flow(0, 1, U));
        game.AssertSound();
    }

    [Fact]
    public void Pieces_do_not_circle_round_a_block_in_a_spiral()
    {
        // The line runs down column 0, along row 4, up column 2, and down again in column 1, beside its own blocked start.
        using var game = TestGame.WithBoard("#RY# / XGR# / _YG# / R#Y# / GYR# / ####", stage =>
        {
            stage.Flow(1, 4, L).Flow(2, 4, L).Flow(1, 0, R);
            for (int y = 0; y < 4; y++)
                stage.Flow(2, y, D);
        });
        Assert.Equal((ItemType.None, ColorType.GREEN), (game.PieceAt(0, 2), game.ColorAt(1, 1)));
        game.AssertSound();
    }

    [Fact]
    public void A_warp_that_leads_back_to_its_own_line_comes_to_rest()
    {
        // Column 0 feeds its own top through the warp; two pieces must remain, neither lost nor
        // doubled.
        using var game =
            TestGame.WithBoard("R# / Y# / _# / ##", stage => stage.Lay(0, 0, PanelType.Warp_Out).Lay(0, 2, PanelType.Warp_In));
        game.AssertSound();
        Assert.Equal(2, Enumerable.Range(0, 3).Count(y => game.PieceAt(0, y) == ItemType.Normal));
    }
}
