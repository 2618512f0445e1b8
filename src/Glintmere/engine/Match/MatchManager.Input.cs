namespace Glintmere.Engine;

public sealed partial class MatchManager
{
    int holds;

    /// <summary>
    /// The one test for whether a touch, a booster or an offer may act on the board: play is on, the turn is over and
    /// nothing is in flight.
    /// </summary>
    public bool AcceptsInput => m_MatchState == MatchState.Playing && m_StepType == StepType.Wait && !IsBoardBusy;

    /// <summary>Something is under way on the board, whatever the step says.</summary>
    public bool IsBoardBusy => holds > 0 || SpecialEffect || !AreCellsAtRest();

    /// <summary>Refuses board input, and keeps the turn from ending, until the matching <see cref="ReleaseBoard"/>.</summary>
    public void HoldBoard()
    {
        holds++;
        HintInit();
    }

    public void ReleaseBoard() => holds = Math.Max(0, holds - 1);

    /// <summary>Runs a routine that holds the board until it ends. Leaving or restarting the stage cancels it.</summary>
    public Routine StartBoardAction(IEnumerator<Wait> action) => StartRoutine(Co_Holding(action));

    public void SetTouchState(TouchState state) => m_TouchState = state;

    /// <summary>The routine with the board held while it runs, for whoever hosts it.</summary>
    public IEnumerator<Wait> Co_Holding(IEnumerator<Wait> action)
    {
        HoldBoard();
        while (action.MoveNext())
            yield return action.Current;
        ReleaseBoard();
    }

    bool AreCellsAtRest()
    {
        foreach (var cell in m_ListBoard)
        {
            if (cell.IsBusy)
                return false;
        }
        return true;
    }

    /// <summary>Stops everything that the play has in flight; no step works until the next play begins.</summary>
    void CancelPlay()
    {
        StopAllRoutines();
        foreach (var cell in m_ListBoard)
            cell.CancelActivity();
        FocusInit();
        HintInit();
        Tween.KillWithin(GameField);
        MissionManager.Instance.StopAllRoutines();
        AbilityManager.Instance.StopAllAbility();
        Item.ResetTouch();
        JellyMon.ResetSelection();

        PauseStep();
        m_StepType = StepType.Wait;
        m_TouchState = TouchState.Switching;
        BaseStep.isItemStep = false;
        SpecialEffect = false;
        holds = 0;
        CreateCnt = 0;
    }
}
