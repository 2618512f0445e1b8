namespace Glintmere.Tools;

/// <summary>Finds the way through the app as a player would: by looking at what is in front, and pressing what can be pressed.</summary>
public sealed class SensiblePlayer(GameSession game, IPolicy policy)
{
    const float Glance = 0.25f;
    const float SecondsToLeave = 180;
    const float SecondsToClear = 6 * 3600;

    /// <summary>Every play that was lost and begun again.</summary>
    public int Retries { get; private set; }

    public int Continues { get; private set; }

    public int GoldSpent { get; private set; }

    /// <summary>Whether to pay for a play's first continue that costs gold, when the gold is there.</summary>
    public bool PaysToContinue { get; init; }

    /// <summary>What is on the screen, for a report.</summary>
    public static string Whereabouts =>
        $"{Screen}, popups [{string.Join(", ", Popups.popup_stack.Select(PopupNames.Of))}], touch {GameManager.Instance.m_isTouch}"
        + (Screen == GAMESTATE.ThreeMatch ? $", stage {Match.m_StageIndex} {Match.m_MatchState}/{Match.m_StepType}" : "")
        + (Screen == GAMESTATE.ThreeMatch && Match.IsBoardBusy ? " (busy)" : "")
        + (TutorialManager.Instance.isTutorial ? ", tutorial" : "")
        + (Popups.IsShowing(PopupId.StarReward) ? ", star box" : "")
        + (Loading.Instance.m_isShow ? ", loading overlay" : "")
        + (IsSheetUp ? $", the service's sheets [{string.Join(", ", Sheets)}]" : "");

    /// <summary>The names of the simulated services' screens that lie over the game, the top one last.</summary>
    static IEnumerable<string> Sheets =>
        App.Scenes.Find("Simulations")?.GetAllInChildren<Pane>().Select(pane => pane.Node.Name).Where(name => name.StartsWith("Simulated", StringComparison.Ordinal)) ?? [];

    /// <summary>The board waits for a move, and nothing lies over it.</summary>
    public static bool FacesBoard =>
        Screen == GAMESTATE.ThreeMatch && IsUncovered && Match is { m_CSD: not null, GameField.Active: true, AcceptsInput: true };

    public static bool FacesMap => Screen == GAMESTATE.WorldMap && IsUncovered && GameManager.Instance.m_isTouch;

    static bool IsUncovered => !IsSheetUp && !Loading.Instance.m_isShow && Popups.Top < 0 && !Popups.IsShowing(PopupId.StarReward);

    static bool IsSheetUp => App.Input.KeyCapture != null;

    static GAMESTATE Screen => GameManager.Instance.GetGameState();

    static Popup_Manager Popups => Popup_Manager.INSTANCE;

    static MatchManager Match => MatchManager.Instance;

    static GameData Record => GameManager.Instance.m_GameData;

    /// <summary>Backs out of everything until the map takes input.</summary>
    public void ReachMap() => Pursue(() => FacesMap, BackOut, SecondsToLeave, "reach the map");

    /// <summary>Answers every service's sheet that lies over the game, or waits it out where it cannot be answered.</summary>
    public void AnswerSheets() => Pursue(() => !IsSheetUp, () => { }, SecondsToLeave, "answer the service's sheets");

    /// <summary>Goes on with the stage in play, or starts the newest, until the game has counted one more move.</summary>
    public void ReachNextMove()
    {
        bool hasMoved = false;
        void Notice() => hasMoved = true;
        MatchManager.SwitchingApply += Notice;
        Pursue(() => hasMoved, GoOn, SecondsToLeave, "make a move");
        MatchManager.SwitchingApply -= Notice;
    }

    /// <summary>Plays, continues and retries until that many stages are cleared.</summary>
    public void Clear(int stage) =>
        Pursue(() => StageItemManager.Instance.TotalnowStage >= stage, GoOn, SecondsToClear, $"clear stage {stage}");

    /// <summary>Makes the policy's move, whatever may lie in its way.</summary>
    public void Move()
    {
        if (new BoardView() is { Moves.Count: > 0 } view)
            new BoardSession(game).Play(policy.Choose(view));
    }

    static bool IsOpen(string name) => GameSession.Reachable(name) != null;

    void Pursue(Func<bool> isThere, Action act, float seconds, string aim)
    {
        for (long end = App.Clock.Frame + Clock.StepsIn(seconds); !isThere(); game.Wait(Glance))
        {
            if (App.Clock.Frame > end)
                throw new SessionException($"A sensible player cannot {aim}: {Whereabouts}.");
            if (IsSheetUp)
                AnswerSheet();
            else if (IsOpen(nameof(OfferwallPopup.ButtonAction_Apply)))
                Try(nameof(OfferwallPopup.ButtonAction_Apply)); // The offerwall's claim lies over the stack and stops what is under it.
            else if (Popups.IsShowing(PopupId.StarReward))
                _ = Try("OpenChest") || Try("Collect") || Try("Close");
            else
                act();
        }
    }

    void AnswerSheet()
    {
        if (App.Scenes.Find("SimulatedVideo") == null)
            game.Press(Key.Escape);
    }

    void BackOut()
    {
        if (Popups.Top == PopupId.Pause)
            Try(nameof(PausePop.QuitClick));
        else if ((Popups.Top >= 0 || Screen != GAMESTATE.WorldMap) && !Try(UI_ThreeMatch.SkipButton))
            game.Press(Key.Escape);
    }

    void GoOn()
    {
        if (FacesMap)
            Try(nameof(MenuManager.moveToCurLevelStart));
        else if (FacesBoard && UI_ThreeMatch.Instance.SelectCashItem != CashItem.None)
            game.Click(UI_ThreeMatch.Instance.SelectCashItemObject!);
        else if (FacesBoard && !TutorialManager.Instance.isTutorial)
            Move();
        else if (Popups.Top == PopupId.Result)
            LeaveResult();
        else if (Popups.Top == PopupId.Continue)
            ConsiderContinue(Popups.Get<GameContinuePop>(PopupId.Continue));
        else if (Popups.Top == PopupId.GameOver)
            Retries += Try(nameof(GameOverPop.replayclick)) ? 1 : 0;
        else if (Popups.Top is >= 0 and not PopupId.StageClear || FacesBoard || Screen == GAMESTATE.CarPort)
            game.Press(Key.Escape);
    }

    void LeaveResult()
    {
        bool isChestFull = Popups.Get<GameResultPop>(PopupId.Result)._StarRewardBox.isRewardReady();
        if (!(isChestFull && Try(nameof(GameResultPop.OnClickStarReward))))
            Try(nameof(GameResultPop.nextlevelclick));
    }

    void ConsiderContinue(GameContinuePop offer)
    {
        if (!IsOpen(nameof(offer.Click_EndGame)))
            return;

        int gold = Record.MyGold;
        bool isWorthIt = !offer.continueGold.Node.Active || (PaysToContinue && offer.failCnt <= 2 && gold >= offer.continuePrice);
        if (isWorthIt && offer.continueAds.Available && Try(nameof(offer.Click_Continue)))
            (Continues, GoldSpent) = (Continues + 1, GoldSpent + gold - Record.MyGold);
        else
            Try(nameof(offer.Click_EndGame));
    }

    bool Try(string button)
    {
        var area = GameSession.Reachable(button);
        if (area != null)
            game.Click(area.ScreenCentre);
        return area != null;
    }
}
