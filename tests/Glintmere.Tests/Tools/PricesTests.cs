using Glintmere.Tests.Popups;
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Tools;

/// <summary>The monkey's check of what a continue costs, watching a popup whose tap is made to pay otherwise than it shows.</summary>
public sealed class PricesTests
{
    [Theory]
    [InlineData(true, null, "for 900 gold, not for its price of 0")]
    [InlineData(false, 0, "at a price of 0")]
    [InlineData(false, null, null)]
    public void A_continue_that_costs_other_than_its_button_shows_is_a_fault(bool videos, int? shownPrice, string? fault)
    {
        var game = OnMap(cleared: 20, videos: videos).Enter(21);
        (Saved.MyGold, Match.m_CSD.limit_Move) = (5000, 0);
        var offer = Layer.Get<GameContinuePop>(PopupId.Continue);
        bool isTapped = false;
        var step = game.StepApp;
        game.StepApp = () =>
        {
            step();
            if (isTapped)
                offer.continugoldchk();
            isTapped = false;
        };
        Prices.Watch(game);
        game.Lose();
        Assert.Equal(Price(1), offer.continuePrice);
        if (shownPrice is { } price)
            (offer.continuePrice, offer.continueGold_Price.Text) = (price, $"{price}");

        isTapped = true;
        var caught = Record.Exception(() => game.Wait(1));

        if (fault is null)
            Assert.Null(caught);
        else
            Assert.Contains(fault, Assert.IsType<SessionException>(caught).Message);
    }
}
