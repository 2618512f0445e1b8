namespace Glintmere.Runtime;

/// <summary>The time outside the game.</summary>
public interface IWallClock
{
    TimeSpan Elapsed { get; }

    DateTime Local { get; }

    DateTime Utc { get; }
}
