using Glintmere.Tests.Popups;
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Tools;

/// <summary>The monkey's check of what a continue costs, watching a popup whose tap is made to pay otherwise than it shows.</summary>
public sealed class PricesTests
{
    [Theory]
    [InlineData(11, false, 900, null, "for 900 gold, not for its price of 0")]
    [InlineData(21, false, 0, "0", "at a price of 0")]
    [InlineData(21, false, null, null, null)]
    [InlineData(21, true, null, null, null)]
    public void A_continue_that_costs_other_than_its_button_shows_is_a_fault(int stage, bool videos, int? charged, string? shown, string? fault)
    {
        var game = OnMap(cleared: stage - 1, videos: videos).Enter(stage);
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
        Assert.Equal(stage > 20 ? Price(1) : 0, offer.continuePrice);
        Assert.Equal((stage <= 20, videos && stage > 20), (offer.continueFree.Node.Active, offer.continueAds.Node.Active));

        // A tap that pays with gold: through the video button that is what happens when no video is ready at the press.
        if (charged is { } price)
            offer.continuePrice = price;
        if (shown is { } label)
            offer.continueGold_Price.Text = label;
        isTapped = true;
        var caught = Record.Exception(() => game.Wait(1));

        if (fault is null)
            Assert.Null(caught);
        else
            Assert.Contains(fault, Assert.IsType<SessionException>(caught).Message);
    }

    /// <summary>A continue for a video watched to its end reaches the board for nothing, though the popup also names a gold price.</summary>
    [Fact]
    public void A_continue_for_a_watched_video_costs_nothing_and_is_no_fault()
    {
        var game = OnMap(cleared: 20).Enter(21);
        (Saved.MyGold, Match.m_CSD.limit_Move) = (5000, 0);
        Prices.Watch(game);

        game.Lose().Click("Click_Continue").Wait(7);

        Assert.Equal((5000, 5), (Saved.MyGold, Match.m_CSD.limit_Move));
    }
}
