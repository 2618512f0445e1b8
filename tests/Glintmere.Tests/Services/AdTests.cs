/*
 * Checks how the game shows rewarded videos, interstitials, banners and native ads, and what it
 * pays, reports and blocks around them, by driving a whole game session against simulated ad,
 * consent and offerwall services. A test usually boots to the map, with settings such as
 * "Ads.Video=fail" choosing a service's outcome, asks AdManager for an ad, then lets game time
 * pass with Wait, Until or Step. Steer changes an outcome in the middle of a session. Afterwards
 * the tests read the callbacks' answers, the player's state, the popup stack and the calls that
 * the simulated services recorded.
 */
using System.Text.Json.Nodes;
using static Glintmere.Tests.Services.ServiceRig;

namespace Glintmere.Tests.Services;

public sealed class AdTests
{
    /// <summary>
    /// The test runner builds a new instance of the class for each case, so the list starts empty.
    /// Its Add method is passed as the callback of Ad_Show, and comparing the whole list therefore
    /// catches a missing, wrong or second answer.
    /// </summary>
    readonly List<bool> results = [];

    [Fact]
    public void A_video_watched_out_pays_once_and_is_reported()
    {
        var game = OnMap();
        Assert.True(AdManager.Instance.Ad_Show(results.Add, null, FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "hottime"));

        game.UntilScreen("Video").Click("Picture");
        Assert.True(App.IsPaused);
        game.Wait(10);

        Assert.Equal([true], results);
        Assert.Equal(["{'location':'hottime_click'}"], Details("AD"));
        Assert.Contains("'ad_revenue_format':'rewarded_video'", Assert.Single(Details("ad_impression")));
        Assert.Single(Calls("ad_click"));
        Assert.True(AdManager.Instance.IsAdReady);
    }

    [Theory]
    [InlineData("ok")]
    [InlineData("fail-open")]
    public void A_video_closed_early_or_never_opened_is_cancelled_and_the_next_one_works(string outcome)
    {
        // Escape comes after 0.3 seconds, long before a video has paid. In the "fail-open" case
        // there may be no video for it to close, and it must still not open a popup on the map.
        var game = OnMap($"Ads.Video={outcome}");
        AdManager.Instance.Ad_Show(results.Add);
        game.Wait(0.3f).Press(Key.Escape).Wait(2);

        Assert.Equal([false], results);
        Assert.False(AdManager.Instance.IsAdPlaying || GameManager.Instance.freemovechk || App.IsPaused);
        Assert.Empty(Layer.popup_stack);

        // The list still holds the first false, so [false, true] shows that the second request
        // gave one answer of its own and that a new video was loaded after the cancelled one.
        Steer("Ads.Video", "ok");
        AdManager.Instance.Ad_Show(results.Add);
        game.Wait(10);
        Assert.Equal([false, true], results);
    }

    [Theory]
    [InlineData(true, "opened impression paid pause rewarded resume closed")]
    [InlineData(false, "opened impression paid pause resume closed")]
    public void A_video_reports_in_the_order_of_a_phone_and_can_be_shown_until_it_closes(bool watchedOut, string order)
    {
        var game = OnMap();
        var events = new List<string>();
        // The listener writes into the same list as the ad's own events, which is what lets the
        // test check where pause and resume fall among them. It has to be in the scene before the
        // video is shown.
        App.Scenes.Add(new Node("Listener").With(new PauseListener(events)));
        IFullScreenAd? loaded = null;
        Game.Services.Ads.LoadRewarded("unit", new AdRequest(), ad => loaded = ad, failed: _ => { });
        game.Until(() => loaded is not null, 1);
        var video = loaded!;

        video.Opened += () => events.Add("opened");
        video.Impression += () => events.Add("impression");
        video.Paid += _ => events.Add("paid");
        video.Closed += () => events.Add("closed");
        video.Show(rewarded: () => events.Add("rewarded"));
        game.UntilScreen("Video");
        Assert.True(video.CanShow);

        // Only the early close needs a key. A video left alone runs to its end and closes by
        // itself within the ten seconds allowed below, and its order differs only by "rewarded"
        // between pause and resume.
        if (!watchedOut)
            game.Press(Key.Escape);
        game.Until(() => events.Contains("closed"), 10);

        Assert.Equal(order, string.Join(' ', events));
        Assert.False(video.CanShow);
    }

    [Fact]
    public void No_input_reaches_the_game_between_the_request_and_its_result()
    {
        var game = OnMap();
        AdManager.Instance.Ad_Show(results.Add);
        // Either answer ends the loop, since only the time before it matters. On each pass
        // whatever can be pressed must belong to a simulated screen, and no reachable area at all
        // also passes. Escape on the open map would bring up the quit popup, so an empty stack at
        // the end shows that none of the presses got through.
        while (results.Count == 0)
        {
            Assert.All(GameSession.Reachable(), area => Assert.Contains("Simulations/", area.Node.ToString()));
            game.Press(Key.Escape);
        }

        Assert.Empty(Layer.popup_stack);
    }

    [Fact]
    public void A_reward_earned_in_the_background_waits_for_the_app_to_return()
    {
        var game = OnMap();
        AdManager.Instance.Ad_Show(results.Add);
        // Playing ends a little before the result is handed over. The app is paused inside that
        // gap, so two seconds go by without an answer, and two steps after the return it is there.
        game.Until(() => !AdManager.Instance.IsAdPlaying);
        App.SetPaused(true);
        game.Wait(2);
        Assert.Empty(results);

        App.SetPaused(false);
        game.Step(2);
        Assert.Equal([true], results);
    }

    [Fact]
    public void A_continue_by_video_adds_moves_and_no_pause_popup_follows()
    {
        var game = InStage();
        var match = MatchManager.Instance;
        (match.m_StageIndex, match.m_CSD.limit_Move) = (42, 0);

        // The stage number and the used-up moves have to be set before the loss. The video then
        // takes the limit from 0 to 5 and puts the stage back into play, and 42 comes back as the
        // level in the report.
        game.Lose().Click(nameof(GameContinuePop.Click_Continue)).UntilScreen("Video").Wait(10);

        Assert.Equal((5, MatchState.Playing), (match.m_CSD.limit_Move, match.m_MatchState));
        Assert.Empty(Layer.popup_stack);
        Assert.Equal(["{'placement':'move_reward_2','level':42}"], Details("rewarded_completed"));
    }

    [Fact]
    public void A_video_without_a_requester_pays_the_free_coin()
    {
        var game = OnMap();
        var before = Player.MyGold;
        AdManager.Instance.Ad_Show();
        game.Wait(12);

        // With no callback to answer, AdManager itself pays the first entry of the free reward
        // table, so the gold must rise by exactly that amount.
        Assert.Equal(before + TableDataManager.Instance.m_FreeRewardlist[0].reward, Player.MyGold);
    }

    [Fact]
    public void A_free_coin_video_closed_early_pays_nothing_and_reports_its_placement()
    {
        var game = OnMap();
        var before = Player.MyGold;
        AdManager.Instance.Ad_Show();
        game.Wait(0.3f).Press(Key.Escape).Wait(2);

        Assert.Equal(before, Player.MyGold);
        Assert.Equal(["{'placement':'gold_reward_2'}"], Details("rewarded_failed"));
    }

    /// <summary>
    /// The number is how often the offerwall connects. A declined form is still an answer and lets
    /// it connect once, while a form or an update that fails leaves it at 0. A failed video load
    /// does not touch it.
    /// </summary>
    [Theory]
    [InlineData("Consent.Form=decline", 1)]
    [InlineData("Consent.Form=fail", 0)]
    [InlineData("Consent.Update=fail", 0)]
    [InlineData("Ads.Video=fail", 1)]
    public void Without_a_video_the_notice_shows(string setting, int offerwallConnections)
    {
        var game = OnMap(setting);
        var answers = new List<bool>();

        // A refusal shows in three ways: the call returns false, the second callback gets false,
        // and the first callback is not called at all.
        Assert.False(AdManager.Instance.Ad_Show(results.Add, answers.Add));
        Assert.Equal(Text(TextId.NoVideo), game.Notice());
        Assert.Equal([false], answers);
        Assert.Empty(results);
        Assert.Equal(offerwallConnections, Calls("connect").Count);
    }

    [Theory]
    [InlineData("goals", nameof(MissionPop.Click_MoveAdd_AD))]
    [InlineData("map", nameof(WorldMapUI.freecoinclick))]
    [InlineData("shop", nameof(ShopPop.freecoinclick))]
    public void With_consent_declined_a_video_button_gives_the_no_video_notice_and_pays_nothing(string where, string button)
    {
        var game = where == "goals" ? Boot(null, "Consent.Form=decline").Loaded().UntilPopup(PopupId.Goals) : OnMap("Consent.Form=decline");
        if (where == "shop")
            game.Click(nameof(MenuManager.moveToShop)).UntilPopup(PopupId.Shop);
        // Without a loaded stage m_CSD can be null. The moves are then null before and after the
        // click, and the two tuples still compare equal.
        var (gold, moves) = (Player.MyGold, MatchManager.Instance.m_CSD?.limit_Move);

        game.Click(button);

        Assert.Equal(Text(TextId.NoVideo), game.Notice());
        Assert.Equal((gold, moves), (Player.MyGold, MatchManager.Instance.m_CSD?.limit_Move));
        Assert.False(Shows("Video") || Shows("Hold"));
    }

    [Fact]
    public void A_failed_load_is_tried_again_after_thirty_seconds()
    {
        var game = OnMap("Ads.Video=fail", "Ads.Interstitial=fail");
        Steer("Ads.Video", "ok");
        Steer("Ads.Interstitial", "ok");

        // Both services would succeed from here on, yet after 20 seconds nothing is ready. The new
        // load comes from the 30-second timer that the failure started, and not from the change of
        // the setting.
        game.Wait(20);
        Assert.False(AdManager.Instance.IsAdReady);
        game.Wait(10);
        Assert.True(AdManager.Instance.IsAdReady && AdManager.Instance.isADTypeReady(AdBase.ADType.Intertitial));
    }

    [Theory]
    [InlineData("RemoteConfig.Fetch=ok")]
    [InlineData("RemoteConfig.Fetch=fail")]
    [InlineData("Analytics.Dependencies=fail")]
    public void The_consent_form_holds_the_first_stage_back_over_a_full_bar_and_is_asked_once_in_the_players_language(string remote)
    {
        // The ten seconds of waiting show that the game does not go on by itself while the form is
        // open: the state stays Main, no stage is loaded and the bar stands at 100%.
        var game = Boot(null, "Consent.Form=ask", "Device.Language=de", remote).UntilScreen("Consent").Wait(10);
        Assert.Contains(App.Scenes.Find("SimulatedConsent")!.GetAllInChildren<Label>(), label => label.Text == Text(TextId.Allow));
        Assert.Equal((GAMESTATE.Main, null), (GameManager.Instance.GetGameState(), MatchManager.Instance.m_CSD));
        Assert.True(UI_Main.Instance.m_ProgressGroup.ActiveInHierarchy);
        Assert.Equal("100%", UI_Main.Instance.m_ProgressText.Text);

        // The banner of this first stage was asked for before it could load, and stays hidden.
        game.Click("Accept").BeginPlay().Until(() => AdManager.Instance.IsAdReady, withinSeconds: 5);

        // The second start gets the first one's profile and does not click Accept, so its ads
        // become ready only if the earlier answer was kept.
        Boot(game.Profile, "Consent.Form=ask").BeginPlay();
        Assert.True(AdManager.Instance.IsAdReady && Shows("Banner"));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void An_interstitial_needs_ten_stages_and_two_minutes(int cleared, bool shown)
    {
        var game = OnMap(Road.ProfileAfter(cleared));
        // At 100 seconds the two minutes are not over, so even ten cleared stages bring no ad. The
        // next 20 seconds complete them, and then only the number of stages decides.
        game.Wait(100).LeaveAndReturn();
        Assert.False(Shows("Interstitial"));

        game.Wait(20).LeaveAndReturn();
        Assert.Equal(shown, Shows("Interstitial"));
        if (!shown)
            return;

        game.Press(Key.Escape).Wait(1);
        Assert.Empty(Layer.popup_stack);
        Assert.True(Layer.add_displaychk && AdManager.Instance.isADTypeReady(AdBase.ADType.Intertitial));
    }

    [Fact]
    public void An_interstitial_that_never_loaded_still_counts_as_shown_and_the_game_goes_on()
    {
        var game = OnMap(Road.ProfileAfter(10), "Ads.Interstitial=fail");
        game.Wait(120).LeaveAndReturn();

        // The count goes up to 1 although no screen appeared. Escape must then reach the map and
        // open the quit popup, which shows that nothing is left waiting for an ad to close.
        Assert.Equal((1, false), (GameManager.Instance.m_fulladdisplaycnt, Shows("Interstitial")));
        game.Press(Key.Escape).UntilPopup(PopupId.Quit);
    }

    /// <summary>
    /// The count of offers made goes on from the given number. From 7, the offer after the second
    /// interstitial makes it 8 and the one after the fourth no longer comes; from 8 there is none.
    /// </summary>
    [Theory]
    [InlineData(0, "2 4")]
    [InlineData(7, "2")]
    [InlineData(8, "")]
    public void The_ad_removal_offer_follows_the_second_and_fourth_interstitial_until_eight_were_made(int made, string offeredAfter)
    {
        var game = OnMap(Road.ProfileAfter(12));
        (GameManager.Instance.m_addfreedisplaychk, Player.AdsFreeDisplayCnt) = (true, made);
        var offers = new List<int>();

        // Five rounds cover the odd ones and one beyond the fourth. Each waits the full two
        // minutes, or its interstitial would not be due, and closes the offer before the next
        // round begins.
        for (var shown = 1; shown <= 5; shown++)
        {
            game.Wait(120).LeaveAndReturn();
            game.UntilScreen("Interstitial").Press(Key.Escape).Until(() => !Shows("Interstitial"));
            UI_WorldMap.Instance.StartUI();
            game.Wait(1);
            if (!Layer.IsShowing(PopupId.AdRemoval))
                continue;

            offers.Add(shown);
            game.Press(Key.Escape).Until(() => !Layer.IsShowing(PopupId.AdRemoval)).Wait(1);
        }

        Assert.Equal(offeredAfter, string.Join(' ', offers));
        Assert.Equal(made + offers.Count, Player.AdsFreeDisplayCnt);
    }

    /// <summary>
    /// Today is set to 3/4 and the streak to 2. A last ad on 3/3 makes it 3 and reports the
    /// milestone once, one on 3/4 leaves it at 2, and one on 3/2 starts again at 1.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 1)]
    [InlineData(3, 4, 2, 0)]
    [InlineData(3, 2, 1, 0)]
    public void A_day_streak_grows_once_a_day_and_restarts_after_a_gap(int month, int day, int streak, int milestones)
    {
        var game = OnMap();
        (GameManager.Instance.CurrentMonth, GameManager.Instance.CurrentDay) = (3, 4);
        (Player.RewardCount, Player.RewardMonth, Player.RewardDay) = (2, month, day);
        (Player.InterCount, Player.InterMonth, Player.InterDay) = (2, month, day);

        AdManager.Instance.Ad_Show(results.Add);
        game.Wait(10);
        AdManager.FullAd_Show();
        game.UntilScreen("Interstitial").Click("Close");

        Assert.Equal((streak, streak), (Player.RewardCount, Player.InterCount));
        Assert.Equal((milestones, milestones), (Calls("reward_ad_retention_d3").Count, Calls("inter_ad_retention_d3").Count));
    }

    [Theory]
    [InlineData("ok")]
    [InlineData("fail")]
    public void Ad_removal_ends_all_but_the_videos_also_after_a_restart(string banner)
    {
        var game = OnMap(Road.ProfileAfter(12), $"Ads.Banner={banner}");
        AdManager.ShowBanner(true);
        game.Buy(ProductKind.free_ads).Notice();
        // From here a banner can load even in the "fail" case, so its absence below comes from the
        // purchase and not from the service.
        Steer("Ads.Banner", "ok");
        AssertNoAds(game);
        AssertNoAds(OnMap(game.Profile));

        static void AssertNoAds(GameSession game)
        {
            // With twelve stages cleared and more than two minutes gone, an interstitial would be
            // due. The banner and the interstitial are then also asked for directly, so both ways
            // of showing them are covered.
            game.Wait(125).LeaveAndReturn();
            AdMob_Manager.Instance.AdMob_Banner_Show();
            AdManager.FullAd_Show();
            Assert.False(Shows("Banner") || Shows("Interstitial"));

            game.Press(Key.Escape).UntilPopup(PopupId.Quit);
            Assert.Null(GameSession.Reachable("AdAction"));
            Assert.True(AdManager.Instance.IsAdReady);
        }
    }

    [Theory]
    [InlineData("ok", true, 200)]
    [InlineData("portrait", true, 150)]
    [InlineData("no-image", true, 200)]
    [InlineData("fail", false, 200)]
    public void A_native_ad_fills_its_panel_and_narrows_it_for_a_portrait(string outcome, bool shown, int width)
    {
        var game = OnMap($"Ads.Native={outcome}");
        var panel = Layer.Get<NativeAD>(PopupId.Quit);
        // The size is set before the popup opens, because the panel is fitted to the picture on
        // opening. A portrait takes the width from 200 to 150; the other outcomes leave it alone.
        panel._Main_Texture!.Size = new Vector2(200, 300);

        game.Press(Key.Escape).UntilPopup(PopupId.Quit);
        Assert.Equal((shown, width), (GameSession.Reachable("AdAction") is not null, panel._Main_Texture.Width));

        panel.SetButtonState(false);
        Assert.Null(GameSession.Reachable("AdAction"));
    }

    [Fact]
    public void Requests_carry_the_partners_extras_and_a_partners_own_bid_is_passed_on()
    {
        var game = OnMap();
        AdMob_Manager.Instance.HandleAmazonBannerSuccess("bid-1");
        AdMob_Manager.Instance.HandleAmazonInterstitialSuccess("bid-2");
        AdMob_Manager.Instance.HandleAmazonInterstitialFailed("no bid");
        game.Wait(1);

        // The entries are in order of request. Index 0 was sent before any bid, and each handler
        // call causes one more load: "bid-1" and "bid-2" are at index 1, and the failed bid still
        // loads an interstitial, with no extras.
        Assert.Contains("'partnerA':{'format':'Banner','networkTimeout':5},'partnerB':{'slotId':'','width':320", Details("loadBanner")[0]);
        Assert.Contains("'bid':'bid-1'", Details("loadBanner")[1]);
        Assert.Contains("'bid':'bid-2'", Details("loadInterstitial")[1]);
        Assert.Equal("{}", Details("loadInterstitial")[2]);
    }

    [Fact]
    public void A_house_ad_opens_its_game_or_else_the_makers_page()
    {
        var game = OnMap();
        NativeADBanner.Show(4);
        NativeADBanner.Show(5);

        var games = App.Settings.Texts("Ads.HouseAds").Select(address => new Uri(address)).ToList();
        Assert.Equal([games[4], new Uri(App.Settings.Text("Links.MoreGames"))], game.OpenedAddresses);
    }

    [Fact]
    public void The_map_shows_the_house_ad_button_only_when_a_game_is_set_and_it_opens_each_set_game_at_random()
    {
        var game = OnMap();
        Assert.False(WorldMapUI.instance.HouseAd.Active);
        AdManager.Instance.OnClickAdBanner();
        Assert.Empty(game.OpenedAddresses);

        string[] games = ["https://example.com/first", "", "mailto:third@example.com"];
        game = new GameSession(new()
        {
            Profile = Road.ProfileAfter(3),
            Configure = settings => settings.Set("Ads.HouseAdButton", new JsonArray([.. games.Select(address => JsonValue.Create(address))])),
        }).Loaded().UntilMap().Until(() => Layer.Top < 0, 5);
        // The empty entry must not be picked, which leaves two games. If the picks are even and
        // independent, 20 taps miss one of them about once in 500,000 runs. Sorting by scheme puts
        // https before mailto, so the order of the picks does not matter.
        for (int tap = 0; tap < 20; tap++)
            game.Click(nameof(AdManager.OnClickAdBanner));

        Assert.Equal(20, game.OpenedAddresses.Count);
        Assert.Equal([new Uri(games[0]), new Uri(games[2])], game.OpenedAddresses.Distinct().OrderBy(address => address.Scheme).ToList());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Only_the_makers_can_open_the_ad_inspector(bool cheatMode, bool opened)
    {
        var game = OnMap();
        GameManager.Instance.isCheatModeOn = cheatMode;
        AdMob_Manager.Instance.ShowMeddiationSuite();
        game.Wait(0.5f);

        Assert.Equal(opened, Shows("Inspector"));
        if (!opened)
            return;

        // The log line is written when the inspector closes, so it is looked for only after the
        // screen has gone.
        game.Press(Key.Escape).Until(() => !Shows("Inspector"));
        Assert.Contains(game.LogLines, line => line.Message == "[admob] mediation suite dismissed");
    }

    /// <summary>Writes down when the app goes to the background and comes back.</summary>
    sealed class PauseListener(List<string> events) : Component
    {
        protected override void OnPause(bool paused) => events.Add(paused ? "pause" : "resume");
    }
}
