/*
 * Plays the stage map as a player would: taps, wheel turns, drags and whole matches go into a game
 * session, and the results are read from the game's static objects. A test that needs the map
 * calls OnMap with the number of stages already cleared, which decides the stage that counts as
 * the newest. The session has to be running before ButtonOf, StarsOn or State is used, since these
 * look at the live game. Waits between input and assertion give scrolling, popups and effects time
 * to finish.
 */
using Glintmere.Tests.Popups;
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.WorldMap;

public class StageListTests
{
    static GAMESTATE State => GameManager.Instance.GetGameState();

    /// <summary>
    /// Takes the stage number a player sees, so stage 1 is entry 0 of StageDataList. The button is
    /// looked up afresh on each call, so a call after Stages.Init() does not rely on a button found
    /// earlier.
    /// </summary>
    static ScrollStageItem ButtonOf(int stage) => Stages.FindStageItemByData(Stages.StageDataList[stage - 1])!;

    static int StarsOn(int stage) => ButtonOf(stage).star.Count(star => star.Node.Active);

    [Fact]
    public void A_locked_stage_ignores_a_tap_and_an_old_one_starts_without_counting_as_the_newest()
    {
        var game = OnMap(cleared: 1);
        // With one stage cleared, stage 1 has its star, stage 2 is the newest and stage 3 is
        // locked.
        Assert.Equal([1, 0, 0], [StarsOn(1), StarsOn(2), StarsOn(3)]);
        Assert.Equal(ScrollStageItem.LockedFace, ButtonOf(3).StageBG.SpriteName);
        Assert.NotEmpty(ButtonOf(2).BGRoot.Children);
        Assert.True(ButtonOf(2).VisibleCoroutinCheck);

        // The full wait gives a wrongly started stage time to change the state before it is
        // checked.
        game.Click(ButtonOf(3)).Wait(1);
        Assert.Equal(GAMESTATE.WorldMap, State);

        game.Click(ButtonOf(1)).UntilPopup(PopupId.Goals);
        // Stage 1 was cleared before, so starting it leaves nextplaychk false.
        Assert.Equal((1, false), (Match.m_StageIndex, Stages.nextplaychk));
    }

    [Fact]
    public void The_wheel_goes_row_by_row_past_every_stage_to_the_last_board_and_the_pin_leads_back()
    {
        // A wheel event carries no position, so the pointer is first moved to the middle of the
        // screen.
        var game = OnMap(cleared: 0).Send(new InputEvent.Move(App.Screen.Centre));
        var reached = new HashSet<string>();
        for (int notch = 0; notch < 72; notch++)
        {
            // Collected before the wheel turns, so the opening view counts too. Areas without a
            // stage item give null, which OfType drops, and the set absorbs stages seen in several
            // views.
            reached.UnionWith(GameSession.Reachable()
                .Select(area => area.Node.Get<ScrollStageItem>()?.stageNumberLabel.Text).OfType<string>());
            game.Send(new InputEvent.Wheel(-1)).Step().Until(() => !Stages.m_Scroll.IsMoving, 3);
            // Notch 0 must stop at 655 and notch 69 at 655 + 17,250 = 17,905, the end; the last
            // two notches push against that end and must not move it.
            Assert.Equal(Math.Min(655 + 250 * notch, 17_905), Stages.m_Scroll.Offset);
        }

        // Parsing before sorting gives numeric order, so a stage that was never reachable breaks
        // the match with 1 to 292.
        Assert.Equal(Enumerable.Range(1, 292), reached.Select(int.Parse).Order());
        Assert.Single(Stages.Node.GetAllInChildren<ScrollStageItemContainer>(), row => row.PrepareBoard.Active);
        Assert.InRange(GameManager.Instance.m_WorldMap.Children.Count(child => child.Active && child.Name.StartsWith("Band")), 5, 8);
        Assert.DoesNotContain(App.Art.Missing, name => name.StartsWith("map_"));

        game.Click(nameof(Stages.ScrollToTotalNowStage)).Wait(3);
        // The wheel stops lie at 155 plus a multiple of 250; 342 is not one of them, so the pin's
        // target need not be a row stop.
        Assert.Equal(342, Stages.m_Scroll.Offset);
        Assert.False(WorldMapUI.instance.MyPosition.Active);
        Assert.True(ButtonOf(1).BGRoot.Children[0].ActiveInHierarchy);
    }

    [Fact]
    public void A_slow_drag_snaps_to_a_row_and_starts_no_stage()
    {
        var game = OnMap(cleared: 40);
        var from = GameSession.ScreenPositionOf(ButtonOf(41));

        // The pointer rests for a while after moving 140, less than one 250 row, so the release
        // ends a slow drag. It also began on a playable button, which must not take it as a tap.
        game.Send(new InputEvent.Press(from), new InputEvent.Move(from + new Vector2(0, 140))).Wait(1);
        game.Send(new InputEvent.Release(from + new Vector2(0, 140))).Wait(2);

        Assert.Equal(11 * 250 + 155, Stages.m_Scroll.Offset);
        Assert.Equal(GAMESTATE.WorldMap, State);
    }

    [Fact]
    public void No_two_stage_buttons_overlap_and_none_leaves_the_screen()
    {
        var places = Enumerable.Range(0, MapRoute.Stages).Select(MapRoute.StagePosition).ToList();

        Assert.All(places, place => Assert.InRange(place.X, -260, 260));
        // Pairs each stage with the one after it; the last has no partner, so Zip stops there.
        Assert.All(places.Zip(places.Skip(1), Vector2.Distance), distance => Assert.InRange(distance, 105, 175));
        Assert.Equal(MapRoute.Rows, Regions.All.Sum(region => region.Sites.Length));
    }

    [Fact]
    public void A_clear_shows_on_the_map_opens_the_next_stage_and_survives_a_rebuild()
    {
        var game = OnMap(cleared: 1).Click(nameof(MenuManager.moveToCurLevelStart))
            .BeginPlay().Win(stars: 2).UntilPopup(PopupId.Result);
        game.Press(Key.Escape).UntilMap();

        // The stored value counts cleared stages, 2 here, while the label names the stage to play
        // next, 3.
        Assert.Equal((2, 2), (StarsOn(2), SecurityPrefs.GetInt(StoreKey.CurrentStage, 0)));
        Assert.Equal("Stage 3", UI_WorldMap.Instance._CurStage_Label.Text);

        Saved.CurrentStage = 2;
        Stages.Init();
        Assert.True(ButtonOf(3).BGRoot.Children[0].ActiveInHierarchy);
        // The count is taken after a second Init, so rows added on top of the old ones would show.
        Assert.Equal(28, Stages.TotalStageList.Count);
    }

    [Fact]
    public void Better_stars_on_a_restarted_stage_do_not_land_on_the_next_one()
    {
        // Stage 1 is won with one star, replayed for three, and then stage 2 is lost. The better
        // result must stay with stage 1, and stage 2 must remain playable without stars.
        var game = OnMap(cleared: 0).Enter(1).Win(stars: 1).UntilPopup(PopupId.Result).Wait(5);
        game.Click(nameof(GameResultPop.restartclick)).BeginPlay().Win(stars: 3).UntilPopup(PopupId.Result).Wait(6);
        game.Click(nameof(GameResultPop.nextlevelclick)).BeginPlay().Lose().Press(Key.Escape)
            .UntilPopup(PopupId.GameOver).Press(Key.Escape).UntilMap();

        Assert.Equal([3, 0], [StarsOn(1), StarsOn(2)]);
        Assert.Equal(StageClearState.Playable, Stages.GetStageClearState(1));
    }

    [Fact]
    public void After_the_last_stage_the_play_button_offers_that_stage_again()
    {
        var game = OnMap(cleared: 292);
        Assert.Equal("Stage 292", UI_WorldMap.Instance._CurStage_Label.Text);

        game.Click(nameof(MenuManager.moveToCurLevelStart)).Until(() => State == GAMESTATE.ThreeMatch, 1);
        // nowplaystage counts from zero, so 291 is stage 292. It is already cleared, hence
        // nextplaychk is false.
        Assert.Equal((291, 292, false), (Stages.nowplaystage, Stages.TotalnowStage, Stages.nextplaychk));
    }

    [Fact]
    public void A_launch_straight_into_play_after_the_last_stage_offers_that_stage_again()
    {
        // The flag is stored in the profile before launch, so the session goes to the goals popup
        // without passing through the map.
        var profile = Road.ProfileAfter(292, () => SecurityPrefs.SetBool(StoreKey.GamePlayFirst, true));

        new GameSession(new() { Profile = profile }).Loaded().UntilPopup(PopupId.Goals);

        Assert.Equal((292, 292), (Match.m_StageIndex, Stages.TotalnowStage));
    }

    [Fact]
    public void A_breaking_effect_completes_once_even_when_it_is_cut_short()
    {
        var game = OnMap(cleared: 0);
        int completed = 0;
        Stages.BreakableStageSet(ButtonOf(2).BGRoot, () => completed++);
        game.Wait(3);
        Assert.Equal(1, completed);

        Stages.BreakableStageSet(ButtonOf(3).BGRoot, () => completed++);
        // Rebuilding the map at once cuts the second effect short. The callback must still run,
        // and the wait afterwards would expose a late second call as a total of 3.
        Stages.Init();
        game.Wait(3);
        Assert.Equal(2, completed);
    }
}
