namespace Glintmere.Presentation;

/// <summary>Leads the player through the tutorial pages of a stage.</summary>
public sealed partial class TutorialManager : Component
{
    const float ClosingSeconds = 0.2f;

    public static TutorialManager Instance = null!;

    public MatchManager MatchMgr = null!;
    public List<TutorialInfo> List_TutoInfo = [];
    public TutorialInfo? CurrentInfo;
    public bool isTutorial;

    List<TutorialInfo> List_CurrentInfo = [];
    int CurrentInfoIndex;
    Routine? closing;

    /// <summary>A page is up and waits for the player.</summary>
    public bool IsPageOpen => Root.Active && closing is null;

    bool IsLastPage => CurrentInfoIndex >= List_CurrentInfo.Count;

    public void Tutorial_Stage_Init()
    {
        CurrentInfoIndex = 0;
        JellyMon.firstFullJellyMon = true;
    }

    public bool Tutorial_Start(int stage, int start_page, int end_page)
    {
        MatchMgr = MatchManager.Instance;
        List_CurrentInfo =
            List_TutoInfo.FindAll(page => page.m_Stage == stage && page.m_Page >= start_page && page.m_Page <= end_page);
        if (List_CurrentInfo.Count == 0)
            return false;

        Tutorial_Set(List_CurrentInfo);
        return isTutorial;
    }

    public TutorialInfo? GetTutorialInfo(int stage, int page) =>
        List_TutoInfo.Find(info => info.m_Stage == stage && info.m_Page == page);

    /// <summary>Shows the next page that fits the play, or ends the tutorial.</summary>
    public void Tutorial_Set(List<TutorialInfo> pages)
    {
        while (CurrentInfoIndex < pages.Count)
        {
            var page = pages[CurrentInfoIndex++];
            if (!page.Prepare())
                continue;

            (CurrentInfo, isTutorial) = (page, true);
            Show(page);
            return;
        }

        Tutorial_Init(false);
    }

    /// <summary>Closes the page and goes on. A page that is closing already is not closed again, or the next would be lost.</summary>
    public void Tutorial_End()
    {
        if (IsPageOpen)
            closing = StartRoutine(Co_NextPage());
    }

    public void OnClick_Next() => Tutorial_End();

    public void OnClick_Skip() => Tutorial_Init(false);

    /// <summary>Clears the screen; unless another page may follow, it also ends the tutorial.</summary>
    public void Tutorial_Init(bool pageinit)
    {
        ClearPage();
        if (pageinit)
            return;

        StopAllRoutines();
        List_CurrentInfo.Clear();
        (CurrentInfo, CurrentInfoIndex, isTutorial, closing) = (null, 0, false, null);
        Shade.Alpha = 0;
        ReportFirstTime();
        if (MatchMgr.GameField.Active)
            MatchMgr.ShowGravity();
    }

    protected override void OnCreate()
    {
        Instance = this;
        originalCharPosY = Character.LocalPosition.Y;
    }

    // A stage that is won, lost, left or restarted takes its remaining pages with it.
    protected override void OnUpdate()
    {
        if (isTutorial && MatchMgr is not { GameField.Active: true, m_MatchState: MatchState.Playing or MatchState.Shuffling })
            Tutorial_Init(false);
    }

    IEnumerator<Wait> Co_NextPage()
    {
        TalkBox.Node.TweenLocalY(-1000, 0.1f).Ease(Ease.Linear);
        Finger.Node.Active = Arrow.Active = false;

        // From one page of talk to the next the screen stays dark.
        if (IsLastPage || TouchPoints.Count > 0)
            Shade.TweenAlpha(0, ClosingSeconds);
        yield return Wait.Seconds(ClosingSeconds);

        Tutorial_Init(true);
        while (!MatchMgr.AcceptsInput)
            yield return Wait.Frame;

        closing = null;
        Tutorial_Set(List_CurrentInfo);
    }

    void ReportFirstTime()
    {
        var player = GameManager.Instance.m_GameData;
        int stage = MatchMgr.m_StageIndex;
        if (player.SSD_GetData(stage).TotalClearCnt > 0)
            return;

        var (who, text) = player.GamePlayFirst ? (FB_EVENT_PARAM_NAME.newuser, "tutorial") : (FB_EVENT_PARAM_NAME.user, "Tutorial");
        FirebaseManager.Instance.logEvent(FB_EVENT_NAME.STAGE_LEVEL, who, text, stage);
    }
}
