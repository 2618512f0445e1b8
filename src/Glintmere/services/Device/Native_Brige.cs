/*
 * Gives the game its access to the device held by Game.Services. Static methods forward questions
 * and commands; those that go through Ask log the outcome and turn an exception into a fallback
 * value, while direct calls let an exception reach the caller. OnCreate attaches this component to
 * the device, and the public instance methods receive events as text or without arguments, then
 * log them or pass them on to the popups and the world map.
 */
using System.Runtime.CompilerServices;

namespace Glintmere.Services;

/// <summary>The one door to the device: static questions go out, and the device's messages come in to the component.</summary>
public sealed class Native_Brige : Component
{
    /// <summary>
    /// This is the four-letter text, not a null reference. It marks both a UUID that was never
    /// stored and a device call that threw, so GetUUID can return it.
    /// </summary>
    const string NoUuid = "null";

    static IDevice Device => Game.Services.Device;

    /// <summary>
    /// An exception counts as being online, so a failed check does not by itself put the game in an
    /// offline state.
    /// </summary>
    public static bool isOnline() => Ask(Device.IsOnline, onFailure: true);

    public static string GetLanguage() => Ask(Device.Language, onFailure: "");

    public static string GetCountry_ISO_3166_1() => Ask(Device.Country, onFailure: "");

    public static string GetUUID()
    {
        // A stored UUID wins. The device's own answer is not written back here, so the device is
        // asked again on each call until SetUUID stores a value.
        var stored = SecurityPrefs.GetString(StoreKey.Uuid, NoUuid);
        return stored != NoUuid ? stored : Ask(Device.DeviceId, onFailure: NoUuid);
    }

    public static void SetUUID(string uuid) => SecurityPrefs.SetString(StoreKey.Uuid, uuid);

    public static void Application_Quit()
    {
        // Runs before the quit request and outside Ask, so an exception here is not caught. The
        // lambda below returns true only because Ask needs a value; the result is dropped.
        FirebaseManager.Instance.destroyEventHandler();
        Ask(() =>
        {
            Device.Quit();
            return true;
        }, onFailure: false);
    }

    public static void CallMoreGame() => App.OpenUrl(App.Settings.Text("Links.MoreGames"));

    public static eIDFA Get_IDFA() => eIDFA.none;

    public static void SaveImageFile(byte[] data) => Device.SaveImage(data);

    public static void ShareFuntion() => Device.ShareSavedImage();

    public static string GetPhoneNumber() => Device.PhoneNumber();

    public static int GetVersionCode() => Device.VersionCode();

    public static string GetVersionName() => Device.VersionName();

    public static void Firebase_FCM() => Device.RegisterForMessages();

    public static void StatusBarShow(bool show) => Device.ShowStatusBar(show);

    public static void StatusBarStyle(int style) => Device.SetStatusBarStyle(style);

    public void onResume(string text)
    {
        Log.Info($"onResume : {text}");
        Popup_Manager.INSTANCE.OnResumePauseChk();
    }

    public void CancelMoreGame() => WorldMapUI.instance?.CancelMoreGame();

    public void GamePlaychk(string text) => Log.Info("GamePlaychk:::::::::::::::::::::");

    public void AlarmSetting(string text) => Log.Info("AlarmSetting:::::::::::::::::::::");

    public void releaseAlarm(string text) => Log.Info("releaseAlarm:::::::::::::::::::::");

    public void PluginLog(string text) => Log.Info($"Plugin : {text}");

    protected override void OnCreate() => Device.Attach(this);

    /// <summary>
    /// The compiler fills operation with the calling member's name, so GetLanguage logs
    /// "Complete_GetLanguage" or "GetLanguage Err:..." without passing anything. Only an exception
    /// brings the fallback; an empty answer is returned as it came.
    /// </summary>
    static T Ask<T>(Func<T> call, T onFailure, [CallerMemberName] string operation = "")
    {
        try
        {
            var answer = call();
            Log.Info($"Complete_{operation}");
            return answer;
        }
        catch (Exception error)
        {
            Log.Error($"{operation} Err:{error}");
            return onFailure;
        }
    }
}
