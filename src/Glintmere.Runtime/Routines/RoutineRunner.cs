/*
 * Runs a new routine up to its first wait, lists it only if it is still running, and resumes it by
 * phase from then on.
 */
namespace Glintmere.Runtime;

/// <summary>Resumes the routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routine.Advance();
        if (routine.IsRunning)
            routines.Add(routine);
    }

    public void Resume(RoutinePhase phase)
    {
        var clock = App.Clock;
        // The count is taken beforehand, so a routine added during the loop waits for a later
        // call.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(phase, clock);

        if (phase == RoutinePhase.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
