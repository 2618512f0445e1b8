using System.Text.Json.Nodes;
using Glintmere.LocalServices;

namespace Glintmere.Tests.Services;

/// <summary>Boots the game with its simulated services steered, and reads what they were told.</summary>
static class ServiceRig
{
    /// <summary>Long enough for sign-in and for every ad to load.</summary>
    const float WarmUpSeconds = 4;

    public static GameData Player => GameManager.Instance.m_GameData;

    public static Popup_Manager Layer => Popup_Manager.INSTANCE;

    public static string Text(int id) => TableDataManager.Instance.GetLocalizeText(id);

    /// <summary>Starts with an empty journal. Each setting reads "Ads.Video=fail", below "Simulation".</summary>
    public static GameSession Boot(IFolder? profile, params string[] settings) => Boot(profile, savesInBackground: false, settings);

    /// <param name="savesInBackground">Whether the store writes on a thread of its own, as in the window.</param>
    public static GameSession Boot(IFolder? profile, bool savesInBackground, params string[] settings)
    {
        profile?.Delete(Journal.Path);
        return new GameSession(new SessionOptions
        {
            Profile = profile,
            SavesInBackground = savesInBackground,
            Configure = all =>
            {
                foreach (var parts in settings.Select(setting => setting.Split('=')))
                    all.Set($"Simulation.{parts[0]}", parts[1]);
            },
        });
    }

    public static GameSession OnMap(IFolder profile, params string[] settings) => OnMap(profile, savesInBackground: false, settings);

    public static GameSession OnMap(IFolder profile, bool savesInBackground, params string[] settings) =>
        Boot(profile, savesInBackground, settings).Loaded().UntilMap().Wait(WarmUpSeconds);

    public static GameSession OnMap(params string[] settings) => OnMap(Road.ProfileAfter(3), settings);

    public static GameSession InStage(params string[] settings) => Boot(null, settings).BeginPlay().Wait(WarmUpSeconds);

    public static void Steer(string setting, string outcome) => App.Settings.Set($"Simulation.{setting}", outcome);

    public static bool Shows(string screen) => App.Scenes.Find($"Simulated{screen}") is not null;

    /// <summary>The journal's lines so far, once those handed to the disk in the background are written.</summary>
    public static List<JsonNode> Calls(string? call = null)
    {
        App.Disk.Settle();
        return
        [
            .. (App.Profile.Read(Journal.Path) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!)
                .Where(entry => call is null || (string?)entry["call"] == call),
        ];
    }

    /// <summary>What the journal holds for each such call, as JSON with plain quotes for double ones.</summary>
    public static List<string> Details(string call) => [.. Calls(call).Select(entry => entry["details"]!.ToJsonString().Replace('"', '\''))];

    public static GameSession UntilScreen(this GameSession game, string screen) => game.Until(() => Shows(screen), 5, screen).Wait(0.2f);

    /// <summary>Waits for the notice, closes it and gives its text.</summary>
    public static string Notice(this GameSession game)
    {
        game.UntilPopup(PopupId.Notice);
        var text = Layer.Get<NoticePop>(PopupId.Notice).notice_txt.Text;
        game.Press(Key.Escape).Until(() => !Layer.IsShowing(PopupId.Notice));
        return text;
    }

    public static GameSession Buy(this GameSession game, ProductKind kind)
    {
        InAppPurchaser.Instance.BuyProduct(kind);
        return game.UntilScreen("Purchase").Click("Accept");
    }

    public static void LeaveAndReturn(this GameSession game)
    {
        App.SetPaused(true);
        game.Step();
        App.SetPaused(false);
        game.Wait(0.5f);
    }
}
