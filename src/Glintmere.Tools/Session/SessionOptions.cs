namespace Glintmere.Tools;

/// <summary>The world in which a <see cref="GameSession"/> runs. By default: a new player, in memory, in English.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Hand one folder to two sessions for a restart of the app.</summary>
    public IFolder? Profile { get; init; }

    public IFolder? Workspace { get; init; }

    /// <summary>Whether the store and the services write on a thread of their own, as in the window.</summary>
    public bool SavesInBackground { get; init; }

    /// <summary>In place of the packaged files.</summary>
    public Resources? Resources { get; init; }

    public ScreenSize Screen { get; init; } = new(540, 960);

    public string Locale { get; init; } = "en-US";

    /// <summary>The wall clock at the boot. The default lies outside the daily reward's windows.</summary>
    public DateTime? StartUtc { get; init; }

    public LaunchOptions Launch { get; init; } = new() { SkipIntro = true };

    /// <summary>Overrides settings before anything reads them.</summary>
    public Action<Settings>? Configure { get; init; }

    public IDisplay? Display { get; init; }

    public ISpeaker? Speaker { get; init; }
}
