/*
 * Keeps progress and best scores in one stored State. The three reporting methods each hand Report
 * a change to that state, and the two Show methods read it back to fill their sheets. A report is
 * accepted only once SignIn has set Player, which happens in its delayed step and not during the
 * call itself.
 */
namespace Glintmere.LocalServices;

/// <summary>One local account that keeps its unlocked achievements and its best scores.</summary>
sealed class SimulatedGameService(string name, Journal journal, Overlay overlay) : Simulation(name, journal), IGameService
{
    /// <summary>
    /// The percentage at which Increment stops counting and ShowAchievements lights a rung.
    /// </summary>
    const double Unlocked = 100;

    public PlayerAccount? Player { get; private set; }

    public void SignIn(Action<bool, string> done)
    {
        Record("signIn");
        Later(() =>
        {
            // The result is asked for once and kept, so that Player and the answer agree. A
            // refused sign-in leaves an earlier Player in place.
            var refused = Fails("SignIn");
            if (!refused)
                Player = new PlayerAccount("simulated-player", "Player", "sim_person");

            done(!refused, refused ? Failure : "");
        });
    }

    /// <summary>
    /// Progress only rises: after a report of 60, one of 40 leaves 60.
    /// </summary>
    public void ReportProgress(string achievementId, double percent, Action<bool> done) =>
        Report("reportProgress", achievementId, percent, done, state =>
            state.Progress[achievementId] = Math.Max(state.Progress.GetValueOrDefault(achievementId), percent));

    /// <summary>Every incremental achievement has a hundred steps.</summary>
    public void Increment(string achievementId, int steps, Action<bool> done) =>
        Report("increment", achievementId, steps, done, state =>
            state.Progress[achievementId] = Math.Min(state.Progress.GetValueOrDefault(achievementId) + steps, Unlocked));

    /// <summary>
    /// The score becomes a double only for the journal; the stored best is compared as a long and
    /// stays exact. With nothing stored the comparison starts from 0.
    /// </summary>
    public void ReportScore(string leaderboardId, long score, Action<bool> done) =>
        Report("reportScore", leaderboardId, score, done, state =>
            state.BestScores[leaderboardId] = Math.Max(state.BestScores.GetValueOrDefault(leaderboardId), score));

    public void ShowAchievements()
    {
        Record("showAchievements");
        var progress = Load<State>().Progress;
        // Gives one row for each achievement type and one flag for each id in its setting. An id
        // that was never reported counts as 0 and stays locked.
        overlay.Open(Sheets.Achievements(
            from ladder in Enum.GetValues<AchievementType>()
            let rungs = App.Settings.Texts($"GameService.Achievements.{ladder}")
            select (ladder, rungs.Select(id => progress.GetValueOrDefault(id) >= Unlocked).ToArray())));
    }

    public void ShowLeaderboards(string? leaderboardId = null)
    {
        Record("showLeaderboards", leaderboardId);
        var best = Load<State>().BestScores;
        // A null id lists all three boards; otherwise only a board whose setting equals the id
        // remains, which may be none.
        overlay.Open(Sheets.Leaderboards(
            from board in new[] { AchievementType.Score, AchievementType.Stage, AchievementType.Star }
            let id = App.Settings.Text($"GameService.Leaderboards.{board}")
            where leaderboardId is null || leaderboardId == id
            select (board, best.GetValueOrDefault(id))));
    }

    void Report(string call, string id, double value, Action<bool> done, Action<State> change)
    {
        Record(call, new { id, value });
        // The state changes at once and only the answer is delayed, so a sheet opened right after
        // a report already shows it. An empty id is refused before Fails is asked.
        var accepted = Player is not null && id.Length > 0 && !Fails("Report");
        if (accepted)
            Change(change);
        Later(() => done(accepted));
    }

    internal sealed class State
    {
        public Dictionary<string, double> Progress { get; set; } = [];
        public Dictionary<string, long> BestScores { get; set; } = [];
    }
}
