namespace Glintmere.LocalServices;

/// <summary>Remote values that come from the settings.</summary>
sealed class SimulatedRemoteConfig(Journal journal, Overlay overlay) : Simulation("RemoteConfig", journal), IRemoteConfig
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

        // Start-up waits for this answer. Holding it back keeps the first stage from beginning behind the consent form.
        Later(() => overlay.WhenClear(() =>
        {
            isActive = true;
            done(App.Clock.Utc);
        }));
    }

    public string Text(string key) => isActive ? App.Settings.Text(Setting(key)) : "";
}
