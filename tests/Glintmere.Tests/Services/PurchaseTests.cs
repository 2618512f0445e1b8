/*
 * Drives purchases and the offerwall through the simulated services and checks the gold, the
 * packages, the popups and the files that come of them. Most tests reach the map with OnMap and
 * purchase with Buy, which asks for the product, waits for the Purchase screen and clicks Accept.
 * Delivery, saving and completion follow in later steps, so a test must let time pass with Wait or
 * Until before it looks. A kill is played by booting a second game on the same profile; Player,
 * Layer and App then speak for the new game, and the journal starts empty.
 */
using static Glintmere.Tests.Services.ServiceRig;

namespace Glintmere.Tests.Services;

public sealed class PurchaseTests
{
    /// <summary>
    /// Read from the loaded table at each use, so a game must have booted first. Row 2 is the pack
    /// that gold_3 buys.
    /// </summary>
    static int PackGold => TableDataManager.Instance.m_ShopList[2].gold;

    /// <summary>
    /// Both taps come before the game takes a step, so the second request meets the first while its
    /// Purchase screen is still to come.
    /// </summary>
    [Fact]
    public void A_double_tap_buys_once_and_the_record_goes_to_the_cloud()
    {
        var game = OnMap();
        InAppPurchaser.Instance.BuyProduct(ProductKind.gold_3);
        game.Buy(ProductKind.gold_3).Wait(3);

        Assert.Equal(PackGold, Player.MyGold);
        Assert.Single(Calls("order_completed"));
        // The comma closes the number, so that a larger amount that only begins with the same
        // digits does not match.
        Assert.Contains($"\"MyGold\":{PackGold},", App.Profile.Read("services/cloud/vx_sd.json"));
        Assert.False(Shows("Purchase") || Loading.Instance.m_isShow);
    }

    /// <summary>
    /// The notice is expected over Quit alone, as Shop and AdRemoval sell something themselves.
    /// Removing ads pays no gold, so the saved file is only searched for the key and not for an
    /// amount.
    /// </summary>
    [Theory]
    [InlineData(PopupId.Shop, ProductKind.gold_3, false)]
    [InlineData(PopupId.AdRemoval, ProductKind.free_ads, false)]
    [InlineData(PopupId.Quit, ProductKind.gold_3, true)]
    public void The_cloud_save_of_a_purchase_shows_the_icon_and_says_nothing_over_a_popup_that_sells(int popup, ProductKind kind, bool noticed)
    {
        var game = OnMap();
        Layer.Open(popup);
        game.UntilPopup(popup).Buy(kind);

        // The icon must be seen before its end is awaited: the second condition also holds before
        // the save has begun. The last second gives a notice time to open.
        game.Until(() => Loading.Instance.m_isShow && Loading.Instance.loading2.Active, 3).Until(() => !Loading.Instance.m_isShow, 3).Wait(1);
        Assert.Equal(noticed, Layer.IsShowing(PopupId.Notice));
        Assert.Contains("\"MyGold\"", App.Profile.Read("services/cloud/vx_sd.json"));
    }

    /// <summary>
    /// The kill comes either right after Accept or a second later. With "fail" the store does not
    /// hear that the order is complete, so it may deliver goods that are already paid.
    /// </summary>
    [Theory]
    [InlineData(0, "ok")]
    [InlineData(1, "fail")]
    [InlineData(1, "ok")]
    public void A_pack_pays_once_wherever_the_app_is_killed(float secondsBeforeKill, string storeHearsOfCompletion)
    {
        var game = OnMap($"Store.Complete={storeHearsOfCompletion}").Buy(ProductKind.gold_3).Wait(secondsBeforeKill);

        // The first launch may still have an order to deliver; the second shows that the same
        // order does not pay again. Both boot without the Store.Complete setting.
        for (var launch = 0; launch < 2; launch++)
        {
            Boot(game.Profile).Loaded().Wait(5);
            Assert.Equal(PackGold, Player.MyGold);
        }

        // After two launches the store's file must have let go of the order, which it lists under
        // this product id.
        Assert.DoesNotContain("gold_28000", App.Profile.Read("services/store.json"));
    }

    [Fact]
    public void A_purchase_delivered_while_the_title_is_still_up_waits_for_the_record()
    {
        // The 70 gold tells the orders of events apart: goods paid before the record is loaded
        // would end as 70 or as the pack alone, not as the sum.
        var profile = Road.ProfileAfter(3, () => SecurityPrefs.SetInt(StoreKey.MyGold, 70));
        // No time passes after Accept, so the order is left for the next start to deliver.
        OnMap(profile).Buy(ProductKind.gold_3);

        // The consent form holds the title for three seconds, in which the store can deliver; the
        // record is loaded only after the click.
        Boot(profile, "Consent.Form=ask").Wait(3).Click("Accept").Loaded().Wait(1);

        Assert.Equal(70 + PackGold, Player.MyGold);
    }

    [Fact]
    public void A_purchase_that_could_not_be_flushed_is_not_completed_and_says_so()
    {
        var profile = (MemoryFolder)Road.ProfileAfter(3);
        var game = OnMap(profile).Buy(ProductKind.gold_3);
        // Set after Accept and before the goods are saved, so the save fails and not the order.
        profile.IsReadOnly = true;
        game.UntilPopup(PopupId.Notice);
        Assert.StartsWith(TextId.Of(TextId.PurchaseNotRecorded), Popup_Manager.INSTANCE.Get<NoticePop>(PopupId.Notice).notice_txt.Text);
        // The next start needs a folder that it can write, or the goods could not be saved then
        // either.
        profile.IsReadOnly = false;
        Assert.DoesNotContain(game.LogLines, line => line.Message.Contains("store.json"));

        // The order was never completed, so the store delivers it again, and this time it is paid
        // and kept.
        Boot(profile).Loaded().Wait(2);
        Assert.Equal(PackGold, Player.MyGold);
    }

    // The file is held from before the goods are saved until a moment after, or for longer than a save waits: the purchase waits
    // for the next tries, and in the window for the store's own thread as well, and is completed only once the goods are saved.
    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.3f)]
    [InlineData(false, 3)]
    [InlineData(true, 3)]
    public void A_purchase_saved_while_another_program_holds_the_store_is_completed_once_the_goods_are_on_disk(bool savesInBackground, float heldSeconds)
    {
        // The folder asks this variable through the lambda, so setting it takes hold and lets go
        // in the middle of the run.
        bool isHeld = false;
        using var disk = new TemporaryProfile();
        var game = OnMap(disk.Holding(Road.ProfileAfter(3), () => isHeld), savesInBackground).Buy(ProductKind.gold_3);
        isHeld = true;
        // The hold lasts from Accept until heldSeconds after the journal first shows a delivery.
        game.Until(() => Calls("deliver").Count > 0, 10).Wait(heldSeconds);
        isHeld = false;
        // Taken before the extra second, so it tells whether the notice came while the file was
        // held. A hold of 0.3 s must give one completion and no notice, one of 3 s no completion
        // and a notice.
        bool told = Layer.IsShowing(PopupId.Notice);
        game.Wait(1);

        Assert.Equal(PackGold, Player.MyGold);
        // One left unfinished is delivered again at the next start.
        Assert.Equal((heldSeconds < 1 ? 1 : 0, heldSeconds > 1), (Calls("complete").Count, told));
        // After the long hold the order must still stand in the store's file, or the next start
        // would have nothing to deliver.
        Assert.Equal(heldSeconds > 1, App.Profile.Read("services/store.json")!.Contains("gold_28000"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pack_bought_in_the_shop_pays_once_even_if_the_shop_has_closed_by_then(bool closed)
    {
        var game = OnMap();
        Layer.Open(PopupId.Shop);
        game.UntilPopup(PopupId.Shop).Buy(ProductKind.gold_3);
        if (closed)
            Layer.Close(PopupId.Shop);

        game.Wait(5);
        Assert.Equal(PackGold, Player.MyGold);
        // The whole stack is compared, so a notice left over the shop would fail the test too.
        Assert.Equal(closed ? [] : [PopupId.Shop], Layer.popup_stack);
    }

    [Fact]
    public void A_package_adds_its_gold_and_all_three_boosters()
    {
        var game = InStage();
        var package = TableDataManager.Instance.m_packageitem[2];
        // ToList takes the counts now. A lazy query would read them after the purchase and add the
        // package a second time.
        var expected = Player.MyItemCnt.Select(count => count + package.itemcnt).ToList();

        game.Buy(ProductKind.package_3).Wait(1);

        // Read from the stored values and not from Player, so the goods must have reached the
        // store of preferences as well.
        Assert.Equal(package.glodcnt, SecurityPrefs.GetInt(StoreKey.MyGold, 0));
        Assert.Equal(expected, Enumerable.Range(0, 3).Select(booster => SecurityPrefs.GetInt(StoreKey.MyItem(booster), 0)));
    }

    [Theory]
    [InlineData(PopupId.Packages)]
    [InlineData(PopupId.Shop)]
    public void A_package_from_the_store_is_covered_as_bought_at_once_and_after_a_kill_and_is_not_sold_again(int popup)
    {
        var game = OnMap();
        Layer.Open(popup);
        game.UntilPopup(popup).Buy(ProductKind.package_3).Wait(1);
        Assert.True(Covered(popup));
        // A press on the covered package must not open the Purchase screen again.
        Press(game, popup).Wait(1);
        Assert.False(Shows("Purchase"));

        game = Boot(game.Profile).Loaded().UntilMap();
        Layer.Open(popup);
        game.UntilPopup(popup);
        Assert.True(Covered(popup));
        // The gold equals one package, so the restart has not paid it twice.
        Assert.Equal((true, TableDataManager.Instance.m_packageitem[2].glodcnt), (Player.Packageitem3buychk, Player.MyGold));
    }

    [Fact]
    public void A_bought_package_comes_back_covered_with_the_cloud_save_on_a_wiped_device()
    {
        // Three seconds let the cloud save that follows the purchase finish before the device is
        // wiped.
        var profile = OnMap().Buy(ProductKind.package_4).Wait(3).Profile;
        // Both copies must go, as the last good one could bring the record back. The services
        // folder stays, and with it the cloud's file.
        profile.Delete(KeyValueStore.FileName);
        profile.Delete(KeyValueStore.LastGoodName);

        var game = Boot(profile).BeginPlay().Press(Key.Escape).UntilPopup(PopupId.Pause).Click(nameof(PausePop.QuitClick)).UntilMap();
        // Shows that nothing on the device remembers the package, so the cover seen below can only
        // come from the cloud.
        Assert.False(Player.Packageitem4buychk);
        GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SavedGameName, GPGS_Manager.SaveGameType.Load, bLogin: true, LoadingType.Circle);
        Assert.Equal(Text(TextId.LoadDone), game.Notice());
        Layer.Open(PopupId.Packages);
        game.UntilPopup(PopupId.Packages);

        Assert.True(Covered(PopupId.Packages, row: 3));
    }

    /// <summary>The row of the third package (the table's row 2) shows its cover and neither price nor buy text.</summary>
    static bool Covered(int popup, int row = 2)
    {
        // The shop lists packages after the gold packs, beginning with the table's row 1: row 2
        // stands at GoldPacks + 1, the item that Press taps.
        if (popup == PopupId.Shop)
            return ShopPop.Instance._ShopItemList[ShopItem.GoldPacks + row - 1].boughtcover!.Active;

        var package = Layer.Get<PackagePop>(popup).m_Grid[row];
        return package.closebg.Active && !package.price.Node.Active && !package.oktxt.Node.Active;
    }

    /// <summary>
    /// Tries to buy the third package: in the shop by calling the item's handler, in the packages
    /// popup by a click on its hit area.
    /// </summary>
    static GameSession Press(GameSession game, int popup)
    {
        if (popup == PopupId.Shop)
        {
            ShopPop.Instance._ShopItemList[ShopItem.GoldPacks + 1].BuyCoinClick();
            return game;
        }

        // The hit area's node bears the name of its handler. Single throws unless the row has
        // exactly one such area.
        var buy = Layer.Get<PackagePop>(popup).m_Grid[2].Node.GetAllInChildren<HitArea>().Single(area => area.Node.Name == nameof(PackageRow.SpecialbuyClick));
        return game.Click(buy.Node);
    }

    [Theory]
    [InlineData("Decline", "ok")]
    [InlineData("Accept", "fail")]
    public void A_cancelled_or_declined_purchase_pays_nothing_and_frees_the_store(string button, string outcome)
    {
        var game = OnMap($"Store.Purchase={outcome}");
        InAppPurchaser.Instance.BuyProduct(ProductKind.gold_3);
        game.UntilScreen("Purchase").Click(button).Wait(1);
        Assert.Equal((0, false), (Player.MyGold, Loading.Instance.m_isShow));

        // The same game buys again, which works only if the failed attempt has not left the store
        // busy.
        Steer("Store.Purchase", "ok");
        game.Buy(ProductKind.gold_3).Wait(1);
        Assert.Equal(PackGold, Player.MyGold);
    }

    /// <summary>
    /// LocalePrice gives the text "null" where there is no price: for package_1 even while the
    /// store runs, and for gold_1 when the store fails to start.
    /// </summary>
    [Theory]
    [InlineData("ok", ProductKind.gold_1, "$0.99")]
    [InlineData("ok", ProductKind.package_1, "null")]
    [InlineData("fail", ProductKind.gold_1, "null")]
    public void Only_a_product_of_a_running_store_has_a_price_and_can_be_bought(string store, ProductKind kind, string price)
    {
        var game = OnMap($"Store.Initialize={store}");
        InAppPurchaser.Instance.BuyProduct(kind);
        game.Wait(1);

        Assert.Equal(price, InAppPurchaser.Instance.LocalePrice(kind));
        Assert.Equal((price != "null", price != "null"), (Shows("Purchase"), Loading.Instance.m_isShow));
    }

    [Fact]
    public void A_receipt_is_unwrapped_into_its_signed_parts()
    {
        // JSON nested three deep: Payload is a string that holds an object, whose json is again a
        // string with the product and the token.
        const string receipt = """{"Payload":"{\"json\":\"{\\\"productId\\\":\\\"p\\\",\\\"purchaseToken\\\":\\\"t\\\"}\",\"signature\":\"s\"}"}""";
        var purchase = new StorePurchase(new StoreProduct("p", "", 1, "USD", "$1", true), "1", receipt);

        // The dictionary passed in is added to, so its own entry must come back beside the three
        // from the receipt.
        var attributes = InAppPurchaser.BuildAndroidPurchaseAttributes(purchase, new() { ["kept"] = 1 });

        Assert.Equal([1, "p", "t", "s"], new[] { "kept", "ProductId", "Token", "Signature" }.Select(key => attributes[key]));
    }

    [Fact]
    public void Closing_the_offerwall_offers_a_balance_until_it_is_claimed()
    {
        var game = OnMap();
        Layer.Open(PopupId.Shop);
        game.UntilPopup(PopupId.Shop).Click("Offerwall").UntilScreen("Offerwall").Click("Game").Press(Key.Escape).Wait(1);
        Assert.Equal("250", Layer.OfferwallClaim.rewardText.Text);

        // After the claim the wall is opened and closed once more without a game played, so there
        // is no balance left to offer.
        game.Click(nameof(OfferwallPopup.ButtonAction_Apply)).Wait(1).Click("Offerwall").UntilScreen("Offerwall").Press(Key.Escape).Wait(1);
        Assert.Equal((250, false), (Player.MyGold, Layer.OfferwallClaim.Node.Active));
    }

    [Fact]
    public void Offerwall_gold_is_paid_only_when_its_spend_succeeds_and_only_once()
    {
        var game = OnMap("Offerwall.Spend=fail");
        var wall = TapjoyHandler.instance;
        wall.ShowOfferwall(null, null);
        game.UntilScreen("Offerwall").Click("Game").Press(Key.Escape).Wait(1);

        // The spend fails here, so no gold is paid, yet the balance must stay for the claims that
        // follow.
        wall.ClaimBalance();
        game.Wait(1);
        Assert.Equal(0, Player.MyGold);

        Steer("Offerwall.Spend", "ok");
        // Six claims a tenth of a second apart can overlap one spend, but the 250 may be paid only
        // once.
        for (var taps = 0; taps < 6; taps++)
        {
            wall.ClaimBalance();
            game.Wait(0.1f);
        }

        game.Wait(1);
        Assert.Equal(250, Player.MyGold);
    }

    [Fact]
    public void An_offerwall_that_is_not_ready_is_shown_as_soon_as_it_has_content()
    {
        var game = OnMap("Offerwall.Content=none");
        // Collects each request's answer: false from the first, made without content, and true
        // from the second, made in the same step in which content is allowed.
        var shown = new List<bool>();
        TapjoyHandler.instance.ShowOfferwall(shown.Add, null);
        game.Wait(1);

        Steer("Offerwall.Content", "ok");
        TapjoyHandler.instance.ShowOfferwall(shown.Add, null);
        game.UntilScreen("Offerwall");

        Assert.Equal([false, true], shown);
    }
}
