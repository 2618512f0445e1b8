/*
 * Turns the events of a stage into analytics calls and, when the stage ends, raises its counters
 * in the player's data. Ended is the hub: it counts the play, branches to Cleared or Failed, and
 * then reports the boosters spent. Behaviour, Figure and Funnel fix the event name, so that
 * callers pass only what differs. The clear counter also steers the funnel: "load" is sent only
 * while it is zero, "clear" only when it reaches one.
 */
namespace Glintmere.Engine;

/// <summary>Reports the moments of a play to the analytics service and keeps the stage's play, clear and fail counters.</summary>
public static class StageAnalytics
{
    const int MilestoneStage = 10;

    /// <summary>
    /// The order is a contract with the boostersUsed array: entries are paired by position, so
    /// used[0] is reported as stone_hammer.
    /// </summary>
    static readonly (string Currency, string Placement)[] Boosters =
    [
        ("stone_hammer", "during_stage_hammer"),
        ("dynamite_bomb", "during_stage_dynamite"),
        ("rainbow_artifact", "during_stage_artifact"),
    ];

    static FirebaseManager Analytics => FirebaseManager.Instance;

    static GameData Player => GameManager.Instance.m_GameData;

    public static bool WasNeverCleared(int stage) => Player.SSD_GetData(stage).TotalClearCnt == 0;

    public static void Started(int stage)
    {
        Behaviour("begin", stage);
        if (WasNeverCleared(stage))
            Funnel("load", stage);
    }

    public static void Begun(int stage) => Analytics.logEventZUV(ZUV_EVENT_NAME.stage_begin, "level", stage);

    public static void FirstMove(int stage) => Funnel("play", stage);

    public static void Anlytics_BonusTime(int stage, int movesLeft) => Figure(FB_EVENT_PARAM_NAME.move, movesLeft, stage);

    public static void Ended(int stage, bool isClear, int score, Stage record, int[] boostersUsed)
    {
        Player.SSD_TotalPlayCnt_Plus(stage);
        Behaviour("play", stage);
        if (isClear)
            Cleared(stage, score, record);
        else
            Failed(stage);
        BoostersSpent(stage, boostersUsed);
    }

    static void Cleared(int stage, int score, Stage record)
    {
        // Compared with 1 below, so that the first-clear reports are not repeated on a replay.
        int clears = Player.SSD_TotalClearCnt_Plus(stage);
        Behaviour("clear", stage);
        Analytics.logEventZUV(ZUV_EVENT_NAME.stage_clear, "level", stage);
        Figure(FB_EVENT_PARAM_NAME.score, score, stage);
        // A clear is worth one star, and each threshold reached adds another. With thresholds of
        // 500 and 900, a score of 700 gives 1 + 1 + 0 = 2.
        Figure(FB_EVENT_PARAM_NAME.star, 1 + (score >= record.scoreStar2 ? 1 : 0) + (score >= record.scoreStar3 ? 1 : 0), stage);
        if (clears == 1)
        {
            Behaviour("clearcount", stage);
            Funnel("clear", stage);
            GameManager.Instance.CheckStageRetention(StageItemManager.Instance.TotalnowStage + 1);
        }
        if (stage == MilestoneStage)
            Analytics.logEvent(FB_EVENT_NAME.STAGE_10_CLEAR, FB_EVENT_PARAM_NAME.user, "check", stage);
    }

    static void Failed(int stage)
    {
        Player.SSD_TotalFailCnt_Plus(stage);
        Behaviour("fail", stage);
        Analytics.logEventZUV(ZUV_EVENT_NAME.stage_fail, "level", stage);
    }

    static void BoostersSpent(int stage, int[] used)
    {
        // Zip stops at the shorter sequence, and boosters with no uses are dropped. For { 0, 2, 1
        // } this sends dynamite_bomb with 2 and rainbow_artifact with 1, and the total below is 3.
        foreach (var ((currency, placement), uses) in Boosters.Zip(used).Where(booster => booster.Second > 0))
        {
            Analytics.logEventZUV(ZUV_EVENT_NAME.spend_virtual_currency,
            [
                new("virtual_currency_name", currency),
                new("value", uses),
                new("level", stage),
                new("placement", placement),
            ]);
        }
        if (used.Sum() > 0)
            Figure(FB_EVENT_PARAM_NAME.useitem, used.Sum(), stage);
    }

    static void Behaviour(string what, int stage) =>
        Analytics.logEvent(FB_EVENT_NAME.STAGE, FB_EVENT_PARAM_NAME.behavior, what, stage);

    static void Figure(FB_EVENT_PARAM_NAME name, int value, int stage) =>
        Analytics.logEvent(FB_EVENT_NAME.STAGE, name, value, stage);

    /// <summary>
    /// GamePlayFirst changes only the parameter name, which keeps new players' funnel steps apart
    /// from the others.
    /// </summary>
    static void Funnel(string what, int stage) => Analytics.logEvent(
        FB_EVENT_NAME.STAGE_LEVEL, Player.GamePlayFirst ? FB_EVENT_PARAM_NAME.newuser : FB_EVENT_PARAM_NAME.user, what, stage);
}
