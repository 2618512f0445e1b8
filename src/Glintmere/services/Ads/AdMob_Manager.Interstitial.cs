/*
 * Keeps one full-screen ad loaded and replaces it once it has been used. LoadInterstitialAd drops
 * the old ad and requests another; a loaded ad gets its handlers, and a failed load is tried again
 * after RetrySeconds. Closing an ad, or failing to open it, calls LoadInterstitialAd again, which
 * keeps the cycle going until ad removal is bought.
 */
namespace Glintmere.Services;

public sealed partial class AdMob_Manager
{
    IFullScreenAd? interstitial;
    Action? OnInterstitialComplete;

    static PartnerBExtras InterstitialSlot => new(Setting("Partner.InterstitialSlot"));

    public override void Ad_IntertitialShow() => AdMob_FullAd_Show(null);

    /// <summary>
    /// onComplete runs only after an ad was shown and closed. When the method returns early it is
    /// dropped, so a caller must not rely on it to go on.
    /// </summary>
    public void AdMob_FullAd_Show(Action? onComplete)
    {
        OnInterstitialComplete = null;

        // One loaded before ad removal was bought stays loaded for the rest of the run.
        if (interstitial is null || AdsRemoved)
            return;

        if (!interstitial.CanShow)
        {
            Log.Info("[admob] The interstitial wasn't loaded yet.");
            return;
        }

        OnInterstitialComplete = onComplete;
        // The error is logged here and thrown on, so the caller still meets it.
        try
        {
            interstitial.Show();
        }
        catch
        {
            Log.Error("[admob] 전면광고에서 에러가 발생함.");
            throw;
        }
    }

    public void HandleAmazonInterstitialFailed(string error) => InterstitialLoad(new AdRequest());

    public void HandleAmazonInterstitialSuccess(string bid) =>
        InterstitialLoad(new AdRequest(PartnerB: InterstitialSlot with { Bid = bid }));

    void LoadInterstitialAd()
    {
        interstitial?.Destroy();
        interstitial = null;
        if (AdsRemoved)
            return;

        Log.Info("Loading the interstitial ad.");
        InterstitialLoad(new AdRequest(new PartnerAExtras(ADType.Intertitial, BidTimeout), InterstitialSlot));
    }

    void InterstitialLoad(AdRequest request) => Network.LoadInterstitial(
        Setting("Units.Interstitial"),
        request,
        loaded: ad =>
        {
            Log.Info($"[admob] Interstitial ad loaded with response : {ad.Source}");
            // Loads can overlap, for example when a bid handler starts one beside the ordinary
            // request. The ad that arrives last is kept and the earlier one destroyed.
            interstitial?.Destroy();
            interstitial = ad;
            InterstitialRegisterEventHandlers(ad);
        },
        failed: error =>
        {
            Log.Error($"[admob] interstitial ad failed to load an ad with error : {error}");
            CallAfter(RetrySeconds, LoadInterstitialAd);
        });

    void InterstitialRegisterEventHandlers(IFullScreenAd ad)
    {
        RegisterReports(ad, "Interstitial");
        ad.FailedToOpen += _ => LoadInterstitialAd();
        ad.Closed += () =>
        {
            AdManager.Instance.IsAdPlaying = false;
            Log.Info("[admob] Interstitial ad full screen content closed.");
            OnAdClose();
            LoadInterstitialAd();
        };
    }

    /// <summary>
    /// Runs before the next load is requested, and counts the ad before the caller's action is
    /// invoked.
    /// </summary>
    void OnAdClose()
    {
        Popup_Manager.INSTANCE.add_displaychk = true;
        AdStreaks.CountInterstitial();
        OnInterstitialComplete?.Invoke();
    }
}
