/*
 * Table rows for the messages about coupons, saving, loading and videos, and for the screens of
 * the simulated services. The constants share one class with the other groups of rows, so a
 * duplicate name fails to compile, but a duplicate number goes unnoticed and shows the same text
 * twice.
 */
namespace Glintmere.Data;

// What the services tell the player.
public static partial class TextId
{
    /// <summary>
    /// The coupon rows are not consecutive: 182 and 183 are followed by 189, and 190 is already
    /// Notice, so none can be reached by counting on from another.
    /// </summary>
    public const int CouponInvalid = 182;
    public const int CouponUsed = 183;
    public const int CouponExpired = 189;
    public const int SaveDone = 192;
    public const int SaveFailed = 193;
    public const int LoadDone = 195;
    public const int LoadFailed = 196;
    public const int NoVideo = 199;

    // The screens of the simulated services
    public const int Simulated = 730;
    public const int ConsentTitle = 731;
    public const int ConsentBody = 732;
    public const int Allow = 733;
    public const int Decline = 734;
    public const int SimulatedAd = 735;
    public const int SimulatedAdBody = 736;
    public const int LearnMore = 737;
    public const int CloseSheet = 738;
    public const int RewardIn = 739;
    public const int Offers = 740;
    public const int OffersBody = 741;
    public const int OfferSurvey = 742;
    public const int OfferTrailer = 743;
    public const int OfferGame = 744;
    public const int TestPurchase = 745;
    public const int NothingCharged = 746;
    public const int ConfirmPurchase = 747;
    public const int CancelPurchase = 748;
    public const int ProductGold = 749;
    public const int ProductNoAds = 750;
    public const int ProductPackage = 751;
    public const int SimulatedAchievements = 752;
    public const int SimulatedLeaderboards = 753;
    public const int LeaderboardsBody = 754;
    public const int LadderStage = 755;
    public const int LadderStar = 756;
    public const int LadderCombo = 757;
    public const int LadderScore = 758;
    public const int UpdateAvailable = 759;
    public const int UpdateBody = 760;
    public const int UpdateNow = 761;
    public const int UpdateLater = 762;
    public const int PictureSaved = 763;
    public const int PictureNotSaved = 764;
    /// <summary>
    /// The other product rows, 749 to 751, run straight into 752, which is in use, so this one
    /// closes the unbroken block that starts at 730.
    /// </summary>
    public const int SampleProduct = 765;
}
