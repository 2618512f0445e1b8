namespace Glintmere.Engine;

/// <summary>The stage is lost; the fail popups take over.</summary>
public sealed class FailStep : BaseStep
{
    public override void Step_Play() => MatchMgr.SetMatchState(MatchState.GameFail);
}
