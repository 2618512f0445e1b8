namespace Glintmere.Runtime;

/// <summary>
/// A change over time. It starts by itself, reads its start value when it first moves, and goes on while its target is
/// inactive. Of two tweens on one property the later wins.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    // Sums of sixtieths fall a hair short of the round durations that they should reach.
    private protected const float Tolerance = 1e-4f;

    private float delay;
    private int loops = 1;
    private LoopMode loopMode;
    private Action? onUpdate;
    private Action? onComplete;
    private double steps;
    private int cycle;
    private bool begun;

    private protected Tween(object? target)
    {
        Target = target;
        App.Tweens.Add(this);
    }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal object? Target { get; private set; }

    /// <summary>Driven by a sequence and not by the runner.</summary>
    internal bool IsNested { get; set; }

    internal bool IsFinished { get; private set; }

    internal float TotalSeconds => delay + Seconds * Math.Max(loops, 1);

    private protected float Seconds { get; set; }

    private protected Ease Shape { get; private set; } = Runtime.Ease.OutQuad;

    private protected Curve? ShapeCurve { get; private set; }

    private protected bool IsRelative { get; private set; }

    private protected bool IsSpeedBased { get; private set; }

    private Node? TargetNode => Target as Node ?? (Target as Component)?.Node;

    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        new ValueTween<Action<float>>(null, apply, _ => new Vector4(from, 0, 0, 0), static (set, v) => set(v.X), new Vector4(to, 0, 0, 0), seconds);

    public static Tween After(float seconds, Action action) => new Pause(seconds).OnComplete(action);

    public static Sequence Sequence() => new();

    /// <summary>Kills the tweens of a node or component, and the sequences that were marked with <see cref="For"/>.</summary>
    public static void KillAll(object target) => App.Tweens.KillOf(target);

    /// <summary>Kills every tween and sequence that changes anything in a subtree.</summary>
    public static void KillWithin(Node root) => App.Tweens.KillWhere(tween => tween.Moves(root));

    public Tween Ease(Ease ease)
    {
        Shape = ease;
        return this;
    }

    public Tween Ease(Curve curve)
    {
        ShapeCurve = curve;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> runs in all; out and back are two.</summary>
    public Tween Loops(int count, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count, mode);
        return this;
    }

    /// <summary>Takes the end value as an amount to add to the start value.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>Takes the duration as units a second.</summary>
    public Tween AtSpeed()
    {
        IsSpeedBased = true;
        return this;
    }

    /// <summary>Names the target by which this can be killed.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and completes. One that loops for ever is killed.</summary>
    public void Complete()
    {
        if (IsActive && loops != Forever)
            Seek(float.MaxValue);
        Kill();
    }

    internal virtual bool Moves(Node root) => TargetNode?.IsWithin(root) ?? false;

    internal void Advance()
    {
        if (TargetNode is { IsDestroyed: true })
            Kill();
        else
            Seek((float)((steps += App.Clock.TimeScale) / Clock.StepsPerSecond));
    }

    /// <summary>Shows the state at a time since the start, delay and loops included.</summary>
    internal void Seek(float time)
    {
        time -= delay;
        if (time < -Tolerance && !begun)
            return;

        if (!begun)
        {
            begun = true;
            Begin();
        }

        bool finished = Seconds <= 0 || (loops != Forever && time >= Seconds * loops - Tolerance);
        if (finished && IsFinished)
            return;

        time = Math.Max(time, 0);
        int reached = finished ? Math.Max(loops, 1) - 1 : (int)(time / Seconds);
        for (; cycle < reached; cycle++)
        {
            ShowCycle(Seconds);
            if (loopMode == LoopMode.Restart)
                Rewind();
        }

        cycle = reached;
        ShowCycle(finished ? Seconds : time - reached * Seconds);
        if (!IsActive)
            return;

        IsFinished = finished;
        IsActive = !finished || IsNested;
        Log.Guard(onUpdate);
        if (finished)
            Log.Guard(onComplete);
    }

    /// <summary>Readies a nested tween for its sequence's next run.</summary>
    internal void Restart()
    {
        IsFinished = false;
        cycle = 0;
        Rewind();
    }

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    private protected virtual void Show(float time) { }

    private void ShowCycle(float time) => Show(loopMode == LoopMode.Yoyo && cycle % 2 == 1 ? Seconds - time : time);

    /// <summary>Only lets time pass.</summary>
    private sealed class Pause : Tween
    {
        public Pause(float seconds)
            : base(null) => Seconds = seconds;
    }
}
