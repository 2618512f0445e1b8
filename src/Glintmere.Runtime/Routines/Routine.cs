namespace Glintmere.Runtime;

/// <summary>A piece of work that is spread over steps. Another routine can wait for it by yielding it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long dueFrame;
    private double dueTime;
    private Routine? waiter;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(RoutinePhase phase, Clock clock)
    {
        if (IsRunning && wait.Phase == phase && clock.Frame >= dueFrame && clock.ScaledSteps >= dueTime)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (!wait.IsMet())
                return;

            if (steps.MoveNext())
            {
                Await(steps.Current);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }

        IsRunning = false;

        // The routine that waits for this one goes on in the same step, so that nesting costs no time.
        if (waiter is { IsRunning: true })
            waiter.Advance();
    }

    private void Await(Wait next)
    {
        wait = next;
        dueFrame = App.Clock.Frame + (next.Phase == RoutinePhase.EndOfFrame ? 0 : 1);
        dueTime = App.Clock.ScaledSteps + next.Steps;
        if (next.Condition is Routine { IsRunning: true } inner)
            inner.waiter = this;
    }
}
