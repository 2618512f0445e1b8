namespace Glintmere.Runtime;

/// <summary>A wall clock that moves with the app's steps, and jumps when told to. Its time zone is UTC.</summary>
public sealed class SteppedWallClock(DateTime startUtc) : IWallClock
{
    private DateTime start = startUtc;

    public SteppedWallClock()
        : this(new DateTime(2026, 3, 4, 15, 0, 0, DateTimeKind.Utc))
    {
    }

    public TimeSpan Elapsed => TimeSpan.FromTicks(App.Clock.Frame * TimeSpan.TicksPerSecond / Clock.StepsPerSecond);

    public DateTime Local => DateTime.SpecifyKind(Utc, DateTimeKind.Local);

    public DateTime Utc => DateTime.SpecifyKind(start + Elapsed, DateTimeKind.Utc);

    public void Jump(TimeSpan by) => start += by;
}
