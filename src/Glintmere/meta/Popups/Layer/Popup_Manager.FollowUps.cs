/*
 * Carries out what a popup leaves to be done once it has closed, chosen by its index in FollowUp.
 * Flags on GameManager say whether a reward or a step is still due, and are reset or set here so
 * that a later close does not repeat it. The daily reward goes through MyInfoSetting, which reads
 * the rolled prize from the popup's own component.
 */
namespace Glintmere.Meta;

public sealed partial class Popup_Manager
{
    const int SpecialNoticeStage = 29;

    /// <summary>Pays the prize that the daily reward popup showed.</summary>
    public void MyInfoSetting()
    {
        // Without a rolled prize nothing is paid, and DailySetting is not reached either.
        if (popup_list[PopupId.DailyReward].Get<IDailyReward>() is not { } reward)
            return;

        var map = WorldMapUI.instance;
        if (reward.RewardType == 0)
        {
            map.GoldSetting(reward.RewardCount);
        }
        else
        {
            if (reward.RewardType == 1)
            {
                var boosters = Game.m_GameData.MyItemCnt;
                boosters[reward.RewardKind] += reward.RewardCount;
                // Stores the new total, not the gain: 3 held and 2 won saves 5.
                SecurityPrefs.SetInt(StoreKey.MyItem(reward.RewardKind), boosters[reward.RewardKind]);
            }
            else if (reward.RewardType == 2)
            {
                Log.Info("Food truck Free Use:::::::::::::::::");
            }

            // Even a prize of an unknown type has to let the map go on to the stage that was just cleared.
            map.NextMovechk();
        }
        TimeManager.Instance.DailySetting();
    }

    void FollowUp(int closed)
    {
        switch (closed)
        {
            case PopupId.DailyReward:
                // A set flag skips the payment for this one close; clearing it below lets the next
                // close pay again.
                if (!Game.m_adsRewardchk)
                    MyInfoSetting();
                Game.m_adsRewardchk = false;
                break;
            // Without a pending coupon no case matches, and closing the options does nothing here.
            case PopupId.Options when Game.m_coupongoldechk:
                Game.m_coupongoldechk = false;
                WorldMapUI.instance.GoldSetting(Game.m_coupongold);
                break;
            case PopupId.Shop:
                shoppopchk = false;
                break;
            case PopupId.AdRemoval:
                addfree_popupchk = false;
                if (Game.newstageclear)
                    StageItemManager.Instance.StageStarSetting(StageItemManager.Instance.rewardstar);
                break;
            case PopupId.Rate:
                Game.m_ratepopchk = false;
                break;
            case PopupId.GoldBoxGift:
                // While this is false, OnUpdate ignores the Escape key.
                Game.m_isTouch = false;
                WorldMapUI.instance.dailyrewardgold.Active = true;
                break;
            case PopupId.Notice when IsSpecialNoticeDue():
                // Set before the map flow starts, so that closing another notice does not start it
                // again.
                Game.m_specialPopchk = true;
                SecurityPrefs.SetBool(StoreKey.SpecialPopSeen, true);
                WorldMapUI.instance.WorldmapStart();
                break;
        }
    }

    // Inside a stage, the map's flow would move progress on a second time.
    static bool IsSpecialNoticeDue() =>
        Screen == GAMESTATE.WorldMap && StageItemManager.Instance.TotalnowStage == SpecialNoticeStage && !Game.m_specialPopchk;
}
