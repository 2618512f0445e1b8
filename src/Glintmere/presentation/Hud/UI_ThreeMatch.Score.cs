/*
 * Draws the score, its gauge and the three stars. ScoreUIInit must run first for each stage: it
 * empties the gauge, puts out the stars and turns the stage's thresholds into shares of the third
 * one, which also place the marks. ScoreUpdate then compares the score with those shares, lights
 * the stars it has reached and fills the gauge.
 */
namespace Glintmere.Presentation;

public sealed partial class UI_ThreeMatch
{
    public const float GaugeLength = 202;

    const float GaugeLeft = -GaugeLength / 2;
    const float MarkShift = 4;

    public Node Score1_trm = null!;
    public Node Score2_trm = null!;
    public Node Score3_trm = null!;
    public Node Star1 = null!;
    public Node Star2 = null!;
    public Node Star3 = null!;
    public Image ScoreGauge = null!;
    public Label ScoreLabel = null!;
    public Template PF_ScoreText = null!;
    public Node _BonusTimeSkipObj = null!;
    public bool StarGaugeSetting;

    /// <summary>
    /// Measured once in OnCreate, because PlaceMark later moves the third mark by MarkShift, and
    /// measuring again would add that shift each time.
    /// </summary>
    float star3_Pos_x;
    float Start1_Score_Percent;
    float Start2_Score_Percent;
    float Start3_Gauge_Percent;

    public void ScoreUIInit()
    {
        StarGaugeSetting = true;
        Star1.Active = Star2.Active = Star3.Active = false;
        ScoreGauge.Fill = 0;
        ScoreLabel.Text = "0";

        var stage = MatchMgr.m_CSD;
        if (stage.scoreStar3 == 0)
            return;

        // With the third mark measured at 60, the span is 161 and the third star stands at 161 /
        // 202, about 0.8 of the gauge. A first threshold of 1000 out of 4000 then lies 40.25 from
        // the left end.
        float span = star3_Pos_x - GaugeLeft;
        Start1_Score_Percent = (float)stage.scoreStar1 / stage.scoreStar3;
        Start2_Score_Percent = (float)stage.scoreStar2 / stage.scoreStar3;
        Start3_Gauge_Percent = span / GaugeLength;
        PlaceMark(Score1_trm, span * Start1_Score_Percent);
        PlaceMark(Score2_trm, span * Start2_Score_Percent);
        PlaceMark(Score3_trm, span);
    }

    /// <summary>
    /// With init set, stars light up without their sound.
    /// </summary>
    public void ScoreUpdate(int score, bool init)
    {
        Pulse(ScoreLabel, 1.2f, 0.07f, 0.03f).OnComplete(() => ScoreLabel.Text = $"{score}");

        // Without a third threshold the gauge has no scale: any score at all fills it.
        long full = MatchMgr.m_CSD.scoreStar3;
        if (full <= 0 && score <= 0)
            return;

        float share = full > 0 ? (float)score / full : 1;
        if (share >= Start1_Score_Percent)
            LightStar(Star1, Clip.Star1Popup, init);
        if (share >= Start2_Score_Percent)
            LightStar(Star2, Clip.Star2Popup, init);
        if (share >= 1)
            LightStar(Star3, Clip.Star3Popup, init);
        // Scaled so that a share of 1 ends at the third mark; a higher score runs on into the rest
        // of the gauge.
        ScoreGauge.Fill = full > 0 ? share * Start3_Gauge_Percent : share;
    }

    public void ScoreText(int Score, Vector3 pos, ColorType type) => Take<FloatingScore>(PF_ScoreText).Show(Score, OverBoard(pos), type);

    public void SetSkipButtonState(bool _isOn) => _BonusTimeSkipObj.Active = _isOn;

    /// <summary>The pause that the match engine takes before each bonus piece.</summary>
    public IEnumerator<Wait> Co_BonusTimeEffect(Board board, bool truckbonus)
    {
        yield return Wait.EndOfFrame;
    }

    static void PlaceMark(Node mark, float distance) =>
        mark.LocalPosition = new Vector3(GaugeLeft + distance + MarkShift, mark.LocalPosition.Y, 0);

    void LightStar(Node star, string sound, bool silent)
    {
        // An active star has already been lit, so its burst and sound come once until ScoreUIInit
        // puts it out.
        if (star.Active)
            return;

        var burst = StarBurst(star.Position);
        burst.Position = star.Position;
        burst.Active = StarGaugeSetting;
        if (!silent)
            Sound.Play(sound);
        star.Active = true;
    }
}
