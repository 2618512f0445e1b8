/*
 * Takes the match screen's updates for score, missions, moves and bonus through one shared
 * instance. Plain calls return at once, while the IEnumerator methods must be run as routines and
 * report their end through an action. isFixScale is static, so it holds for every instance.
 */
namespace Glintmere.Presentation;

public partial class UI_ThreeMatch : UI_Base
{
    public static bool isFixScale;
    public static UI_ThreeMatch Instance = new();
    public Node Top_Point = new();
    public Node Bottom_Point = new();
    public bool StarGaugeSetting;
    /// <summary>
    /// Three counters, so valid indexes are 0 to 2.
    /// </summary>
    public readonly int[] CashUseCnt = new int[3];
    public void UI_Init() { }
    public void ScoreUIInit() { }
    public void ScoreUpdate(int score, bool init) { }
    public void ScoreText(int score, Vector3 pos, ColorType color) { }
    public void MissionInit(List<MissionInfo> listInfo, bool isScoreMission) { }
    public void MissionUpdate(int index, MissionInfo info) { }
    public void MoveLimitSetting(int cnt) { }
    public void MoveWarning() { }
    public void SetSkipButtonState(bool isOn) { }
    public void BonusTime() { }
    public void ShufflingText() { }
    public void VisibleAdRewardBox() { }
    public void JellyMon_Select(bool on) { }
    public void CashItemUse(Board board) { }
    /// <summary>
    /// Waits one frame and then calls action, which must not be null; if the routine is stopped
    /// before that frame, action does not run.
    /// </summary>
    public IEnumerator<Wait> GetMissionItemAnim(Node target, int index, MissionKind kind, int sequence, bool scale, Action action) { yield return Wait.Frame; action(); }
    public IEnumerator<Wait> GetMissionItemAnim_Stele(Node target, int index, MissionKind kind, int sequence, bool scale, int steletype, Action action) { yield return Wait.Frame; action(); }
    /// <summary>
    /// Like the item animations, it calls action one frame later, so follow-up work belongs in
    /// action and not after the start of the routine.
    /// </summary>
    public IEnumerator<Wait> CO_ADMoveLimitSetting(int prvTotalcnt, int cnt, Action action) { yield return Wait.Frame; action(); }
    public void StartUI_Animation(bool show) { }
}
