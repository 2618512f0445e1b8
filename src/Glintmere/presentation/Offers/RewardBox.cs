/*
 * Runs a balloon offer from a timer to a prize. Init decides by chance whether a balloon comes and
 * after what delay; OnUpdate counts the time and calls PlayRewardBox, which picks the prize and
 * sends the balloon across. A click opens the offer, whose OK leads to ShowAd, and RewardResult
 * pays m_CurrentReward if the video succeeded. While isPaly is set the timer stands still, and
 * Count against MaxCount limits the flights.
 */
namespace Glintmere.Presentation;

/// <summary>The balloon that drifts across some stages with a gift to be had for a video.</summary>
public sealed class RewardBox : Component
{
    const float OffScreen = 650;
    const int Gold = 0, Booster = 1, Moves = 2;

    public Node m_RewardBoxObj = null!;
    public Node m_ShaftObj = null!;
    public int m_StartDelayTiemMin = 30;
    public int m_StartDelayTiemMax = 120;
    public int m_StartDelayTiem = 30;
    public int m_ExtensionDelayTiem = 3;
    public float m_Time;
    public bool isPaly;
    public int MaxCount = 1;
    public int Count;
    public FreeBox? m_CurrentReward;
    public Node[] ChshItemEffects = [];
    public ParticleEmitter Shine = null!;
    public int Percentage = 7;

    Tween? m_Sequence;

    static GameData Player => GameManager.Instance.m_GameData;

    public void ReStart() => Init();

    public void Init()
    {
        // Starting at MaxCount means no balloon, since OnUpdate then returns at once. With
        // Percentage at 7, rolls 0 to 6 leave Count at 0 and let one come.
        Count = App.Random.Range(0, 100) < Percentage ? 0 : MaxCount;
        m_StartDelayTiem = App.Random.Range(m_StartDelayTiemMin, m_StartDelayTiemMax);
        ResetTime();
        m_ShaftObj.LocalPosition = new Vector3(OffScreen, 0, 0);
        CashItemEffectdisable();
    }

    public void ResetTime()
    {
        // A sequence left running would call Close at its end, in the middle of the next flight.
        m_Sequence?.Kill();
        Close();
    }

    public void Close()
    {
        isPaly = false;
        Hide();
    }

    public void PlayRewardBox(bool isMoveChoose)
    {
        ResetTime();
        m_StartDelayTiem += m_ExtensionDelayTiem;
        m_RewardBoxObj.Active = true;
        isPaly = true;
        Count++;
        ChooseCurrentReward(isMoveChoose);

        var entry = new Vector3(OffScreen, App.VisualRandom.Range(-100f, 100f), 0);
        var exit = new Vector3(-OffScreen, App.VisualRandom.Range(-100f, 100f), 0);
        m_ShaftObj.LocalPosition = entry;
        // Nine seconds to the middle, a rest until second 14, then nine more to the far side: 23
        // in all, after which Close restarts the wait.
        m_Sequence = Tween.Sequence()
            .Append(m_ShaftObj.TweenLocalPosition((entry + exit) / 2, 9))
            .Insert(14, m_ShaftObj.TweenLocalPosition(exit, 9))
            .OnComplete(Close);

        FirebaseManager.Instance.logEvent(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "adballoon_exposure", -1);
    }

    public void ChooseCurrentReward(bool isMoveChoose)
    {
        // A weighted draw: rates 50, 30 and 20 add up to 50, 80 and 100, so a roll of 79 takes the
        // second row and 80 the third. The running sums are written into the table's own rows. If
        // no sum exceeds the roll, as when all rates are 0, the last row is taken; the list must
        // not be empty.
        var rows = TableDataManager.Instance.m_FreeBoxlist;
        int total = 0;
        foreach (var row in rows)
        {
            if (isMoveChoose)
                row.accumulateRate2 = total += row.rate2;
            else
                row.accumulateRate1 = total += row.rate1;
        }

        int roll = App.Random.Range(0, total);
        m_CurrentReward = rows.Find(row => (isMoveChoose ? row.accumulateRate2 : row.accumulateRate1) > roll) ?? rows[^1];
    }

    public void OnCLickButton()
    {
        OneButtonPopup.OKButtonAction = ShowAd;
        TwoButtonPopup.CloseButtonAction = Close;
        ShowReward(PopupId.TwoButton, TextId.BalloonTitle, TextId.BalloonOffer);
        // Hide, unlike Close, leaves isPaly set, so no new balloon is timed behind the offer until
        // Close or ShowAd clears it.
        Hide();
    }

    public void ShowAd()
    {
        AdManager.Instance.Ad_Show(RewardResult, null, FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "adballoon");
        isPaly = false;
    }

    public void RewardResult(bool isSuccess)
    {
        if (!isSuccess || m_CurrentReward is not { } prize)
            return;

        switch (prize.type)
        {
            case Moves:
                MissionManager.Instance.MoveAddCnt(MissionManager.MoveAddType.None, prize.reward);
                break;
            case Booster:
                GameManager.Instance.m_adsRewardchk = true;
                GiveBooster(prize.Booster);
                break;
            case Gold:
                // The action still holds ShowAd from the offer; left there, OK on the receipt
                // would start another video.
                OneButtonPopup.OKButtonAction = null;
                ShowReward(PopupId.OneButton, TextId.BalloonPaid, notice: -1);
                GoldSetting(prize.reward);
                GameManager.Instance.m_adsRewardchk = true;
                break;
        }
    }

    public void GoldSetting(int rewardmoney) => Player.AddGold(rewardmoney);

    public void CashItemEffectdisable()
    {
        foreach (var effect in ChshItemEffects)
            effect.Active = false;
    }

    protected override void OnEnable() => Init();

    protected override void OnUpdate()
    {
        if (isPaly || Count >= MaxCount || TutorialManager.Instance.isTutorial)
            return;

        // The time runs on while the board takes no input, so a balloon that is due by then leaves
        // as soon as input is accepted.
        m_Time += App.Clock.Delta;
        if (m_Time > m_StartDelayTiem && MatchManager.Instance.AcceptsInput)
            PlayRewardBox(false);
    }

    void Hide()
    {
        Shine.Stop();
        m_RewardBoxObj.Active = false;
        m_Time = 0;
    }

    void ShowReward(int popup, int title, int notice)
    {
        OneButtonPopup.TitleIndex = title;
        OneButtonPopup.NoticeIndex = notice;
        OneButtonPopup.ImageName = m_CurrentReward!.kind;
        OneButtonPopup.Count = m_CurrentReward.reward;
        Popup_Manager.INSTANCE.Open(popup);
    }

    void GiveBooster(int index)
    {
        Player.AddBooster(index, 1);
        ChshItemEffects[index].Active = true;
        UI_ThreeMatch.Instance.CashItemUpdate(index);
        CallAfter(2, CashItemEffectdisable);
    }
}
