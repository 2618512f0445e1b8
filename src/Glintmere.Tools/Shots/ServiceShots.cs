/*
 * Lists pictures of what each simulated service puts on screen. Most entries go through InPlay,
 * which waits for a loaded game before it calls the service, while consent and update are set up
 * through a setting before the app boots. Each entry only describes its picture; nothing runs
 * until Arrange is called on a fresh session.
 */
namespace Glintmere.Tools;

/// <summary>The screens of the simulated services.</summary>
public sealed class ServiceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("service_consent", game => game.Wait(0.6f)) { Options = With("Consent.Form", "ask") },
        new("service_update", game => game.Wait(0.6f)) { Options = With("Updates.Version", "1.1.0") },
        new("service_banner", game => InPlay(game, () => AdManager.ShowBanner(true))),
        new("service_interstitial", game => InPlay(game, AdManager.FullAd_Show)),
        new("service_video", game => InPlay(game, () => AdManager.Instance.Ad_Show()).Wait(1)),
        new("service_native", game => InPlay(game, () => Popup_Manager.INSTANCE.Open(PopupId.Quit)).Wait(1)),
        new("service_offerwall", game => InPlay(game, () => TapjoyHandler.instance.freecoinOfferwallclick()).Click("Survey").Step()),
        new("service_purchase", game => InPlay(game, () => InAppPurchaser.Instance.BuyProduct(ProductKind.gold_2))),
        new("service_achievements", game => InPlay(game, () => WithProgress().ShowAchievementsUI())),
        new("service_leaderboards", game => InPlay(game, () => WithProgress().ShowLeaderboardUI())),
        new("service_share", game => InPlay(game, () => ShareScreenShot.Instance.ShareImg())),
        new("service_inspector", game => InPlay(game, () => AdMob_Manager.Instance.ShowMeddiationSuite()))
        {
            Options = options => options with { Launch = options.Launch with { Cheat = true } },
        },
    ];

    /// <summary>
    /// Puts the setting under "Simulation.", so With("Consent.Form", "ask") sets
    /// Simulation.Consent.Form. It replaces Configure rather than adding to it, so one shot can
    /// carry one such setting.
    /// </summary>
    static Func<SessionOptions, SessionOptions> With(string setting, string value) =>
        options => options with { Configure = settings => settings.Set($"Simulation.{setting}", value) };

    /// <summary>
    /// The service is called five seconds after loading ends and has half a second to appear. The
    /// session is returned so that a shot can add further waits or clicks.
    /// </summary>
    static GameSession InPlay(GameSession game, Action show)
    {
        game.Step().Until(() => !GameManager.Instance.loading).Wait(5);
        show();
        return game.Wait(0.5f);
    }

    static GPGS_Manager WithProgress()
    {
        var game = GameManager.Instance;
        // Zip pairs the achievement types, in order of value, with a number of calls: the second
        // type gets four. No int threshold lies above int.MaxValue.
        foreach (var (ladder, rungs) in Enum.GetValues<AchievementType>().Zip([3, 4, 2, 1]))
        {
            for (int rung = 0; rung < rungs; rung++)
                game.GPGS_AchivenmentCompare(ladder, int.MaxValue);
        }

        game.GPGS_LeaderBoardUpdate(GameManager.ScoreLeaderboard, 8460);
        game.GPGS_LeaderBoardUpdate(GameManager.StageLeaderboard, 52);
        game.GPGS_LeaderBoardUpdate(GameManager.StarLeaderboard, 118);
        return GPGS_Manager.Instance;
    }
}
