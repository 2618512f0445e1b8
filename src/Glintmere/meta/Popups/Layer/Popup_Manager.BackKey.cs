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

    void BackInStage(MatchManager match)
    {
        // In editor play the stage screen has no board until its start button is pressed.
        bool atRest = match is { m_CSD: not null, m_StepType: StepType.Wait, IsBoardBusy: false };
        if (atRest && TutorialManager.Instance.isTutorial)
        {
            TutorialManager.Instance.OnClick_Skip();
        }
        else if (atRest || match.m_MatchState == MatchState.GameClear)
        {
            Open(PopupId.Pause);
        }
    }
}
