/*
 * Plays tutorial lessons on a booted game and checks that a page lights what it talks about, keeps
 * other presses from the board and closes once its gesture is made. Boot gives a BoardSession,
 * StartLesson opens a stage with its first page, and Follow drags along Lessons.Gesture until
 * TutorialManager moves on. Tutorial and Match read the current instance at each use, so they need
 * a booted session. The layout and inertness checks need an open page and therefore come before
 * Follow.
 */
namespace Glintmere.Tests;

public sealed class TutorialTests
{
    /// <summary>The piece that a page's swap is said to make.</summary>
    static readonly Dictionary<int, ItemType> Promised = new()
    {
        [TextId.TeachFour] = ItemType.Line_Y,
        [TextId.TeachSquare] = ItemType.Butterfly,
        [TextId.TeachCorner] = ItemType.Bomb,
        [TextId.TeachTee] = ItemType.Line_C,
        [TextId.TeachFive] = ItemType.Rainbow,
    };

    static TutorialManager Tutorial => TutorialManager.Instance;

    static MatchManager Match => MatchManager.Instance;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1020)]
    [InlineData(540, 1200)]
    [InlineData(768, 1024)]
    public void Every_page_can_be_followed_and_shows_what_it_talks_about(int width, int height)
    {
        var board = Boot(new ScreenSize(width, height));
        // The monster's pages are left out because they open during play, through
        // StartMonsterLesson, and have a test of their own.
        var opening = Tutorial.List_TutoInfo.FindAll(page => page.m_Stage != JellyMon.TutorialStage);
        var unseen = opening.ToHashSet();
        foreach (int stage in opening.Select(page => page.m_Stage).Distinct())
        {
            // Seeding from the height gives each screen other boards: 960 to 962 for the first
            // shape, 1200 to 1202 for the third.
            for (int seed = height; seed < height + 3; seed++)
            {
                board.StartLesson(stage, seed);
                Assert.True(Tutorial.CurrentInfo?.m_Page == 0, $"Stage {stage} does not open with its first page on seed {seed}.");
                // Ends when no page is open. Follow waits with a limit for the current page to
                // change, so a stuck page fails there and cannot loop forever.
                while (Tutorial.CurrentInfo is { } page)
                {
                    unseen.Remove(page);
                    AssertLaidOut(page);
                    AssertInertBesideTheFinger(board, page);
                    Follow(board, page);
                }

                AssertBoardTakesInput(board);
            }
        }

        // Names each page that no lesson reached, so a page that never opens cannot pass
        // unchecked.
        Assert.Empty(unseen.Select(page => (page.m_Stage, page.m_Page)));
    }

    [Fact]
    public void A_swap_page_repeats_its_gesture_and_gives_no_other_hint()
    {
        var game = Boot().StartLesson(1).Game;
        var finger = Tutorial.Finger;
        for (int round = 0; round < 6; round++)
        {
            // One round is the finger fading at the far point and then standing fully opaque at
            // the near one. Both waits are short, so a gesture that stops repeating fails.
            game.Until(() => IsAt(Tutorial.TouchPoints[1]) && finger.Alpha < 0.5f, 1.3f);
            game.Until(() => IsAt(Tutorial.TouchPoints[0]) && finger.Alpha == 1, 0.3f);
        }

        Assert.False(Match.m_HintOffer);

        bool IsAt(Vector2 point) => Vector2.Distance(finger.Node.LocalPosition.AsVector2(), point) < 3;
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_end_is_reported_only_for_a_stage_that_was_never_cleared(int clears, bool reported)
    {
        var board = Boot();
        // The clear count has to be saved before the lesson starts, since it decides whether
        // following the page leaves an entry in the journal.
        GameManager.Instance.m_GameData.SSD_Save(7, new SSD { TotalClearCnt = clears });
        board.StartLesson(7).FollowPage();
        Assert.Equal(reported, App.Profile.Read(LocalServices.Journal.Path)!.Contains("tutorial", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_double_click_turns_one_page_and_the_last_page_says_so()
    {
        var board = Boot().StartLesson(174);
        Assert.Equal("Next", Tutorial.Btn_Next.Label.Text);

        Tutorial.OnClick_Next();
        // Only one step separates the two clicks, so the second must be swallowed: the page goes
        // from 0 to 1 and stays there.
        board.Game.Step();
        Tutorial.OnClick_Next();
        board.Game.Wait(1);
        Assert.Equal((1, "Got it!"), (Tutorial.CurrentInfo?.m_Page, Tutorial.Btn_Next.Label.Text));
    }

    [Fact]
    public void The_back_key_skips_only_at_rest_and_a_skipped_page_no_longer_waits_for_its_swap()
    {
        var board = Boot().StartLesson(1);
        // Half a second after the drag the board is still moving, so the key must leave the
        // tutorial open; the same key after UntilRest skips it.
        board.Game.Drag(Lessons.Gesture[0], Lessons.Gesture[1]).Wait(0.5f).Press(Key.Escape);
        Assert.True(Tutorial.isTutorial);
        board.UntilRest().Game.Step(2).Press(Key.Escape).Wait(1);
        Assert.Equal((false, -1), (Tutorial.isTutorial, Popup_Manager.INSTANCE.Top));

        board.StartLesson(1).Game.Click(nameof(TutorialManager.OnClick_Skip));
        // Makes the skipped page's swap by hand, which must not bring the tutorial back.
        board.Drag(Match.GetBoard(4, 3)!, Match.GetBoard(4, 4)!).UntilRest().Game.Wait(1);
        Assert.False(Tutorial.isTutorial || Tutorial.Root.Active);
    }

    [Theory]
    [InlineData(1, 20, MatchState.GameClear)]
    [InlineData(999, 1, MatchState.GameFail)]
    public void A_stage_that_ends_under_a_page_drops_the_rest(int goal, int moves, MatchState end)
    {
        // A goal of 1 is met by the page's own swap, while 999 with a single move runs out of
        // moves, so both endings come while a page is being followed.
        var board = Boot();
        var stage = DataManager.LoadStage(1)!.Goal(MissionType.OrderN, MissionKind.Red, goal);
        stage.limit_Move = moves;
        board.StartLesson(1, stage: stage).FollowPage();
        Assert.False(Tutorial.isTutorial || Tutorial.Root.Active);
        board.Game.Until(() => Match.m_MatchState == end, BoardSession.LongestTurn);
    }

    [Fact]
    public void A_booster_that_has_run_out_is_not_taught()
    {
        var board = Boot();
        GameManager.Instance.m_GameData.MyItemCnt[(int)CashItem.Lightning] = 0;
        board.StartLesson(20);
        Assert.False(Tutorial.isTutorial);
    }

    [Fact]
    public void The_first_full_monster_opens_its_page_and_a_tap_picks_it_up()
    {
        var board = Boot().StartMonsterLesson();
        AssertLaidOut(Tutorial.CurrentInfo!);
        AssertInertBesideTheFinger(board, Tutorial.CurrentInfo!);

        board.FollowPage().Tap(Match.GetBoard(6, 8)!).UntilRest();
        Assert.False(Tutorial.isTutorial);
        Assert.Equal(6, Match.m_ListBoard.Single(cell => cell.m_Item is JellyMon).X);
    }

    static BoardSession Boot(ScreenSize? screen = null) =>
        BoardSession.Boot(new GameSession(new SessionOptions { Screen = screen ?? new ScreenSize(540, 960) }));

    static Board CellOf(BoardInfo lit) => Match.GetBoard((int)lit.coordinate.X, (int)lit.coordinate.Y)!;

    /// <summary>
    /// Matches a hole to a cell by one corner, reached by two routes: the cell's centre plus half a
    /// cell through the board's camera, and the hole's Max through the tutorial's projection. The
    /// page's addPos is taken back out first, with X subtracted and Y added.
    /// </summary>
    static bool LiesOn(Rect hole, BoardInfo cell)
    {
        var corner = GameManager.Instance.MatchCamera.WorldToScreen(CellOf(cell).GetBoardPos + new Vector3(MatchDefine.BoardWidth / 2));
        return Vector2.Distance(corner, Lessons.OnScreen(hole.Max + new Vector2(-cell.addPos.X, cell.addPos.Y))) < 0.5f;
    }

    static void AssertLaidOut(TutorialInfo page)
    {
        string name = $"Page {page.m_Page} of stage {page.m_Stage}";
        var dark = page.List_MaskBoard.FindAll(cell => !Tutorial.Holes.Exists(hole => LiesOn(hole, cell)));
        // A page with touch points may leave no cell dark; any other may leave up to half, rounded
        // down, so 2 of 5.
        int allowed = Tutorial.TouchPoints.Count > 0 ? 0 : page.List_MaskBoard.Count / 2;
        Assert.True(dark.Count <= allowed, $"{name} leaves {dark.Count} of its cells dark.");
        // Rules out stray holes as well as missing ones: 4 cells with 1 dark and 2 targets must
        // give 5 holes.
        Assert.Equal(page.List_MaskBoard.Count - dark.Count + page.List_MaskTarget.Count, Tutorial.Holes.Count);

        var talk = Tutorial.TalkBox;
        Assert.False(Tutorial.Holes.Exists(hole => talk.Covers(talk.Node.LocalPosition.Y, hole)), $"{name} covers what it talks about.");
        Assert.NotNull(GameSession.Reachable(nameof(TutorialManager.OnClick_Skip)));
    }

    static void AssertInertBesideTheFinger(BoardSession board, TutorialInfo page)
    {
        var touched = page.List_MaskBoard.Where(lit => lit.touch).Select(CellOf).ToList();
        // A press on any cell outside the gesture must land on something seen by the tutorial's
        // camera. Hitting nothing gives null, which fails too.
        foreach (var cell in Match.m_ListBoard.Except(touched))
            Assert.Same(Tutorial.Root.SeeingCamera, App.Input.HitAt(BoardSession.ScreenPositionOf(cell))?.Node.SeeingCamera);

        Assert.Null(GameSession.Reachable(UI_ThreeMatch.PauseButton));
        board.Game.Wait(0.1f);
        Assert.True(Tutorial.IsPageOpen);
    }

    static void Follow(BoardSession board, TutorialInfo page)
    {
        // Read before the drag, because the count falls as the move is made. A swap has two or
        // more points and costs one move, so 20 becomes 19; a gesture of one point is a tap and
        // costs none.
        int movesAfter = Match.m_CSD.limit_Move - (Lessons.Gesture.Length > 1 ? 1 : 0);
        board.Game.Drag(Lessons.Gesture[0], Lessons.Gesture[^1]);
        // The promised piece is looked for in the second masked cell, so the order of
        // List_MaskBoard matters for these pages.
        if (Promised.TryGetValue(page.m_TextTableIndex, out var made))
            board.Game.Until(() => CellOf(page.List_MaskBoard[1]).m_Item?.m_ItemType == made, 2, $"stage {page.m_Stage} makes a {made}");

        board.Game.Until(() => Tutorial.CurrentInfo != page, 60, $"page {page.m_Page} of stage {page.m_Stage} closes").Wait(0.3f);
        if (Match.m_MatchState == MatchState.Playing)
            Assert.Equal(movesAfter, Match.m_CSD.limit_Move);
    }

    static void AssertBoardTakesInput(BoardSession board)
    {
        // A lucky cascade may have won the stage already.
        if (Match.m_MatchState != MatchState.Playing)
            return;

        var booster = UI_ThreeMatch.Instance.SelectCashItem;
        // IndexOf gives -1 for a stage that unlocks no booster, and the selected booster must then
        // have that same value.
        Assert.Equal(UI_ThreeMatch.Instance.List_CashItemUnLock.IndexOf(Match.m_StageIndex), (int)booster);
        if (booster != CashItem.None)
            board.Game.Click(UI_ThreeMatch.Instance.SelectCashItemObject!);

        // The drop in the move count is the proof that the board took the input, so it is noted
        // before the play.
        int moves = Match.m_CSD.limit_Move;
        board.Play(new GreedyPolicy(seed: 1).Choose(new BoardView())).Game.Until(() => Match.m_CSD.limit_Move < moves, 2);
    }
}
