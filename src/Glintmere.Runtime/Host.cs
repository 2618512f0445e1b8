namespace Glintmere.Runtime;

/// <summary>Everything that reaches the app from outside. The defaults touch no disk, screen, speaker or system clock.</summary>
public sealed record Host(Resources Resources, Settings Settings)
{
    public int Seed { get; init; }

    public ScreenSize Screen { get; init; } = new(540, 960);

    public IWallClock WallClock { get; init; } = new SteppedWallClock();

    /// <summary>
    /// The machine's own time, by which a write that has stopped at the disk is told (<see cref="DiskQueue.Stall"/>). None by
    /// default, as in a headless run, whose steps outrun any disk: there a write is waited for however long it takes.
    /// </summary>
    public IWallClock? DiskClock { get; init; }

    /// <summary>The player's folder.</summary>
    public IFolder Profile { get; init; } = new MemoryFolder();

    /// <summary>
    /// Whether the player's store and the services write their files on a thread of their own (<see cref="DiskQueue"/>), so that
    /// no frame waits for the disk. Else a write is on the disk when it returns.
    /// </summary>
    public bool SavesInBackground { get; init; }

    /// <summary>Where a maker's output goes: the working directory.</summary>
    public IFolder Workspace { get; init; } = new MemoryFolder();

    public IDisplay? Display { get; init; }

    public ISpeaker? Speaker { get; init; }

    public Action<LogLevel, string>? Log { get; init; }

    public Action<Uri> OpenUrl { get; init; } = address => Runtime.Log.Info($"Open {address}");
}
