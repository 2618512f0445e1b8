namespace Glintmere.Tests;

/// <summary>A wall clock that moves only when the test moves it, so that a stall of the disk is a matter of the test's say-so.</summary>
public sealed class TestClock : IWallClock
{
    public TimeSpan Elapsed { get; set; }

    public DateTime Local => DateTime.SpecifyKind(Utc, DateTimeKind.Local);

    public DateTime Utc => new DateTime(2026, 3, 4, 15, 0, 0, DateTimeKind.Utc) + Elapsed;

    /// <summary>Moves past the time after which the write on the disk now is a stall.</summary>
    public void PassStall() => Elapsed += DiskQueue.StallAfter + TimeSpan.FromSeconds(1);
}
