/*
 * Checks what happens to bears and ice cream machines at the end of a move. FirstMove prepares a
 * board, plays one harmless match in the top row and waits for rest, and each case then reads the
 * cells it placed further away. Because the columns are not refilled, changes in those cells come
 * from the rule under test and not from falling pieces.
 */
namespace Glintmere.Tests.Pieces;

public class BearAndIceCreamTests
{
    // Three moves in the top rows that set off nothing else: their columns are not refilled.
    const string ThreeMoves = "RR.YY.GG. / ..R..Y..G";

    /// <summary>
    /// Spawning is switched off before the edit runs, so an edit may switch it on again; "before"
    /// runs on the built game, for state set on cells. The drag lifts the red piece at (2, 1) to
    /// complete three reds in the top row.
    /// </summary>
    static TestGame FirstMove(Action<Stage> edit, Action<TestGame>? before = null)
    {
        var game = TestGame.WithBoard(ThreeMoves, stage =>
        {
            Array.Fill(stage.defaultSpawnLine, false);
            edit(stage);
        });
        before?.Invoke(game);
        return game.Drag((2, 1), (2, 0)).UntilRest();
    }

    /// <summary>
    /// With two markers the bear takes the plain piece at (2, 6). With only the marker under the
    /// line piece, the bear replaces that piece.
    /// </summary>
    [Theory]
    [InlineData(true, ItemType.Line_X)]
    [InlineData(false, ItemType.JellyBear)]
    public void A_new_bear_spares_a_special_piece_unless_no_other_marker_is_left(bool otherMarker, ItemType left)
    {
        using var game = FirstMove(stage =>
        {
            stage.Bear_MaxExist = 3;
            stage.Put(0, 6, ItemType.Line_X, ColorType.RED).Lay(0, 6, PanelType.JellyBearStart);
            if (otherMarker)
                stage.Lay(2, 6, PanelType.JellyBearStart);
        });

        Assert.Equal(left, game.PieceAt(0, 6));
        Assert.Equal(otherMarker ? ItemType.JellyBear : ItemType.Normal, game.PieceAt(2, 6));
    }

    [Theory]
    [InlineData(false, ItemType.Normal)]
    [InlineData(true, ItemType.JellyBear)]
    public void A_bear_in_the_top_row_leaves_the_board_unless_it_rides_a_belt(bool onBelt, ItemType left)
    {
        using var game = FirstMove(
            stage => stage.Put(8, 0, ItemType.JellyBear, ColorType.RED),
            game => game.Cell(8, 0).m_IsConveyerBeltBoard = onBelt);

        // A bear that leaves turns into a plain piece of its own colour in the same cell, so the
        // colour is the same in both rows.
        Assert.Equal((left, ColorType.RED), (game.PieceAt(8, 0), game.ColorAt(8, 0)));
    }

    [Fact]
    public void A_machine_grows_ice_cream_of_strength_one_into_a_plain_piece_only()
    {
        // Special pieces stand on three sides of the machine, which leaves (4, 4) above it as the
        // only plain neighbour. The machine's own strength of 3 must not pass to what it grows.
        using var game = FirstMove(stage => stage.Lay(4, 5, PanelType.IceCream_Creator, 3)
            .Put(3, 5, ItemType.Line_X, ColorType.RED).Put(5, 5, ItemType.Bomb, ColorType.RED).Put(4, 6, ItemType.Line_Y, ColorType.RED));

        Assert.Equal(1, game.Cell(4, 4).GetPanel(PanelType.IceCream_Block)?.Defence);
        Assert.Equal(
            (ItemType.Line_X, ItemType.Bomb, ItemType.Line_Y), (game.PieceAt(3, 5), game.PieceAt(5, 5), game.PieceAt(4, 6)));
    }
}
