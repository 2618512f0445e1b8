namespace Glintmere.Engine;

/// <summary>The player's turn. It reshuffles a stuck board, and helps an idle player with a hint and the drop arrows.</summary>
public sealed class WaitStep : BaseStep
{
    const float HintAfter = 5;
    const float ArrowsAfter = 8;

    bool focuscheck;
    float hinttime;
    float GravityShowTime;

    public override void Step_Init() => focuscheck = true;

    public override void Step_Play()
    {
        hinttime = GravityShowTime = 0;
        bool stuck = MatchMgr.ShufflingCheck();
        if (stuck)
            MatchMgr.SetStep(StepType.Shuffling);

        if (!focuscheck)
        {
            MatchMgr.m_UIMgr.VisibleAdRewardBox();
        }
        else if (!stuck)
        {
            // A shuffle would end the focus before anybody saw it, so it waits for the first board that can be played.
            focuscheck = false;
            MatchMgr.FocusShow();
            if (!TutorialManager.Instance.isTutorial)
                MatchMgr.ShowGravity();
        }
    }

    public override void Step_Process()
    {
        // A hint would compete with what the tutorial points at.
        bool guided = MatchMgr.m_IsFocus || TutorialManager.Instance.isTutorial;
        if (!guided && HasPassed(ref hinttime, HintAfter) && MatchMgr.AcceptsInput)
            MatchMgr.HintOffer();
        if (HasPassed(ref GravityShowTime, ArrowsAfter) && !GravityDisplayer.useDefaultGravity)
            MatchMgr.ShowGravity();
    }

    static bool HasPassed(ref float timer, float period)
    {
        timer += App.Clock.Delta;
        if (timer <= period)
            return false;
        timer = 0;
        return true;
    }
}
