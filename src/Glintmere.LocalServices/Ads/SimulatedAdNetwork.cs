/*
 * Answers requests for ads with samples, or with the failure that the settings ask for, and
 * records the calls in the journal. Each kind of ad goes through Load, whose format names both the
 * journal's call and the setting that decides the outcome. The ads keep a reference to this
 * network and use its journal, delay and outcomes for their own course. The calls to the bidding
 * partners end in the journal.
 */
namespace Glintmere.LocalServices;

/// <summary>An ad network with one sample ad in every format, and bidding partners that never bid.</summary>
sealed class SimulatedAdNetwork(Journal journal, Overlay overlay, SimulatedDevice device)
    : Simulation("Ads", journal), IAdNetwork, IBiddingPartners
{
    /// <summary>
    /// Not the "fail" that Fails looks for, so such an ad still loads and is refused only when
    /// shown.
    /// </summary>
    public const string OpenFailure = "fail-open";

    static readonly AdapterStatus Adapter = new("SimulatedAdapter", "Ready", "Serves the sample ad", Latency: 0);

    /// <summary>
    /// A screen 1080 wide gives 1080 / 360 = 3.
    /// </summary>
    public float DeviceScale => App.Screen.Width / 360f;

    public static AdSource SourceOf(string unitId) => new(unitId, Adapter.Name, "Simulated network");

    /// <summary>
    /// Micros are millionths, so 9000 stand for 0.009 USD.
    /// </summary>
    public static AdValue Earning(long micros) => new(micros, "USD", "Estimated");

    public void Start(IReadOnlyList<string> testDevices, Action<IReadOnlyList<AdapterStatus>> done)
    {
        Record("start");
        Later(() => done([Adapter]));
    }

    public void Mute() => Record("mute");

    public IBannerAd CreateBanner(string unitId, int width) => new SimulatedBanner(this, overlay, SourceOf(unitId), width);

    public void LoadInterstitial(string unitId, AdRequest request, Action<IFullScreenAd> loaded, Action<string> failed) =>
        Load("Interstitial", request, () => loaded(new SimulatedInterstitial(this, overlay, SourceOf(unitId))), failed);

    public void LoadRewarded(string unitId, AdRequest request, Action<IFullScreenAd> loaded, Action<string> failed) =>
        Load("Video", request, () => loaded(new SimulatedVideo(this, overlay, SourceOf(unitId), device)), failed);

    public void LoadNative(string unitId, Action<INativeAd> loaded) =>
        Load("Native", new { unitId }, () => loaded(new SimulatedNativeAd(this, overlay)), failed: null);

    public void Load(string format, object request, Action loaded, Action<string>? failed)
    {
        Record($"load{format}", request);
        Later(() =>
        {
            // The outcome is read when the answer is due, not at the request. A native ad passes
            // no failure callback, so its failure goes unannounced.
            if (Fails(format))
                failed?.Invoke(Failure);
            else
                loaded();
        });
    }

    public void OpenInspector(Action<string?> closed)
    {
        Record("openInspector");
        string[] formats = ["Banner", "Interstitial", "Video", "Native"];
        overlay.Open(Sheets.Inspector(formats.Select(format => (format, Outcome(format))), () => closed(null)));
    }

    public void StartPartnerA(string storePage) => Record("startPartnerA", new { storePage });

    public void StartPartnerB(string appKey) => Record("startPartnerB");

    public void EnableTesting() => Record("enablePartnerTesting");

    public void UseGeoLocation() => Record("useGeoLocation");
}
