/*
 * Checks how gold and boosters are bought, granted and displayed, in the shop and in the popups
 * that lead to it. Cases start on the map or in play, set a balance, act by clicking or by calling
 * the popup directly, and compare the saved values with the labels. Gold is shown by the map and
 * the shop at once, so several cases change it through one and read it from the other. Closing
 * order matters too: each popup must give control back to whatever lay beneath it.
 */
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Meta;

public class ShopTests
{
    static ShopPop Shop => ShopPop.Instance;

    [Theory]
    [InlineData("ok", "$12.99")]
    [InlineData("fail", "12.99")]
    public void A_row_shows_the_price_of_the_store_or_else_that_of_the_table(string store, string price)
    {
        // The store's outcome is configured before the game loads. With "ok" the price carries the
        // store's currency sign, and with "fail" the row falls back to the bare number.
        var game = new GameSession(new()
        {
            Profile = Road.ProfileAfter(3),
            Configure = settings => settings.Set("Simulation.Store.Initialize", store),
        });
        Enter(game.Loaded().UntilMap());
        var package = Shop._ShopItemList[6];
        Assert.Equal((ProductKind.package_2, price, "30000"), (package.Product, package.paylabel.Text, package.goldlabel.Text));
    }

    [Fact]
    public void A_gain_counts_up_in_steps_and_ends_on_the_true_total()
    {
        var game = Enter(OnMap(cleared: 3));
        var shown = new List<string>();
        Shop.GoldSetting(99);
        // Ten frames are sampled, the first before any step, which is more than the count needs;
        // Distinct then drops the repeats at the end.
        for (int frame = 0; frame < 10; frame++, game.Step())
            shown.Add(Shop.m_nowgold.Text);

        // Steps of 20 overshoot 99 to 100, and the last value corrects the label to the real
        // total.
        Assert.Equal(["20", "40", "60", "80", "100", "99"], shown.Distinct());
        Assert.Equal("99", WorldMapUI.instance.MyGold.Text);
    }

    [Fact]
    public void After_the_shop_and_the_free_list_the_free_coin_counts_up_on_a_map_that_still_answers()
    {
        var game = Enter(OnMap(cleared: 3)).Click("freecoinlistclick").UntilPopup(PopupId.FreeRewards);
        game.Click("OkClick").UntilPopup(PopupId.Shop).Click("Close").UntilNoPopup().Click("freecoinclick").WatchVideo().UntilMap();

        Assert.Equal("150", WorldMapUI.instance.MyGold.Text);
        Enter(game);
        Assert.Null(GameSession.Reachable("freecoinclick"));
    }

    [Fact]
    public void The_free_coin_pays_one_booster_and_comes_back_with_the_next_reward()
    {
        // The reward index is set before the map is shown, so the first video pays a hammer and
        // the one after it pays gold.
        var game = Enter(OnMap(cleared: 3, () => SecurityPrefs.SetInt(StoreKey.FreeRewardIndex, 2)));
        int hammers = Saved.MyItemCnt[0];
        game.Click("freecoinclick").WatchVideo();
        Assert.Equal(hammers + 1, Saved.MyItemCnt[0]);

        // The button only works again once the waiting flag clears, so the case waits for the flag
        // with a limit of 310.
        game.Until(() => !TimeManager.Instance.freecoinchk, 310).Click("freecoinclick").WatchVideo();
        Assert.Equal(250, Saved.MyGold);
    }

    [Fact]
    public void Gold_that_lands_on_the_map_under_the_shop_hands_touch_back()
    {
        var game = Enter(OnMap(cleared: 3));
        // The gain is given to the map while the shop covers it; the shop's label must follow and
        // touch must be enabled again once the count has ended.
        WorldMapUI.instance.GoldSetting(300);
        game.Wait(3);
        Assert.Equal(("300", true), (Shop.m_nowgold.Text, GameManager.Instance.m_isTouch));
    }

    [Theory]
    [InlineData(0, 3, -1)]
    [InlineData(1, 0, PopupId.Shop)]
    public void A_booster_is_bought_at_exactly_its_price_and_one_gold_short_opens_the_shop(int missing, int bought, int top)
    {
        // Gold is set to exactly the price, or to one less, with no bombs owned, so the later
        // counts can be compared directly.
        var game = new GameSession().BeginPlay();
        (Saved.MyGold, Saved.MyItemCnt[1]) = (Price(5) - missing, 0);
        Layer.Get<ItemBuyPop>(PopupId.BoosterPurchase).itemkind = CashItem.Bomb;
        Layer.Open(PopupId.BoosterPurchase);
        game.UntilPopup(PopupId.BoosterPurchase);

        // The position is looked up once, because the button may be gone or covered by the second
        // click. That second click must neither buy again nor, with the gold now at zero, open the
        // shop.
        var buy = PlaceOf("itembuy");
        game.Click(buy).Click(buy).Wait(1);
        // A top of -1 means no popup is open. Gold is zero only after a purchase, since the other
        // row never spends its gold.
        Assert.Equal((bought, top, bought > 0), (Saved.MyItemCnt[1], Layer.Top, Saved.MyGold == 0));
        if (top == PopupId.Shop)
            game.Press(Key.Escape).UntilPopup(PopupId.BoosterPurchase).Press(Key.Escape).UntilNoPopup();
        Assert.Equal(GAMESTATE.ThreeMatch, GameManager.Instance.GetGameState());
    }

    [Fact]
    public void The_gateway_sends_a_poor_player_to_the_shop_and_then_opens_for_the_gold_gained_there()
    {
        var game = OnMap(cleared: 3);
        Layer.Open(PopupId.Gateway);
        game.UntilPopup(PopupId.Gateway).Click("UnlockClick").UntilPopup(PopupId.Shop);
        // The gain happens while the gateway waits under the shop, so its label must be refreshed
        // when it comes back on top.
        Shop.GoldSetting(Price(13));
        game.Press(Key.Escape).UntilPopup(PopupId.Gateway);
        Assert.Equal($"{Price(13)}", Layer.Get<GateWayPop>(PopupId.Gateway).mygold.Text);

        game.Click("UnlockClick").UntilNoPopup();
        // The price equals the balance, so unlocking leaves zero and moves the stage from 3 to 4.
        Assert.Equal((0, 4), (Saved.MyGold, Stages.TotalnowStage));
    }

    [Theory]
    [InlineData(PopupId.Packages, 1, 30000, 5, 5)]
    [InlineData(PopupId.Packages2, 5, 0, 0, 10)]
    [InlineData(PopupId.Packages2, 7, 0, 10, 10)]
    public void A_granted_package_is_paid_and_stays_covered(int popup, int package, int gold, int hammers, int bombs)
    {
        var game = OnMap(cleared: 3);
        // Copied into a new array so that the grant cannot change the counts it is compared with.
        int[] before = [.. Saved.MyItemCnt];
        // Calls the purchase result directly, leaving the store out; the relaunch then shows that
        // the grant and its mark were both stored.
        Layer.Get<PackagePop>(popup).BuyResult(package);
        SecurityPrefs.Save();

        game = game.Relaunch();
        Layer.Open(popup);
        game.UntilPopup(popup);
        Assert.Equal((gold, hammers, bombs), (Saved.MyGold, Saved.MyItemCnt[0] - before[0], Saved.MyItemCnt[1] - before[1]));
        // Single fails if no row or more than one is covered, so other packages must stay on sale.
        Assert.Equal(package, Layer.Get<PackagePop>(popup).m_Grid.Single(row => row.closebg.Active).tableindex);
    }

    [Fact]
    public void Closing_the_offerwall_popup_leaves_the_shop_open()
    {
        var game = Enter(OnMap(cleared: 3));
        Action[] ways = [() => game.Press(Key.Escape), () => game.Click("Close"), () => game.Click("ButtonAction_Apply")];
        foreach (var close in ways)
        {
            // Opened afresh for each way of closing. The Escape round matters most, since one key
            // press must not close the shop as well.
            Layer.OfferwallClaim.Init(250);
            game.Wait(1);
            close();
            game.Wait(1);
            Assert.Equal((false, PopupId.Shop), (Layer.OfferwallClaim.Node.Active, Layer.Top));
        }
    }

    [Fact]
    public void The_thank_you_panel_closes_with_its_one_button_and_gives_the_map_back()
    {
        var game = OnMap(cleared: 3);
        var thanks = ShopLayout.PurchaseResult();
        // The panel is built here and added to the layer by hand, so no purchase is needed to show
        // it.
        Layer.With(thanks);
        thanks.Node.Active = true;
        thanks.Init();
        Assert.Null(GameSession.Reachable("goldplusclick"));

        game.Wait(1).Click("OkClick").Wait(0.5f);
        Assert.False(thanks.Node.Active);
        Assert.NotNull(GameSession.Reachable("goldplusclick"));
    }

    static GameSession Enter(GameSession game) => game.Click("goldplusclick").UntilPopup(PopupId.Shop);
}
