/*
 * Loads, shows and settles the rewarded video. Ad_Show starts it, and the network's callback notes
 * in _isReward that the reward was earned. EndVideo then starts Wait_RewardAds, which pays through
 * Co_Reward or cancels through AdManager, and loads the next video in both cases.
 */
namespace Glintmere.Services;

public sealed partial class AdMob_Manager
{
    IFullScreenAd? rewardBasedVideo;
    /// <summary>
    /// Cleared when a video starts and again just before the payout, so that one video pays no more
    /// than once.
    /// </summary>
    bool _isReward;

    public override bool IsAdReady => rewardBasedVideo is { CanShow: true };

    public override void Ad_Show(FB_EVENT_NAME eventName, FB_EVENT_PARAM_NAME eventParamName, string location)
    {
        base.Ad_Show(eventName, eventParamName, location);
        AdMob_VideoAd_Show();
    }

    /// <summary>
    /// A video can finish loading while there is no world map, hence the null check.
    /// </summary>
    static void HandleRewardBasedVideoLoaded() => WorldMapUI.instance?.FreeCoinSetting();

    static void HandleRewardBasedVideoRewarded()
    {
        AdStreaks.CountVideo();
        AdManager.Instance.IsAdPlaying = false;
    }

    /// <summary>
    /// The old ad is dropped before the request, so IsAdReady is false until the new one has
    /// arrived.
    /// </summary>
    void CreateRewardAd()
    {
        rewardBasedVideo?.Destroy();
        rewardBasedVideo = null;
        Log.Info("[admob] Loading the reward ad.");
        Network.LoadRewarded(
            Setting("Units.Video"),
            new AdRequest(new PartnerAExtras(ADType.Reward, BidTimeout), new PartnerBExtras(Setting("Partner.VideoSlot"))),
            loaded: ad =>
            {
                Log.Info($"[admob] reward ad loaded with response : {ad.Source}");
                rewardBasedVideo?.Destroy();
                rewardBasedVideo = ad;
                RewardedRegisterEventHandlers(ad);
                HandleRewardBasedVideoLoaded();
            },
            failed: error =>
            {
                Log.Error($"[admob] reward ad failed to load an ad with error : {error}");
                CallAfter(RetrySeconds, CreateRewardAd);
            });
    }

    void RewardedRegisterEventHandlers(IFullScreenAd ad)
    {
        RegisterReports(ad, "Rewarded");
        ad.Closed += () =>
        {
            Log.Info("[admob] VideoAd 닫기");
            EndVideo();
        };
        ad.FailedToOpen += _ =>
        {
            // The app never left the front, so the next resume is the player's own.
            GameManager.Instance.freemovechk = false;
            EndVideo();
        };
    }

    void AdMob_VideoAd_Show()
    {
        if (rewardBasedVideo is not { CanShow: true } video)
            return;

        GameManager.Instance.freemovechk = true;
        _isReward = false;
        video.Show(rewarded: () =>
        {
            Log.Info("[admob] Reward!");
            _isReward = true;
        });
    }

    void EndVideo()
    {
        AdManager.Instance.IsAdPlaying = false;
        StartRoutine(Wait_RewardAds());
    }

    /// <summary>
    /// Runs after a close and after a failed opening. In the second case _isReward is still false
    /// from the start of the show, so the requester is told that there is no reward.
    /// </summary>
    IEnumerator<Wait> Wait_RewardAds()
    {
        yield return Wait.Until(() => !AdManager.Instance.IsAdPlaying);

        // Some networks report the reward just after the close.
        yield return Wait.Seconds(0.3f);
        // The payout is a routine of its own, so the next load does not wait for it.
        if (_isReward)
            StartRoutine(Co_Reward());
        else
            AdManager.CancelAD();

        CreateRewardAd();
    }

    IEnumerator<Wait> Co_Reward()
    {
        yield return Wait.EndOfFrame;
        // Holds the reward back until the app has resumed, as OnPause reports it.
        while (isPaused)
            yield return Wait.Frame;

        Log.Info("[admob] VideoAd 보상");
        _isReward = false;
        // The reward comes first, then the analytics, which use the event stored by Ad_Show, and
        // the count of watched videos last.
        AdManager.GameReward();
        SendRewardADAnalyticsInfo();
        HandleRewardBasedVideoRewarded();
    }
}
