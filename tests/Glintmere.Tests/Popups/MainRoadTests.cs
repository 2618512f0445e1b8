/*
 * Walks the main road through the game: stages are won, lost, retried or left, and the map, the
 * saved progress and the settings are checked at the end. Sessions are driven through the same
 * buttons and Escape key that a player uses, with Win, Lose or a bot standing in for the play
 * itself. Waiting for a popup or the map comes before the next click, since a button can be
 * pressed only once its popup is there. Relaunch starts the app again on the same saved data,
 * which shows what was really stored.
 */
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Popups;

public class MainRoadTests
{
    [Fact]
    public void A_new_player_clears_a_stage_fails_the_next_quits_from_the_map_and_comes_back_to_the_same_progress()
    {
        var game = new GameSession().BeginPlay();
        Assert.Equal(1, Match.m_StageIndex);
        Assert.Equal(Outcome.Clear, new Bot(new BoardSession(game), new GreedyPolicy(1)).PlayOut().Outcome);

        game.UntilPopup(PopupId.Result).Wait(3).Click("nextlevelclick").BeginPlay();
        Assert.Equal(2, Match.m_StageIndex);

        // With one move left, the bot's next move uses up the stage and brings on the continue
        // popup. The continue then gives 5 moves.
        Match.m_CSD.limit_Move = 1;
        new Bot(new BoardSession(game), new RandomPolicy(1)).PlayMove();
        game.UntilPopup(PopupId.Continue).Click("Click_Continue").UntilNoPopup().Until(() => Match.AcceptsInput);
        Assert.Equal(5, Match.m_CSD.limit_Move);

        game.Lose().Click("Click_EndGame").UntilPopup(PopupId.GameOver).Click("GameoverExit").UntilMap();
        game.Press(Key.Escape).UntilPopup(PopupId.Quit).Click("GameQuit").Until(() => App.HasQuit);
        // Read after the app has quit, these are the values that the relaunch has to bring back.
        var (gold, stars) = (Saved.MyGold, Saved.MyStar);

        game.Relaunch().UntilMap();
        Assert.Equal((1, gold, stars), (Stages.TotalnowStage, Saved.MyGold, Saved.MyStar));
        // One cleared stage leaves the second open and the third closed, as failing the second
        // earns nothing.
        Assert.Equal(
            [StageClearState.Completed, StageClearState.Playable, StageClearState.Inaccessible],
            Stages.StageDataList.Take(3).Select(stage => stage.ClearState));
    }

    [Fact]
    public void Giving_up_the_very_first_stage_does_not_clear_it()
    {
        var game = new GameSession().BeginPlay().Lose().Press(Key.Escape).UntilPopup(PopupId.GameOver).Press(Key.Escape).UntilMap();

        Assert.Equal(0, Stages.TotalnowStage);
        Assert.Equal(0, SecurityPrefs.GetInt(StoreKey.CurrentStage, 0));
        // A new player's session goes straight into a stage, so reaching the map here shows that
        // the relaunch no longer treats the player as new.
        game.Wait(5).Relaunch().UntilMap();
    }

    [Fact]
    public void Clearing_the_newest_stage_then_failing_its_restart_leads_to_the_map_with_the_next_stage_open()
    {
        var game = new GameSession().BeginPlay().Win(stars: 1).UntilPopup(PopupId.Result).Click("restartclick").BeginPlay();
        Assert.Equal(1, Match.m_StageIndex);

        // This kind of fail goes to the game over popup without offering a continue, so the exit
        // can be clicked at once.
        game.Lose(FailType.ShufflingOver).Click("GameoverExit").UntilMap().Wait(3);

        Assert.Equal((GAMESTATE.WorldMap, 1), (GameManager.Instance.GetGameState(), Stages.TotalnowStage));
    }

    /// <summary>
    /// The next-level button goes on to another stage only from the newest one. Stage 2 of 3
    /// cleared is an old stage, and 292 has no stage after it, so both lead to the map. Closing the
    /// result of stage 4 also does, with progress moved from 3 to 4.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "nextlevelclick", 3)]
    [InlineData(3, 4, "Close", 4)]
    [InlineData(291, 292, "nextlevelclick", 292)]
    public void The_result_leads_to_the_map_after_an_old_stage_an_exit_or_the_last_stage(
        int cleared, int stage, string button, int progress)
    {
        OnMap(cleared).Enter(stage).Win(stars: 2).UntilPopup(PopupId.Result).Click(button).UntilMap().Wait(3);

        Assert.Equal(GAMESTATE.WorldMap, GameManager.Instance.GetGameState());
        Assert.Equal((progress, 2), (Stages.TotalnowStage, Stages.StageDataList[stage - 1].AcquiredStar));
    }

    [Fact]
    public void Clearing_an_old_stage_never_moves_progress_on()
    {
        var game = OnMap(cleared: 3).Enter(2);
        // The flag is set beforehand to show that, even so, an old stage leads to the map and
        // leaves progress at 3, in memory and in the store.
        Stages.nextplaychk = true;

        game.Win(stars: 2).UntilPopup(PopupId.Result).Click("nextlevelclick").UntilMap();

        Assert.Equal((3, 3), (Stages.TotalnowStage, SecurityPrefs.GetInt(StoreKey.CurrentStage, 0)));
    }

    /// <summary>
    /// The limit lies between the two rows: giving up with 6 moves left is free, with 5 it is
    /// recorded as a fail.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(5, 1)]
    public void A_retry_starts_the_stage_afresh_and_counts_as_a_fail_only_near_the_end(int movesLeft, int fails)
    {
        var game = new GameSession().BeginPlay();
        Match.m_CSD.limit_Move = movesLeft;

        game.Press(Key.Escape).UntilPopup(PopupId.Pause).Click("moveToGameinfo").BeginPlay();

        Assert.True(Match.m_CSD.limit_Move > movesLeft);
        Assert.Equal(fails, Saved.SSD_GetData(1).FailCount);
    }

    [Fact]
    public void Sound_and_music_that_are_switched_off_in_the_pause_stay_off()
    {
        // The music's fade has to end first, so that the switch is tested on steady sound.
        var game = new GameSession().BeginPlay().Press(Key.Escape).UntilPopup(PopupId.Pause)
            .Until(() => !SoundManager.Instance.isFading);

        game.Click("EffectSoundSetting").Click("BGSoundSetting");
        Assert.False(SoundManager.Instance.isEffect || SoundManager.Instance.isBGMPlaying);

        game.Wait(5).Relaunch();
        // After the relaunch the stored setting is checked, not whether music happens to be
        // playing.
        Assert.False(SoundManager.Instance.isEffect || SoundManager.Instance.isBGM);
    }

    [Fact]
    public void The_video_on_the_goals_popup_adds_three_moves_and_starts_the_play()
    {
        // The button needs a loaded video, so the test waits for one before it counts the moves.
        var game = new GameSession().UntilPopup(PopupId.Goals).Until(() => AdManager.Instance.IsAdReady);
        int moves = Match.m_CSD.limit_Move;

        game.Click("Click_MoveAdd_AD").WatchVideo().Wait(2);

        Assert.Equal((moves + 3, MatchState.Playing, -1), (Match.m_CSD.limit_Move, Match.m_MatchState, Layer.Top));
    }

    [Fact]
    public void Without_a_video_the_notice_opens_over_the_goals_and_a_tap_beside_it_starts_the_play()
    {
        var game = new GameSession(new() { Configure = settings => settings.Set("Simulation.Ads.Video", "fail") }).UntilPopup(PopupId.Goals);
        int moves = Match.m_CSD.limit_Move;

        game.Click("Click_MoveAdd_AD").UntilPopup(PopupId.Notice);
        Assert.Equal([PopupId.Goals, PopupId.Notice], Layer.popup_stack);

        // A point 2 from the left edge, at half height, lies beside the popup. That one tap has to
        // close both popups and add no moves.
        game.Click(new Vector2(2, App.Screen.Height / 2f)).Until(() => Layer.Top < 0, 5).Wait(2);
        Assert.Equal((moves, MatchState.Playing), (Match.m_CSD.limit_Move, Match.m_MatchState));
    }

    /// <summary>
    /// Levels 3 and 4 lead to different popups, but both must store the next level, 4 and 5.
    /// </summary>
    [Theory]
    [InlineData(3, PopupId.SpecialMission)]
    [InlineData(4, PopupId.MissionReward)]
    public void A_special_stage_leads_to_the_mission_instead_of_the_result(int level, int popup)
    {
        var game = OnMap(cleared: 1).Enter(1);
        (GameManager.Instance.m_specialmissionchk, Saved.NowMissionLevel) = (true, level);

        game.Win(stars: 1).UntilPopup(popup);

        Assert.Equal(level + 1, SecurityPrefs.GetInt(StoreKey.NowMissionLevel, 0));
    }
}
