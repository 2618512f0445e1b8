/*
 * Lists pictures of the opening scenes, the title and the overlays. The intro shots switch the
 * intro back on and stop at a set time or scene, while the others wait for a state of the title
 * screen or for loading to end.
 */
namespace Glintmere.Tools;

/// <summary>The opening scenes, the title screen and the overlays.</summary>
public sealed class TitleShots : IShotList
{
    /// <summary>
    /// The title shot waits for the exact text "66%", so loading steps that pass over that value
    /// would leave its wait unmet.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("intro_splash", game => game.Wait(0.55f)) { Options = WithIntro },
        new("intro", game => game.Wait(1.2f)) { Options = WithIntro },
        new("logo", game => game.Until(() => App.Scenes.Find<LogoScreen>()?.companylogo.Active == true)) { Options = WithIntro },
        new("title", game => game.Step().Until(() => UI_Main.Instance.m_ProgressText.Text == "66%")),
        new("update_notice", game => game.Step().Until(() => UI_Main.Instance.m_NoticePop.Active).Wait(1))
        {
            Options = options => options with { Configure = DemandUpdate },
        },
        new("info_panel", game => game.Step().Until(() => !GameManager.Instance.loading).Wait(2))
        {
            Options = options => options with { Launch = options.Launch with { Cheat = true } },
        },
        new("loading_circle", game => ShowOverlay(game, LoadingType.Circle)),
        new("loading_icon", game => ShowOverlay(game, LoadingType.Icon)),
    ];

    /// <summary>
    /// Only SkipIntro changes; the other launch options are carried over.
    /// </summary>
    static SessionOptions WithIntro(SessionOptions options) => options with { Launch = options.Launch with { SkipIntro = false } };

    static void DemandUpdate(Settings settings) => settings.Set("Simulation.RemoteConfig.update_request", "999.0.0");

    static void ShowOverlay(GameSession game, LoadingType look)
    {
        game.Step().Until(() => !GameManager.Instance.loading).Wait(4);
        Loading.Instance.SetShow(true, look);
        game.Wait(0.5f);
    }
}
