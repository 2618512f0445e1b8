namespace Glintmere.Services;

/// <summary>A banner, interstitial or video served by the network.</summary>
public interface IAd
{
    event Action<AdValue> Paid;

    AdBase.ADType Format { get; }
    AdSource Source { get; }

    void Destroy();
}

/// <summary>Who served an ad.</summary>
public sealed record AdSource(string UnitId, string Adapter, string Network);

/// <summary>What one impression earned, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string Currency, string Precision);
