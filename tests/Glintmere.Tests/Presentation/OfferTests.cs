/*
 * Covers the two offers paid for with a video: the gift box, which puts a special piece on the
 * board, and the balloon, which gives gold, a booster or moves. Each is followed from its
 * appearance through the video to the reward, and also along the ways that must give nothing.
 * Random choices are fixed first, by overwriting the prize table or the balloon's current reward.
 * The rest is a matter of waits, which have to outlast the video, the opening animations and the
 * popups.
 */
namespace Glintmere.Tests.Presentation;

public class OfferTests
{
    static UI_ThreeMatch Hud => UI_ThreeMatch.Instance;

    static RewardBox Balloon => Hud.Balloon;

    static GameData Player => GameManager.Instance.m_GameData;

    static void WatchVideo(TestGame game) => game.Wait(4.5f);

    /// <summary>
    /// The prize is set after the balloon has started, so that the start cannot replace it. By nine
    /// seconds it has flown to where it can be clicked.
    /// </summary>
    static void OpenBalloon(TestGame game, FreeBox prize)
    {
        Balloon.PlayRewardBox(false);
        Balloon.m_CurrentReward = prize;
        game.Wait(9).Session.Click("Balloon").Wait(1);
    }

    [Theory]
    [InlineData(ItemType.Line_X)]
    [InlineData(ItemType.Rainbow)]
    public void The_gift_box_comes_after_the_first_move_and_gives_one_piece_for_a_whole_video(ItemType prize)
    {
        using var game = TestGame.WithBoard("RR.R");
        // Sets the prize for each possible roll from 0 up to the total, so the random draw cannot
        // give anything else.
        for (int roll = 0; roll < ADPresentData.total_prob; roll++)
            TableDataManager.Instance.GetADPresent(roll)!.item_type = prize;
        Assert.Null(GameSession.Reachable(UI_ThreeMatch.GiftButton));

        game.Drag((3, 0), (2, 0)).UntilRest().Wait(1);
        var before = Prizes();
        // Closing the video after one second, before its end, must give no piece.
        game.Session.Click(UI_ThreeMatch.GiftButton).Wait(1).Click("Close").Wait(3);
        Assert.Equal(before, Prizes());

        game.Session.Click(UI_ThreeMatch.GiftButton);
        WatchVideo(game);
        game.Session.Until(() => Prizes().Count > before.Count, withinSeconds: 3);
        // The one new piece is found by leaving out those seen before. A rainbow piece has no
        // colour, any other prize must have one.
        Assert.Equal(prize == ItemType.Rainbow, Prizes().Except(before).Single().m_Color == ColorType.None);
        game.AssertSound();
        Assert.Null(GameSession.Reachable(UI_ThreeMatch.GiftButton));

        // The box was used up in the stage before; a new stage offers it again, and again only
        // after a move.
        game.Board.Start(StageSketch.Draw("RR.R")).UntilRest();
        game.Drag((3, 0), (2, 0)).UntilRest().Wait(1);
        Assert.NotNull(GameSession.Reachable(UI_ThreeMatch.GiftButton));

        // OfType drops empty cells, where the item is null.
        List<Item> Prizes() => [.. game.Match.m_ListBoard.Select(cell => cell.m_Item).OfType<Item>().Where(item => item.m_ItemType == prize)];
    }

    [Fact]
    public void As_a_popup_the_gift_box_closes_by_the_back_key_or_once_its_piece_is_out_but_not_while_it_opens()
    {
        using var game = TestGame.WithBoard("");
        var layer = Popup_Manager.INSTANCE;
        layer.Open(PopupId.GiftBox);
        game.Wait(1).Session.Press(Key.Escape).Wait(0.5f);
        Assert.Empty(layer.popup_stack);

        layer.Open(PopupId.GiftBox);
        game.Wait(1);
        // Reports a video watched to its end without playing one, so the box starts to open at
        // once and the back key must be refused.
        layer.Get<UI_ADPresent>(PopupId.GiftBox).EndAdCallback(true);
        game.Session.Press(Key.Escape);
        Assert.Equal(PopupId.GiftBox, layer.Top);

        game.Wait(2.5f).UntilRest();
        Assert.Empty(layer.popup_stack);
        Assert.Contains(game.Match.m_ListBoard, cell => cell.m_Item is not (null or NormalItem));
    }

    [Fact]
    public void As_a_popup_the_gift_box_plays_one_video_from_its_button_and_hides_it_while_it_opens()
    {
        using var game = TestGame.WithBoard("");
        var layer = Popup_Manager.INSTANCE;
        layer.Open(PopupId.GiftBox);
        game.Wait(1).Session.Click(nameof(UI_ADPresent.OnClickBox));
        WatchVideo(game);
        Assert.Null(GameSession.Reachable(nameof(UI_ADPresent.OnClickBox)));
        // The button can no longer be reached, so the handler is called directly to show that it
        // refuses a second video by itself.
        layer.Get<UI_ADPresent>(PopupId.GiftBox).OnClickBox();
        Assert.False(AdManager.Instance.IsAdPlaying);

        game.Wait(2.5f).UntilRest();
        Assert.Empty(layer.popup_stack);
        // Single and not Contains: the extra call must not have led to a second piece.
        Assert.Single(game.Match.m_ListBoard, cell => cell.m_Item is not (null or NormalItem));

        layer.Open(PopupId.GiftBox);
        game.Wait(1);
        Assert.NotNull(GameSession.Reachable(nameof(UI_ADPresent.OnClickBox)));
    }

    [Fact]
    public void An_armed_balloon_flies_once_after_its_delay_and_an_unarmed_one_never()
    {
        using var game = TestGame.WithBoard("");
        (Balloon.m_StartDelayTiemMin, Balloon.m_StartDelayTiemMax, Balloon.Percentage) = (5, 6, 0);
        Balloon.ReStart();
        // Eight seconds is past the longest delay of 6, so at 0 percent the balloon has had its
        // chance.
        game.Wait(8);
        Assert.False(Balloon.m_RewardBoxObj.Active);

        Balloon.Percentage = 100;
        Balloon.ReStart();
        // The test relies on a delay of 5 from the range 5 to 6: nothing is there after 4.9
        // seconds, and the balloon is up after 5.1.
        game.Wait(4.9f);
        Assert.False(Balloon.m_RewardBoxObj.Active);
        game.Wait(0.2f);
        Assert.True(Balloon.m_RewardBoxObj.Active);

        // Outlasts the flight and then a further spell in which a second flight would show in
        // Count.
        game.Wait(23 + 15);
        Assert.Equal((false, 1), (Balloon.m_RewardBoxObj.Active, Balloon.Count));
    }

    [Theory]
    [InlineData(0, "gold_01", 50, 0, 0)]
    [InlineData(1, "booster_2", 0, 1, 0)]
    [InlineData(2, "icon_moves", 0, 0, 50)]
    public void The_balloon_pays_its_prize_after_the_video(int type, string kind, int gold, int bombs, int moves)
    {
        using var game = TestGame.WithBoard("");
        // Taken before the balloon opens, as the sums that are due. The reward field is 50 in each
        // case, yet a booster prize adds just one.
        var expected = (Player.MyGold + gold, Player.MyItemCnt[1] + bombs, game.MovesLeft + moves);

        OpenBalloon(game, new FreeBox { type = type, kind = kind, reward = 50 });
        game.Session.Click(nameof(OneButtonPopup.OnOKClickButton));
        WatchVideo(game);
        // Gold is followed by another popup, which has to be confirmed before the stack can be
        // empty.
        if (gold > 0)
            game.Wait(1).Session.Click(nameof(OneButtonPopup.OnOKClickButton));

        game.Wait(6);
        Assert.Equal(expected, (Player.MyGold, Player.MyItemCnt[1], game.MovesLeft));
        Assert.Empty(Popup_Manager.INSTANCE.popup_stack);
    }

    [Fact]
    public void Without_a_video_the_balloon_is_lost_behind_a_notice_that_closes()
    {
        // The setting makes the video fail and has to be in the options, as the session is
        // configured when it starts.
        using var game = TestGame.WithStage(
            StageSketch.Blank(), options: new() { Configure = settings => settings.Set("Simulation.Ads.Video", "fail") });
        int gold = Player.MyGold;

        OpenBalloon(game, new FreeBox { kind = "gold_01", reward = 50 });
        game.Session.Click(nameof(OneButtonPopup.OnOKClickButton)).Wait(1);
        Assert.Equal([PopupId.Notice], Popup_Manager.INSTANCE.popup_stack);

        game.Session.Press(Key.Escape).Wait(1);
        // Top is -1 when no popup is open.
        Assert.Equal((-1, gold, false), (Popup_Manager.INSTANCE.Top, Player.MyGold, Balloon.m_RewardBoxObj.Active));
    }
}
