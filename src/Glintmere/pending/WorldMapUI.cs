/*
 * Gives other screens one shared way to the map's gold, free-coin, mission and ad controls.
 */
namespace Glintmere.Meta;

public partial class WorldMapUI : Component
{
    public static WorldMapUI instance = new();
    /// <summary>
    /// Created together with the instance, as dailyrewardgold is, so callers can switch it before
    /// any other set-up.
    /// </summary>
    public Node missionicon = new();
    public void showUICheat(bool show) { }
    public void missiontimedisplay(string text) { }
    public void freecointimedisplay(string text) { }
    public void freecoindisplay() { }
    public Node dailyrewardgold = new();
    public bool isMediumAds;
    public void GoldSetting(int gold) { }
    public void NextMovechk() { }
    public void WorldmapStart() { }
    public void MoreGameClick() { }
    public void RemoveBannerPurchase() { }
    public void GoldRefresh() { }
    public void FreeCoinSetting() { }
    public void CancelMoreGame() { }
    /// <summary>
    /// Puts the button into its cooldown without paying; VideoAdsRewardResult does the paying.
    /// </summary>
    public void VideoRewardResultSetting() { }
    public void VideoAdsRewardResult() { }
}
