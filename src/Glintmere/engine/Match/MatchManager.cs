namespace Glintmere.Engine;

/// <summary>
/// The match engine: owns the cells, the turn steps and the live stage record, and keeps the phase, score and combo.
/// </summary>
public sealed partial class MatchManager : Component
{
    const int LoudestCombo = 4;
    const int TimeBombContinue = 5;
    const int RichestMoveContinue = 2;

    public static MatchManager Instance = null!;

    /// <summary>Raised once for every counted move.</summary>
    public static event Action? SwitchingApply;

    public Node GameField = null!;
    public Border m_Border = null!;
    public Background Backdrop = null!;
    public Template Board_Template = null!;
    public RewardBox RewardBox = null!;

    public readonly List<Board> m_ListBoard = [];
    public StepType m_StepType;
    public MatchState m_MatchState = MatchState.Playing;
    public TouchState m_TouchState;

    /// <summary>The set that the stage comes from; 0 is the game's own, and only it has tutorials.</summary>
    public int m_DataSet;
    public int m_StageIndex;

    /// <summary>The live stage record. Its move limit is the count of moves left.</summary>
    public Stage m_CSD = null!;
    public int ComboCnt = 1;
    public int CountineFail;
    public int GameScore;

    /// <summary>An ability has frozen the board: nothing falls or matches.</summary>
    public bool SpecialEffect;
    public bool ClearStop;

    /// <summary>What the clear of this play has stored so far; null until its goals are met.</summary>
    public ClearRecord? SettledClear;

    /// <summary>The player has left this play, for the map or to start it again; goals met on the way out win nothing.</summary>
    public bool IsAbandoned;

    readonly Dictionary<StepType, BaseStep> m_DicStep = new()
    {
        [StepType.Wait] = new WaitStep(),
        [StepType.Shuffling] = new ShufflingStep(),
        [StepType.Matching] = new MatchingStep(),
        [StepType.TimeBomb] = new TimeBombStep(),
        [StepType.IceCream] = new IceCreamStep(),
        [StepType.ConveyerBelt] = new ConveyerBeltStep(),
        [StepType.Chameleon] = new ChameleonStep(),
        [StepType.MagicColor] = new MagicColorStep(),
        [StepType.BearJump] = new BearJumpStep(),
        [StepType.BearSpawn] = new BearSpawnStep(),
        [StepType.Mission] = new MissionStep(),
        [StepType.Clear] = new ClearStep(),
        [StepType.Fail] = new FailStep(),
    };

    BaseStep? m_Step;

    public UI_ThreeMatch m_UIMgr => UI_ThreeMatch.Instance;

    public Board? GetBoard(int x, int y) =>
        (uint)x < MatchDefine.MaxX && (uint)y < MatchDefine.MaxY ? m_ListBoard[x + MatchDefine.MaxX * y] : null;

    /// <summary>Makes the step current and runs its entry, which may itself hand over.</summary>
    public void SetStep(StepType step)
    {
        if (step != StepType.Wait)
        {
            HintInit();
            FocusInit();
        }
        m_StepType = step;
        m_Step = m_DicStep[step];
        m_Step.Enter();
    }

    /// <summary>Keeps the current step from working until a step is set again.</summary>
    public void PauseStep() => m_Step?.Step_Pause();

    /// <summary>Lets the board settle again after something has changed it.</summary>
    public void ResumeMatching()
    {
        if (m_StepType != StepType.Matching)
            SetStep(StepType.Matching);
    }

    public void SetMatchState(MatchState state)
    {
        m_MatchState = state;
        switch (state)
        {
            case MatchState.Playing:
                SetStep(StepType.Matching);
                break;
            case MatchState.Shuffling:
                Shuffling();
                break;
            case MatchState.BonusTime:
                BonusTime();
                break;
            case MatchState.GameClear:
                ShowClear();
                break;
            case MatchState.GameFail:
                ShowFail();
                break;
        }
    }

    public void StageFailCount(bool isfail)
    {
        var record = Player.SSD_GetData(m_StageIndex);
        record.FailCount = isfail ? record.FailCount + 1 : 0;
        Player.SSD_Save(m_StageIndex, record);
    }

    public bool isFailedStage() => Player.SSD_GetData(m_StageIndex).FailCount > 0;

    public void ScoreTextShow(int score, Board? board, ColorType color)
    {
        // Bursts still under way after a skip must not change a score that has been reported.
        if (ClearStop)
            return;
        MissionManager.Instance.MissionApply(null, MissionType.Score, MissionKind.Score, score);
        GameScore += score;
        if (board != null)
            m_UIMgr.ScoreText(score, board.GetBoardPos, color);
        m_UIMgr.ScoreUpdate(GameScore, false);
    }

    public void ComboPlus(bool sound)
    {
        if (sound)
            Sound.Play(Clip.Combo + Math.Min(ComboCnt, LoudestCombo));
        if (m_MatchState == MatchState.BonusTime)
            AddAppearColor();
        else if (m_MatchState == MatchState.Playing)
            ComboCnt++;
    }

    /// <summary>Closes the combo of a cascade that has settled.</summary>
    public void ComboText()
    {
        if (m_MatchState != MatchState.Playing)
            return;
        if (ComboCnt > 3)
            GameManager.Instance.GPGS_AchivenmentCompare(AchievementType.Combo, ComboCnt);
        ComboCnt = 1;
    }

    /// <summary>Bursts the cells that the matching step has marked.</summary>
    public void MatchBrust(List<Board> boards)
    {
        foreach (var cell in boards)
        {
            if (!cell.m_isMatchBrust)
                continue;
            cell.m_isMatchBrust = false;
            float delay = cell.m_Item is LineXItem or LineYItem or LineCItem ? 0.1f : 0;
            cell.Brust(false, delay, false, true, ItemType.None);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        for (int i = 0; i < MatchDefine.MaxX * MatchDefine.MaxY; i++)
            m_ListBoard.Add(ObjectPool.Instance.GetObject<Board>(Board_Template, GameField));
    }

    protected override void OnUpdate()
    {
        if (m_Step is { _isPause: false })
            m_Step.Step_Process();
    }

    static GameData Player => GameManager.Instance.m_GameData;

    static void OpenPopup(int index)
    {
        Popup_Manager.INSTANCE.popup_index = index;
        Popup_Manager.INSTANCE.Popup_Push(null);
    }

    void ShowClear()
    {
        m_UIMgr.SetSkipButtonState(false);
        SoundManager.Instance.StopBGM(true, 0.5f);
        ClearStop = true;
        OpenPopup(PopupId.StageClear);
        StageFailCount(false);
        Analytics_GameEnd(true);
    }

    void ShowFail()
    {
        // A play left for a retry or the map, whose moves ran out on the way, is replaced: nothing is offered for it or counted again.
        if (IsAbandoned)
            return;

        switch (MissionManager.Instance.m_FailType)
        {
            case FailType.ShufflingOver:
                OpenPopup(PopupId.GameOver);
                break;
            case FailType.TimeBombOver:
                OfferContinue(TimeBombContinue);
                break;
            case FailType.Limit_Move:
                OfferContinue(Math.Min(CountineFail, RichestMoveContinue));
                break;
        }
        CountineFail++;
        StageFailCount(true);
    }

    void OfferContinue(int continueType)
    {
        var offer = Popup_Manager.INSTANCE.Get<GameContinuePop>(PopupId.Continue);
        offer.continueType = continueType;
        offer.failCnt = CountineFail + 1;
        OpenPopup(PopupId.Continue);
    }
}
