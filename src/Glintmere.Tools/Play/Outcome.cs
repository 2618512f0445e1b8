namespace Glintmere.Tools;

/// <summary>How a play ended. Only the first two are the game working as it should.</summary>
public enum Outcome
{
    Clear,
    Fail,
    Error,
    Hang,
    Rejected,
}
