namespace Glintmere.Services;

/// <summary>The network that serves ads; it answers on the main thread, and never inside the request.</summary>
public interface IAdNetwork
{
    /// <summary>Screen pixels to one unit of ad size.</summary>
    float DeviceScale { get; }

    void Start(IReadOnlyList<string> testDevices, Action<IReadOnlyList<AdapterStatus>> done);
    void Mute();
    IBannerAd CreateBanner(string unitId, int width);
    void LoadInterstitial(string unitId, AdRequest request, Action<IFullScreenAd> loaded, Action<string> failed);
    void LoadRewarded(string unitId, AdRequest request, Action<IFullScreenAd> loaded, Action<string> failed);

    /// <summary>A native ad that fails to load is never answered.</summary>
    void LoadNative(string unitId, Action<INativeAd> loaded);

    /// <summary>Opens the makers' view of the network's state; answers with null, or with an error, when it closes.</summary>
    void OpenInspector(Action<string?> closed);
}

/// <summary>How one mediated network came up.</summary>
public sealed record AdapterStatus(string Name, string State, string Description, int Latency);
