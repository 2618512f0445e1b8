namespace Glintmere.LocalServices;

/// <summary>A still ad that stays until it is closed.</summary>
sealed class SimulatedInterstitial(SimulatedAdNetwork network, Overlay overlay, AdSource source)
    : SimulatedFullScreenAd(network, overlay, source, "Interstitial")
{
    public override AdBase.ADType Format => AdBase.ADType.Intertitial;

    protected override void Play(Action? rewarded, Action closed) => Overlay.Open(AdScreens.Interstitial(Click, closed));
}
