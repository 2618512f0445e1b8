/*
 * Fills the shelves from the shop and package tables, and keeps the ad removal row and the gold
 * label in line with the player's data. Init does the whole set-up, while GridSetting alone
 * refreshes the rows, their prices and their covers. InStage decides how the shop closes: during a
 * stage it returns to the game and has the result popup check for a purchase, otherwise it just
 * slides away.
 */
namespace Glintmere.Meta;

/// <summary>Sells gold, packages and the removal of ads, and counts every gain up on its gold label.</summary>
public sealed partial class ShopPop : BackClickPop, IPopupContent
{
    const int MostPopularRow = 1;
    const int BestValueRow = 5;

    /// <summary>The gold packs and then the packages, in the order of the shop table.</summary>
    public readonly List<ShopItem> _ShopItemList = [];
    public Restore _Shop_AdsFree = null!;
    public ScrollView Shelves = null!;
    public StarRewardBox StarBox = null!;
    public Label titletxt = null!;
    public Label saletime = null!;
    public Label m_offerwall_Text1 = null!;
    public Label m_offerwall_Text2 = null!;
    public Label m_offerwall_Text3 = null!;

    /// <summary>
    /// Set in OnCreate, so it is null until the shop has been created.
    /// </summary>
    public static ShopPop Instance { get; private set; } = null!;

    static GameData Player => GameManager.Instance.m_GameData;

    static TableDataManager Tables => TableDataManager.Instance;

    static bool InStage => GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch;

    public void Init()
    {
        FreeCoinSetting();
        GridSetting();
        Shelves.MoveTo(Shelves.Limits.Min);
        // Also sets shownGold, which OnUpdate compares with the player's gold to see whether the
        // label is out of date.
        ShowGold(Player.MyGold);
        titletxt.Text = TextId.Of(TextId.Shop);
        m_offerwall_Text1.Text = TextId.Of(TextId.OfferwallTitle);
        m_offerwall_Text2.Text = TextId.Of(TextId.OfferwallHint);
        m_offerwall_Text3.Text = TextId.Of(TextId.OfferwallGo);
        Popup_Manager.INSTANCE.shoppopchk = true;
        StarBox.Init(isADReward: false);
        StarBox.ReSetCallback(isADReward: false);
    }

    public void GridSetting()
    {
        // The list's length drives the loop, so the tables must cover it: nine items need nine
        // shop rows and four packages.
        for (int row = 0; row < _ShopItemList.Count; row++)
            Fill(_ShopItemList[row], row);

        _Shop_AdsFree.Init(Restore.TableRow);
        _Shop_AdsFree.PaySetting(StorePrice.Of(ProductKind.free_ads, Tables.m_ShopList[Restore.TableRow].price));
        RestoreSetting();
    }

    public void RestoreSetting() => _Shop_AdsFree.m_restorebg.Active = Player.AdsFreeChk;

    public void saletimedisplay(string time) => saletime.Text = time;

    public void ExitClick()
    {
        var motion = Node.Get<Parent_Pop>()!;
        if (!InStage)
        {
            motion.MoveToBottom();
            return;
        }

        GameManager.Instance.resumechk = true;
        motion.ComeBackGame();
        Popup_Manager.INSTANCE.Get<GameResultPop>(PopupId.Result).CheckPurchase();
    }

    public override void BackButtonClick()
    {
        // While the star reward popup shows, the back button does not close the shop beneath it.
        if (!Popup_Manager.INSTANCE.IsShowing(PopupId.StarReward))
            ExitClick();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        FreeCoinSetting();

        // The star box and the offerwall pay without telling the shop.
        if (counting is null && shownGold != Player.MyGold)
            ShowGold(Player.MyGold);
    }

    protected override void OnDisable()
    {
        // Clears counting as well, since a routine left in that field would keep OnUpdate from
        // correcting the label.
        EndCountUp();
        if (InStage)
            BannerAd.Show(true);
    }

    static void Fill(ShopItem item, int row)
    {
        var listing = Tables.m_ShopList[row];
        // Row 6 takes package 1 and row 8 takes package 3. This offset must stay in step with
        // ShopItem.Product, which starts at package_2, or a row would show one package and sell
        // another.
        var package = row < ShopItem.GoldPacks ? null : Tables.m_packageitem[row - ShopItem.GoldPacks + 1];
        item.Init(row);
        // A package brings its own gold and price; a gold pack has none and falls back to its shop
        // listing.
        item.GoldSetting(package?.glodcnt ?? listing.gold);
        item.SaleGoldSetting(listing.gold, listing.salegold);
        item.PaySetting(StorePrice.Of(item.Product, package?.price ?? listing.price));
        if (package is not null)
            item.ItemSetting(package.itemcnt);
        item.BoughtSetting(package is not null && PackageRow.IsBought(row - ShopItem.GoldPacks + 1));
        if (row == MostPopularRow)
            item.displaymostpopular();
        if (row == BestValueRow)
            item.displaybestvalue();
    }
}
