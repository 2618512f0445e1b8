namespace Glintmere.Engine;

/// <summary>The goals are met: bonus time begins, and each of its cascades comes to rest here.</summary>
public sealed class ClearStep : BaseStep
{
    public override void Step_Play()
    {
        if (MatchMgr.m_MatchState == MatchState.Playing)
            MatchMgr.SetMatchState(MatchState.BonusTime);
    }
}
