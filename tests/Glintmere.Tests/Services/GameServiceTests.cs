/*
 * Checks saving to and loading from the cloud, signing in and out of both game services, and the
 * scores and achievements that are kept. Most cloud tests use the Cloud helper, which makes a
 * request and returns the notice that ends it. The cloud save is a file in the session's profile,
 * so a test can wipe the local record, damage the save or start a new session and still find it
 * there. Progress lives both in the Player object and in SecurityPrefs, which is why some
 * assertions read the two together.
 */
using System.Text.RegularExpressions;
using static Glintmere.Tests.Services.ServiceRig;

namespace Glintmere.Tests.Services;

public sealed class GameServiceTests
{
    /// <summary>
    /// The tests use this path to plant, alter or look for a save without going through the
    /// service.
    /// </summary>
    const string CloudFile = "services/cloud/vx_sd.json";

    [Fact]
    public void A_saved_game_brings_gold_boosters_stars_and_the_map_to_a_wiped_device()
    {
        var profile = Road.ProfileAfter(12, () =>
        {
            SecurityPrefs.SetInt(StoreKey.MyGold, 4321);
            SecurityPrefs.SetInt(StoreKey.MyItem(1), 7);
            Player.SSD_Save(5, new SSD { BestStartCnt = 3, BestScore = 900 });
        });
        Cloud(OnMap(profile), GPGS_Manager.SaveGameType.Save);
        // Both files have to go, so that the next boot cannot take the old record from either.
        profile.Delete(KeyValueStore.FileName);
        profile.Delete(KeyValueStore.LastGoodName);

        // The wiped device starts in a stage, so the map is reached by pausing and quitting. The
        // zero gold then proves that the wipe worked before the load brings anything back.
        var game = Boot(profile).BeginPlay().Press(Key.Escape).UntilPopup(PopupId.Pause).Click(nameof(PausePop.QuitClick)).UntilMap();
        Assert.Equal(0, Player.MyGold);
        Assert.Equal(Text(TextId.LoadDone), Cloud(game, GPGS_Manager.SaveGameType.Load));
        AssertRestored();

        // A new session on the same profile shows that the load was stored and did not just change
        // memory.
        OnMap(profile);
        AssertRestored();

        static void AssertRestored()
        {
            Assert.Equal((4321, 7, 12, 12), (Player.MyGold, Player.MyItemCnt[1], Player.MyStar, StageItemManager.Instance.TotalnowStage));
            // The three stars come back but the score of 900 does not: after a load it reads 0.
            Assert.Equal((3, 0), (Player.GetBestStarCount(5), Player.SSD_GetData(5).BestScore));
        }
    }

    [Fact]
    public void A_restored_record_with_ads_removed_takes_the_banner_and_the_ad_removal_offer_down_at_once()
    {
        var game = OnMap();
        SecurityPrefs.SetBool(StoreKey.AdsFree, true);
        Cloud(game, GPGS_Manager.SaveGameType.Save);
        // The stored key and the live flag are both cleared after the save, so only the load can
        // bring the ad removal back.
        SecurityPrefs.SetBool(StoreKey.AdsFree, Player.AdsFreeChk = false);
        AdManager.ShowBanner(true);
        // Both must be visible first, or the check after the load would prove nothing.
        Assert.True(Shows("Banner") && WorldMapUI.instance._BannerPurchaseObj.ActiveInHierarchy);

        Cloud(game, GPGS_Manager.SaveGameType.Load);

        Assert.False(Shows("Banner") || WorldMapUI.instance._BannerPurchaseObj.ActiveInHierarchy);
        Assert.Empty(Calls("purchase"));
    }

    /// <summary>
    /// The rows are no file, an empty object, a JSON null, text cut off inside a key, and values of
    /// the wrong shape. They break at different points but must end in the same notice.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("{\"MyGold\":12,\"MyItemCn")]
    [InlineData("{\"MyItemCnt\":[1,2,3],\"BestStartData\":\"3x\"}")]
    public void A_missing_or_corrupt_save_changes_nothing_and_says_so(string? content)
    {
        var game = OnMap();
        if (content is not null)
            App.Profile.Write(CloudFile, content);
        // Kept to compare by reference: a failed load must not swap in another record, not even an
        // equal one.
        var record = Player;

        Assert.Equal(Text(TextId.LoadFailed) + "1022", Cloud(game, GPGS_Manager.SaveGameType.Load));
        Assert.Same(record, Player);
        Assert.Equal(3, SecurityPrefs.GetInt(StoreKey.CurrentStage, 0));
    }

    [Fact]
    public void A_saved_game_that_claims_more_stages_than_the_map_has_is_taken_as_having_cleared_them_all()
    {
        var game = OnMap();
        Cloud(game, GPGS_Manager.SaveGameType.Save);
        // Only the stage number of a valid save is changed, so the load succeeds and the limit of
        // MaxStage is what gets tested.
        App.Profile.Write(CloudFile, Regex.Replace(App.Profile.Read(CloudFile)!, "\"CurrentStage\":\\d+", "\"CurrentStage\":5000"));

        Assert.Equal(Text(TextId.LoadDone), Cloud(game, GPGS_Manager.SaveGameType.Load));

        int stages = StageItemManager.Instance.MaxStage;
        Assert.Equal((stages, stages, stages), (Player.CurrentStage, SecurityPrefs.GetInt(StoreKey.CurrentStage), StageItemManager.Instance.TotalnowStage));
    }

    /// <summary>
    /// Two of the notices carry a code: 1011 when a save cannot be opened and 1022 when a load
    /// cannot be read.
    /// </summary>
    [Theory]
    [InlineData("Open", GPGS_Manager.SaveGameType.Save, TextId.SaveFailed, "1011")]
    [InlineData("Write", GPGS_Manager.SaveGameType.Save, TextId.SaveFailed, "")]
    [InlineData("Open", GPGS_Manager.SaveGameType.Load, TextId.LoadFailed, "")]
    [InlineData("Read", GPGS_Manager.SaveGameType.Load, TextId.LoadFailed, "1022")]
    public void Each_cloud_failure_hides_the_overlay_and_has_its_notice(string step, GPGS_Manager.SaveGameType type, int text, string code)
    {
        var game = OnMap($"Cloud.{step}=fail");

        Assert.Equal(Text(text) + code, Cloud(game, type));
        Assert.False(Loading.Instance.m_isShow);
    }

    [Fact]
    public void A_save_while_signed_out_waits_for_the_sign_in_and_is_dropped_with_it()
    {
        var game = OnMap("GameService.SignIn=fail");
        GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SavedGameName, GPGS_Manager.SaveGameType.Save, true, LoadingType.Circle);
        game.Wait(3);
        Assert.False(App.Profile.Exists(CloudFile) || Loading.Instance.m_isShow);

        // The service recovers within the same session, so this also shows that the dropped save
        // does not block a new one.
        Steer("GameService.SignIn", "ok");
        Assert.Equal(Text(TextId.SaveDone), Cloud(game, GPGS_Manager.SaveGameType.Save));
    }

    [Fact]
    public void Signing_in_works_again_after_signing_out_and_opens_the_screen_that_was_asked_for()
    {
        var game = OnMap();
        Player.LoginChk = false;
        GPGS_Manager.Instance.LogoutGPGS();
        Assert.Null(GPGS_Manager.Instance.GetNameGPGS());

        // Marks the leaderboards as the screen to open after the sign-in, which must clear the
        // flag again.
        GameManager.Instance.m_LeadBoardloginchk = true;
        GPGS_Manager.Instance.LoginGPGS();
        game.UntilScreen("Leaderboards");

        Assert.True(Player.LoginChk);
        Assert.False(GameManager.Instance.m_LeadBoardloginchk);
    }

    [Fact]
    public void A_save_written_while_signed_out_does_not_sign_the_player_out_when_it_is_restored()
    {
        var game = OnMap();
        // The save now carries a false LoginChk, which the load in the next session must not copy
        // over that session's own state.
        Player.LoginChk = false;
        Cloud(game, GPGS_Manager.SaveGameType.Save);

        Cloud(OnMap(game.Profile), GPGS_Manager.SaveGameType.Load);

        Assert.True(Player.LoginChk);
    }

    [Fact]
    public void The_service_keeps_unlocks_and_only_the_best_score()
    {
        var game = OnMap();
        // A single call with 999 must leave just the first rung of the ladder in the state.
        GameManager.Instance.GPGS_AchivenmentCompare(AchievementType.Star, 999);
        // The higher score goes first, so a service that kept the latest one would end with 20 and
        // fail.
        GameManager.Instance.GPGS_LeaderBoardUpdate(GameManager.StarLeaderboard, 4321);
        GameManager.Instance.GPGS_LeaderBoardUpdate(GameManager.StarLeaderboard, 20);

        var state = game.Wait(1).Profile.Read("services/game-service.json")!;
        var rungs = App.Settings.Texts("GameService.Achievements.Star");
        // The quotes are part of the search, so an id that begins another id does not match by
        // mistake.
        Assert.Equal([rungs[0]], rungs.Where(rung => state.Contains($"\"{rung}\"")));
        Assert.Contains("4321", state);
    }

    // Every stage reports its scores; a folder that cannot be written is said once, and again only after a write went through.
    [Fact]
    public void A_state_file_that_cannot_be_written_is_logged_once_for_each_cause_until_a_write_succeeds()
    {
        var profile = (MemoryFolder)Road.ProfileAfter(3);
        var game = OnMap(profile);
        void Report(int times)
        {
            for (int score = 1; score <= times; score++)
                GameManager.Instance.GPGS_LeaderBoardUpdate(GameManager.StarLeaderboard, score);
            game.Wait(1);
        }

        profile.IsReadOnly = true;
        Report(times: 6);
        profile.IsReadOnly = false;
        // One report while the folder is writable lets a write succeed, after which the next
        // failure is logged again.
        Report(times: 1);
        profile.IsReadOnly = true;
        Report(times: 3);
        profile.IsReadOnly = false;

        // Nine reports meet a read-only folder, six before the good write and three after it, and
        // each stretch adds one line.
        Assert.Equal(2, game.LogLines.Count(line => line.Message.StartsWith("services/game-service.json cannot be written", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_thirty_achievements_rise_within_each_ladder_and_the_map_holds_enough_stages_and_stars_for_them()
    {
        Boot(null).Loaded();
        var ladders = TableDataManager.Instance.m_achivement.GroupBy(row => row.type).ToDictionary(group => group.Key, group => group.Select(row => row.value).ToList());

        // The counts follow the order of the enum values and add up to thirty.
        Assert.Equal([7, 10, 5, 8], Enum.GetValues<AchievementType>().Select(type => ladders[type].Count));
        // Distinct makes the rise strict: a repeated rung would shorten the expected list and fail
        // the comparison.
        Assert.All(ladders.Values, rungs => Assert.Equal(rungs.Distinct().Order(), rungs));
        Assert.InRange(ladders[AchievementType.Stage].Max(), 1, StageBook.MapStages);
        Assert.InRange(ladders[AchievementType.Star].Max(), 1, 3 * StageBook.MapStages);
        // The settings must list one id for each rung, so a new rung in the table needs a new id
        // there.
        Assert.All(Enum.GetValues<AchievementType>(), type => Assert.Equal(ladders[type].Count, App.Settings.Texts($"GameService.Achievements.{type}").Count));
    }

    [Fact]
    public void The_second_service_signs_in_and_its_overlay_goes_away()
    {
        // The first service cannot sign in, so a true LoginChk at the end has to come from the
        // second.
        var game = OnMap("GameService.SignIn=fail");
        GCIC_Manager.Instance.LoginGC();
        GCIC_Manager.Instance.OpenSavedGame(GCIC_Manager.SaveGameType.Save, LoadingType.Icon);
        // Checked before the clock moves, because the later check means something only if the
        // overlay was up.
        Assert.True(Loading.Instance.m_isShow);

        game.Wait(1);
        Assert.True(Player.LoginChk && GCIC_Manager.Instance.isLogin());
        Assert.False(Loading.Instance.m_isShow);
    }

    /// <summary>
    /// Makes the request and returns the notice's text, so it suits only requests that end in a
    /// notice.
    /// </summary>
    static string Cloud(GameSession game, GPGS_Manager.SaveGameType type)
    {
        GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SavedGameName, type, bLogin: true, LoadingType.Circle);
        return game.Notice();
    }
}
