using System.Diagnostics;

namespace Glintmere.Desktop;

/// <summary>The machine's own clocks.</summary>
internal sealed class SystemClock : IWallClock
{
    private long start;

    /// <summary>Counts from the first time that it is asked, so that opening the window takes nothing from the intro.</summary>
    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(start == 0 ? start = Stopwatch.GetTimestamp() : start);

    public DateTime Local => DateTime.Now;

    public DateTime Utc => DateTime.UtcNow;
}
