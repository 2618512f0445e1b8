/*
 * Init lights a pip for each cleared stage and starts a routine that blinks the next one.
 * PlayButtonClick and ExitButtonClick set the same two GameManager flags, to true and to false,
 * and each then closes through Parent_Pop, one back to the game and the other downwards.
 */
namespace Glintmere.Meta;

/// <summary>Shows how far the special mission has come, and starts its next stage.</summary>
public sealed class SpecialMissionPop : BackClickPop, IPopupContent
{
    public const int Stages = 5;
    const float BlinkSeconds = 0.5f;

    /// <summary>One pip for each stage.</summary>
    public readonly List<Node> missionlevel = [];
    public Label titletxt = null!;
    public Label subtitletxt = null!;
    public Label buttontxt = null!;

    static GameManager Game => GameManager.Instance;

    static int Cleared => Game.m_GameData.NowMissionLevel;

    public void Init()
    {
        titletxt.Text = TextId.Of(TextId.SpecialMission);
        subtitletxt.Text = TextId.Of(TextId.SpecialMissionHint);
        buttontxt.Text = TextId.Of(TextId.StartMission);
        MissionLevelSetting();
        StartRoutine(NowMissionNotice());
    }

    public void MissionLevelSetting()
    {
        // With 2 stages cleared, pips 0 and 1 light up and the rest go dark.
        for (int pip = 0; pip < missionlevel.Count; pip++)
            missionlevel[pip].Active = pip < Cleared;
    }

    public void PlayButtonClick()
    {
        Game.m_specialmissionchk = Game.m_specialmissionstart = true;
        Node.Get<Parent_Pop>()!.ComeBackGame();
    }

    public void ExitButtonClick()
    {
        Game.m_specialmissionchk = Game.m_specialmissionstart = false;
        Node.Get<Parent_Pop>()!.MoveToBottom();
    }

    public override void BackButtonClick() => ExitButtonClick();

    IEnumerator<Wait> NowMissionNotice()
    {
        // Once every pip is cleared there is no next one to blink, and the loop condition keeps
        // Cleared from indexing past the list.
        for (int tempcnt = 0; Cleared < missionlevel.Count; tempcnt++)
        {
            yield return Wait.Seconds(BlinkSeconds);
            // Even counts switch the pip off and odd ones on, so a pip that starts dark first
            // lights after two waits, or one second.
            missionlevel[Cleared].Active = tempcnt % 2 == 1;
        }
    }
}
