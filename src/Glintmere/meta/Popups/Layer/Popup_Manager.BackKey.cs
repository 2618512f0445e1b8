namespace Glintmere.Meta;

public sealed partial class Popup_Manager
{
    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(Key.Q))
            App.Store.SetInt(StoreKey.MainOfferWall, 1);
        if (!App.Input.WasPressed(Key.Escape) || !Game.m_isTouch || IsShowing(PopupId.StarReward))
            return;

        if (OfferwallClaim.Node.Active)
        {
            OfferwallClaim.BackButtonClick();
        }
        else if (Top < 0)
        {
            BackOnScreen();
        }
        else if (Top == PopupId.Result && Screen == GAMESTATE.CarPort && (Game.playstatechk || Game.gameresultchk))
        {
            UI_CarPort.Instance.MoveToWorldMap();
        }
        else if (IsShowing(Top) && !IsClosing(Top))
        {
            popup_list[Top].Get<BackClickPop>()?.BackButtonClick();
        }
    }

    void BackOnScreen()
    {
        switch (Screen)
        {
            case GAMESTATE.WorldMap:
                Open(PopupId.Quit);
                break;
            case GAMESTATE.ThreeMatch:
                BackInStage(MatchManager.Instance);
                break;
            case GAMESTATE.CarPort:
                UI_CarPort.Instance.MoveToWorldMap();
                break;
        }
    }

    /// <summary>
    /// Whether the pause popup may open over the stage: only while it is played, not while it is set up or its goals show, nor in
    /// a tutorial, bonus time, once cleared or failed, during an ad or under another popup. Quitting a cleared stage from the pause
    /// popup would pass by its result.
    /// </summary>
    public bool MayPauseStage => Screen == GAMESTATE.ThreeMatch && popup_stack.Count == 0
        && MatchManager.Instance is { m_CSD: not null, m_MatchState: MatchState.Playing or MatchState.Shuffling }
        && !TutorialManager.Instance.isTutorial && !AdManager.Instance.IsAdPlaying;

    void BackInStage(MatchManager match)
    {
        // In editor play the stage screen has no board until its start button is pressed.
        bool atRest = match is { m_CSD: not null, m_StepType: StepType.Wait, IsBoardBusy: false };
        if (atRest && TutorialManager.Instance.isTutorial)
            TutorialManager.Instance.OnClick_Skip();
        else if (atRest && MayPauseStage)
            Open(PopupId.Pause);
    }
}
