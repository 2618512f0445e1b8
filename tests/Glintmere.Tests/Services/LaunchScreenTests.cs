using static Glintmere.Tests.Services.ServiceRig;

namespace Glintmere.Tests.Services;

/// <summary>The screens that the services open while the game starts, for a new player whose system speaks another language.</summary>
public sealed class LaunchScreenTests
{
    // With the intro and the loading steps of the window, the language is chosen some time after the services are asked.
    [Theory]
    [InlineData("Consent", "Consent.Form=ask", "de-DE", TableDataManager.Language.DE)]
    [InlineData("Consent", "Consent.Form=ask", "ar-SA", TableDataManager.Language.AR)]
    [InlineData("Update", "Updates.Version=1.1.0", "de-DE", TableDataManager.Language.DE)]
    [InlineData("Update", "Updates.Version=1.1.0", "ar-SA", TableDataManager.Language.AR)]
    public void A_screen_that_a_service_opens_at_launch_is_in_the_players_language(string screen, string setting, string locale, TableDataManager.Language language)
    {
        var (name, value) = (setting.Split('=')[0], setting.Split('=')[1]);
        var game = new GameSession(new()
        {
            Locale = locale,
            Launch = new(),
            Configure = settings => settings.Set($"Simulation.{name}", value),
        });

        game.Step().Until(() => Shows(screen), withinSeconds: 20).Wait(0.2f);

        Assert.Equal(language, TableDataManager.Instance.currentLanguage);
        int[] rows = screen == "Consent"
            ? [TextId.Simulated, TextId.ConsentTitle, TextId.ConsentBody, TextId.Decline, TextId.Allow]
            : [TextId.Simulated, TextId.UpdateAvailable, TextId.UpdateBody, TextId.UpdateLater, TextId.UpdateNow];
        var shown = App.Scenes.Find($"Simulated{screen}")!.GetAllInChildren<Label>().Select(label => label.Text).Order();
        Assert.Equal(rows.Select(row => Text(row).Replace("{0}", value, StringComparison.Ordinal)).Order(), shown);
    }
}
