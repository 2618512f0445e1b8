namespace Glintmere.Engine;

/// <summary>The phase of a stage, from its goals popup to its result.</summary>
public enum MatchState
{
    PrepareGame = 0,
    Playing = 1,
    Shuffling = 2,
    BonusTime = 3,
    BonusTimeSkip = 4,
    GameClear = 5,
    GameFail = 6,
}
