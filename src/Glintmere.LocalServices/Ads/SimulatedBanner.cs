/*
 * Loads through the network and puts its strip on the overlay at the first Show that follows a
 * successful load. Later calls of Show and Hide only switch that same node on and off. After
 * Destroy, Show does nothing.
 */
namespace Glintmere.LocalServices;

/// <summary>The strip at the top of the screen.</summary>
sealed class SimulatedBanner(SimulatedAdNetwork network, Overlay overlay, AdSource source, int width) : IBannerAd
{
    Node? strip;
    bool isLoaded;
    bool isDestroyed;

    public event Action<AdValue>? Paid;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public AdBase.ADType Format => AdBase.ADType.Banner;

    public AdSource Source => source;

    public void Load(AdRequest request) => network.Load(
        "Banner",
        new { width, request },
        loaded: () =>
        {
            // The answer can come after Destroy, and must not make a destroyed banner showable
            // again.
            isLoaded = !isDestroyed;
            Loaded?.Invoke();
        },
        failed: error => LoadFailed?.Invoke(error));

    public void Show()
    {
        if (!isLoaded)
            return;

        if (strip is null)
        {
            // Reached once per banner, so hiding and showing it again earns nothing more.
            strip = overlay.Place(AdScreens.Banner());
            network.Later(() => Paid?.Invoke(SimulatedAdNetwork.Earning(micros: 300)));
        }

        network.Record("showBanner");
        strip.Active = true;
    }

    public void Hide()
    {
        network.Record("hideBanner");
        strip?.Active = false;
    }

    public void Destroy()
    {
        network.Record("destroyBanner");
        (isDestroyed, isLoaded, Loaded, LoadFailed) = (true, false, null, null);
        strip?.Destroy();
    }
}
