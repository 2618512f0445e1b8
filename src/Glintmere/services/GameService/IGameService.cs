namespace Glintmere.Services;

/// <summary>A platform's player accounts, with their achievements and leaderboards.</summary>
public interface IGameService
{
    /// <summary>Null while nobody is signed in.</summary>
    PlayerAccount? Player { get; }

    /// <summary>Answers with success and an error text; on success <see cref="Player"/> is set by then.</summary>
    void SignIn(Action<bool, string> done);

    void ReportProgress(string achievementId, double percent, Action<bool> done);
    void Increment(string achievementId, int steps, Action<bool> done);
    void ReportScore(string leaderboardId, long score, Action<bool> done);
    void ShowAchievements();

    /// <summary>Shows one leaderboard, or all of them.</summary>
    void ShowLeaderboards(string? leaderboardId = null);
}

/// <summary>The signed-in player; the picture is a sprite name.</summary>
public sealed record PlayerAccount(string Id, string Name, string Picture);
