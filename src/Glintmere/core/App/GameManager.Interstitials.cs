namespace Glintmere.Core;

// The two timers that space out interstitial ads. Every call starts one more; none is cancelled.
public sealed partial class GameManager
{
    const float InterstitialSpacing = 120;

    /// <summary>An interstitial may follow the next resume.</summary>
    public bool m_add_displaychk;

    /// <summary>An interstitial may follow the next result.</summary>
    public bool m_gameresult_add_displaychk;

    /// <summary>The interstitials shown in this run.</summary>
    public int m_fulladdisplaycnt;

    public void GameResultAddChk() => CallAfter(InterstitialSpacing, () => m_gameresult_add_displaychk = true);

    public void ResumeAdsTimechk()
    {
        Log.Info($"ResumeAdsTimechk::::::::{m_add_displaychk}");
        m_add_displaychk = false;
        CallAfter(InterstitialSpacing, () => m_add_displaychk = true);
    }
}
