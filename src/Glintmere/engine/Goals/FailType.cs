namespace Glintmere.Engine;

/// <summary>Why a stage failed.</summary>
public enum FailType
{
    None = 0,
    Limit_Move = 1,
    TimeBombOver = 2,
    ShufflingOver = 3,
}
