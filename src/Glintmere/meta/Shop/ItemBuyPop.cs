/*
 * The caller sets itemkind, and Init derives the picture, texts and price from it. Gold and video
 * are two ways into HandOver, which gives the boosters, logs the gain and closes the popup. Gold
 * is taken just before; a video counts only when EndAdCallback reports success.
 */
namespace Glintmere.Meta;

/// <summary>Sells the booster that the player has run out of: three for gold, or one for a video.</summary>
public sealed class ItemBuyPop : BackClickPop, IPopupContent
{
    public const int add_item_count = 3;
    public const int add_AD_item_count = 1;
    const int FirstPriceRow = 4;

    /// <summary>
    /// Indexed by booster number, so the order must match CashItem.
    /// </summary>
    static readonly string[] AnalyticsNames = ["stone_hammer", "dynamite_bomb", "rainbow_artifact"];

    /// <summary>One picture for each booster.</summary>
    public readonly List<Node> itemeffectlist = [];

    /// <summary>Set it before the popup opens.</summary>
    public CashItem itemkind;
    public Label titletxt = null!;
    public Label itemname = null!;
    public Label iteminfo = null!;
    public Label buylabel = null!;
    public Label itempricelabel = null!;
    public int itemprice;

    int Booster => (int)itemkind;

    public void Init()
    {
        itemeffectlist.ShowOnly(Booster);
        titletxt.Text = TextId.Of(TextId.BuyBoosters);
        buylabel.Text = TextId.Of(TextId.BuyForGold);
        itemname.Text = TextId.Of(TextId.FirstBoosterName + Booster);
        iteminfo.Text = TextId.Of(TextId.FirstBoosterInfo + Booster);
        // Booster prices lie in consecutive rows from row 4, so booster 2 reads row 6.
        itemprice = TableDataManager.Instance.m_buyprice[FirstPriceRow + Booster].buyprice;
        itempricelabel.Text = $"{itemprice}";
    }

    public void itembuy()
    {
        var player = GameManager.Instance.m_GameData;
        // Too little gold leads to the shop with nothing charged, and this popup stays open
        // underneath.
        if (player.MyGold < itemprice)
        {
            BannerAd.Show(false);
            Popup_Manager.INSTANCE.Open(PopupId.Shop);
            return;
        }

        player.AddGold(-itemprice);
        HandOver(add_item_count, source: "-");
    }

    public void OnClickAdReward() =>
        AdManager.Instance.Ad_Show(EndAdCallback, null, FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "ItemBuyAD");

    public void EndAdCallback(bool isSuccess)
    {
        // An ad that did not succeed gives nothing and leaves the popup open, so the player can
        // still choose gold.
        if (!isSuccess)
            return;

        FirebaseManager.Instance.logEvent(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "BuyItemAD");
        HandOver(add_AD_item_count, source: "ad");
    }

    public override void BackButtonClick() => Node.Get<Child_Pop>()!.MoveToTop();

    /// <summary>
    /// Payment must be settled before this call, since it checks nothing. The count is 3 for gold
    /// and 1 for a video, and source tells the two apart in the log.
    /// </summary>
    void HandOver(int count, string source)
    {
        Sound.Play(Clip.Buy);
        Prizes.GiveBooster(Booster, count);
        FirebaseManager.Instance.logEventZUV(ZUV_EVENT_NAME.earn_virtual_currency,
        [
            new("virtual_currency_name", AnalyticsNames[Booster]),
            new("value", count),
            new("placement", MatchManager.Instance.m_StageIndex),
            new("source", source),
        ]);
        BackButtonClick();
    }
}
