namespace Glintmere.Presentation;

/// <summary>Leads the player through the tutorial pages of a stage.</summary>
public sealed class TutorialManager : Component
{
    public static TutorialManager Instance = null!;

    public List<TutorialInfo> List_TutoInfo = [];
    public TutorialInfo? CurrentInfo;
    public bool isTutorial;

    List<TutorialInfo> List_CurrentInfo = [];
    int CurrentInfoIndex;

    public void Tutorial_Stage_Init()
    {
        CurrentInfoIndex = 0;
        JellyMon.firstFullJellyMon = true;
    }

    public bool Tutorial_Start(int stage, int start_page, int end_page)
    {
        List_CurrentInfo = List_TutoInfo.FindAll(page => page.m_Stage == stage && page.m_Page >= start_page && page.m_Page <= end_page);
        if (List_CurrentInfo.Count == 0)
            return false;

        Tutorial_Set(List_CurrentInfo);
        return true;
    }

    public TutorialInfo? GetTutorialInfo(int stage, int page) => List_TutoInfo.Find(info => info.m_Stage == stage && info.m_Page == page);

    public void Tutorial_Set(List<TutorialInfo> pages)
    {
        if (CurrentInfoIndex >= pages.Count)
        {
            OnClick_Skip();
            return;
        }

        CurrentInfo = pages[CurrentInfoIndex++];
        isTutorial = true;
    }

    public void Tutorial_End() => Tutorial_Set(List_CurrentInfo);

    public void OnClick_Skip() => (CurrentInfo, CurrentInfoIndex, isTutorial) = (null, 0, false);

    protected override void OnCreate() => Instance = this;
}
