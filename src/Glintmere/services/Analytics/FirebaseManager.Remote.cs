/*
 * Runs the start-up chain that decides whether the installed version is too old: check
 * dependencies, fetch the remote values, activate them, compare versions. Each step begins in the
 * callback of the one before, and every path on which an answer comes ends by setting
 * m_CheckVersion. A failure is logged and ends the chain without touching m_NeedUpdate. Init also
 * attaches the push handlers.
 */
namespace Glintmere.Services;

public sealed partial class FirebaseManager
{
    const string CONFIG_KEY_APPVERSION = "update_request";

    /// <summary>The remote check has ended, whatever its outcome.</summary>
    public bool m_CheckVersion { get; private set; }

    /// <summary>The installed version is below the remote minimum.</summary>
    public bool m_NeedUpdate { get; private set; }

    static IRemoteConfig Remote => Game.Services.RemoteConfig;

    public void Init()
    {
        InitCloudMessaging();
        // Check catches only what is thrown while its step runs. The callbacks answer later,
        // outside that try, so the work inside them is wrapped again.
        Check(() => Analytics.CheckDependencies(problem =>
        {
            if (problem is null)
                Check(InitRemoteConfigAsync);
            else
                GiveUp($"Firebase dependencies not available: {problem}");
        }));
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this may run before the first
    /// subscription. Without it a second Init would log each message twice.
    /// </summary>
    public void destroyEventHandler()
    {
        Game.Services.Push.TokenReceived -= OnTokenReceived;
        Game.Services.Push.MessageReceived -= OnMessageReceived;
    }

    void InitCloudMessaging()
    {
        // The main scene starts again after every visit to the stage editor.
        destroyEventHandler();
        Game.Services.Push.TokenReceived += OnTokenReceived;
        Game.Services.Push.MessageReceived += OnMessageReceived;
    }

    static void OnTokenReceived(string token) => Log.Info("Received a registration token");

    static void OnMessageReceived(string sender) => Log.Info($"Received a new message from: {sender}");

    void InitRemoteConfigAsync() => Remote.Fetch(failure =>
    {
        if (failure is null)
            Check(() => Remote.Activate(OnActivated));
        else
            GiveUp($"FetchAsync was unsuccessful\nLastFetchStatus: {failure}");
    });

    void OnActivated(DateTime fetchTime)
    {
        Log.Info($"Remote data loaded and ready for use. Last fetch time {fetchTime}.");
        // The comparison comes before the flag, so that whoever waits for m_CheckVersion then
        // reads a settled m_NeedUpdate.
        Check(CheckAppVersion);
        m_CheckVersion = true;
    }

    void CheckAppVersion()
    {
        var remote = Remote.Text(CONFIG_KEY_APPVERSION);
        Log.Info($"Remote Config Value: {remote}");
        if (remote.Length == 0)
            return;

        // Versions compare number by number, not as text: 1.9.0 is below 1.10.0. Text that cannot
        // be parsed throws, and Check turns that into a finished check.
        var required = Version.Parse(remote);
        var installed = Version.Parse(App.Settings.Text("AppVersion"));
        Log.Info($"Require Version : {required}, curVersion : {installed}");
        m_NeedUpdate = installed < required;
    }

    // Start-up waits for the check, so no failure of one of its steps may leave it unfinished.
    void Check(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            GiveUp(error.ToString());
        }
    }

    void GiveUp(string reason)
    {
        Log.Error(reason);
        m_CheckVersion = true;
    }
}
