using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Popups;

/// <summary>The pause popup opens over a stage in play only, whichever way it is asked for.</summary>
public sealed class PauseTests
{
    const int MostSteps = 60 * Clock.StepsPerSecond;

    public enum Way
    {
        BackKey,
        PauseButton,
        Resume,
    }

    [Theory]
    [InlineData(Way.BackKey)]
    [InlineData(Way.PauseButton)]
    [InlineData(Way.Resume)]
    public void Not_while_a_stage_is_set_up_or_its_goals_show_nor_once_it_is_cleared(Way way)
    {
        var game = OnMap(cleared: 2);
        Stages.StartCurLevelStage();
        var pauseButton = App.Scenes.Root.GetAllInChildren<HitArea>().First(area => area.Node.Name == UI_ThreeMatch.PauseButton);
        StepAsking(game, way, pauseButton, until: GoalsShow);
        game.Wait(0.6f).Click(nameof(MissionPop.Click_MissionPop));
        StepAsking(game, way, pauseButton, until: () => Match.AcceptsInput && !TutorialManager.Instance.isTutorial);
        Ask(game, way, pauseButton);
        game.UntilPopup(PopupId.Pause).Click(nameof(PausePop.resumeClick)).UntilNoPopup().Until(() => Match.AcceptsInput);

        MissionManager.Instance.List_MsInfo_PC.ForEach(goal => goal.count = 0);
        new BoardSession(game).Play(new GreedyPolicy(seed: 1).Choose(new BoardView()));
        StepAsking(game, way, pauseButton, until: () => Layer.IsShowing(PopupId.Result));

        game.Wait(6).Click(nameof(GameResultPop.nextlevelclick));
        StepAsking(game, way, pauseButton, until: GoalsShow);
    }

    /// <summary>
    /// A retry from the pause popup that a return to the app opened during a stage's last move: when that move runs out the moves
    /// while the popup closes, the retry is counted as the one fail, and no continue is offered for a play that is being replaced;
    /// when it met the goals before the press, the stage is won and counts no fail.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_retry_during_the_last_move_counts_one_fail_for_a_lost_play_and_none_for_a_won_one(bool wins, int fails)
    {
        var game = OnMap(cleared: 2);
        Stages.StartCurLevelStage();
        game.BeginPlay();
        Match.m_CSD.limit_Move = wins ? 3 : 1;
        if (wins)
            MissionManager.Instance.List_MsInfo_PC.ForEach(goal => goal.count = 0);
        new BoardSession(game).Play(new GreedyPolicy(seed: 1).Choose(new BoardView()));
        game.ReturnDuringTheMove(holdTurn: !wins)
            .Until(() => (!wins || Match.m_MatchState == MatchState.BonusTime) && GameSession.Reachable(nameof(PausePop.moveToGameinfo)) != null);
        int stage = Match.m_StageIndex;
        game.Click(nameof(PausePop.moveToGameinfo));
        Match.ReleaseBoard();
        bool offered = false, failedAfterThePress = false;
        game.Until(() =>
        {
            offered |= Layer.popup_stack.Contains(PopupId.Continue);
            failedAfterThePress |= Match.m_MatchState == MatchState.GameFail;
            return Layer.Top == PopupId.Goals;
        });

        Assert.Equal(!wins, failedAfterThePress);
        Assert.Equal((false, fails), (offered, Saved.SSD_GetData(stage).FailCount));
    }

    static bool GoalsShow() => Layer.Top == PopupId.Goals && Layer.IsShowing(PopupId.Goals);

    /// <summary>
    /// Steps until the condition holds, asking for the pause at every step in which nothing else stands in front of a stage that is
    /// not in play, and a tutorial in play is skipped.
    /// </summary>
    static void StepAsking(GameSession game, Way way, HitArea pauseButton, Func<bool> until)
    {
        for (int step = 0; !until(); step++)
        {
            Assert.True(step < MostSteps, $"Stuck with {Match.m_MatchState}, popups [{string.Join(", ", Layer.popup_stack)}]");
            bool inPlay = Match is { m_CSD: not null, m_MatchState: MatchState.Playing or MatchState.Shuffling }
                && !TutorialManager.Instance.isTutorial;
            if (inPlay || Layer.Top >= 0 || GameManager.Instance.GetGameState() != GAMESTATE.ThreeMatch)
            {
                game.Step();
                continue;
            }

            string moment = $"{Match.m_MatchState}, step {Match.m_StepType}, board {(Match.m_CSD == null ? "not set up" : "set up")}";
            Ask(game, way, pauseButton);
            Assert.False(Layer.popup_stack.Contains(PopupId.Pause), $"The pause popup opened at {moment}.");
            if (TutorialManager.Instance.isTutorial && Match.AcceptsInput)
                game.Press(Key.Escape);
        }
    }

    static void Ask(GameSession game, Way way, HitArea pauseButton)
    {
        switch (way)
        {
            case Way.BackKey:
                game.Press(Key.Escape);
                break;
            case Way.PauseButton:
                game.Click(pauseButton.ScreenCentre);
                break;
            case Way.Resume:
                App.SetPaused(true);
                App.SetPaused(false);
                game.Step();
                break;
        }
    }
}
