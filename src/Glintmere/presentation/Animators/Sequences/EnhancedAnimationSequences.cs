namespace Glintmere.Presentation;

/// <summary>Runs a list of timed calls.</summary>
public sealed class EnhancedAnimationSequences : Component
{
    public List<SequenceEvent> Animations = [];

    /// <summary>Set it to have the next frame start a run.</summary>
    public bool run;

    float? PlayTime;

    public string? SequenceKey { get; init; }

    /// <summary>The seconds that a run takes, as they were at the first asking.</summary>
    public float GetAllDelay() => PlayTime ??= Animations.Sum(step => step.StartDelay + step.Duration);

    /// <summary>For the caller to run. <paramref name="obj"/> is called after the last event.</summary>
    public IEnumerator<Wait> RunAnimation(Action? obj)
    {
        foreach (var step in Animations)
        {
            if (step.StartDelay > 0)
                yield return Wait.Seconds(step.StartDelay);
            step.Action?.Invoke(step.Argument);
            if (step.Duration > 0)
                yield return Wait.Seconds(step.Duration);
        }

        obj?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!run)
            return;
        run = false;
        StartRoutine(RunAnimation(null));
    }

    /// <summary>The call of an event.</summary>
    public delegate void CustomEvent(CustomEventArg argument);

    /// <summary>A wait, a call, and a hold after it.</summary>
    public sealed record SequenceEvent(float StartDelay, CustomEvent? Action, float Duration = 0, CustomEventArg Argument = default);

    /// <summary>What an event hands to its call.</summary>
    public readonly record struct CustomEventArg(bool arg_bool = false, int arg_int = 0, float arg_float = 0, string? arg_string = null);
}
