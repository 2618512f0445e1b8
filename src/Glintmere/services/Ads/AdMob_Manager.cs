/*
 * Starts the ad network behind a consent check and holds the state and helpers that all formats
 * share. Init asks for consent, and the answer is queued to OnConsentKnown, which starts the
 * network only if ads may be requested. OnInitialized then sets _isinit, the flag that
 * WaitInitializeAndLoadAds waits for before it makes the first requests. While the network has not
 * started, that routine keeps waiting and nothing is loaded by it.
 */
namespace Glintmere.Services;

/// <summary>The game's one ad network: consent and start-up here, and one file for each format.</summary>
public sealed partial class AdMob_Manager : AdBase
{
    /// <summary>
    /// The pause before a failed banner, interstitial or video load is tried again; native ads have
    /// no retry.
    /// </summary>
    const float RetrySeconds = 30;
    const int BidTimeout = 5;

    bool _isinit;
    /// <summary>
    /// Kept by OnPause and read by Co_Reward, which pays nothing while it is true.
    /// </summary>
    bool isPaused;

    public static AdMob_Manager Instance { get; private set; } = null!;

    /// <summary>The consent step has ended, whatever its outcome; start-up keeps the first screen back until then.</summary>
    public bool ConsentStepEnded { get; private set; }

    static IAdNetwork Network => Game.Services.Ads;

    static IReadOnlyList<string> TEST_DEVICE_IDS => App.Settings.Texts("Ads.TestDevices");

    /// <summary>
    /// Read anew at each use, so a purchase counts from the next load or show on, without a
    /// restart.
    /// </summary>
    static bool AdsRemoved => GameManager.Instance.m_GameData.AdsFreeChk;

    public override void Init() => CheckConsentAndInit();

    /// <summary>
    /// avail runs when a video is held, even if it cannot be shown at the moment, so it can run
    /// although the result is false. Banner and native ads always answer false here.
    /// </summary>
    public override bool isADTypeReady(ADType type, Action? avail = null)
    {
        if (type == ADType.Reward && rewardBasedVideo is not null)
            avail?.Invoke();

        return type switch
        {
            ADType.Intertitial => interstitial is { CanShow: true },
            ADType.Reward => IsAdReady,
            _ => false,
        };
    }

    public IEnumerator<Wait> WaitInitializeAndLoadAds()
    {
        yield return Wait.Until(() => _isinit);
        // Checked after the wait, so ad removal bought in the meantime still counts.
        if (!AdsRemoved)
        {
            LoadCustomeNativeTemplateAD();
            LoadBannerRequest();
            LoadInterstitialAd();
        }

        // Videos are the player's own choice, so they outlast ad removal.
        CreateRewardAd();
    }

    /// <summary>Opens the network's inspector, for the makers only.</summary>
    public void ShowMeddiationSuite()
    {
        if (!GameManager.Instance.isCheatModeOn || !_isinit)
            return;

        // Errors can come in two ways, thrown while opening or handed to the callback, and both
        // are only logged.
        try
        {
            Network.OpenInspector(error =>
            {
                if (error is not null)
                    Log.Error($"[admob]_mediationsuite Err: {error}");
                Log.Info("[admob] mediation suite dismissed");
            });
        }
        catch (Exception error)
        {
            Log.Error($"[admob]_mediationsuite show err: {error}");
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnPause(bool paused) => isPaused = paused;

    protected override void OnDestroy()
    {
        AdMob_Banner_Destory();
        interstitial?.Destroy();
        rewardBasedVideo?.Destroy();
    }

    static string Setting(string name) => App.Settings.Text($"Ads.{name}");

    /// <summary>
    /// A format without an arm of its own is reported as a banner, so a new format needs one here.
    /// </summary>
    static void SendAdRevenueData(IAd ad, AdValue value) => Attribution.AdImpression(ad.Source, value, ad.Format switch
    {
        ADType.Intertitial => "interstitial",
        ADType.Reward => "rewarded_video",
        _ => "banner",
    });

    static void SendAdClickData(IAd ad) => Attribution.AdClick(ad.Source);

    /// <summary>
    /// Wires the reports common to interstitials and videos. The callers add their own handlers for
    /// Closed and FailedToOpen, so a failed opening is logged here and dealt with there.
    /// </summary>
    static void RegisterReports(IFullScreenAd ad, string name)
    {
        ad.Paid += value => SendAdRevenueData(ad, value);
        ad.Opened += () => Log.Info($"[admob] {name} ad full screen content opened.");
        ad.Impression += () => Log.Info($"[admob] {name} ad recorded an impression.");
        ad.FailedToOpen += error => Log.Error($"[admob] {name} ad failed to open full screen content with error : {error}");
        ad.Clicked += () =>
        {
            Log.Info($"[admob] {name} ad was clicked.");
            if (ad.CanShow)
                SendAdClickData(ad);
        };
    }

    void CheckConsentAndInit() => Game.Services.Consent.Update("EEA", TEST_DEVICE_IDS, OnConsentInfoUpdated);

    // This and the form's answer may run on any thread.
    void OnConsentInfoUpdated(string? error)
    {
        // An error ends the step without OnConsentKnown, so neither the network nor Tapjoy is
        // started from here.
        if (error is not null)
        {
            Log.Error(error);
            ThreadDispatcher.Enqueue(EndConsentStep);
            return;
        }

        // A maker trying a stage is not the player to ask, and the form would cover the stage; an answer given before still counts.
        var consent = Game.Services.Consent;
        if (Game.Options.EditorStage is not null)
        {
            var known = consent.CanRequestAds;
            ThreadDispatcher.Enqueue(() => OnConsentKnown(known));
            return;
        }

        consent.ShowFormIfRequired(formError =>
        {
            if (formError is not null)
            {
                Log.Error($"LoadAndShowConsentFormIfRequired::{formError}");
                ThreadDispatcher.Enqueue(EndConsentStep);
                return;
            }

            // The answer is read at once, and only the value crosses to the dispatcher.
            var canRequestAds = consent.CanRequestAds;
            ThreadDispatcher.Enqueue(() => OnConsentKnown(canRequestAds));
        });
    }

    void EndConsentStep() => ConsentStepEnded = true;

    void OnConsentKnown(bool canRequestAds)
    {
        // Comes before the check for destruction, because this call was queued and may run when
        // the component is already gone; whoever waits for the step is released even then.
        EndConsentStep();
        if (IsDestroyed)
            return;

        if (canRequestAds)
        {
            OpenWrapInit();
            Initialize();
        }

        // Tapjoy is initialised with either answer and is told which it was.
        TapjoyHandler.instance.Init(canRequestAds);
    }

    static void OpenWrapInit() =>
        Game.Services.Partners.StartPartnerA(App.Settings.Text("Links.StorePage") + App.Settings.Text("AppId"));

    static void AmazonEnableTest() => Game.Services.Partners.EnableTesting();

    /// <summary>
    /// Called only when ads may be requested. Test mode for the partners is switched on in cheat
    /// mode alone.
    /// </summary>
    void Initialize()
    {
        Network.Start(TEST_DEVICE_IDS, OnInitialized);
        Game.Services.Partners.StartPartnerB(Setting("Partner.AppKey"));
        if (GameManager.Instance.isCheatModeOn)
            AmazonEnableTest();
        Game.Services.Partners.UseGeoLocation();
    }

    void OnInitialized(IReadOnlyList<AdapterStatus> adapters)
    {
        Log.Info("[AD_ADMOB]_Initiallized");
        // Muted before _isinit is set, so the loads that wait for the flag start only after the
        // mute.
        Network.Mute();
        _isinit = true;
        foreach (var (name, state, description, latency) in adapters)
            Log.Info($"[admob]Adapter status: {state}_{name}\n{description}_{name}\n{latency}_{name}");
    }
}
