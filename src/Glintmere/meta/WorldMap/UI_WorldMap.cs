namespace Glintmere.Meta;

/// <summary>
/// The root of the world-map screen. Each time it starts, it decides which offer comes first and what the last play left to
/// show.
/// </summary>
public sealed class UI_WorldMap : UI_Base
{
    /// <summary>The package offer shows once more stages than this are cleared.</summary>
    const int PackagesAfter = 28;

    public readonly List<RedDot> redDots = [];
    public Label _CurStage_Label = null!;
    public StarRewardBox StarBox = null!;

    public UI_WorldMap() => m_GameState = GAMESTATE.WorldMap;

    public static UI_WorldMap Instance { get; private set; } = null!;

    static GameData Player => GameManager.Instance.m_GameData;

    public override void StartUI()
    {
        var game = GameManager.Instance;
        AdManager.ShowBanner(false);
        game.m_specialmissionchk = game.m_specialmissionstart = game.m_adsRewardchk = false;
        Popup_Manager.INSTANCE.Init();
        if (Player.sharechk)
            WorldMapUI.instance.Share_icon.Active = false;
        if (!TimeManager.Instance.timemanagerInitchk)
            TimeManager.Instance.Init();

        if (game.dailyrewardchk)
            Popup_Manager.INSTANCE.Open(PopupId.DailyReward);
        else if (!game.isPlayFromEditor)
            OfferAdRemovalWhenDue();

        MyDataSetting();
        WorldMapUI.instance.FreeCoinSetting();
        StarBox.Init(isADReward: false);
        StarBox.ReSetCallback(isADReward: false);
        InitCurStageLabel();

        // The day's flag is raised during start-up, after the badges have first looked.
        RefreshBadges();
    }

    /// <summary>Refreshes the strips from the player's record, and shows what the last play left to show.</summary>
    public void MyDataSetting()
    {
        var (strip, stages) = (WorldMapUI.instance, StageItemManager.Instance);
        strip.GoldRefresh();
        strip.StarReFresh();
        strip.supersaleicon.Active = TimeManager.Instance.supersaletimechk;
        strip.missionicon.Active = strip.package1.Node.Active = false;
        strip.HouseAd.Active = AdManager.HasHouseAd;
        strip.package2.Node.Active = stages.TotalnowStage > PackagesAfter
            && Player is not { Packageitem5buychk: true, Packageitem6buychk: true, Packageitem7buychk: true, Packageitem8buychk: true };

        if (!stages.nextplaychk || stages.playExitchk)
            SoundManager.Instance.PlayBGM(Clip.IntroBgm);
        strip.WorldmapStart();
    }

    /// <summary>
    /// Names the stage that the Play button leads to. A clear of the newest stage moves progress on only once the popups that the
    /// map opened over it are closed, and until then it already counts, so that the button never names the stage just cleared.
    /// </summary>
    public void InitCurStageLabel()
    {
        var stages = StageItemManager.Instance;
        bool movingOn = GameManager.Instance.newstageclear && stages.nextplaychk && stages.nowplaystage == stages.TotalnowStage
            && stages.TotalnowStage < stages.MaxStage - 1;
        _CurStage_Label.Text = TextId.Of(TextId.CurrentStage, stages.NewestStage + (movingOn ? 2 : 1));
    }

    public void RefreshBadges() => redDots.ForEach(badge => badge.init());

    /// <summary>Tells the player of the special mission.</summary>
    public static IEnumerator<Wait> SpecialPopDisplay()
    {
        yield return Wait.Seconds(1);
        Popup_Manager.INSTANCE.ShowNotice(TableDataManager.Instance.GetLocalizeText(TextId.SpecialMissionOpened));
    }

    protected override void OnCreate() => Instance = this;

    static void OfferAdRemovalWhenDue()
    {
        var popups = Popup_Manager.INSTANCE;
        if (popups.add_displaychk)
        {
            popups.add_displaychk = false;
            popups.AddFreePopSetting();
        }

        if (!popups.addfree_popupchk)
            return;

        SecurityPrefs.SetInt(StoreKey.AdsFreeDisplayCnt, ++Player.AdsFreeDisplayCnt);
        Popup_Manager.INSTANCE.Open(PopupId.AdRemoval);
    }
}
