/*
 * Checks what the board does while no move is made: it shuffles when stuck, fails when no shuffle
 * can help, and pulses a focus or a hint for an idle player. StageSketch.Alone narrows the board
 * to the few cells drawn, so the possible moves can be worked out by hand. Time is driven by Wait,
 * and Pulses reads a piece's scale at that moment, so the length of each wait is part of the test.
 */
namespace Glintmere.Tests.Engine;

public class WaitingTests
{
    static bool Pulses(TestGame game, int x, int y) => game.Cell(x, y).m_Item!.Node.LocalScale.X > 1;

    [Fact]
    public void A_board_whose_only_move_is_a_square_is_shuffled_around_its_special_pieces()
    {
        using var game =
            TestGame.WithBoard(StageSketch.Alone("???? / ???? / #??? / @???"), stage => stage.Lay(0, 1, PanelType.Ice_Cage));
        // The 14 letters fill the normal pieces in board order, passing over the # and the special
        // piece. The only move is then the red at (1, 2) going up to close a square with the caged
        // red.
        foreach (var (cell, letter) in game.Match.m_ListBoard.FindAll(cell => cell.m_Item is NormalItem)
            .Zip("RRYG" + "ROBP" + "RPY" + "GYB"))
            cell.GenItem(ItemType.Normal, (ColorType)"RYGBPO".IndexOf(letter) + 1);
        // Proves that a move exists, so the shuffle that follows shows that a square alone does
        // not keep the board from it.
        Assert.NotEmpty(new BoardView().Moves);

        game.Match.ResumeMatching();
        game.Session.Until(() => game.Match.m_MatchState == MatchState.Shuffling);

        Assert.Equal((ItemType.Bomb, ColorType.RED, 20), (game.AssertSound().PieceAt(0, 3), game.ColorAt(0, 3), game.MovesLeft));
    }

    /// <summary>
    /// In a block of two by two a swap only changes places within the same four pieces. In the
    /// second case no two cells share a side, and three cells of one colour cannot be dealt without
    /// a match.
    /// </summary>
    [Theory]
    [InlineData("?? / ??", 6)]
    [InlineData("?#? / #?# / ?#?", 1)]
    [InlineData("???", 1)]
    public void A_hopeless_board_fails_at_its_start_once_without_a_continue(string rows, int colors)
    {
        var stage = StageSketch.Draw(StageSketch.Alone(rows));
        Array.Fill(stage.appearColor, false, colors, 6 - colors);
        Array.Fill(stage.defaultSpawnLine, false);
        var board = BoardSession.Boot(new GameSession()).Start(stage);
        board.Game.Wait(2);

        var popups = Popup_Manager.INSTANCE;
        // One counted fail and a stack with GameOver alone show that no continue was offered.
        Assert.Equal((MatchState.GameFail, FailType.ShufflingOver, 1),
            (MatchManager.Instance.m_MatchState, MissionManager.Instance.m_FailType, MatchManager.Instance.CountineFail));
        Assert.Equal([PopupId.GameOver], popups.popup_stack);
        Assert.True(MatchManager.Instance.isFailedStage());
        Assert.Null(Log.FirstFault);
    }

    [Fact]
    public void A_board_that_a_move_leaves_hopeless_is_reshuffled_in_vain_and_fails()
    {
        using var game = TestGame.WithBoard(StageSketch.Alone("RRYR"), stage => Array.Fill(stage.defaultSpawnLine, false));
        // The burst takes the three reds and leaves a lone Y, with no line open to refill.
        game.Drag((3, 0), (2, 0)).Wait(3);

        Assert.Equal((MatchState.GameFail, FailType.ShufflingOver), (game.Match.m_MatchState, MissionManager.Instance.m_FailType));
        Assert.Equal([PopupId.GameOver], Popup_Manager.INSTANCE.popup_stack);
    }

    [Fact]
    public void An_idle_player_gets_the_move_nearest_the_bottom_right_as_a_hint_until_the_next_move()
    {
        // Red can match in the top row and blue in the bottom one; the hint takes the blue piece
        // at (3, 2) and the pair it would join.
        using var game = TestGame.WithBoard(StageSketch.Alone("RRYR / YGBP / BBGB"));
        Assert.False(game.Wait(4.8f).Match.m_HintOffer);

        // Brings the idle time from 4.8 to 5.4 seconds, past the point where the hint appears.
        game.Wait(0.6f);
        Assert.Equal([game.Cell(0, 2), game.Cell(1, 2), game.Cell(3, 2)],
            game.Match.m_ListBoard.Where(cell => cell.m_Item != null && Pulses(game, cell.X, cell.Y)));

        game.Drag((3, 0), (2, 0)).UntilBurstEnds();
        Assert.False(Pulses(game, 3, 2));
    }

    [Fact]
    public void The_focus_pulses_in_place_of_the_hint_until_the_first_move()
    {
        // Focus entries are cell indexes: 40 is 4 * 9 + 4, the cell at (4, 4).
        using var game = TestGame.WithBoard("RR. / ..R", stage => stage.focus.Add(40));
        Assert.True(Pulses(game.Wait(6), 4, 4));
        Assert.False(game.Match.m_HintOffer);

        game.Drag((2, 1), (2, 0)).UntilRest().Wait(5.5f);
        Assert.Equal((false, true), (game.Match.m_IsFocus, game.Match.m_HintOffer));
    }

    [Fact]
    public void A_focus_or_a_hint_with_nothing_to_pulse_does_not_block_later_hints()
    {
        // Index 80 is a cell without a piece here and 500 lies beyond the 81 cells, so the focus
        // finds nothing to pulse.
        using var game = TestGame.WithBoard(StageSketch.Alone("**"), stage => stage.focus.AddRange(80, 500));
        game.Wait(6);

        game.Cell(0, 0).GenItem(ItemType.Bomb, ColorType.RED);
        Assert.True(Pulses(game.Wait(5), 0, 0));
    }

    [Fact]
    public void A_gift_holds_the_board_and_spares_the_focus_and_the_time_bombs_of_a_goal()
    {
        using var game = TestGame.WithBoard(StageSketch.Alone("R*RRY"), stage => stage
            .Put(2, 0, ItemType.TimeBomb).Put(4, 0, ItemType.Chameleon, ColorType.YELLOW)
            .Goal(MissionType.OrderS, MissionKind.TimeBomb).focus.Add(0));
        List<Vector3> places = [];

        // Three gifts are offered but only two cells can take one: (0, 0) is the focus, (1, 0) a
        // rainbow and (2, 0) a time bomb the goal needs. The last gift is left over.
        game.Match.AD_BonusItem(places.AddRange, 1, [ItemType.Bomb, ItemType.Line_X, ItemType.Line_Y],
            [ColorType.BLUE, ColorType.GREEN, ColorType.RED]);
        // This drag would set off the rainbow; the 20 moves left show that it was refused.
        game.Drag((1, 0), (0, 0)).AssertSound();

        Assert.Equal([game.Cell(3, 0).GetBoardPos, game.Cell(4, 0).GetBoardPos], places);
        Assert.Equal((ItemType.Bomb, ItemType.Line_X, 20), (game.PieceAt(3, 0), game.PieceAt(4, 0), game.MovesLeft));
    }
}
