/*
 * Table rows for the words on the map of stages, its chest and its regions; the numbers come in
 * separate runs, and 204, close to the first, is Retry in the same class.
 */
namespace Glintmere.Data;

public static partial class TextId
{
    public const int SpecialMissionOpened = 202;
    public const int CurrentStage = 503;
    public const int MoreStagesSoon = 700;
    public const int NoAdsButton = 701;
    public const int StarChest = 702;
    public const int StarChestHint = 703;
    public const int OpenChest = 704;
    public const int Collect = 705;
    public const int GoldBox = 706;
    public const int MeadowShore = 710;
    public const int LotusMarsh = 711;
    public const int WaferWoods = 712;
    public const int JamVolcano = 713;
    public const int IceCreamPeaks = 714;
    public const int StarlitLake = 715;
}
