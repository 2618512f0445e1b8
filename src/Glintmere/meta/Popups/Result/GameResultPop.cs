namespace Glintmere.Meta;

/// <summary>The result of a cleared stage. Everything is settled and stored as it opens; the reveal only plays it back.</summary>
public sealed partial class GameResultPop : BackClickPop, IPopupContent
{
    public const int Stars = 3;

    public Label titletxt = null!;
    public Label myscore = null!;
    public Label rewardgold = null!;
    public Label _MoneyBarLabel = null!;
    public readonly List<Image> rewardgoldlist = [];
    public readonly List<Label> rewardgoldtxtlist = [];
    public StarRewardBox _StarRewardBox = null!;
    public Node BannerPurchaseObj = null!;
    public NativeAD? _NativeAD;

    public int starcnt = 1;
    public int totalrewardgold;

    readonly int[] rewardstarlist = new int[Stars];
    int nowscore;
    int bestscore;
    int beforestarcnt;
    int bestStarCnt;
    bool _isClickPopupButton;
    ClearRecord clear = null!;

    static GameManager Game => GameManager.Instance;

    static GameData Player => Game.m_GameData;

    static StageItemManager Stages => StageItemManager.Instance;

    Parent_Pop Motion => Node.Get<Parent_Pop>()!;

    public void Init()
    {
        _isClickPopupButton = false;
        Game.m_restatchk = false;
        ResetReveal();
        titletxt.Text = $"{TextId.Of(TextId.Stage)} {Stages.nowplaystage + 1}";
        RecordBests();
        PrepareStarBox();
        rewardachive();
        NextStageSetting();
        OpenOffers();
        StartRoutine(Co_FirstStar());
        AskForRating();

        _NativeAD?.Init(AdMob_Manager.NativePanelType.GameResult, true);
        _NativeAD?.SetButtonState(true);
        SpecialItemInit();
        CheckPurchase();
        AdManager.ShowBanner(false);
        StageExit.EndFirstPlay();
        SecurityPrefs.Save();
        Popup_Manager.INSTANCE.adddisplaysetting();
    }

    /// <summary>
    /// Shows the gold of the stars that this stage never had before the play. The clear has paid it, and added the stars to the
    /// player's totals, by the time the popup opens.
    /// </summary>
    public void rewardachive()
    {
        for (int star = 0; star < Stars; star++)
        {
            bool isNew = star >= beforestarcnt;
            rewardstarlist[star] = isNew ? ClearRecord.PriceOf(star) : 0;
            rewardgoldtxtlist[star].Text = $"{rewardstarlist[star]}";
            rewardgoldlist[star].Node.Active = rewardgoldtxtlist[star].Node.Active = isNew;
        }
        totalrewardgold = StarGold;
        ShowMoney();
        Stages.rewardstar = bestStarCnt;
        if (starcnt > beforestarcnt)
            CollectStars();
    }

    /// <summary>Tells the stage list and the game service that the newest stage was cleared; the clear has stored the progress.</summary>
    public void NextStageSetting()
    {
        // The mark outlives a newest stage that could not be loaded; an older stage must not move progress on in its name.
        Stages.nextplaychk &= MatchManager.Instance.m_StageIndex == Stages.TotalnowStage + 1;
        if (!Stages.nextplaychk)
            return;

        Game.newstageclear = true;
        Game.GPGS_LeaderBoardUpdate(2, Stages.TotalnowStage + 1);
        Game.GPGS_AchivenmentCompare(AchievementType.Stage, Stages.TotalnowStage + 1);
        if (!Stages.CheckLastStageItem())
            Log.Info($"GameResultPop : {Stages.CurrentPart} {Stages.CurrentStage + 1}");
    }

    public void CheckPurchase()
    {
        BannerPurchaseObj.Active = !Player.AdsFreeChk;
        ShowMoney();
    }

    public void restartclick()
    {
        _isClickPopupButton = true;
        Game.m_restatchk = true;
        Motion.ComeBackGame();
        BannerAd.Show(true);
    }

    public void nextlevelclick()
    {
        _isClickPopupButton = true;
        Motion.MoveToBottom();
        BannerAd.Show(true);
    }

    public void PlayExit()
    {
        _isClickPopupButton = true;
        Stages.StageClearExit = Stages.playExitchk = true;
        StageExit.EndFirstPlay();
        Popup_Manager.INSTANCE.adddisplaysetting();
        Motion.MoveToBottom();
    }

    public void OnClickShareScreenShot() => ShareScreenShot.Instance.ShareImg();

    public override void BackButtonClick() => PlayExit();

    int StarGold => rewardstarlist.Take(starcnt).Sum();

    /// <summary>Settles the play with its final score, and keeps what the stage had before it for the reveal.</summary>
    void RecordBests()
    {
        var match = MatchManager.Instance;
        clear = match.SettledClear ??= new ClearRecord(match.m_StageIndex);
        nowscore = match.GameScore;
        bestscore = clear.BestScoreBefore;
        beforestarcnt = clear.StarsBefore;
        clear.Settle(nowscore, match.m_CSD);
        starcnt = clear.Stars;
        bestStarCnt = clear.BestStars;
        myscore.Text = $"{TextId.Of(TextId.Score)} : {nowscore}";
        if (Player.MyBestScore < nowscore)
            Game.GPGS_LeaderBoardUpdate(0, nowscore);
    }

    /// <summary>Lets the stars that the play added fly into the star box, which counts up from where it stood before.</summary>
    void CollectStars()
    {
        _PrvToalStarCount = clear.RewardStarsBefore;
        _StarRewardBox.SetStarCountLabel(_PrvToalStarCount);
        if (beforestarcnt > 0 || Stages.nowplaystage < Stages.TotalnowStage)
            Stages.stagestarchange = true;
        Game.GPGS_AchivenmentCompare(AchievementType.Star, Player.MyStar);
        Game.GPGS_LeaderBoardUpdate(3, Player.MyStar);
    }

    void PayGold(int gold)
    {
        Player.AddGold(gold);
        ShowMoney();
    }

    void ShowMoney() => _MoneyBarLabel.Text = $"{Player.MyGold}";

    static void AskForRating()
    {
        if (!Player.RateRecodeChk && Stages.TotalnowStage is 24 or 49 or 99)
        {
            Game.m_ratepopchk = true;
            Popup_Manager.INSTANCE.Open(PopupId.Rate);
        }
    }
}
