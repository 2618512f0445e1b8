namespace Glintmere;

/// <summary>How the app was asked to start.</summary>
public sealed record LaunchOptions
{
    /// <summary>Development mode.</summary>
    public bool Cheat { get; init; }

    /// <summary>Begins at the loading screen.</summary>
    public bool SkipIntro { get; init; }

    /// <summary>The stage to open in the editor; null starts the game.</summary>
    public int? EditorStage { get; init; }

    /// <summary>The editor's set: 0 for A.</summary>
    public int EditorSet { get; init; }
}
