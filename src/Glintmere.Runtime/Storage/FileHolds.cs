namespace Glintmere.Runtime;

/// <summary>
/// The files that another program holds. A backup, sync or virus scan may hold a file for a moment just after it is written, and
/// lets go within moments as a rule. A write refused so is tried again every fifth of a second of play, and fails only when the
/// hold has lasted a second; no step waits for the other program. The steps are counted by the owner, so that a quit, which has
/// no steps left, can count out its waits as steps.
/// </summary>
public sealed class FileHolds
{
    public const int RetrySteps = Clock.StepsPerSecond / 5;
    public const int MostSteps = Clock.StepsPerSecond;

    public const float RetrySeconds = (float)RetrySteps / Clock.StepsPerSecond;

    /// <summary>Each held file, with the step at which the hold was first met.</summary>
    private readonly Dictionary<string, long> since = [];

    /// <summary>
    /// Takes in how a write of <paramref name="file"/> went at step <paramref name="now"/>, and tells whether it is a hold that may
    /// still pass, so that the write is to be tried again <see cref="RetrySteps"/> later. A hold that has lasted a second is a
    /// failure like any other; while the file stays held, each later write of it is tried once.
    /// </summary>
    public bool IsPassing(string file, IOException? failure, long now)
    {
        if (failure is not WriteFailure { Fault: WriteFault.InUse })
        {
            since.Remove(file);
            return false;
        }

        since.TryAdd(file, now);
        return IsHeld(file, now);
    }

    /// <summary>Forgets a hold of <paramref name="file"/>, which was written.</summary>
    public void LetGo(string file) => since.Remove(file);

    /// <summary>Whether <paramref name="file"/> is held, and has been for less than a second, so that it is still being tried.</summary>
    public bool IsHeld(string file, long now) => since.TryGetValue(file, out long first) && now - first < MostSteps;
}
