/*
 * Checks how a stage ends and what is kept of it: bonus time after a win, the offer to continue
 * after a fail, the saved record, the journal of events and the daily streak. Won sets up the
 * usual win, one drag that bursts exactly the three reds of the goal, and the tests step on from
 * there to a given MatchState or to BoardSession.IsOver. Record and Journal read the results back
 * through the current GameManager and the session's profile, so they must be called after the play
 * they judge.
 */
namespace Glintmere.Tests.Engine;

public class StageEndTests
{
    const string OneMatch = "RR. / ..R";

    static SSD Record(int stage = 1) => GameManager.Instance.m_GameData.SSD_GetData(stage);

    /// <summary>
    /// The winning drag is one of the given moves, so bonus time starts with moves - 1 left.
    /// </summary>
    static TestGame Won(string rows, int moves) => TestGame.WithBoard(rows, stage =>
        stage.Goal(MissionType.OrderN, MissionKind.Red, 3).limit_Move = moves).Drag((2, 1), (2, 0));

    static string Journal(GameSession game) => game.Profile.Read("services/journal.jsonl")!;

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Each_move_left_becomes_a_bonus_piece_and_the_last_move_still_wins(int moves)
    {
        using var game = Won(OneMatch, moves);
        // Bonus pieces come and go on different frames, so the predicate gathers them on every
        // step and the set counts a piece once however long it stays.
        HashSet<Item> bonusPieces = [];
        game.Session.Until(() =>
        {
            bonusPieces.UnionWith(game.Match.m_ListBoard.Select(cell => cell.m_Item).OfType<Item>()
                .Where(item => item is BonusBombItem or BonusCrossItem));
            return BoardSession.IsOver;
        });

        Assert.Equal((MatchState.GameClear, moves - 1), (game.Match.m_MatchState, bonusPieces.Count));
        // A bonus piece that had not gone off would still be on the board here.
        Assert.All(game.Match.m_ListBoard, cell => Assert.IsType<NormalItem>(cell.m_Item));
    }

    [Fact]
    public void Bonus_time_ends_on_a_board_that_has_no_plain_piece_left()
    {
        // With the spawn lines shut, the burst leaves just the Y and 19 moves, so bonus time must
        // end although moves remain that no piece can use.
        using var game = TestGame.WithBoard(StageSketch.Alone("RRY / ##R"), stage =>
            Array.Fill(stage.Goal(MissionType.OrderN, MissionKind.Red, 3).defaultSpawnLine, false));
        Assert.Equal(MatchState.GameClear, game.Drag((2, 1), (2, 0)).UntilRest().Match.m_MatchState);
    }

    // Every frame of bonus time in which matches burst brings back the lowest colour that the stage lacks, up to all six.
    [Fact]
    public void Bonus_time_brings_back_the_missing_colours_lowest_first()
    {
        using var game = TestGame.WithBoard(OneMatch, stage =>
        {
            stage.Goal(MissionType.OrderN, MissionKind.Red, 3).limit_Move = 6;
            stage.appearColor = [true, true, true, true, false, false];
        }).Drag((2, 1), (2, 0));
        // The colours are read on entry, before bonus time has burst anything; the five moves left
        // then give bursts enough to bring back both missing colours.
        game.Session.Until(() => game.Match.m_MatchState == MatchState.BonusTime);
        Assert.Equal([ColorType.RED, ColorType.YELLOW, ColorType.GREEN, ColorType.BLUE], game.Match.m_AppearColor);

        game.Session.Until(() => BoardSession.IsOver);
        Assert.Equal([ColorType.RED, ColorType.YELLOW, ColorType.GREEN, ColorType.BLUE, ColorType.PURPLE, ColorType.ORANGE], game.Match.m_AppearColor);
    }

    [Fact]
    public void A_skip_replaces_what_bonus_time_has_earned_by_a_sum_and_clears_once()
    {
        using var game = Won(OneMatch, 9);
        game.Session.Until(() => game.Match.m_MatchState == MatchState.BonusTime);
        int before = game.Match.GameScore;

        // The wait lets bonus time earn something first, which the skip must take back; the second
        // call must neither pay nor clear again.
        game.Wait(2.2f).Match.SkipBonusTime();
        game.Match.SkipBonusTime();
        game.Wait(3);

        // The luck of the skip is not known here, so the sum for any value from 0 to 3 will do,
        // with 8 moves left of 9.
        Assert.Contains(game.Match.GameScore - before, Enumerable.Range(0, 4).Select(luck => MatchManager.SkipBonus(8, 81, luck)));
        Assert.Equal((2042, 0, 1), (MatchManager.SkipBonus(4, 70, 1), MatchManager.SkipBonus(0, 70, 3), Record().TotalClearCnt));
    }

    [Fact]
    public void Each_continue_of_a_play_brings_five_moves_and_more_gifts_than_the_last()
    {
        using var game = TestGame.WithBoard(OneMatch, stage => stage.Put(8, 0, ItemType.TimeBomb).TimeBomb_FirstCount = 2);
        var offer = Popup_Manager.INSTANCE.Get<GameContinuePop>(PopupId.Continue);
        int Count<T>() where T : Item => game.Match.GetItemBoards<T>().Count;

        // Gifts stay on the board, so the counts add up: type 1 brings a bomb, and type 2 a bomb
        // and a rainbow. The type stops at 2, so the fourth round repeats the gifts of the third.
        foreach (var (type, bombs, rainbows) in new[] { (0, 0, 0), (1, 1, 0), (2, 2, 1), (2, 3, 2) })
        {
            // Taking the moves away and resuming the match forces a fail without a drag, so the
            // fuse does not burn down between rounds.
            game.Match.m_CSD.limit_Move = 0;
            game.Match.ResumeMatching();
            game.Session.Until(() => BoardSession.IsOver);
            Assert.Equal((type, Record().FailCount), (offer.continueType, offer.failCnt));

            MissionManager.Instance.ContinueBonus(offer.continueType);
            game.Session.Until(() => game.Match.m_MatchState == MatchState.Playing);
            Assert.Equal((5, bombs, rainbows, 5),
                (game.MovesLeft, Count<BombItem>(), Count<RainbowItem>(), game.Cell(8, 0).m_Item!.m_Value));
            game.UntilRest();
        }
    }

    [Fact]
    public void A_continue_after_a_time_bomb_tops_up_the_moves_and_lengthens_the_fuse()
    {
        // The single drag burns the fuse from 1 to 0 and leaves 2 of 3 moves.
        using var game = TestGame.WithBoard(OneMatch, stage =>
            (stage.Put(8, 0, ItemType.TimeBomb).TimeBomb_FirstCount, stage.limit_Move) = (1, 3));
        game.Drag((2, 1), (2, 0)).UntilRest();

        MissionManager.Instance.ContinueBonus(Popup_Manager.INSTANCE.Get<GameContinuePop>(PopupId.Continue).continueType);

        Assert.True(game.UntilRest().Match.AcceptsInput);
        // Moves are raised to five, not by five: 2 becomes 5, not 7.
        Assert.Equal((5, 5), (game.MovesLeft, game.Cell(8, 0).m_Item!.m_Value));
    }

    [Fact]
    public void Only_the_first_clear_of_a_stage_is_reported_as_such_and_any_clear_forgives_the_fails()
    {
        using var game = Won(OneMatch, 1).UntilRest();
        // Records a fail between the two wins, so that the second clear has something to forgive.
        game.Match.StageFailCount(true);
        game.Board.Start(StageSketch.Draw(OneMatch).Goal(MissionType.OrderN, MissionKind.Red, 3));
        Popup_Manager.INSTANCE.Init();
        game.Match.TutorialCheck();
        game.UntilRest().Drag((2, 1), (2, 0)).UntilRest();

        // The quotes around clear keep clearcount and clearstage out of its count.
        string[] events = ["\"begin\"", "loadstage_00001", "playstage_00001", "\"clear\"", "\"clearcount\"", "clearstage_00001",
            "stage_00001_star"];
        // Splitting the text by a name gives one part more than the name occurs. The events
        // counted once belong to the first play or clear alone.
        Assert.Equal([2, 1, 1, 2, 1, 1, 2], events.Select(name => Journal(game.Session).Split(name).Length - 1));
        Assert.Equal((2, 2, 0), (Record().TotalPlayCnt, Record().TotalClearCnt, Record().FailCount));
    }

    /// <summary>
    /// The streak starts at 2. It grows over the end of a month or year, falls to 1 after a gap (30
    /// March to 1 April skips the 31st), and stays the same on the same day or when the current
    /// date is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 1, 1)]
    [InlineData(1, 31, 2, 1, 3)]
    [InlineData(12, 31, 1, 1, 3)]
    [InlineData(3, 30, 4, 1, 1)]
    [InlineData(2, 1, 2, 1, 2)]
    [InlineData(1, 31, 0, 0, 2)]
    public void The_play_streak_grows_only_on_the_day_after_the_last(int lastMonth, int lastDay, int month, int day, int streak)
    {
        var board = BoardSession.Boot(new GameSession());
        var (app, player) = (GameManager.Instance, GameManager.Instance.m_GameData);
        (player.PlayRetentionMonth, player.PlayRetentionDay, player.PlayRetentionCount) = (lastMonth, lastDay, 2);
        (app.CurrentMonth, app.CurrentDay) = (month, day);

        // Starting a stage is what updates the streak, so both dates must be set before it.
        board.Start(StageSketch.Blank());

        Assert.Equal((streak, streak == 3), (player.PlayRetentionCount, Journal(board.Game).Contains("play_retention_d3")));
    }
}
