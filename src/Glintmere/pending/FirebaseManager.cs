/*
 * Takes analytics events and session marks through one shared instance. The version flags start as
 * check wanted and no update needed.
 */
namespace Glintmere.Services;

public partial class FirebaseManager : Component
{
    public static FirebaseManager Instance = new();
    public bool m_CheckVersion = true;
    public bool m_NeedUpdate;
    public void Init() { }
    public void startSessionTime() { }
    public void endSessionTime() { }
    public void logEventZUV<T>(ZUV_EVENT_NAME name, string paramName, T paramValue) { }
    /// <summary>
    /// Callers that leave out stageindex pass -1, which no stage counted from 1 can have.
    /// </summary>
    public void logEvent<T>(FB_EVENT_NAME eventName, FB_EVENT_PARAM_NAME eventParamName, T param, int stageindex = -1) { }
    public void logEventZUV(ZUV_EVENT_NAME name, params AnalyticsParameter[] parameters) { }
}
