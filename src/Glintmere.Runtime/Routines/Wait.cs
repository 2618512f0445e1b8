namespace Glintmere.Runtime;

/// <summary>What a routine waits for before it goes on. Every wait but the end of the frame lasts at least until the next step.</summary>
public readonly struct Wait
{
    private Wait(RoutinePhase phase = RoutinePhase.Update, int steps = 0, object? condition = null) =>
        (Phase, Steps, Condition) = (phase, steps, condition);

    public static Wait Frame => new(RoutinePhase.Update);

    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    /// <summary>The beginning of the next step, before its input and updates.</summary>
    public static Wait PhysicsStep => new(RoutinePhase.PhysicsStep);

    internal RoutinePhase Phase { get; }

    /// <summary>Game time, in steps.</summary>
    internal int Steps { get; }

    /// <summary>A predicate, a routine or a tween.</summary>
    internal object? Condition { get; }

    public static Wait Seconds(float seconds) => new(steps: Clock.StepsIn(seconds));

    public static Wait RealSeconds(float seconds)
    {
        float end = App.Clock.RealTime + seconds;
        return Until(() => App.Clock.RealTime >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static implicit operator Wait(Routine routine) => new(condition: routine);

    public static implicit operator Wait(Tween tween) => new(condition: tween);

    internal bool IsMet() => Condition switch
    {
        Func<bool> condition => condition(),
        Routine routine => !routine.IsRunning,
        Tween tween => !tween.IsActive,
        _ => true,
    };
}
