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
}
