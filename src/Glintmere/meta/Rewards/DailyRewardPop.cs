/*
 * Handles two kinds of reward, told apart in Init by m_adsRewardchk. A free booster is paid at
 * once by AdsReward. A hot-time reward is drawn by DailyRewardSetting and only held in the public
 * fields, which the popup layer reads through IDailyReward; until then EndADCallback can double
 * it. WaitingForAD brings up the video button as soon as an ad is ready.
 */
namespace Glintmere.Meta;

/// <summary>Shows the hot-time reward, which a video doubles and the popup layer pays on closing, or a free booster.</summary>
public sealed class DailyRewardPop : BackClickPop, IPopupContent, IDailyReward
{
    /// <summary>
    /// A fixed range, not the table's length: rows added at the end are not drawn until this grows,
    /// and a shorter table would be indexed past its end.
    /// </summary>
    const int DrawnRows = 11;
    /// <summary>
    /// Compared with the newest stage: 20 still gives the row's first amount, 21 the second.
    /// </summary>
    const int BetterGoldFromStage = 21;

    public Image DailyRewardSpr = null!;
    public Label DailyRewardLabel = null!;

    /// <summary>Marks a doubled reward.</summary>
    public Node RewardCover = null!;
    public Node AdsRewardBtn = null!;

    /// <summary>Closes the gap that the video button leaves.</summary>
    public Grid RewardGrid = null!;
    public Label title = null!;
    public Label button = null!;
    public int DailyRewardtype;
    public int DailyRewardcnt;
    public int itemtype;

    int IDailyReward.RewardType => DailyRewardtype;

    int IDailyReward.RewardCount => DailyRewardcnt;

    int IDailyReward.RewardKind => itemtype;

    public void Init()
    {
        bool isFreeReward = GameManager.Instance.m_adsRewardchk;
        title.Text = TextId.Of(isFreeReward ? TextId.GetReward : TextId.DailyReward);
        button.Text = TextId.Of(TextId.TakeIt);
        // The cover doubles as the mark that EndADCallback checks, so it has to be cleared before
        // a new reward can be doubled.
        RewardCover.Active = false;
        OfferVideo(false);
        if (isFreeReward)
        {
            AdsReward();
            // Leaves before the draw and the wait for an ad, so a free booster gets no offer to
            // double it.
            return;
        }

        DailyRewardSetting();
        StartRoutine(WaitingForAD());
    }

    public void DailyRewardSetting()
    {
        var row = TableDataManager.Instance.m_DailyReward[App.Random.Range(0, DrawnRows)];
        DailyRewardtype = row.type;
        if (row.type == Prizes.Booster)
        {
            DailyRewardcnt = 1;
            // For a booster, reward1 says which one it is; for gold the same column is an amount.
            ShowBooster(row.reward1);
        }
        else if (row.type == Prizes.Gold)
        {
            DailyRewardcnt = StageItemManager.Instance.TotalnowStage < BetterGoldFromStage ? row.reward1 : row.reward2;
            (DailyRewardSpr.SpriteName, DailyRewardLabel.Text) = ("gold_02", $"{DailyRewardcnt}");
        }
    }

    /// <summary>Pays the booster of the current free reward at once.</summary>
    public void AdsReward()
    {
        // The ladder counts boosters from 1 and the prizes from 0, so kind 3 is booster 2. The
        // current step is read again here, so the ladder must not move on before the popup opens.
        ShowBooster(FreeCoin.Current.kind - 1);
        Prizes.GiveBooster(itemtype, 1);
    }

    public void OnClickAddReward() =>
        AdManager.Instance.Ad_Show(EndADCallback, null, FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "hottime");

    public void EndADCallback(bool isSuccess)
    {
        // The second test keeps a repeated callback from doubling twice.
        if (!isSuccess || RewardCover.Active)
            return;

        DailyRewardcnt *= 2;
        // Gold of 50 now reads 100, while a booster keeps its name and gains x2.
        DailyRewardLabel.Text = DailyRewardtype == Prizes.Booster ? $"{DailyRewardLabel.Text} x{DailyRewardcnt}" : $"{DailyRewardcnt}";
        RewardCover.Active = true;
        OfferVideo(false);
    }

    public override void BackButtonClick()
    {
        // A free booster can be won inside a stage, which closing toward the map would end.
        if (GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch)
            Node.Get<Parent_Pop>()!.ComeBackGame();
        else
            Node.Get<Parent_Pop>()!.MoveToBottom();
    }

    IEnumerator<Wait> WaitingForAD()
    {
        // Asks again in each frame, so the reward is on show at once and the button joins it
        // whenever an ad has loaded.
        while (!AdManager.Instance.IsAdReady)
            yield return Wait.Frame;

        OfferVideo(true);
        FirebaseManager.Instance.logEvent(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "hottime_exposure");
    }

    void ShowBooster(int booster)
    {
        itemtype = booster;
        DailyRewardSpr.SpriteName = Prizes.BoosterSprite(booster);
        // Booster names must follow one another in TextId in the order of the booster numbers, as
        // the number is added to the first name's id.
        DailyRewardLabel.Text = TextId.Of(TextId.FirstBoosterName + booster);
    }

    void OfferVideo(bool offered)
    {
        AdsRewardBtn.Active = offered;
        // The grid has to be laid out again after each change, whether the button appears or goes.
        RewardGrid.Reposition();
    }
}
