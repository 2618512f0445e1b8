namespace Glintmere.Runtime;

/// <summary>
/// How the store's changes reach the disk. A store that writes in the background hands a save's writes, flushes and read-back to
/// the disk's queue, in the same order, and takes in how it went on a later step; else a save is on the disk when it returns.
/// </summary>
public sealed partial class KeyValueStore
{
    private const int SaveDelaySteps = 2 * Clock.StepsPerSecond;

    /// <summary>The store's own files that another program holds; each is tried again within a fifth of a second, for a second.</summary>
    private readonly FileHolds holds = new();

    // Each cause of a failed save is logged once, until both files are saved; the saves go on being tried.
    private readonly HashSet<string> loggedFailures = [];

    private WriteFailure? failure;
    private bool isLastGoodBehind;

    /// <summary>Whether a save was handed to the disk in the background, and its outcome has not come back yet.</summary>
    private bool isWriting;

    /// <summary>Whether a save was asked for while another was being written; it follows that one.</summary>
    private bool isAsked;

    /// <summary>Whether the app is ending, so that no later save will try again what fails now.</summary>
    private bool isEnding;

    private int stepsUnsaved;
    private long steps;

    /// <summary>
    /// Why the store does not reach the disk, or null when the last save did: the failure of that save, or a write of anyone's that
    /// has stalled on the disk, behind which the next save waits.
    /// </summary>
    public WriteFailure? SaveFailure => failure ?? disk.Stall;

    /// <summary>
    /// Whether the last save asked for has not ended yet: it is being written, or another program has held the store's own file
    /// for less than a second so far, and it is tried again within a fifth of a second of play. Only then does the failure of
    /// <see cref="SaveFailure"/> say how it went.
    /// </summary>
    public bool IsSaving => isWriting || isAsked || holds.IsHeld(FileName, steps);

    /// <summary>Counts the changes so far; a save holds those made before it was handed to the disk.</summary>
    public long Changes => version;

    /// <summary>The changes that the last save of the file handed to the disk holds.</summary>
    public long HandedChanges { get; private set; }

    /// <summary>The changes that the file holds, by the last save whose outcome has come back.</summary>
    public long SavedChanges { get; private set; }

    /// <summary>
    /// Writes the changes now, or in the background hands them to the disk and returns false. A failure leaves the old file whole,
    /// sets <see cref="SaveFailure"/>, and is tried again at the next change or within two seconds; <see cref="IsSaving"/> tells
    /// when a save has ended.
    /// </summary>
    /// <returns>Whether the changes are on the disk.</returns>
    public bool Save() => Save(atOnce: false);

    /// <summary>
    /// Saves as the app ends, after every write handed to the disk, its own and others'. No step follows in which a held file
    /// could be tried again, so the wait for the other program to let go is spent here, for the second that a save waits at most.
    /// A disk that has stopped answering is waited for no longer than it takes to call it a stall; what it did not take is named in
    /// the log.
    /// </summary>
    public bool SaveBeforeExit()
    {
        isEnding = true;
        bool saved = Save(atOnce: true);
        while (holds.IsHeld(FileName, steps) || holds.IsHeld(LastGoodName, steps))
        {
            Thread.Sleep(TimeSpan.FromSeconds(FileHolds.RetrySeconds));
            steps += FileHolds.RetrySteps;
            saved = Save(atOnce: true);
        }

        if (disk.Stall is { } stall)
        {
            IEnumerable<string> lost = disk.Unfinished;
            if (unsaved || isAsked)
                lost = lost.Append(folder.PathOf(FileName)).Distinct();
            LogOnce($"The game ends without waiting longer for the disk. {stall.Message} Not written: {string.Join(", ", lost)}.");
        }

        return saved;
    }

    /// <summary>
    /// Waits until the disk has what was handed to it: the save being written in the background, with every write handed over
    /// before it, and one asked for meanwhile. What changed since, and a file that another program holds, wait for their steps; a
    /// stall ends the wait.
    /// </summary>
    public void Settle()
    {
        if (disk.Settle() is null && isAsked)
            Save(atOnce: true);
    }

    internal void SaveWhenDue()
    {
        steps++;
        bool isDue = (unsaved || isLastGoodBehind) && ++stepsUnsaved >= SaveDelaySteps;
        if (isDue || isAsked)
            Save();
    }

    private bool Save(bool atOnce)
    {
        stepsUnsaved = 0;
        if (atOnce)
            disk.Settle();
        if (isWriting)
        {
            isAsked = true;
            return false;
        }

        isAsked = false;
        if (!unsaved && !isLastGoodBehind)
            return true;

        byte[] json;
        try
        {
            json = StoreFile.Serialise(values);
        }
        catch (WriteFailure tooLarge)
        {
            return Apply(job: null, new(MainFailure: tooLarge));
        }

        return Hand(new(json, unsaved, version), atOnce);
    }

    /// <returns>Whether the file holds the save by now.</returns>
    private bool Hand(Job job, bool atOnce)
    {
        if (job.WritesMain)
            HandedChanges = job.Version;
        if (atOnce)
            return Apply(job, Write(job));

        bool saved = false;
        isWriting = true;
        disk.Run(folder.PathOf(job.WritesMain ? FileName : LastGoodName), () => Write(job), outcome =>
        {
            isWriting = false;
            saved = Apply(job, outcome);
        });
        return saved;
    }

    /// <summary>
    /// A save's work on the disk, which touches nothing else of the store: the file, then what the disk gives back of it, not what
    /// was meant to be written, as the last good copy. Whatever fails is the failure of that file, so that the save ends.
    /// </summary>
    private Outcome Write(Job job)
    {
        if (job.WritesMain && DiskQueue.FailureOf(() => folder.WriteBytes(FileName, job.Json)) is { } mainFailure)
            return new(MainFailure: mainFailure);

        disk.At(folder.PathOf(LastGoodName));
        bool isKept = false;
        var copyFailure = DiskQueue.FailureOf(() =>
        {
            if (folder.ReadBytes(FileName, IFolder.PlayerFileLimit) is { } back && back.AsSpan().SequenceEqual(job.Json) && StoreFile.Parse(back) != null)
            {
                folder.WriteBytes(LastGoodName, back);
                isKept = true;
            }
        });
        return new(isKept, copyFailure);
    }

    /// <returns>Whether the file holds the save.</returns>
    private bool Apply(Job? job, Outcome outcome)
    {
        string after = isEnding ? "The game ends without it." : "It is tried again as play goes on.";
        if (outcome.MainFailure is { } mainFailure)
        {
            if (!IsPassingHold(FileName, mainFailure))
            {
                failure = mainFailure as WriteFailure ?? new WriteFailure(WriteFault.Other, mainFailure.Message, mainFailure);
                LogOnce($"{FileName} could not be saved: {mainFailure.Message} {after}");
            }

            return false;
        }

        if (job!.WritesMain)
        {
            holds.LetGo(FileName);
            unsaved = version != job.Version;
            SavedChanges = job.Version;
            failure = null;
        }

        isLastGoodBehind = !outcome.IsCopyKept;
        if (outcome.IsCopyKept)
        {
            holds.LetGo(LastGoodName);
            loggedFailures.Clear();
        }
        else if (outcome.CopyFailure is not { } copyFailure)
        {
            LogOnce($"{FileName} reads back otherwise than it was written; the last good copy is left as it was.");
        }
        else if (!IsPassingHold(LastGoodName, copyFailure))
        {
            LogOnce($"{LastGoodName} could not be written: {copyFailure.Message} {FileName} itself is sound.");
        }

        return true;
    }

    /// <summary>Whether a failed write is a hold that may still pass; if so, the next try comes a fifth of a second later.</summary>
    private bool IsPassingHold(string name, IOException failure)
    {
        if (!holds.IsPassing(name, failure, steps))
            return false;

        stepsUnsaved = Math.Max(stepsUnsaved, SaveDelaySteps - FileHolds.RetrySteps);
        return true;
    }

    private void LogOnce(string message)
    {
        if (loggedFailures.Add(message))
            Log.Error(message);
    }

    /// <summary>A save as the store hands it to the disk: the file, whether it is newer than the one there, and the change it holds.</summary>
    private sealed record Job(byte[] Json, bool WritesMain, long Version);

    /// <summary>How a save went on the disk: the file's failure, or whether the last good copy was kept and why not.</summary>
    private sealed record Outcome(bool IsCopyKept = false, IOException? CopyFailure = null, IOException? MainFailure = null);
}
