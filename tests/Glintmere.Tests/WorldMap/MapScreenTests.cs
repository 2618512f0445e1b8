/*
 * Tests the world map screen: its gold counter, free coin, play button, offers, badges,
 * development panel and gold boxes. Most tests open the map through OnMap with a number of stages
 * cleared, then click, press keys and let time pass through the returned game. They compare what
 * the screen shows with what is stored, since the two may differ for a while: gold is saved before
 * it is counted up, and a clear is shown on the button before the map moves on.
 */
using Glintmere.Tests.Popups;
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.WorldMap;

public class MapScreenTests
{
    /// <summary>
    /// Looked up at each use, so after a relaunch it gives the map of the new session.
    /// </summary>
    static WorldMapUI Map => WorldMapUI.instance;

    /// <summary>
    /// The step grows with the amount: 99 takes five steps of 20, with the last cut short to land
    /// on 99 rather than 100, and 5000 takes 25 steps of 200.
    /// </summary>
    [Theory]
    [InlineData(99, 20, 5)]
    [InlineData(5000, 200, 25)]
    [InlineData(50_000, 10_000, 5)]
    public void Gold_is_stored_at_once_and_counted_up_with_touch_blocked(int amount, int step, int steps)
    {
        var game = OnMap(cleared: 3);
        int before = Saved.MyGold;

        Map.GoldSetting(amount);
        Assert.Equal(before + amount, SecurityPrefs.GetInt(StoreKey.MyGold, 0));
        // The click falls while touch is blocked. It must do nothing, which the Layer.Top of -1 at
        // the end confirms: no popup was opened.
        game.Click(nameof(MenuManager.moveToGameQuit)).Until(() => !Map.dailyrewardgold.Active);
        Assert.Equal($"{before + step}", Map.MyGold.Text);
        game.Step(steps - 1);
        // After the full number of steps touch is still blocked; it takes one more step to free
        // it.
        Assert.False(GameManager.Instance.m_isTouch);

        game.Step();
        Assert.True(GameManager.Instance.m_isTouch);
        Assert.Equal(($"{before + amount}", -1), (Map.MyGold.Text, Layer.Top));
    }

    [Fact]
    public void The_free_coin_pays_for_a_video_and_then_cools_down()
    {
        var game = OnMap(cleared: 3).Wait(4);
        var (row, before) = (TableDataManager.Instance.m_FreeRewardlist[0], Saved.MyGold);

        // The second click comes during the cooldown, so the gold must have risen by one reward
        // only and no second video may be playing.
        game.Click(nameof(Map.freecoinclick)).WatchVideo().UntilMap().Click(nameof(Map.freecoinclick)).Wait(1);
        Assert.Equal($"{before + row.reward}", Map.MyGold.Text);
        Assert.False(AdManager.Instance.IsAdPlaying);
        Assert.True(Map.freecointime.Node.Active);

        // The wait is taken from the table row, so a changed cooldown does not break the test.
        game.Wait(row.cooltime);
        Assert.True(Map.freecoineffect.Active);
    }

    [Fact]
    public void A_showing_of_the_ad_removal_offer_is_counted_in_the_store()
    {
        OnMap(cleared: 12);
        // Marks the offer as due by hand, and StartUI then shows it and counts the showing.
        Layer.addfree_popupchk = true;
        UI_WorldMap.Instance.StartUI();

        Assert.Equal(1, SecurityPrefs.GetInt(StoreKey.AdsFreeDisplayCnt, 0));
    }

    [Fact]
    public void A_clear_waits_for_the_daily_gold_and_then_moves_the_play_button_on()
    {
        // Sets by hand the state that a won stage leaves behind, together with a daily reward that
        // is due.
        var game = OnMap(cleared: 3);
        (Stages.nowplaystage, Stages.rewardstar, Stages.nextplaychk, Stages.playExitchk) = (3, 2, true, true);
        GameManager.Instance.newstageclear = GameManager.Instance.dailyrewardchk = true;
        Map.WorldmapStart();
        Map.GoldSetting(100);
        // While the gold is being counted the clear is held back: the number stays at 3. Once the
        // map is free it becomes 4, and the button names the stage after that, 5.
        Assert.Equal(3, Stages.TotalnowStage);

        game.UntilMap();
        Assert.Equal("Stage 5", UI_WorldMap.Instance._CurStage_Label.Text);
    }

    // An offer or a reward that falls due during the play opens over the map on its return, and holds the move on until it closes.
    [Theory]
    [InlineData("daily reward", PopupId.DailyReward)]
    [InlineData("ad removal offer", PopupId.AdRemoval)]
    public void The_play_button_names_the_next_stage_as_soon_as_the_map_shows_over_a_popup(string due, int popup)
    {
        // With one stage cleared the button starts stage 2, so after the win the next one is stage
        // 3.
        var game = OnMap(cleared: 1).Click(nameof(MenuManager.moveToCurLevelStart)).BeginPlay().Win(stars: 2).UntilPopup(PopupId.Result);
        if (due == "daily reward")
            GameManager.Instance.dailyrewardchk = true;
        else
            Layer.addfree_popupchk = true;

        // Escape closes the result and returns to the map, where the waiting popup opens. The
        // label must be right already, before that popup is closed.
        game.Press(Key.Escape).UntilPopup(popup);
        Assert.Equal("Stage 3", UI_WorldMap.Instance._CurStage_Label.Text);

        game.Press(Key.Escape).UntilNoPopup().Wait(1);
        Assert.Equal((2, "Stage 3"), (Stages.TotalnowStage, UI_WorldMap.Instance._CurStage_Label.Text));
    }

    [Theory]
    [InlineData(28, false, false)]
    [InlineData(29, false, true)]
    [InlineData(29, true, false)]
    public void The_package_shows_from_stage_thirty_until_all_are_bought(int cleared, bool bought, bool shown)
    {
        // Sets the bought flags of packages 5 to 8 together. With 29 stages cleared the player
        // stands at stage 30, where the package first shows.
        OnMap(cleared, () =>
            Enumerable.Range(5, 4).ToList().ForEach(number => SecurityPrefs.SetBool(StoreKey.PackageBought(number), bought)));

        Assert.Equal((shown, false, false), (Map.package2.Node.Active, Map.package1.Node.Active, Map.missionicon.Active));
    }

    [Fact]
    public void A_badge_shows_for_its_own_key_or_one_below_it_and_never_for_an_unknown_key()
    {
        var game = OnMap(cleared: 3);
        var shopBadge = UI_WorldMap.Instance.redDots[0].Node;
        Assert.True(shopBadge.Active);
        game.Click(nameof(MenuManager.moveToShop));
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal((false, 0), (shopBadge.Active, App.Store.GetInt(StoreKey.MainOfferWall, -1)));

        // The keys are given with the deepest first, so the tree must not depend on parents coming
        // before children.
        RedDotManager.Instance!.rootNodesDic = RedDotManager.InitializeRedDotTree([("a.b.c", false), ("a", false), ("a.b", false)]);
        App.Store.SetInt("a.b.c", 1);
        App.Store.SetInt("unknown", 1);
        RedDot parent = new("a"), child = new("a.b.c"), unknown = new("unknown");
        UI_WorldMap.Instance.redDots.AddRange(parent, child, unknown);
        Map.With(parent, child, unknown);
        // The parent lights up for a key two levels below it. The unknown badge stays dark
        // although its key holds 1, because the tree does not contain it.
        Assert.Equal((true, false), (parent.Node.Active, unknown.Node.Active));

        child.ButtonAction();
        // Pressing the child clears its key, and with nothing else lit below it the parent goes
        // dark too.
        Assert.False(parent.Node.Active);
    }

    [Theory]
    [InlineData("1", false, 3)]
    [InlineData("500", true, 292)]
    public void The_development_panel_jumps_to_a_typed_stage(string typed, bool quits, int cleared)
    {
        var options = new SessionOptions { Profile = Road.ProfileAfter(3) };
        var game = new GameSession(options with { Launch = options.Launch with { Cheat = true } }).Loaded().UntilMap();

        // Typing 1 leaves the three cleared stages as they are and the game running, while 500
        // ends at 292 cleared and quits the game.
        game.Click(Map.ui_input_stage_num).Send(new InputEvent.Typed(typed)).Click(nameof(Map.cheatClearStage));
        Assert.Equal(quits, App.HasQuit);

        // The relaunch shows that the jump was stored and not just held in memory.
        game.Relaunch().UntilMap();
        Assert.Equal(cleared, Stages.TotalnowStage);
        Assert.False(Map.UI_cheat.Active || Layer.IsShowing(PopupId.Notice));
    }

    [Fact]
    public void The_development_panel_opens_the_ad_networks_inspector()
    {
        var options = new SessionOptions { Profile = Road.ProfileAfter(3) };
        var game = new GameSession(options with { Launch = options.Launch with { Cheat = true } }).Loaded().UntilMap().Wait(4);

        game.Click(nameof(WorldMapUI.ShowMeddiationSuite)).Wait(0.5f);

        Assert.NotNull(App.Scenes.Find("SimulatedInspector"));
    }

    [Theory]
    [InlineData(9, 300, false)]
    [InlineData(59, -1, true)]
    public void A_gold_box_pays_gold_or_a_character_once(int cleared, int gold, bool skip)
    {
        var game = OnMap(cleared);
        // Rewrites the reward of the next stage's box: a gold of 0 or more is paid as gold, and -1
        // stands for a character.
        TableDataManager.Instance.m_GoldBoxStage.Find(row => row.stage == cleared + 1)!.gold = gold;
        var (banner, before, heard) = (GoldBoxLayout.Banner(out _), Saved.MyGold, new List<string>());
        Map.With(banner);
        void Check(bool isClear) =>
            banner.CheckGoldBoxReward(isClear, (isGold, amount) =>
                heard.Add($"{isGold} {amount}"), amount => heard.Add($"opened {amount}"));

        // Without a clear the box reports "False 0" and stays shut.
        Check(isClear: false);
        Check(isClear: true);
        if (skip)
            game.Click(nameof(banner.OnClickSkip));
        game.Wait(skip ? 0.1f : 2);
        // The box is open by now, so this third check must add nothing to what was heard; that is
        // how paying twice would show.
        Check(isClear: true);

        Assert.Equal(["False 0", $"{gold >= 0} {gold}", $"opened {gold}"], heard);
        // For -1 the gold stays as it was and the bit of value 2 is set in the inventory; for 300
        // the gold rises and that bit stays clear.
        Assert.Equal((before + Math.Max(0, gold), gold < 0), (Saved.MyGold, (Saved.CharacterInventory & 2) != 0));
        Assert.True(banner.OpendGoldBox.Active);
    }
}
