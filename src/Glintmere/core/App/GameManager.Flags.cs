namespace Glintmere.Core;

// The flags through which the popups, the map, the ads and the match engine talk to each other.
public sealed partial class GameManager
{
    /// <summary>The map takes input; false while an animation or a popup step runs.</summary>
    public bool m_isTouch = true;

    /// <summary>A hot-time reward is due.</summary>
    public bool dailyrewardchk;

    /// <summary>The daily reward popup shows a video's reward instead of the hot-time one.</summary>
    public bool m_adsRewardchk;

    /// <summary>The newest stage was just cleared and the next should follow.</summary>
    public bool newstageclear;

    /// <summary>The player left the stage in play.</summary>
    public bool playquitchk;

    /// <summary>A gateway was just opened with gold.</summary>
    public bool unclokgoldchk;

    /// <summary>A special mission is being played.</summary>
    public bool m_specialmissionchk;

    // What to do when the open popup has closed: start the special mission, restart the stage, replay it.
    public bool m_specialmissionstart;
    public bool m_restatchk;
    public bool m_replaychk;

    /// <summary>The ad-removal offer may be made in this run.</summary>
    public bool m_addfreedisplaychk;

    // What to open after the next sign-in.
    public bool m_Achivementloginchk;
    public bool m_LeadBoardloginchk;

    // The gold of a coupon, paid when the popup closes.
    public bool m_coupongoldechk;
    public int m_coupongold;

    /// <summary>The first stage whose result offers a truck.</summary>
    public int m_rewardtrucklevel = 16;

    public int rewardTruckgrade;

    // The garage is being entered; it was entered from a result; from a stage in play.
    public bool m_startCarport;
    public bool gameresultchk;
    public bool playstatechk;

    /// <summary>The special gift popup has been shown.</summary>
    public bool m_specialPopchk;

    /// <summary>The pending video reward is a free continue.</summary>
    public bool gamecontinuefree;

    /// <summary>A rewarded video was started since the last resume.</summary>
    public bool freemovechk;

    /// <summary>The rating popup is pending.</summary>
    public bool m_ratepopchk;

    /// <summary>The player went to the store's rating page.</summary>
    public bool m_ratechk;

    /// <summary>The pause popup was opened by a resume.</summary>
    public bool OnResumechk;

    /// <summary>The shop was closed during a stage.</summary>
    public bool resumechk;
}
