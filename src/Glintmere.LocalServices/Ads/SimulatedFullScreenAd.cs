/*
 * Takes a full-screen ad through its single showing, which ends in Closed or FailedToOpen. Show
 * holds the overlay, waits for the network's delay, raises the opening events and hands over to
 * the subclass's Play. Play has to call its closed callback in the end, since that runs End, which
 * lets go of the hold.
 */
namespace Glintmere.LocalServices;

/// <summary>The course that an interstitial and a video share: it can be shown until it has closed or failed to open.</summary>
abstract class SimulatedFullScreenAd(SimulatedAdNetwork network, Overlay overlay, AdSource source, string name) : IFullScreenAd
{
    /// <summary>
    /// Never set back, so a second Show is refused even while the first still waits for its delay.
    /// </summary>
    bool isShowing;

    public event Action<AdValue>? Paid;

    public event Action? Opened;

    public event Action? Impression;

    public event Action? Clicked;

    public event Action? Closed;

    public event Action<string>? FailedToOpen;

    public abstract AdBase.ADType Format { get; }

    public AdSource Source => source;

    public bool CanShow { get; private set; } = true;

    protected SimulatedAdNetwork Network => network;

    protected Overlay Overlay => overlay;

    /// <summary>How long input stays swallowed after the ad has gone.</summary>
    protected virtual float Afterglow => 0;

    public void Show(Action? rewarded = null)
    {
        if (!CanShow || isShowing)
            return;

        isShowing = true;
        network.Record($"show{name}");
        var hold = overlay.Hold();
        network.Later(() =>
        {
            if (network.Outcome(name) == SimulatedAdNetwork.OpenFailure)
            {
                End("failedToOpen", () => FailedToOpen?.Invoke("Simulated failure"));
                return;
            }

            Opened?.Invoke();
            Impression?.Invoke();
            Paid?.Invoke(SimulatedAdNetwork.Earning(micros: 9000));
            Play(rewarded, () => End("closed", () => Closed?.Invoke()));
        });

        void End(string call, Action report)
        {
            network.Record(call, name);
            // Cleared before the report, so a handler that asks CanShow already sees a spent ad.
            CanShow = false;
            hold.CloseAfter(Afterglow);
            report();
        }
    }

    /// <summary>
    /// Prevents a later Show; a showing already begun runs on to its end.
    /// </summary>
    public void Destroy() => CanShow = false;

    protected abstract void Play(Action? rewarded, Action closed);

    protected void Click()
    {
        network.Record("clicked", name);
        Clicked?.Invoke();
    }
}
