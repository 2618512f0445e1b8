namespace Glintmere.LocalServices;

/// <summary>One simulated screen. It covers the game, fades in and out, and gives exactly one answer.</summary>
sealed class Sheet : Component
{
    const float FadeSeconds = 0.12f;

    bool isClosing;

    public Sheet(string name) =>
        Node.Named($"Simulated{name}").Also(Pane, new HitArea(InterfaceRoot.Span, InterfaceRoot.Span) { Order = -1 });

    public event Action? Gone;

    public Pane Pane { get; } = new() { Alpha = 0 };

    /// <summary>The back key's answer; without one the key is swallowed.</summary>
    public Action? Back { get; set; }

    public void GoBack() => Back?.Invoke();

    /// <summary>An action that closes the sheet and then answers, unless it has been closed already.</summary>
    public Action Closing(Action? answer = null) => () =>
    {
        if (isClosing)
            return;

        CloseAfter(FadeSeconds);
        answer?.Invoke();
    };

    /// <summary>
    /// Fades out; until the time is up it still keeps input from the game, and never for less time than a popup that vanished
    /// guards its place, so that the rest of a double tap on the sheet's button does not press what lay beneath.
    /// </summary>
    public void CloseAfter(float seconds)
    {
        isClosing = true;
        Pane.Interactive = false;
        Pane.TweenAlpha(0, FadeSeconds);
        CallAfter(Math.Max(seconds, LeaveGuard.Seconds), Node.Destroy);
    }

    protected override void OnCreate() => Pane.TweenAlpha(1, FadeSeconds);

    protected override void OnDestroy() => Gone?.Invoke();
}
