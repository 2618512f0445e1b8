namespace Glintmere.Engine;

/// <summary>Current while a board without a move is reshuffled.</summary>
public sealed class ShufflingStep : BaseStep
{
    public override void Step_Play() => MatchMgr.SetMatchState(MatchState.Shuffling);
}
