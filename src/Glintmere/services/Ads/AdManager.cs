namespace Glintmere.Services;

/// <summary>The one front through which the game asks for advertising, and gets the result of a rewarded video.</summary>
public sealed class AdManager : Component
{
    public List<AdBase> AdManagers = [];
    public TapjoyHandler tapjoyHandler = null!;

    /// <summary>True from the start of a rewarded video until it closes.</summary>
    public bool IsAdPlaying;

    Action<bool>? _AdEndCallback;

    public static AdManager Instance { get; private set; } = null!;

    public bool IsAdReady => Network.IsAdReady;

    static AdMob_Manager Network => AdMob_Manager.Instance;

    public static void FullAd_Show()
    {
        if (Network.isADTypeReady(AdBase.ADType.Intertitial))
            Network.Ad_IntertitialShow();
    }

    public static void ShowBanner(bool isOn)
    {
        if (isOn)
            Network.AdMob_Banner_Show();
        else
            Network.AdMob_Banner_Hide();

        ShowBannerStrip(isOn);
    }

    public static void DestroyBanner()
    {
        Network.AdMob_Banner_Destory();
        ShowBannerStrip(false);
    }

    /// <summary>Hands out the reward of a video that was watched to its end.</summary>
    public static void GameReward()
    {
        var game = GameManager.Instance;
        if (game.gamecontinuefree)
        {
            GrantContinue();
        }
        else
        {
            game.m_adsRewardchk = false;
            Log.Info(Instance._AdEndCallback is null ? "AD Callback is null" : "AD Callback Start");
            if (Instance._AdEndCallback is { } requester)
                requester(true);
            else
                PayFreeCoin();
        }

        game.gamecontinuefree = false;
    }

    /// <summary>Tells the requester that its video ended without a reward.</summary>
    public static void CancelAD()
    {
        if (Instance._AdEndCallback is { } requester)
            requester(false);
        else
            FirebaseManager.Instance.logEventZUV(ZUV_EVENT_NAME.rewarded_failed, "placement", "gold_reward_2");
    }

    /// <summary>Starts a rewarded video, or shows the no-video notice and returns false.</summary>
    /// <param name="complete">Told whether the reward was earned. Without one, the reward is the free coin.</param>
    /// <param name="noticeAction">Told whether the no-video notice was confirmed or cancelled.</param>
    /// <param name="eventName">With the next two, the analytics event of the reward; NONE sends none.</param>
    /// <param name="eventParamName">The parameter of that event.</param>
    /// <param name="location">The place in the game that asked.</param>
    /// <param name="avail">Run by the readiness check while the network holds a video.</param>
    public bool Ad_Show(
        Action<bool>? complete = null,
        Action<bool>? noticeAction = null,
        FB_EVENT_NAME eventName = FB_EVENT_NAME.NONE,
        FB_EVENT_PARAM_NAME eventParamName = FB_EVENT_PARAM_NAME.NONE,
        string location = "",
        Action? avail = null)
    {
        _AdEndCallback = complete;
        if (Network.isADTypeReady(AdBase.ADType.Reward, avail))
        {
            Network.Ad_Show(eventName, eventParamName, location);
            return true;
        }

        ServiceNotice.Show(TextId.NoVideo, ok: () => noticeAction?.Invoke(true), cancel: () => noticeAction?.Invoke(false));
        return false;
    }

    public bool isADTypeReady(AdBase.ADType type)
    {
        foreach (var network in AdManagers)
        {
            if (network.isADTypeReady(type))
                return true;
        }

        return false;
    }

    /// <summary>The map shows the house-ad button only when it has a game to open.</summary>
    public static bool HasHouseAd => HouseAdGames.Count > 0;

    // The button's three games. A slot left empty is passed over, so that a tap always opens a page.
    static List<string> HouseAdGames => [.. App.Settings.Texts("Ads.HouseAdButton").Take(3).Where(address => address.Length > 0)];

    /// <summary>Opens the store page of one of the house-ad button's games, each as likely as the others.</summary>
    public void OnClickAdBanner()
    {
        var games = HouseAdGames;
        if (games.Count > 0)
            App.OpenUrl(games[App.VisualRandom.Range(0, games.Count)]);
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var network in AdManagers)
            network.Init();
    }

    static void ShowBannerStrip(bool isOn)
    {
        if (UI_ThreeMatch.Instance is { } hud)
            hud._BannerArea_Black.Active = isOn;
    }

    static void GrantContinue()
    {
        Log.Info("gamecontinuefree Video Reward::::::::::::::::::::::::::::::::::::");
        Popup_Manager.INSTANCE.Close(PopupId.Continue);
        MissionManager.Instance.ContinueBonus(Popup_Manager.INSTANCE.Get<GameContinuePop>(PopupId.Continue).continueType);
        FirebaseManager.Instance.logEventZUV(
            ZUV_EVENT_NAME.rewarded_completed,
            new AnalyticsParameter("placement", "move_reward_2"),
            new AnalyticsParameter("level", MatchManager.Instance.m_StageIndex));
    }

    static void PayFreeCoin()
    {
        if (OpenPopup.Find<ShopPop>(PopupId.Shop) is { } shop)
        {
            shop.VideoRewardResultSetting();
            shop.VideoAdsRewardResult();
        }
        else
        {
            WorldMapUI.instance.VideoRewardResultSetting();
            WorldMapUI.instance.VideoAdsRewardResult();
        }
    }
}
