namespace Glintmere.Tools;

/// <summary>One picture: its file name, and how a freshly booted app is brought to show it.</summary>
public sealed record Shot(string Name, Action<GameSession> Arrange)
{
    /// <summary>Changes the world that the app boots in: its profile, clock, settings or screen.</summary>
    public Func<SessionOptions, SessionOptions> Options { get; init; } = options => options;
}
