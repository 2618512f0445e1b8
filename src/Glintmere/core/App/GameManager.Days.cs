/*
 * Compares today's date with the stored ones, counts the visit and opens a new day where they
 * differ, then claims the reward window of the current UTC hour. Visits and daily rewards keep
 * separate stored dates, so each is judged on its own. What the player has used or reached changes
 * in the record and in the store together, so that a restart finds it. Stage milestones depend on
 * the stage number alone, not on the date.
 */
namespace Glintmere.Core;

// The daily bookkeeping, on network time so that setting the device's clock earns nothing.
public sealed partial class GameManager
{
    /// <summary>
    /// January is at index 0. February's entry is overwritten for the current year, so the contents
    /// are not constant.
    /// </summary>
    public static readonly int[] CalendarDay = [31, 28, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31];
    /// <summary>
    /// An index here is also that of the milestone's flag in the record and of its store key, so a
    /// value inserted in the middle would shift their meaning.
    /// </summary>
    public static readonly int[] ZUV_CLEAR_STAGE = [10, 100, 200, 300, 500, 1000, 2000];

    // Today in UTC as read at start-up; 0 when the device was offline.
    public int CurrentMonth;
    public int CurrentDay;

    /// <summary>UTC from the time server; from the device when none is set or it does not answer.</summary>
    public static DateTime GetNetworkTime()
    {
        string server = App.Settings.Text("TimeServer");
        if (server == "")
            return App.Clock.Utc;
        if (NetworkTime.Query(server) is { } time)
            return time;

        Log.Info("인터넷이 안돼서 시간못가져옴");
        return App.Clock.Utc;
    }

    /// <summary>Whether today directly follows the given date; the year is not compared.</summary>
    public bool IsDayAfter(int month, int day) => month == CurrentMonth
        ? day + 1 == CurrentDay
        : month is >= 1 and <= 12 && day == CalendarDay[month - 1] && CurrentMonth == month % 12 + 1 && CurrentDay == 1;

    public void GetCurrentTime()
    {
        // Cleared before the online check, so that an offline start leaves no reward pending.
        dailyrewardchk = m_adsRewardchk = false;
        if (!Native_Brige.isOnline())
            return;

        var now = GetNetworkTime();
        Log.Info($"현재 시간 : {now}");
        (CurrentMonth, CurrentDay) = (now.Month, now.Day);
        // Set before the visit is counted, as IsDayAfter reads it: in 2028, divisible by 4, 1
        // March follows 29 February.
        CalendarDay[1] = now.Year % 4 == 0 ? 29 : 28;

        if ((CurrentMonth, CurrentDay) != (m_GameData.RetentionMonth, m_GameData.RetentionDay))
            CountVisit();
        // Comes before the claim below, because a new day frees the three windows that the claim
        // tests.
        if ((CurrentMonth, CurrentDay) != (m_GameData.DailyMonth, m_GameData.HotTimeDay))
            BeginDay();

        // A maker trying a stage neither sees the day's reward nor spends the player's window on it.
        dailyrewardchk = !isPlayFromEditor && now.Hour switch
        {
            >= 2 and <= 4 => ClaimHotTime(1, ref m_GameData.HotTimeHour1),
            >= 10 and <= 12 => ClaimHotTime(2, ref m_GameData.HotTimeHour2),
            >= 19 and <= 21 => ClaimHotTime(3, ref m_GameData.HotTimeHour3),
            _ => false,
        };
    }

    /// <summary>Reports, once each, the milestones that the newest stage has reached.</summary>
    public void CheckStageRetention(int currentStage)
    {
        for (int i = 0; i < ZUV_CLEAR_STAGE.Length; i++)
        {
            // A jump past several milestones reports each of them: a first call with stage 120
            // reports 10 and 100.
            if (m_GameData.StageClearLog[i] || currentStage < ZUV_CLEAR_STAGE[i])
                continue;

            SecurityPrefs.SetBool(GameData.ZUV_STAGE_CLEAR_LOG[i], m_GameData.StageClearLog[i] = true);
            Attribution.Track($"stage_clear_{ZUV_CLEAR_STAGE[i]}");
            Log.Info($"StageRetentionEventCheck : {currentStage}");
        }
    }

    /// <summary>
    /// Marks the window used in the record through the reference, so a second claim on the same day
    /// returns false.
    /// </summary>
    static bool ClaimHotTime(int window, ref bool used)
    {
        if (used)
            return false;

        SecurityPrefs.SetBool(StoreKey.HotTimeHour(window), used = true);
        return true;
    }

    void CountVisit()
    {
        var player = m_GameData;
        // Needs the date of the last visit, so it must precede the writes below. After a visit on
        // 31 December, 12 % 12 + 1 gives 1, so 1 January continues the run; a gap restarts it at
        // 1.
        player.RetentionCount = IsDayAfter(player.RetentionMonth, player.RetentionDay) ? player.RetentionCount + 1 : 1;
        CheckZUV_RetentionCount();
        Attribution.Track("daily_first_app_open");
        App.Store.SetInt(StoreKey.MainOfferWall, 1);

        SecurityPrefs.SetInt(StoreKey.RetentionCount, player.RetentionCount);
        SecurityPrefs.SetInt(StoreKey.RetentionDay, player.RetentionDay = CurrentDay);
        SecurityPrefs.SetInt(StoreKey.RetentionMonth, player.RetentionMonth = CurrentMonth);
    }

    void CheckZUV_RetentionCount()
    {
        ZUV_EVENT_NAME? milestone = m_GameData.RetentionCount switch
        {
            3 => ZUV_EVENT_NAME.retention_d3,
            7 => ZUV_EVENT_NAME.retention_d7,
            14 => ZUV_EVENT_NAME.retention_d14,
            _ => null,
        };
        if (milestone is { } name)
            FirebaseManager.Instance.logEventZUV(name, "", "");
    }

    void BeginDay()
    {
        var player = m_GameData;
        FirebaseManager.Instance.logEventZUV(ZUV_EVENT_NAME.daily_first_open, "daily", "daily");
        SecurityPrefs.SetInt(StoreKey.DailyMonth, player.DailyMonth = CurrentMonth);
        SecurityPrefs.SetInt(StoreKey.HotTimeDay, player.HotTimeDay = CurrentDay);
        SecurityPrefs.SetBool(StoreKey.HotTimeHour(1), player.HotTimeHour1 = false);
        SecurityPrefs.SetBool(StoreKey.HotTimeHour(2), player.HotTimeHour2 = false);
        SecurityPrefs.SetBool(StoreKey.HotTimeHour(3), player.HotTimeHour3 = false);
    }
}
