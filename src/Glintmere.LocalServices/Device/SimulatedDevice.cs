/*
 * Answers the game's questions about the phone from the settings, the given locale and the profile
 * folder. The answers go through Answer, which journals the value first and throws afterwards when
 * "Calls" is set to fail, so a failed call still shows in the journal. Attach has to come before
 * Uncover if the resume message is to reach the bridge; with no bridge attached the message is
 * dropped.
 */
namespace Glintmere.LocalServices;

/// <summary>The desktop in the role of the phone: its locale, a random id that it keeps, and the reporting plug-in.</summary>
sealed class SimulatedDevice(Journal journal, DeviceLocale locale) : Simulation("Device", journal), IDevice, IReportingPlugin
{
    const string SavedImage = "services/saved-image.png";

    Native_Brige? bridge;

    public void Attach(Native_Brige receiver) => bridge = receiver;

    /// <summary>Sends the app to the background, as a video does.</summary>
    public void Cover() => App.SetPaused(true);

    public void Uncover()
    {
        // The pause is lifted first and the bridge is told second.
        App.SetPaused(false);
        bridge?.onResume("");
    }

    public bool IsOnline() => Answer("isOnline", App.Settings.Flag(Setting("Online"), true));

    public string Language() => Answer("getLanguage", Override("Language") ?? locale.Language);

    public string Country() => Answer("getCountry", Override("Country") ?? locale.Country);

    public string DeviceId()
    {
        // An empty id means that none has been made yet. The new one is stored before Answer can
        // throw, so a simulated failure does not cost the device its id.
        var id = Load<State>().Id;
        if (id.Length == 0)
            Change<State>(state => state.Id = id = Guid.NewGuid().ToString());

        return Answer("getDeviceUuid", id);
    }

    public string PhoneNumber() => Answer("getPhoneNumber", "");

    public string VersionName() => Answer("getVersionName", App.Settings.Text("AppVersion"));

    /// <summary>
    /// Packs the version into one number: "1.4.2" gives 10000 + 400 + 2 = 10402. "1.4" has a Build
    /// of -1, which is raised to 0 and gives 10400. Text that does not parse gives 0.
    /// </summary>
    public int VersionCode() => Answer("getVersionCode", Version.TryParse(App.Settings.Text("AppVersion"), out var version)
        ? version.Major * 10000 + version.Minor * 100 + Math.Max(version.Build, 0)
        : 0);

    /// <summary>
    /// Answer is evaluated as an argument, so a simulated failure throws before anything is
    /// written.
    /// </summary>
    public void SaveImage(byte[] png) => App.Profile.WriteBytes(Answer("saveImage", SavedImage), png);

    /// <summary>
    /// The path is null while no picture has been saved, and the share sheet then says so.
    /// </summary>
    public void ShareSavedImage() => Game.Services.ShareSheet.Send(
        new SharedImage("", "", "", App.Profile.Exists(SavedImage) ? App.Profile.PathOf(SavedImage) : null, Authority: ""));

    public void RegisterForMessages() => Answer("registerForMessages", true);

    // A desktop window has no status bar; the journal shows what a phone would have been asked.
    public void ShowStatusBar(bool shown) => Record("statusBarShow", shown);

    public void SetStatusBarStyle(int style) => Record("statusBarStyle", style);

    public void Quit()
    {
        Answer("quit", true);
        App.Quit();
    }

    public void Call(string method, params object[] arguments) => Record(method, arguments.Length > 0 ? arguments : null);

    /// <summary>
    /// An empty setting counts as no override, so the locale's value stands.
    /// </summary>
    string? Override(string member) => App.Settings.Text(Setting(member)) is { Length: > 0 } value ? value : null;

    T Answer<T>(string call, T answer)
    {
        Record(call, answer);
        return Fails("Calls") ? throw new InvalidOperationException(Failure) : answer;
    }

    internal sealed class State
    {
        public string Id { get; set; } = "";
    }
}
