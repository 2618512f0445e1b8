namespace Glintmere.Meta;

/// <summary>The strips of counters and buttons around the world map.</summary>
public sealed partial class WorldMapUI : Component
{
    const int MissionLevels = 5;

    // A phone keeps the strip under its home bar clear; a window has no such strip, and the shelf stands on the screen's bottom edge.
    const float TallScreenBottomInset = 0;

    public Label MyGold = null!;
    public Label MyStar = null!;
    public ButtonAniManager goldplus = null!;
    public Node supersaleicon = null!;
    public Label supersaletime = null!;
    public Image saleText = null!;
    public Node missionicon = null!;
    public Label missiontime = null!;
    public Image package1 = null!;
    public Image package2 = null!;
    public Node Share_icon = null!;

    /// <summary>Opens one of the makers' other games; shown only when the settings name one.</summary>
    public Node HouseAd = null!;

    /// <summary>The button that leads back to the newest stage.</summary>
    public Node MyPosition = null!;
    public Node _BannerPurchaseObj = null!;
    public Label levelStart = null!;
    public Label bannerPurchaseText = null!;
    public Anchor _WorldMapTopAnchor = null!;
    public Anchor _WorldMapBottomAnchor = null!;

    /// <summary>The strips have been fitted to a tall screen.</summary>
    bool _isSafeAreaInit;
    public Node _GameTopBG = null!;

    /// <summary>The more-games view is open.</summary>
    public bool isMediumAds;

    public static WorldMapUI instance { get; private set; } = null!;

    static GameManager Game => GameManager.Instance;
    static GameData Player => Game.m_GameData;
    static StageItemManager Stages => StageItemManager.Instance;

    /// <summary>Shows the outcome of the last play, unless an offer is up, whose closing does that.</summary>
    public void WorldmapStart()
    {
        if (!Game.dailyrewardchk && !Popup_Manager.INSTANCE.addfree_popupchk)
        {
            if (Game.newstageclear)
                Stages.StageStarSetting(Stages.rewardstar);
            else
                Stages.PlayCurrentSelectStageItem();
        }

        if (Stages.stagestarchange && !Game.newstageclear)
            Stages.StageStarSetting(Stages.rewardstar);

        Stages.stagestarchange = false;
        changeJPButton();
    }

    /// <summary>Goes on with what the daily reward held up.</summary>
    public void NextMovechk()
    {
        if (!Game.dailyrewardchk)
            return;

        Game.dailyrewardchk = false;
        if (Game.newstageclear)
            Stages.StageStarSetting(Stages.rewardstar);
        else
            Stages.PlayCurrentSelectStageItem();
    }

    public void GoldRefresh() => MyGold.Text = $"{Player.MyGold}";

    public void StarReFresh() => MyStar.Text = $"{Player.MyStar}";

    public void saletimedisplay(string text) => supersaletime.Text = text;

    public void missiontimedisplay(string text) => missiontime.Text = text;

    public void changeJPButton()
    {
        bool isJapanese = TableDataManager.Instance.currentLanguage == TableDataManager.Language.JA;
        package1.SpriteName = package2.SpriteName = isJapanese ? "icon_special2" : "icon_special";
        saleText.SpriteName = isJapanese ? "sale_text2" : "sale_text";
    }

    public void OnTotalNowStageVisible(bool isVisible) => MyPosition.Active = isVisible;

    public void goldplusclick()
    {
        if (!AcceptClick())
            return;

        Popup_Manager.INSTANCE.Open(PopupId.Shop);
        goldplus.Init();
    }

    public void MissionIconClick()
    {
        if (!AcceptClick())
            return;

        if (Player.NowMissionLevel <= MissionLevels)
            Popup_Manager.INSTANCE.Open(Player.NowMissionLevel < MissionLevels ? PopupId.SpecialMission : PopupId.MissionReward);
        missionicon.Get<ButtonAniManager>()!.Init();
    }

    public void PackageiconClick()
    {
        if (AcceptClick())
            Popup_Manager.INSTANCE.Open(PopupId.Packages);
    }

    public void ShareClick()
    {
        if (Game.m_isTouch)
            Popup_Manager.INSTANCE.Open(PopupId.Share);
    }

    public void openCarPort()
    {
        if (!AcceptClick())
            return;

        Log.Info("openCarPort:::::::::::::::::");
        Game.SetGameState(GAMESTATE.CarPort);
        Game.newstageclear = false;
        CarPortManager.Instance.SuperSaleIcon.Active = false;
    }

    public void MoreGameClick()
    {
        if (!Game.m_isTouch)
            return;

        Native_Brige.CallMoreGame();
        if (Player.AdsFreeChk)
            return;

        Log.Info("More Game");
        AdManager.ShowBanner(false);
    }

    public void CancelMoreGame() => isMediumAds = false;

    /// <summary>Buys the removal of ads or, once that is owned, takes its button away.</summary>
    public void RemoveBannerPurchase()
    {
        if (Player.AdsFreeChk)
        {
            _BannerPurchaseObj.Active = false;
            return;
        }

        Log.Info("Purchase Remove Banner");
        InAppPurchaser.Instance.BuyProduct(ProductKind.free_ads);
    }

    protected override void OnCreate()
    {
        instance = this;
        Stages.OnTotalNowStageVisible += OnTotalNowStageVisible;
    }

    protected override void OnEnable()
    {
        if (SecurityPrefs.GetBool(StoreKey.AdsFree, false))
            _BannerPurchaseObj.Active = false;
        if ((UI_Main._IsWideRatio || UI_Main._isUtraWideRatio) && !_isSafeAreaInit)
            UI_SafeAreaSetting();
    }

    static bool AcceptClick()
    {
        if (Game.m_isTouch)
            Sound.Play(Clip.ButtonClick);
        return Game.m_isTouch;
    }

    void UI_SafeAreaSetting()
    {
        _isSafeAreaInit = true;
        _GameTopBG.Scaled(1.05f);
        Log.Info($"SafeAreaSize: 0 _ {TallScreenBottomInset}");
        _WorldMapTopAnchor.Offset = Vector2.Zero;
        _WorldMapBottomAnchor.Offset = new Vector2(0, TallScreenBottomInset);
    }
}
