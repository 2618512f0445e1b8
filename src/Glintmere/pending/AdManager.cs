/*
 * Takes ad requests through one shared instance, with banners and full-screen ads as static calls.
 */
namespace Glintmere.Services;

public partial class AdManager : Component
{
    public static AdManager Instance = new();
    public bool IsAdPlaying;
    public bool IsAdReady;
    public static void FullAd_Show() { }
    public static void ShowBanner(bool on) { }
    public bool isADTypeReady(AdBase.ADType type) => false;
    /// <summary>
    /// Returns false and calls neither callback; the free-coin button passes null for both and
    /// ignores the result.
    /// </summary>
    public bool Ad_Show(Action<bool>? complete, Action<bool>? notice, FB_EVENT_NAME name, FB_EVENT_PARAM_NAME param, string location) => false;
}
