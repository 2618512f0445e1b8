/*
 * Runs the offers of extra gold on the result popup and the opening of its star box. OpenOffers
 * clears what was taken and CoverCoinOffers works out which offers stay covered. A tap pays 10
 * gold at once, while the 120 gold wait for a video to succeed; both end in PayBonus, which pays,
 * saves and starts the money bar counting. The gold label is shared with the star reveal through
 * nowgold and addgold.
 */
namespace Glintmere.Meta;

public sealed partial class GameResultPop
{
    public const int AddFreeCoin_10 = 10;
    public const int AddFreeCoin_100 = 120;

    const string CoinAdLocation = "100CoinAD";
    const float MoneyFontSize = 26;
    const float CountingMoneyFontSize = 40;

    static readonly VideoOffer CoinOffer = new("after_stage_success");

    public Node AdObj = null!;
    public Node AdCoverObj = null!;
    public Node AdCoverObj_100 = null!;
    public HitArea? nativeButtonCollider;

    /// <summary>
    /// These remember what was taken, because CoverCoinOffers works the covers out afresh and would
    /// otherwise uncover a spent offer.
    /// </summary>
    bool _isGetCoin10;
    bool _isGetCoin100;
    int addmoney;
    Routine? moneyCountUp;

    public void OnAdditionalCoinButtonClick()
    {
        // The cover is also the lock: it goes on before the gold is paid, so a second tap pays
        // nothing.
        if (!AdCoverObj.Active)
        {
            AdCoverObj.Active = _isGetCoin10 = true;
            PayBonus(AddFreeCoin_10);
        }
    }

    public void OnAdditionalADCoinButtonClick()
    {
        if (!AdCoverObj_100.Active)
        {
            CoinOffer.LogOptIn();
            AdManager.Instance.Ad_Show(EndAdCoinCallback, null, FB_EVENT_NAME.NONE, FB_EVENT_PARAM_NAME.NONE, CoinAdLocation);
        }
    }

    public void EndAdCoinCallback(bool success)
    {
        // A failed video leaves the cover off, so the offer can be tried again.
        if (!success)
        {
            CoinOffer.LogFailed();
            return;
        }

        // The label jumps to the full total, so stars that are still to come must not add their gold to it again.
        BgClickEvent();
        AdCoverObj_100.Active = _isGetCoin100 = true;
        nowgold = totalrewardgold + AddFreeCoin_100;
        PayBonus(AddFreeCoin_100);
        CoinOffer.LogCompleted(CoinAdLocation);
    }

    public void AddMyGold()
    {
        StopRoutine(moneyCountUp);
        Sound.Play(Clip.Coin);
        // The steps divide both amounts exactly: 10 gold in steps of 2 takes 5 frames, 120 in
        // steps of 15 takes 8.
        moneyCountUp = StartRoutine(Co_CountUpMoney(movegab: addmoney == AddFreeCoin_10 ? 2 : 15));
    }

    public void OnClickStarReward()
    {
        if (!_isClickPopupButton && _StarRewardBox.isRewardReady())
        {
            _NativeAD?.SetButtonState(false);
            _StarRewardBox.ReSetCallback(false);
            _StarRewardBox._EndRewardCallback = StarBoxEmptied;
            _StarRewardBox.OnClickReward(false);
        }
    }

    protected override void OnEnable()
    {
        EventManager.Register(EventEnum.ShowNotice, NoticeShown);
        EventManager.Register(EventEnum.HideNotice, NoticeHidden);
    }

    protected override void OnDisable()
    {
        EventManager.Remove(EventEnum.ShowNotice, NoticeShown);
        EventManager.Remove(EventEnum.HideNotice, NoticeHidden);
    }

    void NoticeShown(object[] data) => nativeButtonCollider?.Enabled = false;

    void NoticeHidden(object[] data) => nativeButtonCollider?.Enabled = true;

    void PrepareStarBox()
    {
        _StarRewardBox.Init(false);
        _StarRewardBox.ReSetCallback(false);
    }

    void StarBoxEmptied()
    {
        // The running count starts again from what the box has left, since the next star to land
        // counts on from it.
        _PrvToalStarCount = Player.MyRewardStar;
        PulseStarBoxIfReady();
        _NativeAD?.SetButtonState(true);
        ShowMoney();
    }

    void OpenOffers()
    {
        _isGetCoin10 = _isGetCoin100 = false;
        _MoneyBarLabel.Style = _MoneyBarLabel.Style with { Size = MoneyFontSize };
        AdObj.Active = true;
        // Needs the two flags already cleared. Whether a video is ready is left to the end of the
        // reveal.
        CoverCoinOffers(videoOnHand: true);
        if (!AdCoverObj_100.Active)
            CoinOffer.LogAvailable();
        if (CheckSpecialRewardCoolTime())
        {
            BoxOffer.LogAvailable();
            AdCoverObj_Special.Active = false;
        }
    }

    void CoverCoinOffers(bool videoOnHand)
    {
        // A play that earned no gold has both offers covered; the video offer also needs a video
        // on hand.
        AdCoverObj.Active = _isGetCoin10 || totalrewardgold <= 0;
        AdCoverObj_100.Active = _isGetCoin100 || totalrewardgold <= 0 || !videoOnHand;
    }

    void PayBonus(int gold)
    {
        // The gold of a star that is still landing is kept for that star's own pop.
        int landing = addgold;
        addgold = 0;
        totalrewardgold += gold;
        PopGold();
        addgold = landing;
        PayGold(gold);
        SecurityPrefs.Save();
        addmoney = gold;
        AddMyGold();
    }

    IEnumerator<Wait> Co_CountUpMoney(int movegab)
    {
        _MoneyBarLabel.Style = _MoneyBarLabel.Style with { Size = CountingMoneyFontSize };
        // Counts up from the balance before the bonus, so MyGold must hold the bonus by now. The
        // field addmoney is what is still to be shown and ends at 0.
        for (int nowMoney = Player.MyGold - addmoney; addmoney > 0; addmoney -= movegab)
        {
            nowMoney += movegab;
            _MoneyBarLabel.Text = $"{nowMoney}";
            yield return Wait.Frame;
        }
        ShowMoney();
        _MoneyBarLabel.Style = _MoneyBarLabel.Style with { Size = MoneyFontSize };
        Game.m_isTouch = true;
    }
}
