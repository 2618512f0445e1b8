namespace Glintmere.LocalServices;

/// <summary>A countdown that pays when it runs out. As on a phone, the app is in the background meanwhile.</summary>
sealed class SimulatedVideo(SimulatedAdNetwork network, Overlay overlay, AdSource source, SimulatedDevice device)
    : SimulatedFullScreenAd(network, overlay, source, "Video")
{
    public override AdBase.ADType Format => AdBase.ADType.Reward;

    // The game hands out the result 0.3 s after the close; a tap before that would act on a popup that is about to change.
    protected override float Afterglow => 0.4f;

    protected override void Play(Action? rewarded, Action closed)
    {
        device.Cover();
        Overlay.Open(AdScreens.Video(App.Settings.Number(Network.Setting("VideoSeconds"), 4), Click, watchedOut =>
        {
            if (watchedOut)
            {
                Network.Record("rewarded");
                rewarded?.Invoke();
            }

            device.Uncover();
            closed();
        }));
    }
}
