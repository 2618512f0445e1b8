/*
 * Plays the reveal of the stars, their gold and a new best score, and can cut it short.
 * Co_FirstStar calls ResultStarNext for the first star; for each star, ResultStarNext has to come
 * before starEffect and RewardGoldSetting, which use the nowcnt and addgold that it sets. The last
 * star leads through laststarsetting to Co_EndReveal. BgClickEvent jumps to the final state
 * instead, and resultskipchk then turns away the steps that are still to come.
 */
namespace Glintmere.Meta;

public sealed partial class GameResultPop
{
    const float RewardFontSize = 35;
    const float PoppedRewardFontSize = 45;
    const float NewScoreHeight = 100;
    const float FlyingStarScale = 1.5f;
    const float LandedStarScale = 0.1f;
    const float StarShrinkSeconds = 1.2f;

    /// <summary>
    /// The star lists run in the order of the reveal: entry nowcnt - 1 belongs to the star shown
    /// last.
    /// </summary>
    public readonly List<Node> m_resultstar = [];
    public readonly List<ParticleEmitter> effectstar = [];
    public readonly List<ParticleEmitter> m_newscoreeffect = [];
    public readonly List<Node> m_ResultRewardStar = [];
    public Node RewardStarEndPosObj = null!;
    public Node newscore = null!;
    public Node m_scaleani = null!;
    public Tweener StarBoxPulse = null!;

    /// <summary>The reveal is over, whether it ran to its end or was skipped.</summary>
    public bool resultskipchk;

    /// <summary>
    /// The number of stars shown so far, so also the index of the next one.
    /// </summary>
    int nowcnt;
    /// <summary>
    /// The gold that the label shows, which trails totalrewardgold until the reveal is over.
    /// </summary>
    int nowgold;
    /// <summary>
    /// The gold of the newest star, waiting for PopGold to add it to the label.
    /// </summary>
    int addgold;
    int bgclickcnt;
    int StartCount;
    int _PrvToalStarCount;
    Routine? goldPop;
    Routine? bestScoreDisplay;

    bool IsNewBest => bestscore < nowscore;

    public void ResultStarNext()
    {
        if (nowcnt < starcnt)
        {
            // Read before nowcnt moves on: the first star takes entry 0 and leaves nowcnt at 1.
            addgold = rewardstarlist[nowcnt];
            m_resultstar[nowcnt++].Active = true;
        }
        else
        {
            PulseStarBoxIfReady();
        }
    }

    public void starEffect()
    {
        // With no star shown yet, nowcnt - 1 would index before the start of the list.
        if (resultskipchk || nowcnt == 0)
            return;

        Emitters.Show(effectstar[nowcnt - 1]);
        RewardStarAni();
        Sound.Play(Clip.StarPopup(nowcnt));
        Vib_Start();
        laststarsetting();
    }

    public void RewardStarAni()
    {
        // Only stars beyond the earlier ones fly to the box: with beforestarcnt at 1, the first
        // stays and the second and third fly.
        if (beforestarcnt < nowcnt)
            StartRoutine(Co_FlyToStarBox(m_ResultRewardStar[nowcnt - 1]));
    }

    public void laststarsetting()
    {
        if (nowcnt != starcnt)
            return;

        // With the stars done, the next tap in BgClickEventback goes straight to its second stage.
        bgclickcnt = 1;
        if (!resultskipchk)
        {
            RewardFoodTruckPop();
            bestScoreDisplay = IsNewBest ? StartRoutine(Co_BestScore()) : null;
            Game.GPGS_AchivenmentCompare(AchievementType.Score, nowscore);
        }
    }

    public void RewardGoldSetting()
    {
        if (!resultskipchk)
            PopGold();
    }

    public void RewardFoodTruckPop()
    {
        if (!resultskipchk)
            playbuttondisplay();
    }

    public void playbuttondisplay() => StartRoutine(Co_EndReveal());

    public void particledisable()
    {
        effectstar.ForEach(Emitters.Hide);
        m_newscoreeffect.ForEach(Emitters.Hide);
    }

    public void Vib_Start()
    {
        Node.LocalScale = new Vector3(1.05f, 1.05f, 1);
        CallAfter(0.03f, Vib_End);
    }

    public void Vib_End() => Node.LocalScale = Vector3.One;

    /// <summary>Skips to the end of the reveal.</summary>
    public void BgClickEvent()
    {
        if (resultskipchk)
            return;

        // Set before anything else, so that stars in flight stop at their next frame and later
        // calls of starEffect and RewardGoldSetting do nothing.
        resultskipchk = true;
        if (nowcnt < starcnt)
            Vib_Start();
        ShowAllStars();
        myfoodtruck.ani.SetBool("ABILITY_CHK", false);
        truckgoldani.truckgoldplusaniend();
        Popup_Manager.INSTANCE.adddisplaysetting();
        if (IsNewBest)
            FinishBestScore();

        // A pop still waiting to settle is dropped, and the label takes the full total. Clearing
        // addgold keeps a star's gold from being added on top.
        StopRoutine(goldPop);
        nowgold = totalrewardgold;
        addgold = 0;
        ShowRewardGold(popped: false);
        CoverCoinOffers(videoOnHand: true);
        if (CheckSpecialRewardCoolTime())
            AdCoverObj_Special.Active = false;
        EndStarRewardLabelSetting();
        Game.GPGS_AchivenmentCompare(AchievementType.Score, nowscore);
    }

    /// <summary>Skips in two taps: first the stars, then the rest.</summary>
    public void BgClickEventback()
    {
        if (bgclickcnt == 0)
        {
            nowgold = StarGold;
            addgold = 0;
            // Brings nowcnt up to starcnt, without which laststarsetting would return at once and
            // the second tap would never be reached.
            ShowAllStars();
            laststarsetting();
        }
        else if (bgclickcnt == 1)
        {
            bgclickcnt = 2;
            truckgoldani.truckgoldplusaniend();
            FinishBestScore();
        }
        PrepareStarBox();
    }

    void ResetReveal()
    {
        resultskipchk = false;
        // Must come before ShowRewardGold below, which writes nowgold and so shows +0.
        bgclickcnt = nowgold = addgold = nowcnt = rewardtruckindex = 0;
        newscore.Active = truckgoldani.Node.Active = false;
        myfoodtruck.StopTruck();
        m_resultstar.ForEach(star => star.Active = false);
        m_ResultRewardStar.ForEach(star => star.Active = false);
        particledisable();
        StopStarBoxPulse();
        ShowRewardGold(popped: false);
        Vib_End();
    }

    void ShowAllStars()
    {
        for (; nowcnt < starcnt; nowcnt++)
        {
            m_resultstar[nowcnt].Active = true;
        }
        effectstar.ForEach(effect => effect.Stop());
    }

    IEnumerator<Wait> Co_FirstStar()
    {
        yield return Wait.Seconds(0.5f);
        // A skip or a star shown during the wait makes this one needless; without the check it
        // would bring on the second star early.
        if (!resultskipchk && nowcnt == 0)
            ResultStarNext();
    }

    IEnumerator<Wait> Co_FlyToStarBox(Node star)
    {
        star.Active = true;
        star.LocalPosition = Vector3.Zero;
        var camera = Game.UICamera.Node.Position;
        var from = star.Position;
        var to = RewardStarEndPosObj.Position;
        // The middle point of a curve: 0.6 to the right of the camera and about halfway up between
        // start and box. The nested Lerp calls below bend the path towards it.
        var bend = camera + new Vector3(0.6f, (from.Y + to.Y) / 2, 0);
        star.LocalScale = new Vector3(FlyingStarScale, FlyingStarScale, 1);
        Tween? shrink = null;
        // At 1.5 per second the flight takes about 0.67 seconds, so the last star lands before
        // Co_EndReveal sets resultskipchk after 0.9.
        for (float t = 0; t < 1 && !resultskipchk; t += App.Clock.Delta * 1.5f)
        {
            star.Position = Vector3.Lerp(Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t), t);

            // Started afresh from where the last frame left it, the tween closes the same share of the way every frame,
            // so the star is still shrinking as it lands.
            shrink?.Kill();
            shrink = star.TweenScale(LandedStarScale, StarShrinkSeconds);
            yield return Wait.Frame;
        }

        shrink?.Kill();
        star.Active = false;
        if (resultskipchk)
        {
            // A skipped flight shows the final count at once instead of adding its own star.
            EndStarRewardLabelSetting();
            yield break;
        }

        // MyRewardStar may already hold all the stars of the play, so the label catches up one
        // landing at a time: from 4 with 6 stored it shows 5, then 6. The cap keeps it from
        // passing the stored count.
        _StarRewardBox.SetStarCountLabel(Math.Min(++_PrvToalStarCount, Player.MyRewardStar));
        StopStarBoxPulse();
        yield return _StarRewardBox.Node.TweenScale(new Vector3(1.2f, 1.2f, 1), 0.1f).Loops(2, LoopMode.Yoyo);
        if (nowcnt == starcnt)
            PulseStarBoxIfReady();
    }

    void EndStarRewardLabelSetting()
    {
        _StarRewardBox.SetStarCountLabel(Player.MyRewardStar);
        PulseStarBoxIfReady();
    }

    void PulseStarBoxIfReady()
    {
        StopStarBoxPulse();
        StarBoxPulse.Enabled = _StarRewardBox.isRewardReady();
    }

    void StopStarBoxPulse()
    {
        StarBoxPulse.Enabled = false;
        // A pulse stopped in mid-beat would leave the node at an odd size.
        StarBoxPulse.Node.LocalScale = Vector3.One;
    }

    IEnumerator<Wait> Co_BestScore()
    {
        yield return Wait.Seconds(0.1f);
        foreach (var firework in m_newscoreeffect)
        {
            yield return Wait.Seconds(0.2f);
            Emitters.Show(firework);
            Sound.Play(Clip.HiScore);
        }
        // Ten frames from scale 0.15 to 1.05, a little over full size; FinishBestScore sets it to
        // exactly 1.
        for (int height = 15; height <= 105; height += 10)
        {
            ShowNewScore(height);
            yield return Wait.Frame;
        }
    }

    void FinishBestScore()
    {
        StopRoutine(bestScoreDisplay);
        // Relies on the list holding at least two emitters.
        m_newscoreeffect[0].Stop();
        m_newscoreeffect[1].Stop();
        ShowNewScore(NewScoreHeight);
    }

    // The mark carries a label, so it grows by scale, not by the size of its picture.
    void ShowNewScore(float height)
    {
        newscore.Active = true;
        newscore.LocalScale = new Vector3(new Vector2(height / NewScoreHeight), 1);
    }

    void PopGold()
    {
        StartCount++;
        nowgold += addgold;
        ShowRewardGold(popped: addgold > 0);
        // Restarts the half second, so the settling of an earlier pop can't shrink this one early.
        StopRoutine(goldPop);
        goldPop = StartRoutine(Co_SettleGold());
    }

    IEnumerator<Wait> Co_SettleGold()
    {
        yield return Wait.Seconds(0.5f);
        ShowRewardGold(popped: false);

        // A replay's first stars pay nothing, which must not cover offers that its later stars earn.
        if (StartCount > 2 && nowgold <= 0 && totalrewardgold <= 0)
            AdCoverObj.Active = AdCoverObj_100.Active = true;
    }

    void ShowRewardGold(bool popped)
    {
        rewardgold.Text = $"+{nowgold}";
        rewardgold.Style = rewardgold.Style with { Size = popped ? PoppedRewardFontSize : RewardFontSize };
        m_scaleani.LocalScale = new Vector3(new Vector2(popped ? 1.3f : 1), 1);
    }

    IEnumerator<Wait> Co_EndReveal()
    {
        yield return Wait.Seconds(0.9f);
        // Only now is the video offer checked against a video that is really ready.
        CoverCoinOffers(videoOnHand: AdManager.Instance.IsAdReady);
        resultskipchk = true;
    }
}
