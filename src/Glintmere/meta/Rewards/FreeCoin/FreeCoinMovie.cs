namespace Glintmere.Meta;

/// <summary>A free-coin button for any screen. While enabled, it hears of the cooldown's end in place of the map and the shop.</summary>
public sealed class FreeCoinMovie : Component
{
    public FreeCoinLook freecoin = null!;

    static GameManager Game => GameManager.Instance;

    public static void GoldSetting(int rewardmoney) => Wallet.AddGold(rewardmoney);

    public void FreeCoinSetting()
    {
        // No one tells this label the time, so without a video to hand it would show a cooldown long over.
        bool videoOnHand = AdManager.Instance.IsAdReady;
        freecoin.Show(isReady: videoOnHand && !TimeManager.Instance.freecoinchk, tellsTime: videoOnHand);
    }

    public void freecoindisplay() => freecoin.Show(isReady: true);

    public void freecointimedisplay(string text) => freecoin.freecointime.Text = text;

    public void freecoinclick()
    {
        bool boardIsIdle = MatchManager.Instance is { m_StepType: StepType.Wait } or { m_MatchState: MatchState.GameClear };
        if (boardIsIdle && Game.m_isTouch && !TimeManager.Instance.freecoinchk)
            AdManager.Instance.Ad_Show(AdsRewardResult, location: FreeCoin.Location);
    }

    public void freecoinlistclick() => FreeCoin.OpenList();

    public void VideoRewardResultSetting()
    {
        TimeManager.Instance.freecoinchk = true;
        freecoin.Show(isReady: false);
    }

    public void AdsRewardResult(bool isSuccess)
    {
        if (!isSuccess)
            return;

        var row = FreeCoin.Current;
        VideoRewardResultSetting();
        freecointimedisplay(FreeCoin.StartCooldown(row));
        Game.m_adsRewardchk = row.type == Prizes.Booster;
        if (row.type == Prizes.Booster)
            Popup_Manager.INSTANCE.Open(PopupId.DailyReward);
        else if (row.type == Prizes.Gold)
            GoldSetting(row.reward);
    }

    protected override void OnEnable()
    {
        FreeCoinSetting();
        TimeManager.FreeCoinDisplay = freecoindisplay;
    }

    protected override void OnDisable() => TimeManager.FreeCoinDisplay = null;
}
