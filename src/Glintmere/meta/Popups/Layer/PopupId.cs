/*
 * Numbers the popups without gaps from 0, so that a value serves as the index into the manager's
 * popup_list and as the entry in its popup_stack. The order carries meaning too: PopupOpening
 * picks kinds partly by range, so renumbering can change how a popup opens.
 */
namespace Glintmere.Meta;

/// <summary>The index of every popup in the popup layer.</summary>
public static class PopupId
{
    public const int DailyReward = 0;
    public const int Options = 1;
    public const int Shop = 2;
    public const int GarageResult = 3;
    public const int Continue = 4;
    public const int HowToPlay = 5;
    public const int Goals = 6;
    public const int AdRemoval = 7;
    public const int Rate = 8;
    public const int GoldBoxGift = 9;
    public const int GameService = 10;
    public const int Gateway = 11;
    public const int SuperSale = 12;
    public const int Quit = 13;
    public const int GameOver = 14;
    public const int BoosterPurchase = 15;
    public const int StageClear = 16;
    public const int Pause = 17;
    public const int Result = 18;
    public const int GaragePanel19 = 19;
    public const int GarageSale = 20;
    public const int GarageAlbum = 21;
    public const int GaragePanel22 = 22;
    public const int Spare = 23;
    public const int GarageRewardTruck = 24;
    public const int GarageBestTruck = 25;
    public const int SpecialMission = 26;
    public const int MissionReward = 27;
    public const int GaragePanel28 = 28;
    public const int GarageTutorial = 29;
    public const int GaragePanel30 = 30;
    public const int GaragePanel31 = 31;
    public const int Language = 32;
    public const int Notice = 33;
    public const int FreeRewards = 34;
    public const int Packages = 35;
    public const int Packages2 = 36;
    public const int GaragePanel37 = 37;
    public const int Share = 38;
    /// <summary>
    /// PopupOpening.KindOf returns null from here upward, so GiftBox, 43, opens with the kind of
    /// the popup pushed before it.
    /// </summary>
    public const int OneButton = 39;
    public const int TwoButton = 40;
    public const int Privacy = 41;
    public const int Terms = 42;
    public const int GiftBox = 43;
    public const int StarReward = 44;

    /// <summary>
    /// One past the last index, 44 + 1. A popup added at the end takes 45 and raises this to 46.
    /// </summary>
    public const int Count = 45;
}
