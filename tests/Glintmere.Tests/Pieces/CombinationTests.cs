/*
 * Checks what happens when two special pieces are swapped into each other. The tests on an open
 * board go through BothWays, which plays the pair in both orders, always dragging from (3, 4) onto
 * (4, 4), and hands the resting board to the caller's check. Blasts are compared as pictures of
 * the cleared cells, the expected one being drawn from a named rule in Shapes. Pairs beside a
 * corner build their own boards, and pairs that do not combine must return to their places without
 * costing a move.
 */
namespace Glintmere.Tests;

public sealed class CombinationTests
{
    /// <summary>
    /// Each rule takes the offset of a cell from the centre of the blast, not its place on the
    /// board. For "wide diagonals", offset (2, 1) is hit because the distances differ by 1, and (3,
    /// 1) is not because they differ by 2.
    /// </summary>
    static readonly Dictionary<string, Func<int, int, bool>> Shapes = new()
    {
        ["row"] = (_, y) => y == 0,
        ["column"] = (x, _) => x == 0,
        ["diagonals"] = (x, y) => Math.Abs(x) == Math.Abs(y),
        ["plus"] = (x, y) => x == 0 || y == 0,
        ["star"] = (x, y) => x == 0 || y == 0 || Math.Abs(x) == Math.Abs(y),
        ["wide plus"] = (x, y) => Math.Abs(x) <= 1 || Math.Abs(y) <= 1,
        ["wide diagonals"] = (x, y) => Math.Abs(Math.Abs(x) - Math.Abs(y)) <= 1,
        ["3 x 3"] = (x, y) => Math.Abs(x) <= 1 && Math.Abs(y) <= 1,
        ["5 x 5"] = (x, y) => Math.Abs(x) <= 2 && Math.Abs(y) <= 2,
        ["board"] = (_, _) => true,
    };

    [Theory]
    [InlineData(ItemType.Line_X, ItemType.Line_X, "plus", MissionKind.Line_Line)]
    [InlineData(ItemType.Line_X, ItemType.Line_Y, "plus", MissionKind.Line_Line)]
    [InlineData(ItemType.Line_C, ItemType.Line_Y, "star", MissionKind.Cross_Line)]
    [InlineData(ItemType.Line_C, ItemType.Line_C, "star", MissionKind.Cross_Cross)]
    [InlineData(ItemType.Bomb, ItemType.Line_X, "wide plus", MissionKind.Bomb_Line)]
    [InlineData(ItemType.Bomb, ItemType.Line_C, "wide diagonals", MissionKind.Bomb_Cross)]
    [InlineData(ItemType.Bomb, ItemType.Bomb, "5 x 5", MissionKind.Bomb_Bomb)]
    [InlineData(ItemType.Rainbow, ItemType.Rainbow, "board", MissionKind.Rainbow_Rainbow)]
    public void A_pair_blasts_its_shape_around_the_cell_dragged_onto(ItemType one, ItemType other, string shape, MissionKind goal) =>
        BothWays(one, other, [], stage => stage.AlsoGoal(MissionType.OrderS, goal, 5), game =>
        {
            // Subtracting 4 from both coordinates centres the shape on (4, 4), the cell dragged
            // onto, whichever piece of the pair was pressed.
            Assert.Equal(BlastRange.Picture((x, y) => IsPair(x, y) || Shapes[shape](x - 4, y - 4)), game.Cleared());
            // The goal starts at 5, so 4 means that the pair was counted once, not once for each
            // of its pieces.
            Assert.Equal(4, game.GoalLeft(goal));
        });

    [Theory]
    [InlineData(ItemType.Bomb, ItemType.Line_X, "wide plus", 1, 0, 0, 0)]
    [InlineData(ItemType.Bomb, ItemType.Line_C, "wide diagonals", 8, 7, 8, 8)]
    [InlineData(ItemType.Bomb, ItemType.Bomb, "5 x 5", 0, 1, 0, 0)]
    [InlineData(ItemType.Line_C, ItemType.Line_C, "star", 7, 8, 8, 8)]
    [InlineData(ItemType.Rainbow, ItemType.Rainbow, "board", 8, 1, 8, 0)]
    public void A_pair_in_a_corner_blasts_the_part_of_its_shape_that_lies_on_the_board(
        ItemType one, ItemType other, string shape, int x, int y, int toX, int toY)
    {
        foreach (var (pressed, entered) in new[] { (one, other), (other, one) })
        {
            using var game = BlastRange.With((x, y, pressed), (toX, toY, entered));
            game.Drag((x, y), (toX, toY)).UntilRest();
            Assert.Equal(19, game.MovesLeft);
            // The picture is drawn over board cells, which cuts the shape at the edge. For two
            // bombs centred on (0, 0), the 5 x 5 shrinks to the nine cells with x and y from 0 to
            // 2. The pressed cell is added by itself, as it is cleared whatever the shape.
            Assert.Equal(
                BlastRange.Picture((cx, cy) => (cx, cy) == (x, y) || Shapes[shape](cx - toX, cy - toY)), game.Cleared());
        }
    }

    /// <summary>
    /// The lone piece at (6, 1) is the butterfly's target, so the cargo's shape is centred there
    /// and not on the cell dragged onto. The two cells of the pair are cleared as well, although
    /// they may lie outside that shape.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Line_X, "row")]
    [InlineData(ItemType.Line_Y, "column")]
    [InlineData(ItemType.Line_C, "diagonals")]
    [InlineData(ItemType.Bomb, "3 x 3")]
    public void A_butterfly_carries_its_partner_to_the_goal(ItemType cargo, string shape) =>
        BothWays(ItemType.Butterfly, cargo, [(6, 1, ItemType.Normal)], _ => { }, game =>
            Assert.Equal(BlastRange.Picture((x, y) => IsPair(x, y) || Shapes[shape](x - 6, y - 1)), game.Cleared()));

    /// <summary>
    /// The four pieces stand at x = 0, 2, 4 and 6 in row 1, with gaps between them so that they
    /// form no match of their own.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Butterfly, ItemType.Butterfly, 3)]
    [InlineData(ItemType.Ghost, ItemType.Key, 3)]
    [InlineData(ItemType.Rainbow, ItemType.Key, 4)]
    public void A_pair_picks_off_scattered_pieces(ItemType one, ItemType other, int struck) =>
        BothWays(one, other, [.. Enumerable.Range(0, 4).Select(i => (2 * i, 1, ItemType.Normal))], _ => { }, game =>
        {
            // The goal for red starts at 999. With 3 struck it must read 996, so the pair itself
            // must not count towards it.
            Assert.Equal(999 - struck, game.GoalLeft(MissionKind.Red));
            // One piece is left when 3 are struck and none when 4 are. Nothing else may remain, so
            // this also shows that both pieces of the pair are gone.
            Assert.Equal(4 - struck, game.Match.m_ListBoard.Count(cell => cell.m_Item != null));
        });

    [Theory]
    [InlineData(ItemType.Line_C, MissionKind.Rainbow_Cross, MissionKind.Cross)]
    [InlineData(ItemType.Bomb, MissionKind.Rainbow_Bomb, MissionKind.Bomb)]
    [InlineData(ItemType.Line_Y, MissionKind.Rainbow_Line, MissionKind.Line)]
    public void A_rainbow_turns_its_partners_colour_into_that_piece_and_sets_them_off(
        ItemType partner, MissionKind pair, MissionKind kind) =>
        BothWays(
            ItemType.Rainbow,
            partner,
            [(7, 0, ItemType.Normal), (1, 7, ItemType.Normal)],
            stage => stage.AlsoGoal(MissionType.OrderS, pair, 5).AlsoGoal(MissionType.OrderS, kind, 9),
            game =>
            {
                // The partner counts when it is replaced, and then three pieces burst.
                Assert.Equal((4, 5), (game.GoalLeft(pair), game.GoalLeft(kind)));
                Assert.All(game.Match.m_ListBoard, cell => Assert.Null(cell.m_Item));
            });

    /// <summary>
    /// Four cells are cleared where the pair and the two other pieces stood. The partner and those
    /// two pieces then each send out a butterfly that clears one more cell, which makes seven.
    /// </summary>
    [Fact]
    public void A_rainbow_and_a_butterfly_release_a_butterfly_for_each_piece_of_the_colour() =>
        BothWays(ItemType.Rainbow, ItemType.Butterfly, [(7, 0, ItemType.Normal), (1, 7, ItemType.Normal)], _ => { }, game =>
            Assert.Equal(4 + 3, game.Cleared().Count(cell => cell == '.')));

    [Theory]
    [InlineData(ItemType.Ghost, ItemType.Ghost)]
    [InlineData(ItemType.Rainbow, ItemType.Donut)]
    [InlineData(ItemType.Rainbow, ItemType.Misson_Food1)]
    [InlineData(ItemType.Bomb, ItemType.Normal)]
    public void Other_pairs_slide_back_for_free(ItemType one, ItemType other)
    {
        // The two colours differ, so the swap cannot be accepted as an ordinary match either.
        using var game = TestGame.WithBoard("RG", stage => stage.Put(0, 0, one, ColorType.RED).Put(1, 0, other, ColorType.GREEN));
        game.Drag((0, 0), (1, 0)).AssertSound();
        Assert.Equal((20, one, other), (game.MovesLeft, game.PieceAt(0, 0), game.PieceAt(1, 0)));
    }

    static bool IsPair(int x, int y) => (x, y) is (3 or 4, 4);

    /// <summary>
    /// Anything a caller needs beyond the pair goes in as bystanders or through edit. Since the
    /// board is disposed at the end of each round, check must read all it wants before it returns.
    /// </summary>
    static void BothWays(ItemType one, ItemType other, (int, int, ItemType)[] bystanders, Action<Stage> edit, Action<TestGame> check)
    {
        foreach (var (pressed, entered) in new[] { (one, other), (other, one) })
        {
            using var game = BlastRange.With(edit, [(3, 4, pressed), (4, 4, entered), .. bystanders]);
            game.Drag((3, 4), (4, 4)).UntilRest();
            // The swap has to cost exactly one of the 20 moves, in either order.
            Assert.Equal(19, game.MovesLeft);
            check(game);
        }
    }
}
