/*
 * Tests the way from launch to the first playable screen, for new and returning players, odd
 * screens and broken files or settings. Each test builds a GameSession, mostly through the
 * CoreSession helpers, steps it until a condition holds and then reads the game's singletons, the
 * log or the player's folder. Because those singletons belong to the running app, a helper that
 * opens a second session has to finish before the tested one starts.
 */
using System.Text.Json;
using static Glintmere.Tests.Core.CoreSession;

namespace Glintmere.Tests.Core;

public class StartUpTests
{
    static GameManager Manager => GameManager.Instance;

    [Fact]
    public void A_new_player_sees_intro_logo_and_six_ticks_and_lands_in_the_first_stage()
    {
        var game = new GameSession(new() { Launch = new(), Locale = "de-DE" });
        var seen = new List<string>();

        game.Step().Until(() =>
        {
            // Records the progress text once the main scene is up, and the scene's name before
            // that.
            seen.Add(App.Scenes.Current == SceneName.Main ? UI_Main.Instance.m_ProgressText.Text : App.Scenes.Current);
            return App.Scenes.Current == SceneName.Main && !Manager.loading;
        });

        // Six ticks show n * 100 / 6 rounded down, so the fourth is 66%. Distinct drops the
        // repeats from frames in which nothing changed, and the empty text is the bar before its
        // first tick.
        Assert.Equal(["intro", "logo", "", "16%", "33%", "50%", "66%", "83%", "100%"], seen.Distinct());
        Assert.Equal((GAMESTATE.ThreeMatch, 1), (Manager.GetGameState(), MatchManager.Instance.m_StageIndex));
        Assert.False(UI_Main.Instance.Node.Active);
        Assert.Equal([2, 2, 2], Manager.m_GameData.MyItemCnt);
        Assert.Equal(TableDataManager.Language.DE, TableDataManager.Instance.currentLanguage);
        Assert.Empty(game.Errors());
    }

    [Fact]
    public void The_logo_scene_is_white_then_shows_the_company_logo_for_a_tenth_and_gives_way_to_the_title_in_one_frame()
    {
        var game = new GameSession(new() { Launch = new() }).Step().Until(() => App.Scenes.Current == SceneName.Logo).Step();
        var logo = App.Scenes.Find<LogoScreen>()!;
        float Elapsed() => App.Clock.Time - tempUtility.startLoadingTime;
        bool markSeen = false;

        Assert.False(logo.mark.Active || logo.companylogo.Active);
        // The part before || is false in any case and runs only to note in each frame whether the
        // mark was visible; the wait itself ends with companylogo.
        game.Until(() => (markSeen |= logo.mark.Active) && false || logo.companylogo.Active);
        Assert.InRange(Elapsed(), 0.9f, 0.92f);

        game.Until(() => (markSeen |= logo.mark.Active) && false || App.Scenes.Current == SceneName.Main);
        // Set against the 0.9 seconds above, this leaves the company logo about a tenth of a
        // second on screen.
        Assert.InRange(Elapsed(), 1.0f, 1.04f);
        Assert.False(markSeen);
        Assert.True(logo.Node.IsDestroyed);
    }

    [Fact]
    public void A_returning_player_lands_on_the_map_with_the_stored_language_and_no_new_gifts()
    {
        // The language is stored in an earlier session on the same folder, so it has to win over
        // the German locale given below.
        var profile = ReturningPlayer(() => TableDataManager.Instance.LocalTextSetting("ja"));

        StartedUp(new() { Profile = profile, Locale = "de-DE" });

        Assert.Equal(GAMESTATE.WorldMap, Manager.GetGameState());
        // A new player starts with two of each item, so zeros show that the gift was not given
        // here.
        Assert.Equal([0, 0, 0], Manager.m_GameData.MyItemCnt);
        Assert.Equal(TableDataManager.Language.JA, TableDataManager.Instance.currentLanguage);
    }

    [Fact]
    public void A_higher_minimum_version_stops_at_the_notice_which_leads_to_the_store_or_out()
    {
        // Waits a fixed five seconds, since a start that stops at the notice gives no end of
        // loading to wait for.
        var game = new GameSession(new()
        {
            Configure = settings => settings.Set("Simulation.RemoteConfig.update_request", "999.0.0"),
        }).Wait(5);

        Assert.Equal("Please UPDATE the latest version.", UI_Main.Instance.m_UpdateNotice.Text);
        // An empty shop list shows that the start stopped before that table was filled.
        Assert.Empty(TableDataManager.Instance.m_ShopList);

        game.Click("Update");
        Assert.EndsWith(App.Settings.Text("AppId"), Assert.Single(game.OpenedAddresses).ToString());
        game.Click("Close");
        Assert.True(App.HasQuit);
    }

    [Fact]
    public void A_bad_table_line_and_a_dead_time_server_do_not_stop_it()
    {
        // The second line has a word where a number belongs. The third is well formed but is not
        // kept either, so reading ends at the bad line and keeps what came before it.
        var game = StartedUp(new()
        {
            Resources = Patched(files => files.Write("Table/1_gateway.txt", "0|49|70|1\r\n1|97|many|2\n2|145|225|3\n")),
            Configure = settings => settings.Set("TimeServer", "127.0.0.1:9"),
        });

        Assert.Contains("Load_GateWay", game.Errors());
        Assert.Equal(49, Assert.Single(TableDataManager.Instance.m_GateWay).stage);
        // With no answer from the time server, the day has to come from the app's own clock.
        Assert.Equal(App.Clock.Utc.Day, Manager.CurrentDay);
    }

    [Theory]
    [InlineData("Stage/3.txt", "Stage 3")]
    [InlineData("Stage/Item/S_TreeData.txt", "S_TreeData.txt")]
    public void A_stage_with_a_missing_file_is_logged_and_leaves_the_player_on_the_map(string missing, string logged)
    {
        var resources = Patched(files =>
        {
            // Stage 3 is made from stage 1 before the deletion. In the first row the deletion
            // removes it again; in the second it stays, so only the item table is missing.
            files.WriteBytes("Stage/3.txt", files.ReadBytes("Stage/1.txt")!);
            files.Delete(missing);
        });
        var profile = ReturningPlayer(() => SecurityPrefs.SetInt(StoreKey.CurrentStage, 2));
        var game = StartedUp(new() { Resources = resources, Profile = profile });

        // Leaves the map first, so that ending on WorldMap proves the failed start led back there.
        Manager.SetGameState(GAMESTATE.ThreeMatch);
        Manager.GameStart(3);
        game.Wait(3);

        Assert.Contains(game.Errors(), error => error.Contains(logged));
        Assert.Equal(GAMESTATE.WorldMap, Manager.GetGameState());
    }

    /// <summary>
    /// At a width of 1080 the ratios are about 1.78, 1.85 and 2.22. The two flags exclude each
    /// other in these rows, and the ordinary screen leaves the camera size at 0.
    /// </summary>
    [Theory]
    [InlineData(1920, false, false, 0)]
    [InlineData(2000, true, false, 6.21)]
    [InlineData(2400, false, true, 7.32)]
    public void Tall_screens_get_a_larger_board_camera_and_the_status_bar(int height, bool wide, bool ultraWide, double cameraSize)
    {
        var game = new GameSession(new() { Screen = new(1080, height) }).Step();

        Assert.Equal((wide, ultraWide), (UI_Main._IsWideRatio, UI_Main._isUtraWideRatio));
        Assert.Equal(cameraSize, UI_Main._CameraSize, precision: 2);

        // The journal holds one JSON object a line; only the status bar calls are kept, in the
        // order they were made.
        var calls = game.Profile.Read("services/journal.jsonl")!.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(entry => entry.GetProperty("call").GetString()!.StartsWith("statusBar", StringComparison.Ordinal))
            .Select(entry => $"{entry.GetProperty("call")} {entry.GetProperty("details")}");
        // The bar is hidden on each of these screens first, and only the tall ones then set a
        // style and show it, so 1920 expects a single entry.
        Assert.Equal(["statusBarShow False", .. wide || ultraWide ? ["statusBarStyle 2", "statusBarShow True"] : Array.Empty<string>()], calls);
    }

    [Fact]
    public void An_achievement_ladder_climbs_one_rung_a_report_and_ends()
    {
        var game = StartedUp(new() { Profile = ReturningPlayer() }).Until(() => Manager.m_GameData.LoginChk);
        int first = Manager.AcvNextCombo;

        // One short of the first rung must leave the ladder where it is.
        Manager.GPGS_AchivenmentCompare(AchievementType.Combo, first - 1);
        Assert.Equal(first, Manager.AcvNextCombo);

        // A report of 1000 climbs one rung at a time, however many it would clear. Six reports
        // give the stored indexes 1, 2, 3, 4, 5 and 5, as the ladder has five rungs.
        for (int report = 1; report <= 6; report++)
        {
            Manager.GPGS_AchivenmentCompare(AchievementType.Combo, 1000);
            Assert.Equal(Math.Min(report, 5), SecurityPrefs.GetInt(StoreKey.AcvComboIndex));
        }

        // -1 stands for no further rung. The id at index 4 is the fifth and last, and finding it
        // in the journal shows that the top rung was reported too.
        Assert.Equal(-1, Manager.AcvNextCombo);
        Assert.Contains(App.Settings.Texts("GameService.Achievements.Combo")[4], game.Profile.Read("services/journal.jsonl"));
    }
}
