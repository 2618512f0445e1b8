/*
 * Checks what the result popup pays and offers after a won stage: gold for new stars, the two coin
 * offers, the special box with its cooldown, and the rating prompt. A test wins a stage with a
 * chosen number of stars, waits for the popup, acts on it, and compares its labels with the saved
 * data. Where something has to outlast the app, a second session is started on the first one's
 * profile.
 */
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Popups;

public class ResultTests
{
    /// <summary>
    /// Buttons are found by the name of the handler they call; nameof makes a renamed handler a
    /// compile error here instead of a button that is not found.
    /// </summary>
    const string FreeCoins = nameof(GameResultPop.OnAdditionalCoinButtonClick);
    const string VideoCoins = nameof(GameResultPop.OnAdditionalADCoinButtonClick);
    const string SpecialBox = nameof(GameResultPop.OnAdditionalADSpecialItemButtonClick);

    [Fact]
    public void Each_star_pays_once_and_nothing_is_lost_when_the_app_is_killed_on_the_result()
    {
        var game = new GameSession().BeginPlay();
        // Price rows 7, 8 and 9 hold the gold for the first, second and third star.
        int gold = Saved.MyGold + Price(7);
        // The app is relaunched as soon as the result shows, with no time for the reveal to play,
        // so the gold must have been saved by then.
        game = game.Win(stars: 1).Until(() => Layer.IsShowing(PopupId.Result)).Relaunch().UntilMap();
        Assert.Equal((gold, 1, 1), (Saved.MyGold, Saved.MyStar, Stages.TotalnowStage));

        game.Enter(1).Win(stars: 3).UntilPopup(PopupId.Result).Wait(4);
        // The first star was paid in the earlier play, so three stars now add rows 8 and 9 only.
        // The assignment inside the tuple also carries the new total on to the check after the
        // restart.
        Assert.Equal((gold += Price(8) + Price(9), 3, 3), (Saved.MyGold, Saved.MyStar, Saved.MyRewardStar));
        Assert.Equal($"+{Price(8) + Price(9)}", Result.rewardgold.Text);
        Assert.StartsWith("3/", Result._StarRewardBox._StartCountLabel!.Text);

        game.Click("restartclick").BeginPlay().Win(stars: 3).UntilPopup(PopupId.Result).Wait(4);
        Assert.Equal((gold, 3, "+0"), (Saved.MyGold, Saved.MyStar, Result.rewardgold.Text));
        // No new star means no gold, and with it neither coin offer; the expression is null only
        // if both are out of reach.
        Assert.Null(GameSession.Reachable(FreeCoins) ?? GameSession.Reachable(VideoCoins));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_coin_offers_pay_once_each_whether_or_not_the_reveal_was_skipped(bool skipped)
    {
        var game = new GameSession().BeginPlay();
        int gold = Saved.MyGold, starGold = Price(7) + Price(8) + Price(9);
        game.Win(stars: 3).UntilPopup(PopupId.Result);
        // A tap at the left edge, halfway up, hits the background and not a button.
        if (skipped)
            game.Click(new Vector2(2, App.Screen.Height / 2f));
        Assert.Equal(skipped, Result.resultskipchk);
        // Both places are taken while the buttons can be reached, so that the later taps can be
        // repeated after an offer is used up.
        var (free, video) = (PlaceOf(FreeCoins), PlaceOf(VideoCoins));

        game.Click(free).Click(free).Wait(4);
        Assert.Equal($"+{starGold}", Result.rewardgold.Text);
        game.Click(video).WatchVideo().Click(video).Click(free).Wait(6);

        // The 130 is what both offers give together. A repeated tap that paid again would raise
        // the saved gold above it.
        Assert.Equal(gold + starGold + 130, Saved.MyGold);
        Assert.Equal(($"+{starGold + 130}", $"{Saved.MyGold}"), (Result.rewardgold.Text, Result._MoneyBarLabel.Text));
    }

    [Fact]
    public void A_new_star_flies_to_the_box_shrinking_by_the_same_share_of_its_way_to_a_tenth_each_frame()
    {
        var game = new GameSession().BeginPlay().Win(stars: 1).Until(() => Result.m_ResultRewardStar[0].Active, 10);
        var star = Result.m_ResultRewardStar[0];
        var scales = new List<float>();
        // Takes one scale per frame until the star hides itself, so the number of samples is also
        // the length of the flight in frames.
        for (; star.Active; game.Step())
            scales.Add(star.LocalScale.X);

        // A tween of 1.2 s, started afresh each frame, goes the share of its first sixtieth.
        float share = 1 - Ease.OutQuad.At(1 / 72f);
        Assert.InRange(scales[0], 1.45f, 1.5f);
        Assert.InRange(scales.Count, 38, 42);
        // Zip pairs each frame with the one before it. What shrinks evenly is the distance to 0.1:
        // with a share of about 0.972, a scale of 1.5 goes to 0.1 + 1.4 × 0.972, or about 1.46.
        Assert.All(scales.Skip(1).Zip(scales), pair => Assert.Equal(share, (pair.First - 0.1f) / (pair.Second - 0.1f), 0.001f));
        Assert.StartsWith("1/", Result._StarRewardBox._StartCountLabel!.Text);
    }

    [Fact]
    public void Star_gold_and_the_coin_offers_stop_at_the_most_gold_that_can_be_held()
    {
        // Starting 10 below the largest int, any star's gold beyond that would wrap to a negative
        // number if it were simply added. Stage 2 is new to this profile, so its stars do pay.
        var game = OnMap(cleared: 1, () => SecurityPrefs.SetInt(StoreKey.MyGold, int.MaxValue - 10));

        game.Enter(2).Win(stars: 3).UntilPopup(PopupId.Result).Wait(4).Click(FreeCoins).Wait(2);

        Assert.Equal((int.MaxValue, int.MaxValue), (Saved.MyGold, SecurityPrefs.GetInt(StoreKey.MyGold)));
    }

    [Fact]
    public void The_two_tap_skip_and_the_truck_bonus_reach_the_same_end_without_a_truck_table()
    {
        var game = new GameSession().BeginPlay().Win(stars: 3).Until(() => Layer.IsShowing(PopupId.Result));
        // The truck is set by hand and its two steps are called directly, so they run with no
        // table entry behind them; the label must still end at the star gold alone.
        Result.myfoodtruck.m_Item = new FoodTruckinfo { grade = 2 };
        Result.truckgoldplusani();
        Result.RewardTruckSetting();

        Result.BgClickEventback();
        game.Wait(0.7f);
        Result.BgClickEventback();
        game.Wait(3);

        Assert.True(Result.resultskipchk && Result.newscore.Active && Result.m_resultstar.TrueForAll(star => star.Active));
        Assert.Equal($"+{Price(7) + Price(8) + Price(9)}", Result.rewardgold.Text);
    }

    [Fact]
    public void The_special_box_waits_three_hours_across_a_restart_of_the_app()
    {
        var game = new GameSession().BeginPlay().Win(stars: 1).UntilPopup(PopupId.Result).Wait(3);
        game.Click(SpecialBox).WatchVideo().Click("OpenChest").Wait(3).Click("Collect").Wait(0.5f);
        // Half a second after collecting, the three hours have just begun to run down.
        Assert.Equal("02:59:59", Result._RemainTime.Text);

        // 179 of the 180 minutes pass between the sessions, which leaves under a minute on the
        // label; the 61 seconds waited below then take it past the end.
        game = new GameSession(new() { Profile = game.Profile, StartUtc = game.Clock.Utc.AddMinutes(179) }).Loaded().UntilMap();
        game.Until(() => Layer.Top < 0).Enter(1).Win(stars: 1).UntilPopup(PopupId.Result);
        Assert.StartsWith("00:00:", Result._RemainTime.Text);
        Assert.Null(GameSession.Reachable(SpecialBox));

        game.Wait(61);
        Assert.NotNull(GameSession.Reachable(SpecialBox));
    }

    [Fact]
    public void An_unreadable_cooldown_counts_as_over_and_a_missing_video_gives_the_box_back()
    {
        var game = OnMap(cleared: 1, () => SecurityPrefs.SetString(StoreKey.SpecialRewardTime, "soon"), videos: false);

        // The click works only if the unparsable time does not lock the box. The failed video then
        // ends in a notice, and the box must be open again with no cooldown started.
        game.Enter(1).Win(stars: 1).UntilPopup(PopupId.Result).Click(SpecialBox).UntilPopup(PopupId.Notice).Press(Key.Escape).Wait(1);

        Assert.NotNull(GameSession.Reachable(SpecialBox));
    }

    [Theory]
    [InlineData(24, true)]
    [InlineData(25, false)]
    public void The_rating_prompt_comes_at_fixed_points_of_progress(int cleared, bool asked)
    {
        // Stage 25 won after 24 cleared stages brings the prompt over the result; stage 26 after
        // 25 does not.
        OnMap(cleared).Enter(cleared + 1).Win(stars: 1).Until(() => Layer.IsShowing(PopupId.Result)).Wait(1);

        Assert.Equal(asked ? PopupId.Rate : PopupId.Result, Layer.Top);
    }
}
