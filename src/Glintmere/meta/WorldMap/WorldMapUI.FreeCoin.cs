/*
 * Moves the free-coin button between ready and cooling, with TimeManager.freecoinchk deciding
 * which one applies. A click only reports the opt-in and asks for the ad. The payout runs
 * separately through VideoAdsRewardResult, which starts the cooldown and then opens the
 * daily-reward popup or hands the gold to GoldSetting.
 */
namespace Glintmere.Meta;

// The button that pays for a watched video and then cools down.
public sealed partial class WorldMapUI
{
    public const string FreeCoinReady = "IDLE_ANI";
    public const string FreeCoinCooling = "IDLE_STOP";

    public Animator freecoin = null!;
    public Label freecointime = null!;
    public Node freecoineffect = null!;

    public void FreeCoinSetting()
    {
        if (TimeManager.Instance.freecoinchk)
            ShowFreeCoin(isReady: false);
        else
            freecoindisplay();
    }

    /// <summary>
    /// Each call also reports the reward as available, whereas the cooling branch of
    /// FreeCoinSetting reports nothing.
    /// </summary>
    public void freecoindisplay()
    {
        ShowFreeCoin(isReady: true);
        FreeCoin.Report(ZUV_EVENT_NAME.rewarded_available);
    }

    public void freecointimedisplay(string text) => freecointime.Text = text;

    public void freecoinclick()
    {
        // Touch is off while arriving gold is being counted, and a running cooldown blocks a
        // second video.
        if (!Game.m_isTouch || TimeManager.Instance.freecoinchk)
            return;

        FreeCoin.Report(ZUV_EVENT_NAME.rewarded_opt_in);
        AdManager.Instance.Ad_Show(null, null, FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, FreeCoin.Location);
    }

    public void freecoinlistclick() => FreeCoin.OpenList();

    public void VideoRewardResultSetting()
    {
        TimeManager.Instance.freecoinchk = true;
        ShowFreeCoin(isReady: false);
    }

    /// <summary>Pays the current free reward and starts its cooldown.</summary>
    public void VideoAdsRewardResult()
    {
        // Read once, before the cooldown starts, so that the same row drives both the cooldown and
        // the payout.
        var row = FreeCoin.Current;
        FreeCoin.StartCooldown(row);

        // Written on each payout, so a gold reward also clears the flag that an earlier booster
        // raised.
        Game.m_adsRewardchk = row.type == Prizes.Booster;
        if (row.type == Prizes.Booster)
        {
            Popup_Manager.INSTANCE.Open(PopupId.DailyReward);
        }
        else if (row.type == Prizes.Gold)
        {
            FreeCoin.Report(ZUV_EVENT_NAME.rewarded_completed);
            GoldSetting(row.reward);
        }

        SecurityPrefs.Save();
    }

    void ShowFreeCoin(bool isReady)
    {
        freecoin.SetBool(FreeCoinReady, isReady);
        freecoin.SetBool(FreeCoinCooling, !isReady);
        (freecoineffect.Active, freecointime.Node.Active) = (isReady, !isReady);
    }
}
