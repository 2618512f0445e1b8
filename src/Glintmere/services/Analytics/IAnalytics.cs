namespace Glintmere.Services;

/// <summary>The service that takes the game's analytics events.</summary>
public interface IAnalytics
{
    /// <summary>Answers later with null when the service can run on this device, else with the name of what is wrong.</summary>
    void CheckDependencies(Action<string?> done);

    void LogEvent(string name, params AnalyticsParameter[] parameters);

    /// <summary>Asks for the address of the page on which this player manages their data.</summary>
    void FetchDataPrivacyUrl(Action<string> found, Action<string> failed);
}
