namespace Glintmere.Meta;

/// <summary>The close paths of a full popup, which decide where the player goes once it has left the screen.</summary>
public sealed class Parent_Pop : PopupMotion
{
    public const string ToBottom = "TO_BOTTOM";
    public const string BackToGame = "COMEBACK_GAME";
    public const string Shaking = "VIB_CHK";

    const int FirstSpecialStage = 10001;
    const int SpecialStagesPerPart = 10;

    static GameManager Game => GameManager.Instance;

    static StageItemManager Stages => StageItemManager.Instance;

    /// <summary>Closes toward the world map; inside a stage this ends the stage.</summary>
    public void MoveToBottom() => BeginClose(ToBottom);

    /// <summary>Closes back to whatever lies underneath, restarting the stage if that was asked for.</summary>
    public void ComeBackGame() => BeginClose(BackToGame);

    public void Vib_Start() => ani.SetBool(Shaking, true);

    public void Vib_End() => ani.SetBool(Shaking, false);

    public void Popup_pop_WorldMap()
    {
        foreach (var badge in UI_WorldMap.Instance.redDots)
            badge.init();
        LeaveLayer(withClick: false);

        if (Game.newstageclear && SecurityPrefs.GetBool(StoreKey.GamePlayFirst, true))
        {
            GoStraightOn();
            StageExit.EndFirstPlay();
        }
        else if (Game.GetGameState() != GAMESTATE.ThreeMatch)
        {
            ResetMapStarBox();
        }
        else if (GoesOnToNextStage())
        {
            GoStraightOn();
        }
        else
        {
            Stages.playExitchk = true;
            MatchManager.Instance.EndGame();
        }
        Stages.StageClearExit = false;
    }

    public void Popup_pop_Game()
    {
        Log.Info("Popup_pop_Game!");
        LeaveLayer(withClick: true);
        if (!Game.m_restatchk && !Game.m_replaychk && !Game.m_specialmissionstart)
            return;

        // Play goes on behind the pause popup, so the old play may have opened a popup that the new one must not inherit.
        Popup_Manager.INSTANCE.Init();
        if (Game.m_specialmissionchk)
        {
            StartSpecialStage();
        }
        else
        {
            MatchManager.Instance.StartGame(MatchManager.Instance.m_StageIndex);
        }
        Game.m_specialmissionstart = Game.m_restatchk = Game.m_replaychk = false;
    }

    static bool GoesOnToNextStage() =>
        Game.newstageclear && Stages.nextplaychk && !Stages.StageClearExit
        && MatchManager.Instance.m_StageIndex == Stages.TotalnowStage + 1 && !Stages.CheckLastStageItem();

    static void GoStraightOn()
    {
        Popup_Manager.INSTANCE.Init();
        Stages.DirNextStage();
        Game.newstageclear = false;
        MatchManager.Instance.FirstGameEnd();
    }

    static void ResetMapStarBox()
    {
        var box = UI_WorldMap.Instance.Node.Find("StarReward_Sprite")?.Get<StarRewardBox>();
        box?.Init(false);
        box?.ReSetCallback(false);
    }

    static void StartSpecialStage()
    {
        int stage = FirstSpecialStage + Stages.CurrentPart * SpecialStagesPerPart + Game.m_GameData.NowMissionLevel;
        if (Game.GetGameState() == GAMESTATE.ThreeMatch)
        {
            MatchManager.Instance.StartGame(stage);
        }
        else
        {
            Game.SetGameState(GAMESTATE.ThreeMatch);
            Game.GameStart(stage);
        }
    }
}
