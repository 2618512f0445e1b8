using static Glintmere.Meta.PopupId;

namespace Glintmere.Meta;

/// <summary>How each popup makes its entrance: how long it waits and what it sounds like.</summary>
static class PopupOpening
{
    /// <summary>The popup's own kind, or null when it opens like the one pushed before it.</summary>
    public static PopUpType? KindOf(int index) => index switch
    {
        GarageResult or Continue or HowToPlay or Goals or AdRemoval or PopupId.Rate or PopupId.SuperSale or GameOver
            or BoosterPurchase or GaragePanel19 or GarageSale or GaragePanel22 or Spare or GarageRewardTruck => PopUpType.child,
        GarageBestTruck or GaragePanel28 or GarageTutorial or GaragePanel30 or GaragePanel31 or GaragePanel37
            or >= OneButton => null,
        _ => PopUpType.parents,
    };

    public static string? SoundOf(int index) => index switch
    {
        PopupId.DailyReward or GoldBoxGift or PopupId.SuperSale or GarageRewardTruck or GarageBestTruck
            or MissionReward => Clip.Reward,
        Continue => Clip.GameOver,
        GarageResult or StageClear or Result or Spare or Privacy or Terms or PopupId.StarReward => null,
        _ => Clip.Popup,
    };
}
