/*
 * Mirrors the map's gold and free-coin calls for the shop.
 */
namespace Glintmere.Meta;

public partial class ShopPop : Component
{
    public static ShopPop Instance = new();
    public void freecointimedisplay(string text) { }
    public void freecoindisplay() { }
    public void GoldSetting(int rewardmoney) { }
    /// <summary>
    /// Hands over to the map's counter, which stops a running count before it starts another, so a
    /// second call does not run two counts at once.
    /// </summary>
    public void AddMyGold() => WorldMapUI.instance.AddMyGold();
    public void RestoreSetting() { }
    public void VideoRewardResultSetting() { }
    public void VideoAdsRewardResult() { }
}
