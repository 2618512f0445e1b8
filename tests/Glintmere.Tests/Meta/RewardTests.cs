/*
 * Checks the rewards outside the stages: the daily reward, the free coin with its list and
 * cooldown, and the mission. The tests prepare saved values or table rows, press buttons by name
 * as a player would, and compare the stock in Saved before and after. Payment and display happen
 * at different moments, so the order of clicks, videos and waits matters: several tests close a
 * popup or press again just to show that nothing is paid twice.
 */
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Meta;

public class RewardTests
{
    /// <summary>
    /// The start time for the daily reward tests, inside the window in which it is offered.
    /// </summary>
    static readonly DateTime HotTime = new(2026, 3, 5, 11, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// With up to 20 stages cleared gold pays reward1, from 21 on reward2: 1 * 2 = 2 against 700 *
    /// 2 = 1400. The booster row goes by reward1 even at 21.
    /// </summary>
    [Theory]
    [InlineData(20, Prizes.Gold, 1, 2, 0, "2")]
    [InlineData(21, Prizes.Gold, 1, 1400, 0, "1400")]
    [InlineData(21, Prizes.Booster, 1, 0, 2, "Bomb x2")]
    public void The_daily_reward_doubles_by_video_and_comes_once_in_its_window(
        int cleared, int type, int reward1, int gold, int bombs, string text)
    {
        var options = new SessionOptions { Profile = Road.ProfileAfter(cleared), StartUtc = HotTime };
        var game = new GameSession(options).Loaded();
        // The rows are changed once the table is loaded and before the popup reads it. All get the
        // same prize, so it does not matter which one is picked.
        TableDataManager.Instance.m_DailyReward.ForEach(row => (row.type, row.reward1, row.reward2) = (type, reward1, 700));
        int bombsBefore = Saved.MyItemCnt[1];

        game.UntilPopup(PopupId.DailyReward).Wait(4).Click("OnClickAddReward").WatchVideo();
        Assert.Equal(text, Layer.Get<DailyRewardPop>(PopupId.DailyReward).DailyRewardLabel.Text);
        // The video offer is gone once used, so the prize doubles only once.
        Assert.Null(GameSession.Reachable("OnClickAddReward"));
        game.Click("Collect").UntilNoPopup().UntilMap();
        SecurityPrefs.Save();

        // A second session on the same saved profile and at the same hour must reach the map with
        // no popup open, which Layer.Top gives as -1.
        new GameSession(options).Loaded().UntilMap();
        Assert.Equal((-1, gold, bombs), (Layer.Top, Saved.MyGold, Saved.MyItemCnt[1] - bombsBefore));
    }

    [Fact]
    public void A_daily_prize_of_an_unknown_type_pays_nothing_and_lets_the_map_go_on()
    {
        var game = new GameSession(new() { Profile = Road.ProfileAfter(3), StartUtc = HotTime }).Loaded();
        TableDataManager.Instance.m_DailyReward.ForEach(row => row.type = 7);
        // Gold and all boosters go into one array, so a payment of either kind would show.
        int[] owned = [Saved.MyGold, .. Saved.MyItemCnt];

        game.UntilPopup(PopupId.DailyReward).Click("Collect").UntilNoPopup().UntilMap();
        Assert.False(GameManager.Instance.dailyrewardchk);
        Assert.Equal(owned, (int[])[Saved.MyGold, .. Saved.MyItemCnt]);
    }

    [Fact]
    public void A_free_booster_is_paid_when_it_is_shown_and_not_again_on_closing()
    {
        var game = OnMap(cleared: 3, () => SecurityPrefs.SetInt(StoreKey.FreeRewardIndex, 4)).Wait(4);
        int bombs = Saved.MyItemCnt[1];
        game.Click("freecoinclick").WatchVideo().UntilPopup(PopupId.DailyReward);
        // The bomb is already in stock while the popup is open; closing it must leave the count
        // alone.
        Assert.Equal(bombs + 1, Saved.MyItemCnt[1]);
        game.Press(Key.Escape).UntilNoPopup().UntilMap();
        Assert.Equal((bombs + 1, 0), (Saved.MyItemCnt[1], Saved.MyGold));
    }

    [Fact]
    public void The_free_coin_counts_up_from_the_old_total_without_showing_the_new_one_first()
    {
        var game = OnMap(cleared: 3).Wait(4);
        var label = WorldMapUI.instance.MyGold;
        game.Click("freecoinclick").Until(() => AdManager.Instance.IsAdPlaying);
        var shown = new List<string>();
        // Takes the label on every frame for eight seconds' worth of frames, so that even a single
        // frame with the wrong total is caught.
        for (int frame = 0; frame < 8 * 60; frame++, game.Step())
            shown.Add(label.Text);

        // Distinct keeps the order of first appearance, so a 150 flashed too early would come
        // before 50 and fail.
        Assert.Equal(["0", "50", "100", "150"], shown.Distinct());
    }

    [Fact]
    public void The_free_list_marks_the_current_reward_while_it_cools_down_and_the_next_once_the_cooldown_ends()
    {
        var game = OnMap(cleared: 3, () => SecurityPrefs.SetInt(StoreKey.FreeRewardIndex, 5)).Wait(4);
        // Opens the list, checks that exactly one row is marked and that the pointer and the
        // larger number agree with it, then closes the list and returns the row's index.
        int Marked()
        {
            game.Click("freecoinlistclick").UntilPopup(PopupId.FreeRewards);
            var list = Layer.Get<FreeRewardPop>(PopupId.FreeRewards);
            var rows = list.m_Grid.Node.Children.Select(row => row.Get<FreeRewarditem>()!).ToList();
            var marked = Assert.Single(rows, row => row.nowreward.Active);
            Assert.True(list.m_Current.Active);
            Assert.Equal((marked.Node.LocalPosition.Y, 30f), (list.m_Current.LocalPosition.Y, marked.listindex.Style.Size));
            game.Click("OkClick").UntilNoPopup();
            return rows.IndexOf(marked);
        }

        void TakeAndCoolDown()
        {
            game.Click("freecoinclick").WatchVideo();
            // Some rewards open a popup after the video and others do not, so it is closed only if
            // it is there.
            if (Layer.Top == PopupId.DailyReward)
                game.Press(Key.Escape).UntilNoPopup();
            game.UntilMap();
        }

        void EndCooldown()
        {
            // Jumps by the cooldown of the current row rather than waiting; a few more steps then
            // let TimeManager notice.
            game.Clock.Jump(TimeSpan.FromSeconds(TableDataManager.Instance.m_FreeRewardlist[Saved.FreeRewardnowindex].cooltime));
            game.Until(() => !TimeManager.Instance.freecoinchk, 3).UntilMap();
        }

        Assert.Equal(5, Marked());
        TakeAndCoolDown();
        Assert.Equal(5, Marked());
        EndCooldown();
        Assert.Equal(6, Marked());
        TakeAndCoolDown();
        Assert.Equal(6, Marked());
        EndCooldown();
        // After row 6 the list starts again at row 0.
        Assert.Equal(0, Marked());
    }

    [Fact]
    public void The_free_standing_button_pays_in_a_stage_and_hears_of_the_cooldown_only_while_it_is_shown()
    {
        var game = OnMap(cleared: 1).Enter(1).Wait(4);
        var button = RewardPopups.FreeCoinButton().Also(new Pane(Popup_Manager.BaseDepth));
        Layer.With(button);
        game.Click("freecoinclick").WatchVideo();
        Assert.Equal((150, false), (Saved.MyGold, button.freecoin.freecoineffect.Active));

        // The first cooldown ends within 70 seconds, and the button's effect comes back with it.
        game.Until(() => button.freecoin.freecoineffect.Active, 70);
        button.Node.Active = false;
        // Hiding the button must also release it as the display of the cooldown, or TimeManager
        // would go on writing to it.
        Assert.Null(TimeManager.FreeCoinDisplay);
    }

    [Fact]
    public void Without_a_video_to_hand_the_free_standing_button_brings_back_no_old_cooldown()
    {
        var game = OnMap(cleared: 1, videos: false).Enter(1).Wait(4);
        var button = RewardPopups.FreeCoinButton().Also(new Pane(Popup_Manager.BaseDepth));
        var time = button.freecoin.freecointime;
        // The button is hidden first, so that showing it later runs its start with the old time
        // text already in place.
        button.Node.Active = false;
        Layer.With(button);
        (time.Text, time.Node.Active) = ("00:04:59", false);

        button.Node.Active = true;
        game.Wait(0.1f);
        Assert.False(time.Node.ActiveInHierarchy || button.freecoin.freecoineffect.ActiveInHierarchy);
    }

    [Fact]
    public void The_mission_reward_is_paid_once_however_often_it_is_pressed()
    {
        var game = OnMap(cleared: 3, () => SecurityPrefs.SetInt(StoreKey.NowMissionLevel, 5));
        int boosters = Saved.MyItemCnt.Sum();
        Layer.Open(PopupId.MissionReward);
        game.UntilPopup(PopupId.MissionReward);

        // The place is looked up once, because the second press must hit the same spot even if the
        // button no longer answers there.
        var take = PlaceOf("RewardClick");
        game.Click(take).Click(take).Press(Key.Escape).UntilNoPopup().UntilMap();
        // The level going back to 0 shows that the mission has been closed along with the payment.
        Assert.Equal((1000, boosters + 2, 0), (Saved.MyGold, Saved.MyItemCnt.Sum(), Saved.NowMissionLevel));
    }

    [Fact]
    public void The_mission_starts_the_stage_of_its_part_and_level()
    {
        var game = OnMap(cleared: 3);
        (Stages.CurrentPart, Saved.NowMissionLevel) = (2, 3);
        var asked = new List<int>();
        // Notes each stage number asked for and returns the text of stage 1, so the test needs no
        // data for 10024. It must be in place before the mission is started.
        DataManager.StageSource = stage =>
        {
            asked.Add(stage);
            return App.Resources.Text("Stage/1");
        };

        Layer.Open(PopupId.SpecialMission);
        game.UntilPopup(PopupId.SpecialMission).Click("PlayButtonClick").UntilPopup(PopupId.Goals);
        // A stage may be asked for more than once, so only the distinct numbers count.
        Assert.Equal([10024], asked.Distinct());
    }
}
