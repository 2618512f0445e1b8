namespace Glintmere.Tests;

/// <summary>
/// A disk that renames no written file onto its target while it is stalled. It goes on when let go, when disposed, and at the
/// latest after <c>mostMilliseconds</c>, so that a write that waits for it fails its test rather than hanging it, and none is left
/// waiting for the next test.
/// </summary>
public sealed class SlowDisk : IDisposable
{
    private readonly ManualResetEventSlim going = new(initialState: true);
    private readonly int mostMilliseconds;
    private Timer? bound;

    public SlowDisk(bool isStalled = true, int mostMilliseconds = 10_000)
    {
        this.mostMilliseconds = mostMilliseconds;
        if (isStalled)
            Stall();
    }

    public bool IsStalled => !going.IsSet;

    /// <summary>The folder on <paramref name="directory"/>, stalled for the files that <paramref name="stalls"/> names, or for all.</summary>
    public DiskFolder Folder(string directory, Func<string, bool>? stalls = null) => new(directory, (temporary, target) =>
    {
        if (stalls?.Invoke(target) ?? true)
            going.Wait();
        File.Move(temporary, target, overwrite: true);
    });

    public void Stall()
    {
        going.Reset();
        bound?.Dispose();
        bound = new Timer(_ => going.Set(), null, mostMilliseconds, Timeout.Infinite);
    }

    public void LetGo() => going.Set();

    // The event is left to the collector: a write on another thread may be waiting on it still.
    public void Dispose()
    {
        bound?.Dispose();
        going.Set();
    }
}
