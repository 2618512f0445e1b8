/*
 * Follows a jelly monster from eating, through being full, to its jump. WithMonster puts a red one
 * at (0, 0) and sets how much it has eaten, so a test can begin just before or at the full count.
 * A tap on a full monster selects it, and the next tap names the cell it jumps to. The tests then
 * look at the touch state, the cells around the landing, and the moves, which a jump must not
 * spend.
 */
namespace Glintmere.Tests;

public sealed class JellyMonTests
{
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void A_monster_eats_its_match_and_is_full_at_eleven(int eatenBefore, bool full)
    {
        using var game = WithMonster(eatenBefore);
        // The monster takes the place of the first red in the row, so the match feeds it the two
        // others: 8 becomes 10, which is not yet full, and 9 becomes 11, which is.
        var monster = (JellyMon)game.SpendMove().Cell(0, 0).m_Item!;
        Assert.Equal((eatenBefore + 2, full), (monster.m_EatCnt, monster.TouchEffect.Active));
    }

    [Theory]
    [InlineData(ItemType.Normal)]
    [InlineData(ItemType.Mystery)]
    public void A_full_monster_jumps_blasts_the_square_and_starts_afresh_for_no_move(ItemType target)
    {
        // The blocks under (6, 0) and (7, 0) keep pieces from dropping out of those cells, so the
        // landing place and the hole beside it can be read after the board has settled.
        using var game = WithMonster(JellyMon.MaxEatCnt, stage => stage.Put(6, 0, target, ColorType.GREEN)
            .Lay(5, 1, PanelType.Bread_Block, 9).Lay(6, 1, PanelType.Fixed_Block).Lay(7, 1, PanelType.Fixed_Block));
        // With the monster gone from (0, 0), the drag brings just two reds together and slides
        // back. It would be a match, and cost a move, had the monster stayed.
        game.Tap(0, 0).Tap(6, 0).Drag((3, 0), (2, 0)).AssertSound();

        var monster = Assert.IsType<JellyMon>(game.Cell(6, 0).m_Item);
        // Colours count from 1 here and the sprite list from 0, hence the minus one.
        Assert.Equal((0, monster.List_KindSprite[(int)monster.m_Color - 1]), (monster.m_EatCnt, monster.m_SpriteRender.SpriteName));
        Assert.Equal((ItemType.None, ItemType.None, 20), (game.PieceAt(0, 0), game.PieceAt(7, 0), game.MovesLeft));
        // The bread goes from 9 to 8, so the blast hits it once.
        Assert.Equal(8, game.StrengthAt(5, 1));
    }

    [Fact]
    public void A_selected_monster_ignores_another_monster_and_a_drag_and_a_second_tap_puts_it_down()
    {
        using var game = WithMonster(JellyMon.MaxEatCnt, stage => stage.Put(6, 0, ItemType.JellyMon, ColorType.BLUE));
        Assert.Equal(TouchState.JellyMonDrop, game.Tap(0, 0).Tap(6, 0).UntilRest().Match.m_TouchState);
        Assert.Equal(TouchState.JellyMonDrop, game.Drag((4, 4), (5, 4)).UntilRest().Match.m_TouchState);
        // Tapping the selected monster itself ends the selection, which returns the touch state to
        // Switching.
        Assert.Equal(TouchState.Switching, game.Tap(0, 0).Match.m_TouchState);
        Assert.Equal((ColorType.RED, ColorType.BLUE), (game.ColorAt(0, 0), game.ColorAt(6, 0)));
    }

    [Fact]
    public void A_monster_sent_onto_food_takes_its_place_and_counts_it_once()
    {
        using var game = WithMonster(JellyMon.MaxEatCnt, stage => stage
            .Put(6, 0, ItemType.Misson_Food1).Put(7, 0, ItemType.Misson_Food1)
            .Lay(6, 1, PanelType.Fixed_Block).Lay(7, 1, PanelType.Fixed_Block)
            .Goal(MissionType.Food, MissionKind.StrawberryCake, 3));
        game.Tap(0, 0).Tap(6, 0).AssertSound();

        Assert.Equal((ItemType.JellyMon, ItemType.Misson_Food1), (game.PieceAt(6, 0), game.PieceAt(7, 0)));
        // The goal falls from 3 to 2 for the food landed on. The food at (7, 0) lies inside the
        // blast but neither breaks nor counts.
        Assert.Equal((2, 20), (game.GoalLeft(MissionKind.StrawberryCake), game.MovesLeft));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_forgets_a_selected_or_jumping_monster(bool jumping)
    {
        using var game = WithMonster(JellyMon.MaxEatCnt).Tap(0, 0);
        // Half a second after the second tap the monster is still in its jump when the new board
        // starts.
        if (jumping)
            game.Tap(5, 5).Wait(0.5f);
        game.Board.Start(StageSketch.Draw(PieceActions.MoveOnTop)).UntilRest();
        Assert.Equal((19, 0), (game.SpendMove().MovesLeft, game.Count(ItemType.JellyMon)));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it. The edit runs after the monster is
    /// placed, and must leave it at (0, 0), or the cast below fails.
    /// </summary>
    static TestGame WithMonster(int eaten, Action<Stage>? edit = null)
    {
        var game = TestGame.WithBoard(PieceActions.MoveOnTop, stage =>
        {
            stage.WithoutRefill().Put(0, 0, ItemType.JellyMon, ColorType.RED);
            edit?.Invoke(stage);
        });
        ((JellyMon)game.Cell(0, 0).m_Item!).CopyJellyMon(eaten);
        return game;
    }
}
