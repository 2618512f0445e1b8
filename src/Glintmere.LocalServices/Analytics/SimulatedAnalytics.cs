/*
 * Writes analytics calls to the journal and answers the dependency check and the request for the
 * privacy address from the settings, after the service's delay. A check that succeeds also raises
 * the push events.
 */
namespace Glintmere.LocalServices;

/// <summary>Analytics that go to the journal, and push messages that never come.</summary>
sealed class SimulatedAnalytics(Journal journal) : Simulation("Analytics", journal), IAnalytics, IPushMessages
{
    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public void CheckDependencies(Action<string?> done)
    {
        Record("checkDependencies");
        Later(() =>
        {
            if (Fails("Dependencies"))
            {
                done("UnavailableOther");
                return;
            }

            // The answer goes first, so a client that subscribes to the token and the message
            // inside it still hears both.
            done(null);
            TokenReceived?.Invoke("simulated-token");
            if (App.Settings.Text(Setting("PushSender")) is { Length: > 0 } sender)
                MessageReceived?.Invoke(sender);
        });
    }

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        var values = new Dictionary<string, object>();
        // Assigned by index, so a repeated parameter name keeps its last value, where Add would
        // throw.
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;

        Record(name, values);
    }

    public void FetchDataPrivacyUrl(Action<string> found, Action<string> failed)
    {
        Record("fetchDataPrivacyUrl");
        var url = App.Settings.Text(Setting("DataPrivacyUrl"));
        Later(url.Length > 0 ? () => found(url) : () => failed(Failure));
    }
}
