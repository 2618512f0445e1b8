/*
 * Presents the goals in two steps: Init sets the fixed texts and the character, and
 * MissioninfoSetting fills in the goals of the given stage and offers a video for extra moves. The
 * start button, the back key and a watched video all close the banner through Click_MissionPop.
 * Mission_Pop then ends the sequence with the tutorial check and the board's opening animation.
 */
namespace Glintmere.Meta;

/// <summary>The banner that tells a stage's goals; play begins when it has slid away.</summary>
public sealed class MissionPop : BackClickPop, IPopupContent
{
    public const int _ADMoveCount = 3;

    const string AdLocation = "AddMoveAD";

    static readonly VideoOffer Offer = new("move_reward_1");

    public Label title = null!;
    public Label missiontxt = null!;
    public Label missionscore = null!;
    public readonly List<MissionMenu> missionmenu = [];
    public Animator character = null!;
    public Node _AdObj = null!;
    public KitButton preparAdButton = null!;

    Banner_Pop Banner => Node.Get<Banner_Pop>()!;

    public void Init()
    {
        character.SetBool("ch_01_fail", false);
        character.SetBool("ch_01_tutorial", true);
        character.SetBool("ch_01", false);
        title.Text = TextId.Of(TextId.Goals);
        missiontxt.Text = TextId.Of(TextId.GoalsHint);
    }

    public void MissioninfoSetting(Stage stage)
    {
        missionscore.Node.Active = false;
        missionmenu.ForEach(row => row.Node.Active = false);
        // A stage without goals shows neither score nor icons; returning here also keeps the
        // lookups below from indexing an empty list.
        if (stage.missionInfo.Count == 0)
        {
            Log.Error("미션이 세팅되어 있지 않습니다.!");
            return;
        }

        if (stage.missionType == MissionType.Score)
        {
            missionscore.Node.Active = true;
            missionscore.Text = $"{stage.missionInfo[0].count} Score";
        }
        else
        {
            // Row n - 1 is laid out for n goals, so 2 goals use index 1. More goals than rows fall
            // back to the last row, which shows just as many as it has icons.
            var row = missionmenu[Math.Min(stage.missionInfo.Count, missionmenu.Count) - 1];
            row.Node.Active = true;
            row.MissionListSetting(stage.missionInfo, GoalItem.ShownColour(stage));
        }

        _AdObj.Active = true;
        preparAdButton.Enabled = true;
        Offer.LogAvailable();
        UI_ThreeMatch.Instance.StartUI_Animation(false);
    }

    public void Click_MissionPop()
    {
        // Stays off until MissioninfoSetting turns it on for the next stage, so that no video is
        // requested while the banner leaves.
        preparAdButton.Enabled = false;
        Banner.MoveToBottom();
        Popup_Manager.INSTANCE.Close(PopupId.Notice);
    }

    public void Click_MoveAdd_AD()
    {
        Offer.LogOptIn();
        AdManager.Instance.Ad_Show(EndAdCallback, null, FB_EVENT_NAME.NONE, FB_EVENT_PARAM_NAME.NONE, AdLocation);
    }

    public void EndAdCallback(bool success)
    {
        // A failed video leaves the banner and its offer open, so the player can try again or
        // start without the extra moves.
        if (!success)
        {
            Offer.LogFailed();
            return;
        }

        _AdObj.Active = false;
        MissionManager.Instance.AD_MoveAddCnt(MissionManager.MoveAddType.None, _ADMoveCount);
        Click_MissionPop();
        Offer.LogCompleted(AdLocation);
    }

    public void Mission_Pop()
    {
        Banner.Popup_pop();
        MatchManager.Instance.TutorialCheck();
        UI_ThreeMatch.Instance.StartUI_Animation(true);
    }

    /// <summary>
    /// Back starts the play as the button does; it does not leave the stage.
    /// </summary>
    public override void BackButtonClick()
    {
        _AdObj.Active = false;
        Click_MissionPop();
    }
}
