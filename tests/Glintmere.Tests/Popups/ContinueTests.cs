/*
 * Checks what a player pays to go on after running out of moves, in gold or by watching a video.
 * Each test enters a stage from the map, loses it, and works the continue popup by clicks and
 * keys. Gold, moves left and the topmost popup are then read together, where -1 stands for no
 * popup.
 */
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Popups;

public class ContinueTests
{
    [Theory]
    [InlineData(20, 2, 0)]
    [InlineData(21, 0, 1)]
    [InlineData(21, 1, 2)]
    [InlineData(21, 5, 3)]
    public void A_continue_is_paid_once_and_cannot_be_thrown_away_while_its_popup_closes(int stage, int earlierFails, int priceRow)
    {
        // The gold is exactly one price, so ending at 0 shows that the right row was charged, and
        // once. Five earlier fails still lead to row 3.
        var game = OnMap(cleared: 20, videos: false).Enter(stage);
        (Saved.MyGold, Match.CountineFail, Match.m_CSD.limit_Move) = (Price(priceRow), earlierFails, 0);
        game.Lose();
        // The place is noted while the popup is fully open, because the click on it comes when the
        // popup is already closing.
        var giveUp = PlaceOf("Click_EndGame");

        game.Click("Click_Continue").Click(giveUp).Press(Key.Escape).Wait(2).Until(() => Match.AcceptsInput);

        Assert.Equal((0, 5, -1), (Saved.MyGold, Match.m_CSD.limit_Move, Layer.Top));
    }

    [Fact]
    public void One_coin_short_opens_the_shop_and_the_gold_got_there_buys_the_continue()
    {
        var game = OnMap(cleared: 20, videos: false).Enter(21);
        Saved.MyGold = Price(1) - 1;

        game.Lose().Click("Click_Continue").UntilPopup(PopupId.Shop);
        Saved.MyGold++;
        game.Press(Key.Escape).UntilPopup(PopupId.Continue);
        Assert.Equal($"{Price(1)}", Layer.Get<GameContinuePop>(PopupId.Continue).nowgold.Text);

        game.Click("Click_Continue").UntilNoPopup().Until(() => Match.AcceptsInput);
        Assert.Equal(0, Saved.MyGold);
    }

    [Theory]
    [InlineData(true, 5, -1)]
    [InlineData(false, 0, PopupId.Continue)]
    public void The_first_late_fail_is_continued_for_a_video_that_is_watched_to_its_end(bool watched, int moves, int popup)
    {
        var game = OnMap(cleared: 20).Enter(21);
        (Saved.MyGold, Match.m_CSD.limit_Move) = (5000, 0);

        // The wait lets the video begin, so that Escape breaks it off instead of acting on the
        // popup.
        game.Lose().Click("Click_Continue").Wait(1);
        if (!watched)
            game.Press(Key.Escape);
        game.Wait(6);

        Assert.Equal((5000, moves, popup), (Saved.MyGold, Match.m_CSD.limit_Move, Layer.Top));
        Assert.False(GameManager.Instance.gamecontinuefree);
    }
}
