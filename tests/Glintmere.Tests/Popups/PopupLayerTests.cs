/*
 * Drives the popup layer through a simulated game session and checks which popup is on top, what
 * remains on the stack and what is still reachable by a tap. A test starts its session on the map
 * or in a stage, opens popups through Layer, steps the game until they show, then closes them by a
 * click or the back key. Layer, Saved and Stages come from Player and read the game's singletons,
 * so the session has to exist before they are used. Other tests here cover what hangs on popups
 * and stage play: touch blocking, prizes, the pause on return, interstitials and opened addresses.
 */
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Popups;

public class PopupLayerTests
{
    [Theory]
    [InlineData(PopupId.Quit, "KeepPlay")]
    [InlineData(PopupId.Pause, "resumeClick")]
    [InlineData(PopupId.Notice, "ButtonClick")]
    [InlineData(PopupId.OneButton, "OnOKClickButton")]
    [InlineData(PopupId.TwoButton, "OnCloseClickButton")]
    public void A_popup_opens_once_however_often_it_is_pushed_and_closes_by_its_button_and_by_the_back_key(int popup, string button)
    {
        // Quit is tried on the map, where the back key brings it up; the other popups are tried
        // over a stage in play.
        var game = popup == PopupId.Quit ? OnMap(cleared: 1) : new GameSession().BeginPlay();
        // Both indexes are static and Open takes only the popup's id, so the text has to be chosen
        // before the popup opens.
        OneButtonPopup.TitleIndex = OneButtonPopup.NoticeIndex = TextId.Notice;
        // One session serves all three ways of closing, which also shows that a popup closed one
        // way opens again. Since Open is called twice and the popup closed once, a second entry
        // from the repeated push would stay behind and fail the check for an empty stack.
        foreach (var close in new Action[] { () => game.Click(button), () => game.Press(Key.Escape), () => game.Click("Close") })
        {
            Layer.Open(popup);
            Layer.Open(popup);
            game.UntilPopup(popup);
            close();
            game.Wait(1);
            Assert.Empty(Layer.popup_stack);
        }
    }

    [Theory]
    [InlineData(PopupId.Notice, 12)]
    [InlineData(PopupId.Goals, 1)]
    public void Touch_is_blocked_until_a_popup_shows_and_a_popup_without_a_kind_waits_like_the_one_before(int before, int frames)
    {
        // The earlier popup is closed before OneButton opens, so only the wait it left in the
        // layer can make the difference: 12 frames after Notice, 1 after Goals.
        var game = new GameSession().BeginPlay();
        Layer.Open(before);
        game.UntilPopup(before);
        Layer.Close(before);

        Layer.Open(PopupId.OneButton);
        // Stops one frame short. With 12, eleven steps pass and neither the popup nor touch may be
        // there yet; with 1, no step passes and the check falls right after Open. The next step
        // must bring both at once.
        game.Step(frames - 1);
        Assert.False(Layer.IsShowing(PopupId.OneButton) || GameManager.Instance.m_isTouch);
        game.Step();
        Assert.True(Layer.IsShowing(PopupId.OneButton) && GameManager.Instance.m_isTouch);
    }

    [Fact]
    public void Each_popup_runs_its_own_follow_up_and_callback_once_when_it_closes_itself()
    {
        var game = OnMap(cleared: 1);
        var closed = new List<string>();
        Layer.Open(PopupId.Shop, () => closed.Add("shop"));
        game.UntilPopup(PopupId.Shop);
        Layer.Open(PopupId.Notice, () => closed.Add("notice"));

        // The first Escape may close the notice only; waiting for the shop proves that it was
        // uncovered and not closed along with it.
        game.UntilPopup(PopupId.Notice).Press(Key.Escape).UntilPopup(PopupId.Shop);
        Assert.True(Layer.shoppopchk);
        game.Press(Key.Escape).UntilNoPopup();

        Assert.False(Layer.shoppopchk);
        // Comparing the whole list checks the order as well as the count: a callback run twice, or
        // run when the other popup closed, would add or move an entry.
        Assert.Equal(["notice", "shop"], closed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_popup_in_front_shows_its_ribbon_and_the_one_behind_gets_it_back(bool offerwall)
    {
        var game = OnMap(cleared: 1);
        Layer.Open(PopupId.Shop);
        game.UntilPopup(PopupId.Shop);
        if (offerwall)
            Layer.OfferwallClaim.Init(250);
        else
            Layer.Open(PopupId.Notice);
        // The offerwall claim is opened by its own Init and reached through Layer.OfferwallClaim,
        // while the notice is looked up by its id in popup_list.
        var front = offerwall ? Layer.OfferwallClaim.Node : Layer.popup_list[PopupId.Notice];

        game.Wait(1);
        Assert.Equal((false, true), (Crown(Layer.popup_list[PopupId.Shop]).Active, Crown(front).Active));
        game.Press(Key.Escape).Wait(1);
        var shop = Crown(Layer.popup_list[PopupId.Shop]);
        // Alpha is checked besides Active, because a ribbon that is switched on again but still
        // faded out would not be seen.
        Assert.Equal((PopupId.Shop, true, 1f), (Layer.Top, shop.Active, shop.Get<Pane>()!.Alpha));
    }

    /// <summary>
    /// Popups without a node of this name give null here, and the caller then fails on its first
    /// use of the result.
    /// </summary>
    static Node Crown(Node popup) => popup.Find("Crown")!;

    [Theory]
    [InlineData(nameof(OfferwallPopup.ButtonAction_Apply))]
    [InlineData(nameof(OneButtonPopup.OnOKClickButton))]
    public void The_second_tap_of_a_double_tap_on_a_popup_that_hides_at_once_does_not_reach_the_shop_beneath(string button)
    {
        var game = OnMap(cleared: 3).Click("goldplusclick").UntilPopup(PopupId.Shop);
        var shop = Layer.popup_list[PopupId.Shop];
        int gold = Saved.MyGold;
        if (button == nameof(OneButtonPopup.OnOKClickButton))
        {
            OneButtonPopup.TitleIndex = OneButtonPopup.NoticeIndex = TextId.Notice;
            Layer.Open(PopupId.OneButton);
            game.UntilPopup(PopupId.OneButton);
        }
        else
        {
            Layer.OfferwallClaim.Init(250);
        }

        game.Wait(1);
        // The place is kept because the button is gone after the first tap, and PlaceOf can only
        // find a button that is reachable.
        var at = PlaceOf(button);
        game.Click(at).Step(5);
        // The tap has to land on something outside the shop. Were nothing hit, the expression
        // would be null, which Assert.False also rejects.
        Assert.False(App.Input.HitAt(at)?.Node.IsWithin(shop), "The second tap reaches the shop.");
        game.Click(at).Wait(1);

        // A tap that got through to a shop offer would show as a purchase scene, a changed stack
        // or different gold.
        Assert.Null(App.Scenes.Find("SimulatedPurchase"));
        Assert.Equal((PopupId.Shop, 1, gold), (Layer.Top, Layer.popup_stack.Count, Saved.MyGold));
        // The same point belongs to the shop once the popup is gone, which shows that the earlier
        // check was made at a place where a tap could have gone through.
        Assert.True(App.Input.HitAt(at)!.Node.IsWithin(shop), "The shop answers again once the popup has gone.");
    }

    [Fact]
    public void A_notice_over_the_daily_reward_does_not_lose_it()
    {
        var hotTime = new DateTime(2025, 6, 2, 11, 0, 0, DateTimeKind.Utc);
        var game = new GameSession(new() { Profile = Road.ProfileAfter(1), StartUtc = hotTime }).UntilPopup(PopupId.DailyReward).Wait(3);
        // Gold and item counts are added together so that the check holds whichever of the two the
        // prize is paid in.
        int owned = Saved.MyGold + Saved.MyItemCnt.Sum(), prize = Layer.Get<DailyRewardPop>(PopupId.DailyReward).DailyRewardcnt;
        Layer.ShowNotice("hello");

        // The first Escape closes the notice and uncovers the reward, the second closes the reward
        // itself, which must still pay and leave touch on.
        game.UntilPopup(PopupId.Notice).Press(Key.Escape).UntilPopup(PopupId.DailyReward).Press(Key.Escape).Wait(5);

        Assert.Equal((owned + prize, true), (Saved.MyGold + Saved.MyItemCnt.Sum(), GameManager.Instance.m_isTouch));
    }

    [Fact]
    public void A_notice_that_an_action_pushes_can_be_read_and_closed_and_a_closing_notice_acts_once()
    {
        var game = new GameSession().BeginPlay();
        int answers = 0;
        // The first notice's action opens a notice again, while the first is on its way out, so
        // that closing must not take the new one with it. The second notice counts in both of its
        // callbacks, so the total shows how often it acted, whichever was used.
        OneButtonPopup.OKButtonAction = () =>
            Layer.ShowNotice("first", () => Layer.ShowNotice("second", () => answers++, () => answers++));
        Layer.Open(PopupId.TwoButton);

        game.UntilPopup(PopupId.TwoButton).Click("OnOKClickButton").UntilPopup(PopupId.Notice).Click("ButtonClick").Wait(2);
        Assert.Equal([PopupId.Notice], Layer.popup_stack);
        var ok = PlaceOf("ButtonClick");
        // Two clicks and an Escape all try to end the same notice, yet answers must be 1 and the
        // layer empty, for which Top reads -1.
        game.Click(ok).Click(ok).Press(Key.Escape).Wait(1);

        Assert.Equal((1, -1), (answers, Layer.Top));
    }

    [Fact]
    public void The_notice_stays_above_a_later_popup_and_the_dimmer_keeps_clicks_from_all_behind_it()
    {
        var game = OnMap(cleared: 1).Enter(1);
        // The notice is opened before the pause popup, so plain stacking order would put the pause
        // popup in front.
        Layer.ShowNotice("hello");
        Layer.Open(PopupId.Pause);
        game.UntilPopup(PopupId.Notice);

        Assert.All(GameSession.Reachable(), area =>
            Assert.True(
                area.Node.IsWithin(Layer.popup_list[PopupId.Notice]) || area.Node.Name is "Backdrop" or "SimulatedBanner", $"{area.Node}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_special_notice_at_29_stages_is_only_marked_on_the_map(bool inStage)
    {
        var game = OnMap(cleared: 29);
        if (inStage)
            game.Enter(30).Win(stars: 1).UntilPopup(PopupId.Result);
        Layer.ShowNotice("hello");

        game.UntilPopup(PopupId.Notice).Press(Key.Escape).Wait(2);

        // Stage 30 is won in the in-stage case, but TotalnowStage still reads 29 on its result.
        // Both cases therefore have the same progress, and only the place where the notice closes
        // decides whether the mark is stored.
        Assert.Equal((!inStage, 29), (SecurityPrefs.GetBool(StoreKey.SpecialPopSeen, false), Stages.TotalnowStage));
    }

    [Theory]
    [InlineData(false, PopupId.Pause)]
    [InlineData(true, -1)]
    public void Coming_back_to_a_stage_pauses_it_unless_a_video_was_the_reason_for_leaving(bool afterVideo, int popup)
    {
        var game = OnMap(cleared: 1).Enter(1);
        // Set before leaving, since the return reads it: with true no popup opens and Top stays at
        // -1, with false the pause popup comes.
        GameManager.Instance.freemovechk = afterVideo;

        App.SetPaused(true);
        App.SetPaused(false);

        game.Wait(1);
        Assert.Equal(popup, Layer.Top);
    }

    [Theory]
    [InlineData(9, false, 0)]
    [InlineData(10, false, 1)]
    [InlineData(10, true, 0)]
    public void An_interstitial_follows_a_play_from_ten_stages_on_unless_ads_are_removed(int cleared, bool adsRemoved, int shown)
    {
        // The ad setting is written while the profile is made, before the session starts. Stage 1
        // is played in each case, so the number of cleared stages is what moves the outcome
        // between 9 and 10.
        var game = OnMap(cleared, () => SecurityPrefs.SetBool(StoreKey.AdsFree, adsRemoved)).Enter(1);
        GameManager.Instance.m_gameresult_add_displaychk = true;

        game.Lose(FailType.ShufflingOver).Wait(1);

        Assert.Equal(shown, GameManager.Instance.m_fulladdisplaycnt);
    }

    [Fact]
    public void More_games_opens_its_page_once()
    {
        var game = OnMap(cleared: 1).Press(Key.Escape).UntilPopup(PopupId.Quit).Click("moregameclick").Wait(1);

        Assert.Single(game.OpenedAddresses);
    }

    [Theory]
    [InlineData("https://example.com/games", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.com; rm -rf ~", false)]
    public void Only_web_and_mail_addresses_reach_the_system_and_any_other_is_logged(string address, bool opened)
    {
        var game = new GameSession().Loaded();
        // Starting the game may log warnings of its own, so only those added by OpenUrl count. An
        // accepted address gives one opened and no warning, a refused one the reverse.
        int warnings = game.LogLines.Count(line => line.Level == LogLevel.Warning);

        App.OpenUrl(address);

        int warned = game.LogLines.Count(line => line.Level == LogLevel.Warning) - warnings;
        Assert.Equal((opened ? 1 : 0, opened ? 0 : 1), (game.OpenedAddresses.Count, warned));
    }
}
