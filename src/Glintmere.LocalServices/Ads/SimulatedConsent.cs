namespace Glintmere.LocalServices;

/// <summary>Asks once whether ads may be shown and remembers the answer, unless the settings give one.</summary>
sealed class SimulatedConsent(Journal journal, Overlay overlay) : Simulation("Consent", journal), IConsent
{
    public bool CanRequestAds { get; private set; }

    public void Update(string debugGeography, IReadOnlyList<string> testDevices, Action<string?> done)
    {
        Record("update", new { debugGeography });

        // As on a phone, an answer given before counts from here on, with or without the form.
        CanRequestAds = Known() ?? false;
        Later(() => done(Fails("Update") ? Failure : null));
    }

    public void ShowFormIfRequired(Action<string?> done)
    {
        var known = Known();
        if (Fails("Form"))
            Later(() => OnAnotherThread(() => done(Failure)));
        else if (known is { } answer)
            Later(() => Finish(answer));
        else
            overlay.OpenAtLaunch(() => Sheets.Consent(Remember, dismissed: () => Finish(allowed: false)));

        void Remember(bool allowed)
        {
            Change<State>(state => state.Allowed = allowed);
            Finish(allowed);
        }

        void Finish(bool allowed)
        {
            Record("answered", allowed);
            CanRequestAds = allowed;
            OnAnotherThread(() => done(null));
        }
    }

    bool? Known() => Outcome("Form") switch
    {
        "accept" => true,
        "decline" => false,
        _ => Load<State>().Allowed,
    };

    // Joined at once, so that the answer still reaches the game in the same frame in every replay.
    static void OnAnotherThread(Action answer)
    {
        var thread = new Thread(answer.Invoke);
        thread.Start();
        thread.Join();
    }

    internal sealed class State
    {
        public bool? Allowed { get; set; }
    }
}
