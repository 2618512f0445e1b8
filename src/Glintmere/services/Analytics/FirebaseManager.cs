/*
 * Shapes the game's events into named parameters and passes them to the analytics service, through
 * one instance made on first use. logEvent picks the parameter's name and value from the type of
 * the argument and the kind of parameter, while the logEventZUV pair sends names as they are. A
 * session's length is measured between startSessionTime and endSessionTime, and goes out through
 * logEvent.
 */
namespace Glintmere.Services;

/// <summary>The one gateway to analytics, remote configuration and push messages.</summary>
public sealed partial class FirebaseManager
{
    static FirebaseManager? instance;

    DateTime start_session_time;
    bool is_start_session_check;

    public static FirebaseManager Instance => instance ??= new FirebaseManager();

    static IAnalytics Analytics => Game.Services.Analytics;

    /// <summary>
    /// Pads to five digits, so stage 42 gives stage_00042.
    /// </summary>
    public static string GetCategoryStage(int stage) => $"stage_{stage:D5}";

    /// <summary>Logs one event with one parameter; a <paramref name="stageindex"/> of -1 stands for no stage.</summary>
    public void logEvent<T>(FB_EVENT_NAME eventName, FB_EVENT_PARAM_NAME eventParamName, T param, int stageindex = -1)
    {
        // Events sent in cheat mode get a name of their own, such as stage_clear_test, which keeps
        // them apart from real play.
        var name = GameManager.Instance.isCheatModeOn ? $"{eventName}_test" : eventName.ToString();
        var baseName = eventParamName.ToString();
        var category = stageindex < 0 ? "" : GetCategoryStage(stageindex);

        // A value of any other type, or null, matches no case and logs nothing.
        switch (param)
        {
            // The range leans on the enum's numbering and covers move, score, star and useitem.
            // These carry the stage in the parameter's name: useitem at stage 12 is sent as
            // stage_00012_useitem.
            case int number when eventParamName is >= FB_EVENT_PARAM_NAME.move and <= FB_EVENT_PARAM_NAME.useitem:
                logEventWithParametersInt(name, $"{category}_{baseName}", number);
                break;
            case int number:
                logEventWithParametersInt(name, baseName, number);
                break;
            // Here the stage itself is the parameter's name and the text its value. This case must
            // stand before the general one for text, which would otherwise take it.
            case string text when eventParamName == FB_EVENT_PARAM_NAME.behavior:
                logEventWithParametersString(name, category, text);
                break;
            case string text:
                logEventWithParametersString(name, baseName, text + category);
                break;
            case float number:
                logEventWithParametersFloat(name, baseName, number);
                break;
            case double number:
                logEventWithParametersDouble(name, baseName, number);
                break;
        }
    }

    /// <summary>
    /// The value is sent as text whatever its type, so a number given here arrives as a string.
    /// </summary>
    public void logEventZUV<T>(ZUV_EVENT_NAME name, string paramName, T paramValue) =>
        logEventWithParametersString(name.ToString(), paramName, $"{paramValue}");

    public void logEventZUV(ZUV_EVENT_NAME name, params AnalyticsParameter[] parameters) =>
        Analytics.LogEvent(name.ToString(), parameters);

    public void logEventWithParametersString(string name, string paramName, string paramValue) =>
        Analytics.LogEvent(name, new AnalyticsParameter(paramName, paramValue));

    public void logEventWithParametersInt(string name, string paramName, int paramValue) =>
        Analytics.LogEvent(name, new AnalyticsParameter(paramName, paramValue));

    public void logEventWithParametersFloat(string name, string paramName, float paramValue) =>
        logEventWithParametersDouble(name, paramName, paramValue);

    public void logEventWithParametersDouble(string name, string paramName, double paramValue) =>
        Analytics.LogEvent(name, new AnalyticsParameter(paramName, paramValue));

    public void FetchDataPrivacyUrl(Action<string> found, Action<string> failed) => Analytics.FetchDataPrivacyUrl(found, failed);

    public void startSessionTime()
    {
        if (!Native_Brige.isOnline())
            return;

        // Set only once a start was taken online; without it endSessionTime would measure from the
        // default date. It stays set, so a later end counts from the same start.
        is_start_session_check = true;
        start_session_time = GameManager.GetNetworkTime();
    }

    public void endSessionTime()
    {
        if (!Native_Brige.isOnline() || !is_start_session_check)
            return;

        var played = GameManager.GetNetworkTime() - start_session_time;
        // The kind of player becomes the parameter's name and the seconds its value: a first game
        // of a minute and a half sends newuser = 90.
        var who = GameManager.Instance.m_GameData.GamePlayFirst ? FB_EVENT_PARAM_NAME.newuser : FB_EVENT_PARAM_NAME.user;
        logEvent(FB_EVENT_NAME.PLAY_TIME, who, played.TotalSeconds);
    }
}
