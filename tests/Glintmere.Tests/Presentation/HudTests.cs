/*
 * Checks the goals, score gauge, move counter, pause and skip buttons of the match screen. The
 * tests either play the one swap that completes RedMatch, by dragging from (3, 0) to (2, 0), or
 * call the HUD's update methods directly to reach a state at once. What the player sees is then
 * compared with the game's own numbers. The two can differ for a while, since labels change only
 * when flying icons land or a count-up ends, so the waits before the checks matter.
 */
namespace Glintmere.Tests.Presentation;

public class HudTests
{
    const string RedMatch = "RR.R";

    static UI_ThreeMatch Hud => UI_ThreeMatch.Instance;

    static GoalItem FirstGoal => Hud.m_ListGoalItem[0];

    /// <summary>
    /// Looks at running icons only, so one that has landed does not count even if its node remains.
    /// </summary>
    static bool IconsFly => Hud.Node.GetAllInChildren<FlyingGoal>().Exists(icon => icon.IsRunning);

    static Stage RedGoal(int count) => StageSketch.Draw(RedMatch).Goal(MissionType.OrderN, MissionKind.Red, count);

    [Fact]
    public void A_goal_count_drops_when_the_icons_land_and_a_retry_calls_them_back()
    {
        // A goal of 500 is far more than one swap and its cascades can collect, so the stage does
        // not end in mid test.
        using var game = TestGame.WithStage(RedGoal(500));
        game.Drag((3, 0), (2, 0)).Session.Until(() => IconsFly);
        Assert.Equal("500", FirstGoal.m_Label.Text);

        game.UntilRest().Wait(3);
        // The swap takes at least three red pieces, hence at most 500 - 3 = 497.
        Assert.InRange(game.GoalLeft(MissionKind.Red), 1, 497);
        Assert.Equal($"{game.GoalLeft(MissionKind.Red)}", FirstGoal.m_Label.Text);

        game.Board.Start(RedGoal(500)).UntilRest();
        game.Drag((3, 0), (2, 0)).Session.Until(() => IconsFly);
        game.Board.Start(RedGoal(40)).UntilRest();
        // Gives icons of the abandoned stage time to land, if any were left; they would pull the
        // new 40 down.
        game.Wait(3);
        Assert.Equal("40", FirstGoal.m_Label.Text);
    }

    [Fact]
    public void A_reached_goal_that_rises_again_gets_its_colour_back()
    {
        using var game = TestGame.WithStage(RedGoal(5));
        // Called directly with goal index 0, so no pieces have to be collected to reach the goal
        // or to raise it again.
        Hud.MissionUpdate(0, new() { kind = MissionKind.Red, count = 0 });
        Assert.True(FirstGoal.m_Check.IsRunning && FirstGoal.m_Sprite.Color != Color.White);

        Hud.MissionUpdate(0, new() { kind = MissionKind.Red, count = 2 });
        Assert.Equal((false, true, Color.White), (FirstGoal.m_Check.IsRunning, FirstGoal.m_Label.IsRunning, FirstGoal.m_Sprite.Color));
    }

    [Fact]
    public void Every_goal_and_every_gift_has_a_picture()
    {
        using var game = TestGame.WithBoard("");
        // The second function pairs each kind with each colour: 40 x 6 = 240 names. Kinds without
        // colours are asked for six times, which does no harm.
        var goals = Enumerable.Range(1, 40).SelectMany(_ => Enumerable.Range(1, 6), (kind, color) =>
            GoalItem.GetMissionSpriteName((MissionKind)kind, (ColorType)color));
        var steles = Enumerable.Range(1, 5).Select(shape => $"panel_Stele_0{shape}");
        var gifts = Enumerable.Range(1, 6).SelectMany(_ => Enumerable.Range(1, 6), (type, color) =>
            UI_ADPresent.GetItemString((ItemType)type, (ColorType)color).ToLowerInvariant());
        var prizes = TableDataManager.Instance.m_FreeBoxlist.Select(row => row.kind);

        Assert.All(goals.Concat(steles).Concat(gifts).Concat(prizes), name => Assert.NotNull(App.Art.Find(name)));
    }

    [Fact]
    public void A_stele_shakes_before_it_flies_and_lands_once()
    {
        using var game = TestGame.WithStage(RedGoal(5));
        int landings = 0;
        Hud.StartRoutine(Hud.GetMissionItemAnim_Stele(game.Cell(4, 4), 0, MissionKind.Stele, 0, true, 4, () => landings++));
        var icon = Hud.Node.GetAllInChildren<FlyingGoal>().Single(flight => flight.IsRunning);

        // At this moment the icon still shakes around its start, so it has to be over the cell;
        // the 4 passed above picks the picture ending in 04.
        game.Wait(0.75f);
        Assert.Equal("panel_Stele_04", icon.Picture.SpriteName);
        Assert.Equal(0, Vector3.Distance(icon.Node.Position, UI_ThreeMatch.OverBoard(game.Cell(4, 4).GetBoardPos)), 0.001);

        game.Wait(2);
        Assert.Equal((1, false), (landings, IconsFly));
    }

    /// <summary>
    /// In the last two rows the third threshold is 0. A score of 0 lights nothing, and the gauge
    /// must not turn 0 / 0 into a non-number. A score of 20 lights all three stars, although it is
    /// below 1000 and 2000.
    /// </summary>
    [Theory]
    [InlineData(4000, 999, 0)]
    [InlineData(4000, 1000, 1)]
    [InlineData(4000, 2000, 2)]
    [InlineData(4000, 9000, 3)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 20, 3)]
    public void Stars_light_at_their_thresholds_and_the_gauge_stays_a_number(int third, int score, int stars)
    {
        using var game = TestGame.WithBoard("", stage => (stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (1000, 2000, third));
        Hud.ScoreUpdate(score, false);

        Assert.Equal(stars, new[] { Hud.Star1, Hud.Star2, Hud.Star3 }.Count(star => star.Active));
        Assert.True(float.IsFinite(Hud.ScoreGauge.Fill));
        Assert.Equal(stars == 3, Hud.ScoreGauge.Fill >= 1);
    }

    [Fact]
    public void The_warning_comes_at_five_moves_and_granted_moves_are_counted_up_exactly()
    {
        using var game = TestGame.WithBoard(RedMatch, stage => stage.limit_Move = 6);
        Assert.Equal(Color.White, Hud.MoveLabel.Color);
        // One swap brings 6 moves down to 5, and the two seconds let the warning come and go.
        game.Drag((3, 0), (2, 0)).UntilRest().Wait(2);
        Assert.Equal(("5", new Color(1, 0, 0)), (Hud.MoveLabel.Text, Hud.MoveLabel.Color));
        Assert.Null(Hud.Node.Find("MoveWarning"));

        var shown = new SortedSet<string>();
        MissionManager.Instance.AD_MoveAddCnt(MissionManager.MoveAddType.None, 3);
        // The label is read before each step, so the starting 5 is included and a skipped or
        // overshot number would show. Single digits sort the same as text and as numbers.
        for (int step = 0; step < 120; step++, game.Session.Step())
            shown.Add(Hud.MoveLabel.Text);

        Assert.Equal(["5", "6", "7", "8"], shown);
        // The label keeps its red at 8 moves.
        Assert.Equal((8, new Color(1, 0, 0)), (game.MovesLeft, Hud.MoveLabel.Color));
    }

    [Fact]
    public void Pause_waits_for_the_board_to_rest()
    {
        using var game = TestGame.WithBoard(RedMatch);
        // The burst is over but the board has not yet come to rest, so this press has to be
        // ignored.
        game.Drag((3, 0), (2, 0)).UntilBurstEnds().Session.Click(UI_ThreeMatch.PauseButton);
        Assert.Empty(Popup_Manager.INSTANCE.popup_stack);

        game.UntilRest().Session.Click(UI_ThreeMatch.PauseButton);
        Assert.Equal(PopupId.Pause, Popup_Manager.INSTANCE.Top);
    }

    [Fact]
    public void The_skip_button_slides_in_and_ends_bonus_time()
    {
        using var game = TestGame.WithStage(RedGoal(3));
        // The goal of three is met by the swap alone, which leads to bonus time. The wait lets the
        // button finish sliding in before it is clicked.
        game.Drag((3, 0), (2, 0)).Session.Until(() => Hud._BonusTimeSkipObj.Active).Wait(0.8f).Click(UI_ThreeMatch.SkipButton);

        Assert.False(Hud._BonusTimeSkipObj.Active);
        game.Session.Until(() => game.Match.m_MatchState == MatchState.GameClear, withinSeconds: 3);
    }
}
