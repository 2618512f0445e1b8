namespace Glintmere.Tests;

/// <summary>
/// A disk that renames no written file onto its target while it is stalled. It goes on when let go, and when disposed, so that no
/// write is left waiting for the next test.
/// </summary>
public sealed class SlowDisk(bool isStalled = true) : IDisposable
{
    private readonly ManualResetEventSlim going = new(initialState: !isStalled);

    public bool IsStalled => !going.IsSet;

    /// <summary>The folder on <paramref name="directory"/>, stalled for the files that <paramref name="stalls"/> names, or for all.</summary>
    public DiskFolder Folder(string directory, Func<string, bool>? stalls = null) => new(directory, (temporary, target) =>
    {
        if (stalls?.Invoke(target) ?? true)
            going.Wait();
        File.Move(temporary, target, overwrite: true);
    });

    public void Stall() => going.Reset();

    public void LetGo() => going.Set();

    // The event is left to the collector: a write on another thread may be waiting on it still.
    public void Dispose() => going.Set();
}
