namespace Glintmere.Meta;

// The button that pays for a watched video and then cools down.
public sealed partial class WorldMapUI
{
    public const string FreeCoinReady = "IDLE_ANI";
    public const string FreeCoinCooling = "IDLE_STOP";

    const string FreeCoinPlacement = "gold_reward_2";
    const int GoldReward = 0;
    const int BoosterReward = 1;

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

    public void freecoindisplay()
    {
        ShowFreeCoin(isReady: true);
        LogFreeCoin(ZUV_EVENT_NAME.rewarded_available);
    }

    public void freecointimedisplay(string text) => freecointime.Text = text;

    public void freecoinclick()
    {
        if (!Game.m_isTouch || TimeManager.Instance.freecoinchk)
            return;

        LogFreeCoin(ZUV_EVENT_NAME.rewarded_opt_in);
        AdManager.Instance.Ad_Show(null, null, FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "freecoin");
    }

    public void freecoinlistclick()
    {
        if (Game.m_isTouch)
            Popup_Manager.INSTANCE.Open(PopupId.FreeRewards);
    }

    public void VideoRewardResultSetting()
    {
        TimeManager.Instance.freecoinchk = true;
        ShowFreeCoin(isReady: false);
    }

    /// <summary>Pays the current free reward and starts its cooldown.</summary>
    public void VideoAdsRewardResult()
    {
        var timers = TimeManager.Instance;
        var row = TableDataManager.Instance.m_FreeRewardlist[Player.FreeRewardnowindex];
        timers.m_freecointime = App.Clock.Local.AddSeconds(row.cooltime).Ticks;
        string left = timers.RefreshTimer(timers.m_freecointime, TimeManager.FreeCoinTimer);
        freecointimedisplay(left);
        ShopPop.Instance.freecointimedisplay(left);

        Game.m_adsRewardchk = row.type == BoosterReward;
        if (row.type == BoosterReward)
        {
            Popup_Manager.INSTANCE.Open(PopupId.DailyReward);
        }
        else if (row.type == GoldReward)
        {
            LogFreeCoin(ZUV_EVENT_NAME.rewarded_completed);
            GoldSetting(row.reward);
        }

        SecurityPrefs.SetLong(StoreKey.FreeCoinTime, timers.m_freecointime);
        SecurityPrefs.Save();
    }

    static void LogFreeCoin(ZUV_EVENT_NAME name) => FirebaseManager.Instance.logEventZUV(name, "placement", FreeCoinPlacement);

    void ShowFreeCoin(bool isReady)
    {
        freecoin.SetBool(FreeCoinReady, isReady);
        freecoin.SetBool(FreeCoinCooling, !isReady);
        (freecoineffect.Active, freecointime.Node.Active) = (isReady, !isReady);
    }
}
