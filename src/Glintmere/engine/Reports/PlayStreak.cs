/*
 * Keeps a run of consecutive play days in the shared game data and counts a given date only once.
 * CountToday compares today's month and day with the stored pair, updates the count, reports it if
 * it is a milestone, and then writes all three values to SecurityPrefs.
 */
namespace Glintmere.Engine;

/// <summary>Counts the days in a row on which a stage was started, and reports the third, seventh and fourteenth.</summary>
public static class PlayStreak
{
    public static void CountToday()
    {
        var game = GameManager.Instance;
        var player = game.m_GameData;
        var today = (Month: game.CurrentMonth, Day: game.CurrentDay);
        var last = (Month: player.PlayRetentionMonth, Day: player.PlayRetentionDay);
        // Month 0 is treated as no usable date, so the stored run stays as it is.
        if (today.Month == 0 || today == last)
            return;

        // Must run before the stored date is overwritten. If IsDayAfter holds, 2 becomes 3 and
        // play_retention_d3 is sent; otherwise the run restarts at 1.
        player.PlayRetentionCount = game.IsDayAfter(last.Month, last.Day) ? player.PlayRetentionCount + 1 : 1;
        (player.PlayRetentionMonth, player.PlayRetentionDay) = today;
        CheckZUV_RetentionCountPlay(player.PlayRetentionCount);

        SecurityPrefs.SetInt(StoreKey.PlayRetentionCount, player.PlayRetentionCount);
        SecurityPrefs.SetInt(StoreKey.PlayRetentionDay, today.Day);
        SecurityPrefs.SetInt(StoreKey.PlayRetentionMonth, today.Month);
        Log.Info($"파이어베이스 PlayRetentionCount = {player.PlayRetentionCount}");
    }

    static void CheckZUV_RetentionCountPlay(int days)
    {
        ZUV_EVENT_NAME? milestone = days switch
        {
            3 => ZUV_EVENT_NAME.play_retention_d3,
            7 => ZUV_EVENT_NAME.play_retention_d7,
            14 => ZUV_EVENT_NAME.play_retention_d14,
            _ => null,
        };
        if (milestone is { } name)
            FirebaseManager.Instance.logEventZUV(name, "", "");
    }
}
