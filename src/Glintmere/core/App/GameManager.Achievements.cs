/*
 * Keeps a ladder of targets for each achievement type, its rungs being the table's rows of that
 * type in table order. The player's record holds how many rungs of each ladder are reached, and
 * that count doubles as the zero-based index of the next rung. A compare looks up the next target;
 * once the value reaches it, the update moves the count on, stores it and reports the rung.
 * Leaderboard scores go out separately, by board number.
 */
namespace Glintmere.Core;

// Turns progress into the game service's achievements and leaderboard scores, while the player is signed in.
public sealed partial class GameManager
{
    public const int ScoreLeaderboard = 0;
    public const int StageLeaderboard = 2;
    public const int StarLeaderboard = 3;

    const int NoFurtherRung = -1;

    public int AcvNextStage => NextTarget(AchievementType.Stage);

    public int AcvNextStar => NextTarget(AchievementType.Star);

    public int AcvNextCombo => NextTarget(AchievementType.Combo);

    public int AcvNextScore => NextTarget(AchievementType.Score);

    /// <summary>The value that reaches a rung of a ladder, or -1 when it has no such rung.</summary>
    public static int GPGS_AchievemenetNextValue(AchievementType type, int index) =>
        TableDataManager.Instance.m_achivement.Where(row => row.type == type).ElementAtOrDefault(index)?.value ?? NoFurtherRung;

    /// <summary>Unlocks the ladder's next rung when the value reaches it; at most one a call.</summary>
    public void GPGS_AchivenmentCompare(AchievementType type, int current)
    {
        // A finished ladder yields -1, which any ordinary value would pass, so the pattern rules
        // it out before the comparison.
        if (m_GameData.LoginChk && NextTarget(type) is not NoFurtherRung and var target && current >= target)
            GPGS_AchivementUpdate(type);
    }

    public void GPGS_LeaderBoardUpdate(int type, int value)
    {
        string? board = type switch
        {
            ScoreLeaderboard => "Score",
            StageLeaderboard => "Stage",
            StarLeaderboard => "Star",
            _ => null,
        };
        if (!m_GameData.LoginChk || board is null)
            return;

        if (type == ScoreLeaderboard)
            SecurityPrefs.SetInt(StoreKey.MyBestScore, m_GameData.MyBestScore = value);
        GPGS_Manager.Instance.ReportScore(App.Settings.Text($"GameService.Leaderboards.{board}"), value);
    }

    void GPGS_AchivementUpdate(AchievementType type)
    {
        ref int reached = ref RungsReached(type, out string key);
        // The id is read before the count moves: with 2 rungs reached, index 2 names the third
        // rung, and 3 is then stored.
        string id = App.Settings.Texts($"GameService.Achievements.{type}").ElementAtOrDefault(reached) ?? "";
        SecurityPrefs.SetInt(key, ++reached);
        GPGS_Manager.Instance.ReportProgress(id, 100);
    }

    int NextTarget(AchievementType type) => GPGS_AchievemenetNextValue(type, RungsReached(type, out _));

    /// <summary>
    /// The reference points into the current record, so an increment through it changes the record
    /// itself. Use it at once, since a restore replaces the record.
    /// </summary>
    ref int RungsReached(AchievementType type, out string key)
    {
        switch (type)
        {
            case AchievementType.Stage:
                key = StoreKey.AcvStageIndex;
                return ref m_GameData.AcvStageIndex;
            case AchievementType.Star:
                key = StoreKey.AcvStarIndex;
                return ref m_GameData.AcvStarIndex;
            case AchievementType.Combo:
                key = StoreKey.AcvComboIndex;
                return ref m_GameData.AcvComboIndex;
            default:
                key = StoreKey.AcvScoreIndex;
                return ref m_GameData.AcvScoreIndex;
        }
    }
}
