/*
 * Checks the popup slots as a whole: which are filled, and whether each listed popup can be opened
 * and closed repeatedly without leaving the screen stuck. Two tables name the popups for the map
 * and the garage, and OpenAndClose runs one entry through its rounds. A single session is used for
 * the whole walk, so state left behind by one popup can show up in a later one.
 */
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Meta;

public class SlotTests
{
    /// <summary>
    /// Pairs a slot with the button that closes it; a popup added here must be able to open over
    /// the map.
    /// </summary>
    static readonly (int Popup, string Button)[] MapPopups =
    [
        (PopupId.DailyReward, "Collect"), (PopupId.Options, "Close"), (PopupId.Shop, "Close"), (PopupId.HowToPlay, "Close"),
        (PopupId.AdRemoval, "Close"), (PopupId.Rate, "moveToRate"), (PopupId.GoldBoxGift, "Collect"), (PopupId.GameService, "Close"),
        (PopupId.Gateway, "Close"), (PopupId.SuperSale, "buybuttonclick"), (PopupId.BoosterPurchase, "Close"),
        (PopupId.SpecialMission, "Close"), (PopupId.MissionReward, "RewardClick"), (PopupId.Language, "Close"),
        (PopupId.FreeRewards, "OkClick"), (PopupId.Packages, "Close"), (PopupId.Share, "ButtonClick"),
        (PopupId.Privacy, "ExitClick"), (PopupId.Terms, "ExitClick"), (PopupId.OneButton, "OnOKClickButton"),
        (PopupId.TwoButton, "OnCloseClickButton"),
    ];

    /// <summary>
    /// Slots opened in the garage that share the closing button resumeClick.
    /// </summary>
    static readonly int[] GaragePanels = [19, 20, 22, 24, 25, 28, 29, 30, 31, 37];

    [Fact]
    public void Only_the_spare_slot_is_empty()
    {
        OnMap(cleared: 3);
        Assert.Equal([PopupId.Spare], Enumerable.Range(0, PopupId.Count).Where(slot => Layer.popup_list[slot].Children.Count == 0));
    }

    [Fact]
    public void Every_popup_of_the_map_and_the_garage_closes_twice_running_by_its_button_and_by_the_back_key()
    {
        var game = OnMap(cleared: 3);
        foreach (var (popup, button) in MapPopups)
            OpenAndClose(game, popup, button, GAMESTATE.WorldMap);

        game.Click("openCarPort");
        foreach (int panel in GaragePanels)
            OpenAndClose(game, panel, "resumeClick", GAMESTATE.CarPort);
        OpenAndClose(game, PopupId.GarageAlbum, "Close", GAMESTATE.CarPort);
        OpenAndClose(game, PopupId.Packages2, "Close", GAMESTATE.CarPort);

        // Asked at the very end, so the log check covers the texts of every popup opened in the
        // walk.
        Assert.Null(GameSession.Reachable("SimulatedBanner"));
        Assert.DoesNotContain(game.LogLines, line => line.Message.Contains("Localizing Data NULL"));
    }

    static void OpenAndClose(GameSession game, int popup, string button, GAMESTATE screen)
    {
        // Rounds 0 and 1 close by the button, 2 and 3 by the back key. The second round of each
        // pair shows that the first left the popup fit to open again.
        for (int round = 0; round < 4; round++)
        {
            Layer.Open(popup);
            game.UntilPopup(popup);
            _ = round < 2 ? game.Click(button) : game.Press(Key.Escape);
            // Touch may return a little after the popup has gone, so it gets its own wait.
            game.UntilNoPopup().Until(() => GameManager.Instance.m_isTouch, 5);
            Assert.Equal(screen, GameManager.Instance.GetGameState());
        }
    }
}
