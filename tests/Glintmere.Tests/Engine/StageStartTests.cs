/*
 * Checks what a stage looks like when it starts: its place on screen, the pieces dealt, the moves
 * and colours after repeated fails, the goal counts and the outline round the floor. It also
 * checks that a new start carries nothing over from a turn that was cut short. For that,
 * PlayThreeMoves lets a bot play and notes a Picture at each rest, and two runs are equal if their
 * lists are. Match looks the manager up anew at each use, so it refers to the board started last.
 */
namespace Glintmere.Tests.Engine;

public class StageStartTests
{
    static MatchManager Match => MatchManager.Instance;

    static Stage Fireworks() => StageSketch.Draw("** / @.... / .-.+. / ..%..").Put(5, 5, ItemType.TimeBomb);

    /// <summary>
    /// Puts pieces, score, moves and the first goal's shown count into one string, so a difference
    /// in any of them shows. It needs a stage with at least one goal.
    /// </summary>
    static string Picture() =>
        string.Join(" ", Match.m_ListBoard.Select(cell => $"{cell.m_Item?.m_ItemType}{cell.m_Item?.m_Color}"))
        + $" {Match.GameScore} {Match.m_CSD.limit_Move} {MissionManager.Instance.List_MsInfo_UI[0].count}";

    static List<string> PlayThreeMoves(BoardSession board)
    {
        List<string> rests = [];
        // The bot's policy has a fixed seed, so two runs can differ only through the board.
        var bot = new Bot(board, new GreedyPolicy(1)) { AtRest = _ => rests.Add(Picture()) };
        while (bot.MovesUsed < 3)
            bot.PlayMove();
        return rests;
    }

    [Fact]
    public void A_stage_opens_centred_without_a_match_and_takes_no_input_behind_its_goals()
    {
        var stage = StageSketch.Blank();
        // Three colours make chance matches likely in a random deal, which puts the rule against
        // them to the test.
        stage.appearColor = [true, true, true, false, false, false];
        for (int index = 0; index < 81; index++)
        {
            // Leaves columns 2 to 7 and rows 3 to 7, so three rows are empty above and one below.
            if (index % 9 is < 2 or 8 || index / 9 is < 3 or 8)
                stage.Lay(index % 9, index / 9, PanelType.Default_Empty);
        }

        var board = BoardSession.Boot(new GameSession()).Start(stage);
        board.Game.Wait(2);

        Assert.False(Match.AcceptsInput);
        Assert.Empty(RestCheck.Faults(new BoardView()));
        Assert.Equal((3, 1), (Match.TopEmptyCnt, Match.BottomEmptyCnt));
        Assert.Equal(-3.24f, Match.GameField.Position.X, 3);

        float middle = Match.GetBoard(2, 5)!.GetBoardPos.Y;
        board.UntilRest().Start(StageSketch.Blank());
        // Row 5 is the middle of rows 3 to 7 and row 4 that of a full board, so both must lie at
        // the same height.
        Assert.Equal(middle, Match.GetBoard(0, 4)!.GetBoardPos.Y, 3);
    }

    [Theory]
    [InlineData("RRR")]
    [InlineData("R / R / R")]
    [InlineData("RR / RR")]
    [InlineData("- / @ / |")]
    public void Pieces_that_the_stage_lays_out_in_a_match_burst_before_the_first_move(string rows)
    {
        using var game = TestGame.WithBoard(rows);
        game.AssertSound();
        // Bursts from the layout score, but cost no move.
        Assert.Equal(20, game.MovesLeft);
        Assert.True(Match.GameScore > 0);
    }

    /// <summary>
    /// The waits cut the turn off at different stages of its course.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(1)]
    [InlineData(2.6f)]
    [InlineData(3.4f)]
    [InlineData(5)]
    public void A_retry_in_mid_turn_plays_exactly_like_a_fresh_start(float secondsIntoTheTurn)
    {
        // The model run is finished before the second game opens, since both use the same
        // MatchManager.Instance.
        var fresh = PlayThreeMoves(BoardSession.Open(new GameSession(), StageSketch.Blank(), seed: 5));

        using var game = TestGame.WithStage(Fireworks());
        game.Drag((0, 0), (1, 0)).Wait(secondsIntoTheTurn);
        // Makes sure that the turn is still going on; after it the case would prove nothing.
        Assert.False(Match.AcceptsInput);

        Assert.Equal(fresh, PlayThreeMoves(game.Board.Start(StageSketch.Blank(), seed: 5)));
    }

    [Fact]
    public void A_stage_that_is_left_in_mid_turn_does_not_end_behind_the_map()
    {
        // The drag spends the only move with the goal unmet, so the turn would end in a fail if it
        // went on after EndGame.
        using var game = TestGame.WithBoard("RR. / ..R", stage => stage.limit_Move = 1);
        game.Drag((2, 1), (2, 0)).Wait(0.3f);

        Match.EndGame();
        game.Wait(10);

        Assert.Equal((MatchState.Playing, 0), (Match.m_MatchState, Match.CountineFail));
    }

    [Fact]
    public void The_board_is_rebuilt_after_the_pool_has_been_cleared()
    {
        using var game = TestGame.WithStage(Fireworks());
        game.Drag((0, 0), (1, 0)).UntilRest();
        // Clears the pool after a turn has been played, so the next start cannot count on pooled
        // objects.
        ObjectPool.Instance.ObjectPoolClear();

        Assert.Equal(3, PlayThreeMoves(game.Board.Start(Fireworks())).Count);
        Assert.True(Match.m_Border.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// Digits are colour numbers, with orange, the goal, as 6. From three fails on there are 3 more
    /// moves, from eight on 5. At five fails purple (5) goes to the end of the list with a chance
    /// of 5, at seven it is gone, and blue (4) follows at eight and twelve. Orange stays, and a
    /// stage with four colours keeps them.
    /// </summary>
    [Theory]
    [InlineData(2, 6, 0, "123456", 0)]
    [InlineData(3, 6, 3, "123456", 0)]
    [InlineData(5, 6, 3, "123465", 5)]
    [InlineData(7, 6, 3, "12346", 0)]
    [InlineData(8, 6, 5, "12364", 7)]
    [InlineData(9, 5, 5, "1234", 0)]
    [InlineData(12, 6, 5, "1236", 0)]
    [InlineData(12, 4, 5, "1234", 0)]
    public void Repeated_fails_add_moves_and_thin_out_colours_that_no_goal_wants(
        int fails, int colors, int moves, string left, int chance)
    {
        var board = BoardSession.Boot(new GameSession());
        // The fails must be saved under stage 40 before the start, which reads them from there.
        GameManager.Instance.m_GameData.SSD_Save(40, new SSD { FailCount = fails });
        var stage = StageSketch.Blank().Goal(MissionType.OrderN, MissionKind.Orange, 50);
        Array.Fill(stage.appearColor, false, colors, 6 - colors);

        board.Start(stage, 40);

        // The start writes the extra moves into the stage object it was given, so they can be read
        // from it here.
        Assert.Equal((20 + moves, left, chance),
            (stage.limit_Move, string.Concat(Match.m_AppearColor.Select(color => (int)color)), Match.m_CrazyColorProb));
    }

    [Fact]
    public void Goals_take_their_counts_from_the_layout_and_hidden_steles_come_first()
    {
        using var game = TestGame.WithBoard("..#X", stage => stage
            .Goal(MissionType.OrderN, MissionKind.Bread).AlsoGoal(MissionType.OrderN, MissionKind.Cracker)
            .AlsoGoal(MissionType.Jam, MissionKind.Jam).AlsoGoal(MissionType.OrderN, MissionKind.Red)
            .Lay(0, 3, PanelType.Bread_Block, 2).Lay(1, 3, PanelType.Bread_Block, 3).Lay(2, 3, PanelType.Cracker, 4)
            .Lay(0, 0, PanelType.Jam)
            .Lay(0, 5, PanelType.Stele, 1, 45).Lay(1, 5, PanelType.Stele, 1, 45).Lay(0, 5, PanelType.Stele_Hide));

        // Bread adds up its layers (2 + 3), while the cracker counts as one in spite of its 4. Jam
        // wants the 81 cells less the #, the X and the one already covered. Only the stele under a
        // Stele_Hide counts, and red, with no count of its own, is dropped.
        Assert.Equal(
            [(MissionKind.Stele, 1), (MissionKind.Bread, 5), (MissionKind.Cracker, 1), (MissionKind.Jam, 78)],
            MissionManager.Instance.List_MsInfo_PC.Select(goal => (goal.kind, goal.count)));
    }

    /// <summary>
    /// Cells that touch only at a corner form one region (row 2). A bay open to the outside is no
    /// hole (row 4), and an island inside a ring is a region of its own (last row).
    /// </summary>
    [Theory]
    [InlineData("xxx/xxx", 1, 0, 11)]
    [InlineData("x./.x", 1, 0, 9)]
    [InlineData("xxx/x.x/xxx", 1, 1, 13)]
    [InlineData("xxx/x../xxx", 1, 0, 17)]
    [InlineData("x.x.x/x.x.x/xxxxx/...../x....", 2, 0, 25)]
    [InlineData("xxxxx/x...x/x.x.x/x...x/xxxxx", 2, 1, 21)]
    public void The_outline_goes_round_every_region_and_every_enclosed_hole(string rows, int regions, int holes, int cornersOfFirst)
    {
        List<Point> floor = [.. rows.Split('/')
            .SelectMany((row, y) => row.Index().Where(cell => cell.Item == 'x').Select(cell => new Point(cell.Index, y)))];
        var outer = OutlineTracer.Regions(floor);
        Assert.Equal((regions, holes, cornersOfFirst), (outer.Count, OutlineTracer.Holes(floor).Count, outer[0].Count));
    }

    [Theory]
    [InlineData(Border.LineOffset.Centered, false, 0.1f, -0.1f)]
    [InlineData(Border.LineOffset.Centered, true, -0.1f, 0.1f)]
    [InlineData(Border.LineOffset.Inner, false, 0, -0.2f)]
    [InlineData(Border.LineOffset.Outer, false, 0.2f, 0)]
    public void A_strip_lies_astride_its_line_or_to_one_side(Border.LineOffset offset, bool flipY, float bottom, float top)
    {
        // A width of 20 gives a strip 0.2 units across: 0.1 to each side when centred, all of it
        // on one side otherwise.
        var border = new Border { mesh = new Mesh(), lineWidth = 20 };
        border.CreateLineMesh([Vector2.Zero, Vector2.UnitX], flipY, closed: false, offset);
        // The mesh lists its points in pairs, bottom at even places and top at odd ones.
        Assert.All(border.mesh.Points.Index(), point => Assert.Equal(point.Index % 2 == 0 ? bottom : top, point.Item.Y, 0.001f));
    }
}
