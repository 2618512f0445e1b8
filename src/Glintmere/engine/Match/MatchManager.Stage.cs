using System.Text.Json;

namespace Glintmere.Engine;

public sealed partial class MatchManager
{
    const int LastOpeningTutorialPage = 10;

    static readonly string[] StageMusic = [Clip.PlayBgm1, Clip.PlayBgm2, Clip.IntroBgm];

    /// <summary>The colours that random pieces are drawn from. With a crazy colour, that is the last entry.</summary>
    public readonly List<ColorType> m_AppearColor = [];

    /// <summary>The chance, in tenths, that a draw may take the crazy colour; 0 when there is none.</summary>
    public int m_CrazyColorProb;

    /// <summary>The first counted move of this play has been reported.</summary>
    public bool check_session_check_play;

    public void StartGame(int stage)
    {
        Popup_Manager.INSTANCE.add_displaychk = false;
        m_StageIndex = stage;
        StartGame();
    }

    /// <summary>Restarts the current stage from its file. If that is missing or damaged, the player is taken back to the map.</summary>
    public void StartGame()
    {
        if (LoadPlayable(m_StageIndex) is { } stage)
            StartGame(stage);
        else
            RefuseStage();
    }

    /// <summary>
    /// Builds the stage, whatever was going on, and waits behind the goals popup. The record becomes the live one.
    /// </summary>
    public void StartGame(Stage stage)
    {
        if (!ItemManager.Instance.LoadWeights())
        {
            RefuseStage();
            return;
        }

        CancelPlay();
        ObjectPool.Instance.Restore_All();
        GameField.Active = true;
        Backdrop.Show(m_StageIndex);
        SoundManager.Instance.PlayBGM(App.VisualRandom.Pick(StageMusic), true, true, 1);

        m_CSD = stage;
        if (!stage.isUseGravity)
            stage.CreateGravity();
        ResetCounters();
        ItemManager.Instance.Init();
        m_UIMgr.UI_Init();
        MissionManager.Instance.MissionSetting(stage);
        OpenPopup(PopupId.Goals);
        Popup_Manager.INSTANCE.Get<MissionPop>(PopupId.Goals).MissioninfoSetting(stage);
        StageSetting(stage);
        CrazyLevelSetting();

        BoardSetting(stage);
        var floor = PanelSetting(stage);
        ItemSetting(stage);
        BoardPosionSetting();
        m_Border.SetBorderMesh(floor);
        RewardBox.ReStart();

        SetMatchState(MatchState.PrepareGame);
        PlayStreak.CountToday();
        StageAnalytics.Started(m_StageIndex);
        check_session_check_play = false;
    }

    /// <summary>The goals popup has slid out: the tutorial, if any, and the play begin.</summary>
    public void TutorialCheck()
    {
        StageAnalytics.Begun(m_StageIndex);
        Board.List_Seed.Clear();
        Board.isTutorialSeed = false;
        if (m_DataSet == 0)
        {
            TutorialManager.Instance.Tutorial_Stage_Init();
            TutorialManager.Instance.Tutorial_Start(m_StageIndex, 0, LastOpeningTutorialPage);
        }
        SetMatchState(MatchState.Playing);
    }

    public void EndGame()
    {
        FirstGameEnd();
        GameManager.Instance.SetGameState(GAMESTATE.WorldMap);
    }

    /// <summary>Hides the board. A cascade left running behind the map could still clear or fail the stage.</summary>
    public void FirstGameEnd()
    {
        CancelPlay();
        GameField.Active = Backdrop.Node.Active = false;
    }

    public void GoToEditor() => App.Scenes.Load("EditorMode");

    public void Analytics_GameEnd(bool isClear) =>
        StageAnalytics.Ended(m_StageIndex, isClear, GameScore, m_CSD, m_UIMgr.CashUseCnt);

    static Stage? LoadPlayable(int number)
    {
        try
        {
            var stage = DataManager.LoadStage(number);
            return stage != null && StageShape.Faults(stage).FirstOrDefault() is { } fault ? throw new JsonException(fault) : stage;
        }
        catch (JsonException damage)
        {
            Log.Error($"Stage {number} is damaged: {damage.Message}");
            return null;
        }
    }

    void RefuseStage()
    {
        // A maker stays on the stage screen, which has the way back to the editor.
        if (GameManager.Instance.isPlayFromEditor)
            FirstGameEnd();
        else
            EndGame();
        Popup_Manager.INSTANCE.ShowNotice(TextId.Of(TextId.StageUnreadable));
    }

    void ResetCounters()
    {
        foreach (var step in m_DicStep.Values)
            step.Step_Init();
        ClearStop = false;
        SettledClear = null;
        IsAbandoned = false;
        CountineFail = 0;
        GameScore = 0;
        ComboCnt = 1;
        m_UIMgr.StarGaugeSetting = false;
        m_UIMgr.ScoreUpdate(0, true);
    }

    void StageSetting(Stage stage)
    {
        m_AppearColor.Clear();
        for (var color = ColorType.RED; color <= ColorType.ORANGE; color++)
        {
            // The editor can save a stage with no colour ticked; pieces need some to draw from.
            if (stage.appearColor[color - ColorType.RED] || !stage.appearColor.Contains(true))
                m_AppearColor.Add(color);
        }
    }

    void CrazyLevelSetting()
    {
        var help = AdaptiveHelp.For(m_StageIndex);
        if (help.ExtraMoves > 0)
            MissionManager.Instance.MoveAddCnt(MissionManager.MoveAddType.None, help.ExtraMoves);
        m_CrazyColorProb = help.ThinOut(m_AppearColor, m_CSD);
    }

    /// <summary>Bonus time gives the missing colours back one by one, which lets its cascades die down.</summary>
    void AddAppearColor()
    {
        for (var color = ColorType.RED; color <= ColorType.ORANGE; color++)
        {
            if (m_AppearColor.Contains(color))
                continue;
            m_AppearColor.Add(color);
            return;
        }
    }
}
