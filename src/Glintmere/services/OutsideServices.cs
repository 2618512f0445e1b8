namespace Glintmere.Services;

/// <summary>Everything outside the game that it talks to, as the host hands it over at boot.</summary>
public sealed class OutsideServices
{
    public required IDevice Device { get; init; }

    /// <summary>Null on a device that carries no reporting plug-in.</summary>
    public required IReportingPlugin? Plugin { get; init; }

    public required IAppUpdates Updates { get; init; }
    public required IShareSheet ShareSheet { get; init; }

    public required IAnalytics Analytics { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required IPushMessages Push { get; init; }
    public required IAttribution Attribution { get; init; }

    public required IConsent Consent { get; init; }
    public required IAdNetwork Ads { get; init; }
    public required IBiddingPartners Partners { get; init; }
    public required IOfferwall Offerwall { get; init; }
    public required IStore Store { get; init; }

    public required IGameService GameService { get; init; }
    public required IGameService SecondGameService { get; init; }
    public required ICloudSaves CloudSaves { get; init; }
}
