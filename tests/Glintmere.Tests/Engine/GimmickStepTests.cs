/*
 * Checks what special pieces and layers do at the end of a move. Every test builds the same board
 * through With, adds its own pieces, and spends moves with Move, which waits until the board
 * rests. Each of the three prepared moves can be used once, so the number passed is also the count
 * of moves made so far, starting from 0.
 */
namespace Glintmere.Tests.Engine;

public class GimmickStepTests
{
    // Three moves in the top rows that set off nothing else: their columns are not refilled.
    const string ThreeMoves = "RR.YY.GG. / ..R..Y..G";

    /// <summary>
    /// The spawn lines are turned off before the test's own edit, so that an edit can turn some on
    /// again, as the food test does.
    /// </summary>
    static TestGame With(Action<Stage> edit) => TestGame.WithBoard(ThreeMoves, stage =>
    {
        Array.Fill(stage.defaultSpawnLine, false);
        edit(stage);
    });

    /// <summary>
    /// Lifts the odd piece from row 1 into its gap in row 0: move 1 drags (5, 1) to (5, 0) and
    /// completes the yellows in columns 3 to 5.
    /// </summary>
    static TestGame Move(TestGame game, int number) => game.Drag((3 * number + 2, 1), (3 * number + 2, 0)).UntilRest();

    [Fact]
    public void Ice_cream_grows_at_its_interval_and_starts_counting_again_when_it_is_hit()
    {
        // Strengths 2 and 1 make the three to be cleared; the weaker block lies under the yellows,
        // where move 1 hits it.
        using var game = With(stage =>
            stage.Lay(0, 5, PanelType.IceCream_Block, 2).Lay(4, 1, PanelType.IceCream_Block, 1)
                .Goal(MissionType.IceCream, MissionKind.IceCream).IceCream_Interval = 2);
        int Left() => game.GoalLeft(MissionKind.IceCream);

        Move(game, 0);
        Assert.Equal(3, Left());
        // Growth would be due after this second move, but the hit takes one away and restarts the
        // count. Move 2 is then the first of a new interval and changes nothing, and the swap
        // after it is the second, which brings the growth.
        Move(game, 1);
        Assert.Equal(2, Left());
        Move(game, 2);
        Assert.Equal(2, Left());
        game.Drag((8, 8), (7, 8)).AssertSound();
        Assert.Equal(4, Left());
    }

    [Fact]
    public void Chameleons_and_magic_cells_change_colour_after_a_swap_but_not_after_a_blast()
    {
        using var game = With(stage => stage.Put(0, 5, ItemType.Chameleon, ColorType.RED)
            .Put(2, 5, ItemType.Normal, ColorType.RED).Lay(2, 5, PanelType.MagicColor));
        var (chameleon, onMagic) = (game.Cell(0, 5).m_Item!, game.Cell(2, 5).m_Item!);

        // Bursts a cell directly, with no swap, so pieces that change colour after a swap must
        // keep theirs.
        game.Cell(8, 0).Brust(false, 0, true, false, ItemType.None);
        game.UntilRest();
        Assert.Equal((ColorType.RED, ColorType.RED), (chameleon.m_Color, onMagic.m_Color));

        Move(game, 0).AssertSound();
        Assert.DoesNotContain(ColorType.RED, new[] { chameleon.m_Color, onMagic.m_Color });
    }

    [Theory]
    [InlineData(DROP_DIR.U)]
    [InlineData(DROP_DIR.D)]
    public void Bears_climb_one_cell_a_move_against_the_flow(DROP_DIR from)
    {
        using var game = With(stage =>
        {
            stage.Put(4, 4, ItemType.JellyBear, ColorType.RED).Put(4, 6, ItemType.JellyBear, ColorType.GREEN);
            for (int y = 2; y < 9; y++)
                stage.Flow(4, y, from);
        });
        Move(game, 0).AssertSound();

        // Climbing means going towards the side the pieces come from: up a row, y - 1, when they
        // enter from above, and down a row when they enter from below.
        int climb = from == DROP_DIR.U ? -1 : 1;
        Assert.Equal([game.Cell(4, 4 + climb), game.Cell(4, 6 + climb)], game.Match.GetItemBoards<JellyBearItem>());
    }

    [Fact]
    public void A_bear_that_climbs_out_does_not_count_and_a_new_one_spares_food()
    {
        using var game = With(stage =>
        {
            // The bear in the top row leaves the board on the next move. With at most one allowed,
            // its successor can come only then.
            stage.Goal(MissionType.Bear, MissionKind.Bear, 3).Put(8, 0, ItemType.JellyBear, ColorType.RED).Bear_MaxExist = 1;
            stage.Put(0, 6, ItemType.Misson_Food1).Lay(0, 6, PanelType.JellyBearStart).Lay(2, 6, PanelType.JellyBearStart);
        });
        Move(game, 0).AssertSound();

        // The goal stays at 3, as leaving is not collecting. The start cell that holds food keeps
        // it, so the new bear appears on the other one.
        Assert.Equal(
            (ItemType.Normal, ItemType.Misson_Food1, 3), (game.PieceAt(8, 0), game.PieceAt(0, 6), game.GoalLeft(MissionKind.Bear)));
        Assert.Equal(ItemType.JellyBear, game.PieceAt(2, 6));
    }

    [Fact]
    public void Food_enters_on_its_line_after_its_interval_and_never_beyond_the_goal()
    {
        using var game = With(stage =>
        {
            stage.Goal(MissionType.Food, MissionKind.Parfait, 1);
            (stage.food_MaxExist, stage.food_Interval, stage.food_SpawnCnt) = (3, 2, 3);
            // Move n empties columns 3n to 3n + 2, so each of the three moves opens exactly one
            // food column: 0, then 3, then 6.
            foreach (int x in new[] { 0, 3, 6 })
                stage.defaultSpawnLine[x] = stage.foodSpawnLine[x] = true;
        });

        // With an interval of 2 the first move brings none and the second brings one at column 3.
        // The third brings no more although three may exist, because the goal asks for one.
        Assert.Empty(Move(game, 0).Match.GetItemBoards<FoodItem>());
        Assert.Equal(ItemType.Misson_Food4, Move(game, 1).PieceAt(3, 0));
        Assert.Single(Move(game, 2).Match.GetItemBoards<FoodItem>());
    }

    [Theory]
    [InlineData(MysteryItemType.Bomb_Ice, false, ItemType.Bomb, PanelType.Ice_Cage)]
    [InlineData(MysteryItemType.Bread3, false, ItemType.None, PanelType.Bread_Block)]
    [InlineData(MysteryItemType.Spiral, false, ItemType.Spiral, null)]
    [InlineData(MysteryItemType.Bread3, true, ItemType.Normal, null)]
    public void A_mystery_piece_becomes_its_outcome_but_never_a_layer_on_a_belt(
        MysteryItemType outcome, bool onBelt, ItemType piece, PanelType? layer)
    {
        using var game = With(stage => stage.Put(4, 4, ItemType.Mystery, ColorType.RED));
        // Only the chosen outcome is given weight, which makes the draw certain; InitTotal must
        // run after the change to bring the total up to date.
        var table = ItemManager.Instance.m_MysteryData = new MysteryData();
        table.List_Prob[0][(int)outcome] = 1;
        table.InitTotal();
        // Marks the cell as a belt without laying one, so that the list of layers stays empty
        // unless the outcome adds to it.
        game.Cell(4, 4).m_IsConveyerBeltBoard = onBelt;

        game.Cell(4, 4).Brust(false, 0, true, false, ItemType.None);

        // A cell without layers gives null here, which is what the cases without a layer expect.
        Assert.Equal((piece, layer), (game.UntilRest().PieceAt(4, 4), game.Cell(4, 4).m_ListPanel.FirstOrDefault()?.m_PanelType));
    }
}
