/*
 * Keeps one banner view and loads, shows, hides or destroys it. LoadBannerRequest replaces the
 * view, BannerLoad wires its events, and a failed load comes back to LoadBannerRequest after
 * RetrySeconds. isBannerShow holds the last accepted Show or Hide, so a view that finishes loading
 * later takes up that state.
 */
namespace Glintmere.Services;

public sealed partial class AdMob_Manager
{
    IBannerAd? adBannerView;
    bool isBannerShow;

    static PartnerBExtras BannerSlot => new(Setting("Partner.BannerSlot"), Width: 320, Height: 50);

    public void AdMob_Banner_Show()
    {
        if (isBannerShow || adBannerView is null)
            return;

        isBannerShow = true;
        Log.Info("AdMob_Banner_Show[Show] Test!!!!");
        adBannerView.Show();
    }

    public void AdMob_Banner_Hide()
    {
        if (!isBannerShow || adBannerView is null)
            return;

        isBannerShow = false;
        adBannerView.Hide();
    }

    public void AdMob_Banner_Destory()
    {
        adBannerView?.Destroy();
        adBannerView = null;
    }

    /// <summary>
    /// A failed bid still leads to a request for the same slot, only without a Bid.
    /// </summary>
    public void HandleAmazonBannerFailed(string error) => adBannerView?.Load(new AdRequest(PartnerB: BannerSlot));

    public void HandleAmazonBannerSuccess(string bid) => adBannerView?.Load(new AdRequest(PartnerB: BannerSlot with { Bid = bid }));

    void LoadBannerRequest()
    {
        AdMob_Banner_Destory();

        // A retry can come due after ad removal was bought.
        if (AdsRemoved)
            return;

        // Converts the screen's pixels to the network's units: 1080 pixels at a scale of 3 give a
        // width of 360.
        adBannerView = Network.CreateBanner(Setting("Units.Banner"), (int)(App.Screen.Width / Network.DeviceScale));
        BannerLoad(adBannerView, new AdRequest(new PartnerAExtras(ADType.Banner, BidTimeout), BannerSlot));
    }

    /// <summary>
    /// The handlers go on before Load, so that no answer can come ahead of them.
    /// </summary>
    void BannerLoad(IBannerAd banner, AdRequest request)
    {
        banner.Paid += value => SendAdRevenueData(banner, value);
        banner.LoadFailed += error =>
        {
            Log.Error($"[admob]banner load arr: {error}");
            CallAfter(RetrySeconds, LoadBannerRequest);
        };
        banner.Loaded += () =>
        {
            if (isBannerShow)
                banner.Show();
            else
                banner.Hide();
        };
        banner.Load(request);
    }
}
