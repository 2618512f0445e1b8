/*
 * Decides when interstitials may appear: after a play through adddisplaysetting, or on coming back
 * to the app. OnPause passes a return to OnResumePauseChk, which picks an interstitial, the pause
 * popup or nothing. Both kinds of interstitial spend a due flag of their own and raise one shared
 * count, which AddFreePopSetting reads to decide on the offer to remove ads.
 */
namespace Glintmere.Meta;

public sealed partial class Popup_Manager
{
    const int StagesBeforeInterstitials = 10;
    const int MostAdRemovalOffers = 8;

    public bool isPause;

    static bool SeesInterstitials =>
        StageItemManager.Instance.TotalnowStage >= StagesBeforeInterstitials && !Game.m_GameData.AdsFreeChk;

    static bool ScreenIsTaken => AdManager.Instance.IsAdPlaying || Loading.Instance.m_isShow;

    /// <summary>Whether an interstitial is due at the end of a play.</summary>
    public bool addisplaychk() => SeesInterstitials && Game.m_gameresult_add_displaychk;

    /// <summary>Shows the end-of-play interstitial if it is due.</summary>
    public void adddisplaysetting()
    {
        if (addisplaychk() && !ScreenIsTaken)
        {
            // Clearing the flag before the ad spends it, so a second call shows nothing until the
            // flag is set again.
            Game.m_gameresult_add_displaychk = false;
            Game.m_fulladdisplaycnt++;
            Game.GameResultAddChk();
            AdManager.FullAd_Show();
        }
    }

    public void ResumeAdsChk()
    {
        if (!ReturnedFrom(ref Game.freemovechk))
            ShowResumeInterstitial();
    }

    public void AddFreePopSetting()
    {
        if (SeesInterstitials && Game.m_addfreedisplaychk && Game.m_fulladdisplaycnt is 2 or 4
            && Game.m_GameData.AdsFreeDisplayCnt < MostAdRemovalOffers)
        {
            addfree_popupchk = true;
        }
    }

    public void OnResumePauseChk()
    {
        // Testing an errand also spends it, and the tests stop at the first hit: with both flags
        // set, this return uses up freemovechk and leaves m_ratechk for the next.
        if (ReturnedFrom(ref Game.freemovechk) || ReturnedFrom(ref Game.m_ratechk) || popup_stack.Count > 0)
            return;

        if (Screen != GAMESTATE.ThreeMatch)
        {
            ShowResumeInterstitial();
        }
        else if (MayPauseStage)
        {
            Open(PopupId.Pause);
            Game.OnResumechk = true;
        }
    }

    protected override void OnPause(bool paused)
    {
        // Read before isPause is overwritten; a repeated false is no return.
        bool resumed = isPause && !paused;
        isPause = paused;
        if (resumed)
            OnResumePauseChk();
    }

    /// <summary>Coming back from an errand that the game asked for earns no interstitial, only a fresh timer.</summary>
    static bool ReturnedFrom(ref bool errand)
    {
        if (!errand)
            return false;
        Game.ResumeAdsTimechk();
        errand = false;
        return true;
    }

    static void ShowResumeInterstitial()
    {
        if (SeesInterstitials && Game.m_add_displaychk && !ScreenIsTaken)
        {
            Game.m_add_displaychk = false;
            Game.m_fulladdisplaycnt++;
            Game.ResumeAdsTimechk();
            AdManager.FullAd_Show();
        }
    }
}
