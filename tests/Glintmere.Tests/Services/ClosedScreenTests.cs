using static Glintmere.Tests.Services.ServiceRig;

namespace Glintmere.Tests.Services;

/// <summary>A simulated screen that closes at once leaves the pointer nothing new to press for as long as a popup's guard holds.</summary>
public sealed class ClosedScreenTests
{
    static readonly Dictionary<string, (string Button, Action Open)> Screens = new()
    {
        ["Offerwall"] = ("Close", () => TapjoyHandler.instance.freecoinOfferwallclick()),
        ["Purchase"] = ("Decline", () => InAppPurchaser.Instance.BuyProduct(ProductKind.gold_3)),
        ["Interstitial"] = ("Close", () => Game.Services.Ads.LoadInterstitial("unit", new AdRequest(), ad => ad.Show(), _ => { })),
        ["Video"] = ("Close", () => Game.Services.Ads.LoadRewarded("unit", new AdRequest(), ad => ad.Show(), _ => { })),
        ["Achievements"] = ("Close", () => GPGS_Manager.Instance.ShowAchievementsUI()),
    };

    /// <summary>Each screen, at delays up to the last step that a popup's guard still holds.</summary>
    public static TheoryData<string, float> ScreensAndDelays()
    {
        var rows = new TheoryData<string, float>();
        foreach (string screen in Screens.Keys)
        {
            foreach (float delay in (float[])[0.15f, 0.25f, 0.30f])
                rows.Add(screen, delay);
        }

        return rows;
    }

    // The second tap of a double tap on the screen's button lands where the shop sells its $49.99 pack.
    [Theory]
    [MemberData(nameof(ScreensAndDelays))]
    public void A_tap_soon_after_a_screen_closes_does_not_reach_the_shop_beneath(string screen, float delay)
    {
        var game = OnMap();
        Layer.Open(PopupId.Shop);
        game.UntilPopup(PopupId.Shop).Wait(1);
        var pack = ShopPop.Instance._ShopItemList[4].Node.GetAllInChildren<HitArea>().Single();
        Assert.Equal("$49.99", ShopPop.Instance._ShopItemList[4].paylabel.Text);
        var (button, open) = Screens[screen];

        open();
        game.UntilScreen(screen).Click(button).Wait(delay);
        var hit = App.Input.HitAt(pack.ScreenCentre);
        Assert.True(hit is null || hit.Node.ToString().Contains("Simulations/"), $"The tap reaches {hit?.Node}.");
        game.Click(pack.ScreenCentre).Wait(2);

        Assert.Equal((screen == "Purchase" ? 1 : 0, false), (Calls("purchase").Count, Shows("Purchase")));
        Assert.Equal([PopupId.Shop], Layer.popup_stack);
        Assert.Same(pack, App.Input.HitAt(pack.ScreenCentre));
    }
}
