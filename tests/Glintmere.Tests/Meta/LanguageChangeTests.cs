using static Glintmere.Tests.Popups.Player;
using Language = Glintmere.Data.TableDataManager.Language;

namespace Glintmere.Tests.Meta;

public class LanguageChangeTests
{
    // The ad banner of a stage is built when first shown and only hidden on the map; the settings lie under the language choice.
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void Every_text_on_screen_follows_a_change_of_language_at_once(string locale)
    {
        var game = new GameSession(new() { Profile = Road.ProfileAfter(3, locale: locale) }).Loaded().UntilMap();
        var before = TableDataManager.Instance.currentLanguage;
        game.Enter(2).Wait(3);
        Assert.True(BannerIsUp);
        Layer.Open(PopupId.Pause);
        game.UntilPopup(PopupId.Pause).Click("QuitClick").UntilMap();

        game.Click("moveToOption").UntilPopup(PopupId.Options).Click("LanguageClick").UntilPopup(PopupId.Language).Click("Arab_Click");
        Assert.Empty(TextsStillIn(before));

        game.Press(Key.Escape).UntilPopup(PopupId.Options).Press(Key.Escape).UntilNoPopup().Enter(2).Wait(3);
        Assert.True(BannerIsUp);
        Assert.Empty(TextsStillIn(before));
        Assert.Contains(App.Scenes.Find("SimulatedBanner")!.GetAllInChildren<Label>(), label => label.Text == TextId.Of(TextId.SampleProduct));
    }

    static bool BannerIsUp => App.Scenes.Find("SimulatedBanner") is { ActiveInHierarchy: true };

    /// <summary>The labels on screen that show a row of the text table as the language before has it, and the new one has not.</summary>
    static List<string> TextsStillIn(Language before)
    {
        var now = TableDataManager.Instance.currentLanguage;
        var stale = TableDataManager.Instance.m_LocalizingData
            .Where(row => row.In(before) != row.In(now)).Select(row => row.In(before)).ToHashSet();
        return
        [
            .. App.Scenes.Root.GetAllInChildren<Label>()
                .Where(label => label.Node.ActiveInHierarchy && stale.Contains(label.Text)).Select(label => label.Text),
        ];
    }
}
