namespace Glintmere.Engine;

/// <summary>The goal check that ends a turn. A move that meets the last goal wins, even as the moves or a fuse run out.</summary>
public sealed class MissionStep : BaseStep
{
    public override void Step_Play()
    {
        isItemStep = false;
        if (MatchMgr.m_ListBoard.Exists(static cell => cell.m_MatchingCheck))
            MatchMgr.SetStep(StepType.Matching);
        else if (MissionMgr.CheckMissionClear())
            MatchMgr.SetStep(StepType.Clear);
        else if (MissionMgr.CheckMissionFail())
            MissionMgr.MissionFailAnimation(static () => MatchMgr.SetStep(StepType.Fail));
        else
            MatchMgr.SetStep(StepType.Wait);
    }
}
