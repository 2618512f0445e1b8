/*
 * Sends each step of a video offer to analytics under the offer's placement. The stage index is
 * read at the time of each report, so one static offer can serve every stage.
 */
namespace Glintmere.Meta;

/// <summary>A rewarded video offered during a stage, and the analytics trail that it leaves.</summary>
readonly record struct VideoOffer(string Placement)
{
    public void LogAvailable() => Report(ZUV_EVENT_NAME.rewarded_available);

    public void LogOptIn() => Report(ZUV_EVENT_NAME.rewarded_opt_in);

    public void LogFailed() => Report(ZUV_EVENT_NAME.rewarded_failed);

    public void LogCompleted(string location)
    {
        // Completion alone is also logged as a general ad event, with the place it was watched
        // from.
        FirebaseManager.Instance.logEvent(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, location);
        Report(ZUV_EVENT_NAME.rewarded_completed);
    }

    void Report(ZUV_EVENT_NAME step) =>
        FirebaseManager.Instance.logEventZUV(step, [new("placement", Placement), new("level", MatchManager.Instance.m_StageIndex)]);
}
