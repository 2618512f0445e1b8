/*
 * Serves values from the settings once Activate has been answered, and an empty text for any key
 * before that.
 */
namespace Glintmere.LocalServices;

/// <summary>Remote values that come from the settings.</summary>
sealed class SimulatedRemoteConfig(Journal journal) : Simulation("RemoteConfig", journal), IRemoteConfig
{
    bool isActive;

    public void Fetch(Action<string?> done)
    {
        Record("fetch");
        Later(() => done(Fails("Fetch") ? "Failure" : null));
    }

    public void Activate(Action<DateTime> done)
    {
        Record("activate");
        Later(() =>
        {
            // Set before the answer, so the callback can already read the values.
            isActive = true;
            done(App.Clock.Utc);
        });
    }

    public string Text(string key) => isActive ? App.Settings.Text(Setting(key)) : "";
}
