/*
 * Links the shop to the free rewards: freecoinclick asks for an ad, and VideoAdsRewardResult pays
 * the current reward. Both the button's look and its click depend on TimeManager's freecoinchk;
 * while that is true the button shows as not ready and a click does nothing.
 */
namespace Glintmere.Meta;

// The shop's way into the free rewards.
public sealed partial class ShopPop
{
    public FreeCoinLook freecoin = null!;

    public void FreeCoinSetting() => freecoin.Show(isReady: !TimeManager.Instance.freecoinchk);

    public void freecoindisplay() => freecoin.Show(isReady: true);

    public void freecointimedisplay(string text) => freecoin.freecointime.Text = text;

    public void freecoinclick()
    {
        if (!GameManager.Instance.m_isTouch || TimeManager.Instance.freecoinchk)
            return;

        FreeCoin.Report(ZUV_EVENT_NAME.rewarded_opt_in);
        AdManager.Instance.Ad_Show(location: FreeCoin.Location);
    }

    public void freecoinlistclick() => FreeCoin.OpenList();

    public void VideoRewardResultSetting()
    {
        TimeManager.Instance.freecoinchk = true;
        FreeCoinSetting();
    }

    /// <summary>Pays the current free reward and starts its cooldown.</summary>
    public void VideoAdsRewardResult()
    {
        // Read once up front, so that the cooldown and the payment work from the same row.
        var row = FreeCoin.Current;
        WorldMapUI.instance.VideoRewardResultSetting();
        FreeCoin.StartCooldown(row);
        if (row.type == Prizes.Booster)
        {
            // The row counts booster kinds from 1 and GiveBooster from 0, so kind 1 gives booster
            // 0.
            Prizes.GiveBooster(row.kind - 1, 1);
            Sound.Play(Clip.Reward);
        }
        else if (row.type == Prizes.Gold)
        {
            FreeCoin.Report(ZUV_EVENT_NAME.rewarded_completed);
            GoldSetting(row.reward);
        }

        SecurityPrefs.Save();
    }
}
