/*
 * Keeps two runs of consecutive days in the player's record, one for closed interstitials and one
 * for rewarded videos. Each public method lends its own count, day and month by reference to
 * Advance, which moves the run on for the first such ad of a day. Only then is the new count
 * reported and all three values saved.
 */
using static Glintmere.Services.ZUV_EVENT_NAME;

namespace Glintmere.Services;

/// <summary>Counts the days in a row with an interstitial closed and with a video rewarded.</summary>
static class AdStreaks
{
    public static void CountInterstitial()
    {
        var data = GameManager.Instance.m_GameData;
        if (!Advance(ref data.InterCount, ref data.InterDay, ref data.InterMonth))
            return;

        Report(data.InterCount, inter_ad_retention_d3, inter_ad_retention_d7, inter_ad_retention_d14);
        SecurityPrefs.SetInt(StoreKey.InterCount, data.InterCount);
        SecurityPrefs.SetInt(StoreKey.InterDay, data.InterDay);
        SecurityPrefs.SetInt(StoreKey.InterMonth, data.InterMonth);
    }

    public static void CountVideo()
    {
        var data = GameManager.Instance.m_GameData;
        if (!Advance(ref data.RewardCount, ref data.RewardDay, ref data.RewardMonth))
            return;

        Report(data.RewardCount, reward_ad_retention_d3, reward_ad_retention_d7, reward_ad_retention_d14);
        SecurityPrefs.SetInt(StoreKey.RewardCount, data.RewardCount);
        SecurityPrefs.SetInt(StoreKey.RewardDay, data.RewardDay);
        SecurityPrefs.SetInt(StoreKey.RewardMonth, data.RewardMonth);
    }

    /// <summary>False when today is counted already, or when start-up could not read the date.</summary>
    static bool Advance(ref int count, ref int day, ref int month)
    {
        var game = GameManager.Instance;
        if (game.CurrentMonth == 0 || (game.CurrentMonth, game.CurrentDay) == (month, day))
            return false;

        // The run goes on only from the day before: a count of 6 last moved yesterday becomes 7,
        // while a gap starts again at 1. This must read the old date before the next line replaces
        // it.
        count = game.IsDayAfter(month, day) ? count + 1 : 1;
        (month, day) = (game.CurrentMonth, game.CurrentDay);
        Log.Info($"[admob] day streak: {count}");
        return true;
    }

    static void Report(int count, ZUV_EVENT_NAME day3, ZUV_EVENT_NAME day7, ZUV_EVENT_NAME day14)
    {
        // Only these exact lengths send an event, so day 8 sends none, and a broken run that
        // climbs back to 3 sends the day-3 event again.
        if (count is 3 or 7 or 14)
            FirebaseManager.Instance.logEventZUV(count switch { 3 => day3, 7 => day7, _ => day14 }, "", "");
    }
}
