/*
 * Offers a special box for watching a video, at most once in three hours. A tap covers the box and
 * shows the video; success opens the box, and StartCooldown stores when the next is due once the
 * reward has ended. CheckSpecialRewardCoolTime reads that time back and either reports the box
 * ready or covers it and runs the countdown.
 */
namespace Glintmere.Meta;

public sealed partial class GameResultPop
{
    static readonly VideoOffer BoxOffer = new("item_reward_2");
    static readonly TimeSpan BoxCooldown = TimeSpan.FromHours(3);

    public Node AdCoverObj_Special = null!;
    public StarRewardBox AD_SpecialItemObj = null!;
    public Label _RemainTime = null!;

    Routine? countdown;

    public void SpecialItemInit()
    {
        AD_SpecialItemObj.Init(true);
        AD_SpecialItemObj.ReSetCallback(true);
    }

    /// <summary>True when the special box can be had; otherwise covers it and counts down to when it can.</summary>
    public bool CheckSpecialRewardCoolTime()
    {
        string stored = SecurityPrefs.GetString(StoreKey.SpecialRewardTime, "");
        // An empty or unreadable time counts as no wait, so the box is ready.
        var remaining = DateTime.TryParse(stored, out var readyAt) ? readyAt - GameManager.GetNetworkTime() : TimeSpan.Zero;
        if (remaining <= TimeSpan.Zero)
        {
            if (stored != "")
                SecurityPrefs.SetString(StoreKey.SpecialRewardTime, "");
            return true;
        }

        AdCoverObj_Special.Active = _RemainTime.Node.Active = true;
        // Keeps a single countdown writing to the label, however often this is called.
        StopRoutine(countdown);
        countdown = StartRoutine(Co_Countdown(remaining));
        return false;
    }

    public void OnAdditionalADSpecialItemButtonClick()
    {
        if (AdCoverObj_Special.Active || GameManager.GetNetworkTime().Ticks <= 0)
            return;

        BoxOffer.LogOptIn();
        AD_SpecialItemObj.ReSetCallback(true);
        // Covered before the video starts, so a second tap is turned away; uncovered again below
        // if no video could be shown.
        HoldSpecialBox(true);
        if (!AdManager.Instance.Ad_Show(EndAdSpecialCallback, NoticeCallback, FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, ""))
            HoldSpecialBox(false);
    }

    public void EndAdSpecialCallback(bool success)
    {
        if (!success)
        {
            BoxOffer.LogFailed();
            HoldSpecialBox(false);
            return;
        }

        _NativeAD?.SetButtonState(false);
        // The wait starts when the reward ends, not when the video does.
        AD_SpecialItemObj._EndADRewardCallback = StartCooldown;
        AD_SpecialItemObj.OnClickReward(true);
        BoxOffer.LogCompleted("SpeacialBoxAD");
    }

    public void NoticeCallback(bool confirmed) => _NativeAD?.SetButtonState(true);

    void HoldSpecialBox(bool held)
    {
        _RemainTime.Node.Active = false;
        AdCoverObj_Special.Active = held;
        _NativeAD?.SetButtonState(!held);
    }

    void StartCooldown()
    {
        // Stored before the check below reads it: a reward at 10:00 stores 13:00.
        SecurityPrefs.SetString(StoreKey.SpecialRewardTime, $"{GameManager.GetNetworkTime() + BoxCooldown:s}");
        SecurityPrefs.Save();
        _NativeAD?.SetButtonState(true);
        ShowMoney();
        CheckSpecialRewardCoolTime();
    }

    IEnumerator<Wait> Co_Countdown(TimeSpan remaining)
    {
        float endsAt = App.Clock.Time + (float)remaining.TotalSeconds;
        while (App.Clock.Time <= endsAt)
        {
            _RemainTime.Text = $"{TimeSpan.FromSeconds(endsAt - App.Clock.Time):hh\\:mm\\:ss}";
            yield return Wait.Seconds(1);
        }

        // Cleared first, or the check would stop the very routine that is calling it. If network
        // time says that some wait is left, the check starts a new countdown.
        countdown = null;
        if (CheckSpecialRewardCoolTime())
            AdCoverObj_Special.Active = false;
    }
}
