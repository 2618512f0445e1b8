/*
 * Sets what an ad network must offer and keeps the analytics event of the current rewarded video
 * in static fields. Ad_Show records the event and the place when a video is started, and
 * SendRewardADAnalyticsInfo reports them afterwards.
 */
namespace Glintmere.Services;

/// <summary>What the ad manager needs of an ad network.</summary>
public abstract class AdBase : Component
{
    public static string RewardADLocation = "";
    public static FB_EVENT_NAME event_name;
    public static FB_EVENT_PARAM_NAME event_param_name;

    /// <summary>The formats of ads.</summary>
    public enum ADType
    {
        Intertitial = 0,
        Reward = 1,
        Banner = 2,
        Native = 3,
    }

    /// <summary>A rewarded video can be shown.</summary>
    public abstract bool IsAdReady { get; }

    /// <summary>
    /// Sends nothing if either name is NONE. After a report the location is emptied, but the event
    /// names stay until the next Ad_Show.
    /// </summary>
    public static void SendRewardADAnalyticsInfo()
    {
        if (event_name == FB_EVENT_NAME.NONE || event_param_name == FB_EVENT_PARAM_NAME.NONE)
            return;

        FirebaseManager.Instance.logEvent(event_name, event_param_name, $"{RewardADLocation}_click");
        RewardADLocation = "";
    }

    public abstract void Init();

    public abstract bool isADTypeReady(ADType type, Action? avail = null);

    public abstract void Ad_IntertitialShow();

    /// <summary>
    /// An override should call this first, since it raises IsAdPlaying and overwrites the event of
    /// the video before.
    /// </summary>
    public virtual void Ad_Show(FB_EVENT_NAME eventName, FB_EVENT_PARAM_NAME eventParamName, string location)
    {
        Log.Info($"[ADBASE] Ad_Show {GetType().Name}, In {App.Clock.Time}");
        AdManager.Instance.IsAdPlaying = true;
        RewardADLocation = location;
        event_name = eventName;
        event_param_name = eventParamName;
    }
}
