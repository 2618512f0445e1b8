namespace Glintmere.Tools;

/// <summary>How one play of the bot went. Its members, in snake case, are those of the play command's line.</summary>
public sealed record PlayResult(int Stage, int Seed, Outcome Outcome)
{
    /// <summary>What went wrong, or why the stage was lost.</summary>
    public string? Reason { get; init; }

    public int MovesUsed { get; init; }

    public int MovesLeft { get; init; }

    public int Score { get; init; }

    public int Stars { get; init; }

    public long Frames { get; init; }

    public long WallMs { get; init; }
}
