/*
 * Starts game sessions with chosen service settings and checks what device calls, the remote
 * version check, analytics, update prompts and screenshots do. Most tests boot through the
 * ServiceRig helpers with settings written as "Name=value", move the clock with Step, Wait or
 * Until, and then read the logged calls, the open screens or the profile. The game is reached
 * through statics such as App and the manager instances, so the order of boots and settings
 * matters. Passing one session's profile to the next Boot plays the same device being started
 * again.
 */
using Glintmere.LocalServices;
using static Glintmere.Tests.Services.ServiceRig;

namespace Glintmere.Tests.Services;

public sealed class DeviceAndAnalyticsTests
{
    /// <summary>
    /// The rows cover both separators, a script part before the region, and encoding or modifier
    /// suffixes, which are dropped. A language without a match, such as fi, becomes en but keeps
    /// its country. For Chinese the script outweighs the region: zh_HK gives zh_TW, but zh-Hans-HK
    /// gives zh_CN.
    /// </summary>
    [Theory]
    [InlineData("de_AT.UTF-8", "de", "AT")]
    [InlineData("es-mx", "sp", "MX")]
    [InlineData("zh_HK", "zh_TW", "HK")]
    [InlineData("zh-Hans-HK", "zh_CN", "HK")]
    [InlineData("zh", "zh_CN", "")]
    [InlineData("fi_FI@euro", "en", "FI")]
    [InlineData("C.UTF-8", "en", "")]
    public void A_locale_gives_the_games_language_code_and_a_country(string locale, string language, string country) =>
        Assert.Equal(new DeviceLocale(language, country), DeviceLocale.Parse(locale));

    [Fact]
    public void The_device_keeps_its_id_and_a_failing_device_gives_the_defaults()
    {
        var game = Boot(null).Loaded();
        var id = Native_Brige.GetUUID();
        // A second boot on the same profile must find the same id. Comparing through Guid.Parse
        // also proves that the id is a well-formed Guid, as it would throw otherwise.
        Boot(game.Profile).Loaded();
        Assert.Equal(Guid.Parse(id), Guid.Parse(Native_Brige.GetUUID()));

        // The profile already holds an id, yet a device whose calls fail answers with the text
        // "null", and a request to quit leaves HasQuit false.
        Boot(game.Profile, "Device.Calls=fail").Loaded();
        Native_Brige.Application_Quit();
        Assert.Equal((true, "", "null", false), (Native_Brige.isOnline(), Native_Brige.GetLanguage(), Native_Brige.GetUUID(), App.HasQuit));

        Native_Brige.SetUUID("stored");
        Assert.Equal("stored", Native_Brige.GetUUID());
    }

    [Theory]
    [InlineData("RemoteConfig.update_request=", false)]
    [InlineData("RemoteConfig.update_request=1.0.9", false)]
    [InlineData("RemoteConfig.update_request=1.0", false)]
    [InlineData("RemoteConfig.update_request=1.1", true)]
    [InlineData("RemoteConfig.update_request=1.0.10.0", true)]
    [InlineData("RemoteConfig.update_request=soon", false)]
    [InlineData("RemoteConfig.Fetch=fail", false)]
    [InlineData("Analytics.Dependencies=fail", false)]
    public void The_remote_check_always_ends_and_asks_only_for_a_higher_version(string setting, bool needsUpdate)
    {
        var game = Boot(null, setting);
        App.Settings.Set("AppVersion", "1.0.10");

        // This wait is an assertion too: m_CheckVersion must turn true within a second even when
        // the fetch or the dependencies fail.
        game.Until(() => FirebaseManager.Instance.m_CheckVersion, 1);

        Assert.Equal(needsUpdate, FirebaseManager.Instance.m_NeedUpdate);
    }

    [Fact]
    public void An_event_carries_its_stage_in_the_name_or_the_value_of_its_parameter()
    {
        Boot(null).Step();
        GameManager.Instance.isCheatModeOn = true;
        var analytics = FirebaseManager.Instance;

        // The parameter decides where stage 12 goes: score puts stage_00012 into the name, level
        // leaves it out, behavior uses the stage as the name, and user appends it to a text but
        // not to a number. Padding is to five digits, and 123456 is not cut.
        analytics.logEvent(FB_EVENT_NAME.STAGE, FB_EVENT_PARAM_NAME.score, 1500, 12);
        analytics.logEvent(FB_EVENT_NAME.STAGE, FB_EVENT_PARAM_NAME.level, 3, 12);
        analytics.logEvent(FB_EVENT_NAME.STAGE, FB_EVENT_PARAM_NAME.behavior, "clear", 123456);
        analytics.logEvent(FB_EVENT_NAME.STAGE, FB_EVENT_PARAM_NAME.user, "load", 12);
        analytics.logEvent(FB_EVENT_NAME.STAGE, FB_EVENT_PARAM_NAME.user, 1.5f, 12);
        // A bool leaves no entry: six STAGE events are logged here and five are expected below.
        analytics.logEvent(FB_EVENT_NAME.STAGE, FB_EVENT_PARAM_NAME.user, true, 12);
        analytics.logEventZUV(ZUV_EVENT_NAME.stage_clear, "level", 12);

        Assert.Equal(
            ["{'stage_00012_score':1500}", "{'level':3}", "{'stage_123456':'clear'}", "{'user':'loadstage_00012'}", "{'user':1.5}"],
            Details("STAGE_test"));
        Assert.Equal(["{'level':'12'}"], Details("stage_clear"));
    }

    [Fact]
    public void A_pause_reports_the_time_since_the_last_resume_and_tells_the_plugin()
    {
        var game = OnMap();
        // The first round trip sets a resume to count from, so the last PLAY_TIME entry covers the
        // wait of 9.5 and not the time since launch.
        game.LeaveAndReturn();
        game.Wait(9.5f).LeaveAndReturn();

        Assert.Equal(10, (double)Calls("PLAY_TIME")[^1]["details"]!["user"]!, precision: 1);
        // Distinct folds the repeats of the second round trip, which leaves the order in which the
        // calls first appeared.
        Assert.Equal(
            ["plug_onStart", "plug_onPause", "plug_onResume"],
            Calls().Select(entry => (string)entry["call"]!).Where(call => call.StartsWith("plug_")).Distinct());
    }

    [Fact]
    public void The_journal_keeps_its_newest_lines_whole_within_its_cap()
    {
        Boot(null).Step();
        for (var i = 0; i < 5000; i++)
            FirebaseManager.Instance.logEventWithParametersInt("tick", "n", i);

        // The lower bound lets a trim discard old lines down to about half the cap, with 200 bytes
        // of slack, but no further.
        Assert.InRange(App.Profile.ReadBytes(Journal.Path)!.Length, Journal.MaxBytes / 2 - 200, Journal.MaxBytes);
        Assert.Equal("{'n':4999}", Details("tick")[^1]);
    }

    /// <summary>
    /// A prompt needs a version, the immediate flag and a successful check together; each of the
    /// last three rows takes one of them away.
    /// </summary>
    [Theory]
    [InlineData("1.1.0", true, "ok", true)]
    [InlineData("1.1.0", false, "ok", false)]
    [InlineData("1.1.0", true, "fail", false)]
    [InlineData("", true, "ok", false)]
    public void Only_an_immediate_update_prompts_and_the_game_goes_on(string version, bool immediate, string check, bool prompts)
    {
        var game = Boot(null, $"Updates.Version={version}", $"Updates.Check={check}");
        App.Settings.Set("Simulation.Updates.Immediate", immediate);
        game.Wait(0.3f);
        Assert.Equal(prompts, Shows("Update"));

        (prompts ? game.Press(Key.Escape) : game).BeginPlay();
    }

    [Theory]
    [InlineData("Device.Calls Updates.Check Analytics.Dependencies Consent.Update Store.Initialize GameService.SignIn")]
    [InlineData("RemoteConfig.Fetch Ads.Banner Ads.Interstitial Ads.Video Ads.Native Offerwall.Connect GameService.Report")]
    [InlineData("Offerwall.Content Offerwall.Balance")]
    public void A_stage_is_cleared_and_left_while_services_fail(string failing)
    {
        var game = InStage([.. failing.Split(' ').Select(call => $"{call}=fail")]);
        // The offerwall is asked directly, so that its failures can strike while the stage is
        // running.
        TapjoyHandler.instance.freecoinOfferwallclick();
        TapjoyHandler.instance.ClaimBalance();

        game.Win(stars: 3).UntilPopup(PopupId.Result).Wait(5).Click(nameof(GameResultPop.nextlevelclick)).BeginPlay();

        Assert.Equal(2, MatchManager.Instance.m_StageIndex);
    }

    // In the window the picture is written on the disk's own thread, and the sheet opens once it is, however long the disk takes
    // and however many steps go by meanwhile.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_share_writes_the_screen_and_names_the_file_or_says_that_it_could_not(bool diskIsFull, bool savesInBackground)
    {
        using var disk = new TemporaryProfile();
        using var slow = new SlowDisk(isStalled: false, mostMilliseconds: 500);
        // The background case needs a real folder in which the write of ShareImg.png alone can be
        // held up. The other cases stay in memory, where IsReadOnly plays the full disk.
        IFolder profile = savesInBackground ? slow.Folder(disk.Path, stalls: target => target.EndsWith("ShareImg.png", StringComparison.Ordinal)) : new MemoryFolder();
        var game = new GameSession(new SessionOptions { Profile = profile, Display = new CaptureOnly(), SavesInBackground = savesInBackground }).Loaded();
        // Set after loading, so that the start of the session can still write.
        if (profile is MemoryFolder memory)
            memory.IsReadOnly = diskIsFull;

        // The disk has to stall before the share, or the picture could be written before the sheet
        // had anything to wait for.
        if (savesInBackground)
            slow.Stall();
        ShareScreenShot.Instance.ShareImg();
        game.UntilScreen("Share");

        var words = App.Scenes.Find("SimulatedShare")!.GetAllInChildren<Label>().Select(label => label.Text);
        Assert.Contains(diskIsFull ? Text(TextId.PictureNotSaved) : "ShareImg.png", string.Join(' ', words).Replace("\n", ""));
        // A failed write must leave no file behind, not even part of one.
        Assert.Equal(diskIsFull ? null : CaptureOnly.Picture, profile.ReadBytes("ShareImg.png"));
    }

    [Fact]
    public void A_makers_screenshot_is_named_for_its_time()
    {
        // The fixed start time makes the file name predictable, and its single-digit parts show
        // the padding.
        var game = new GameSession(new SessionOptions { Display = new CaptureOnly(), StartUtc = new DateTime(2026, 5, 6, 7, 8, 9) }).Step();
        var saver = App.Scenes.Root.Add(new ScreenShotSaver());

        saver.StartRoutine(saver.Co_CaptureAndSave());

        Assert.Equal(CaptureOnly.Picture, game.Step(3).Profile.ReadBytes("ScreenShot/capture_2026-05-06_07-08-09.png"));
    }

    sealed class CaptureOnly : IDisplay
    {
        /// <summary>
        /// Each read builds a new array, so changing one result cannot alter the bytes a test
        /// compares with.
        /// </summary>
        public static byte[] Picture => [1, 2, 3];

        /// <summary>
        /// RegionOf for a picture goes through this property, so a test that tries to draw pictures
        /// with this display fails at once.
        /// </summary>
        public AtlasRegion Solid => throw new NotSupportedException();

        public AtlasRegion RegionOf(Picture picture, Look look) => Solid;

        public (AtlasRegion Region, Rect Bounds)? RegionOf(Glyph glyph, float size, float outline) => null;

        public TextLayout LayOut(TextRequest request) => null!;

        public byte[] CapturePng() => Picture;
    }
}
