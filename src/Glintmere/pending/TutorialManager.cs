/*
 * Runs stage tutorials page by page through one shared instance.
 */
namespace Glintmere.Presentation;

public partial class TutorialManager : Component
{
    public static TutorialManager Instance = new();
    public bool isTutorial;
    public void Tutorial_Stage_Init() { }
    /// <summary>
    /// Returns whether a tutorial started; false tells the caller that there is none to wait for.
    /// </summary>
    public bool Tutorial_Start(int stage, int start_page, int end_page) => false;
    public void Tutorial_End() { }
    /// <summary>
    /// Null means that the page has no info, so check before reading its mask.
    /// </summary>
    public TutorialInfo? GetTutorialInfo(int stage, int page) => null;
    public void OnClick_Skip() { }
}
