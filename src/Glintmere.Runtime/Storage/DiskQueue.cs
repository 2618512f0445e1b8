using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Glintmere.Runtime;

/// <summary>
/// Disk work that the game's thread hands off, so that no frame waits for the disk. In the background the jobs run on the queue's
/// own thread, one after another in the order given, and each one's answer comes back on the game's thread at a later step; else
/// a job runs and answers within the call.
/// </summary>
/// <remarks>
/// A job that has not ended after <see cref="StallAfter"/> has stopped at the disk, as on a drive that no longer answers, and every
/// job behind it waits. The stall is named in the log and by <see cref="Stall"/>, and no wait of the game's thread outlasts it:
/// the game plays on and quits without it. Once the disk answers, the jobs go on where they stood. No thread is stopped by force.
/// </remarks>
/// <param name="clock">The machine's time, by which a stall is told; without it no job is taken for one.</param>
public sealed class DiskQueue(bool inBackground, IWallClock? clock = null)
{
    /// <summary>How long a job may take before it is a stall.</summary>
    public static readonly TimeSpan StallAfter = TimeSpan.FromSeconds(5);

    /// <summary>How long the queue's thread waits for more work before it ends; the next job starts another.</summary>
    private static readonly TimeSpan IdleEnd = TimeSpan.FromSeconds(5);

    private readonly ConcurrentQueue<Action> answers = new();
    private readonly AutoResetEvent answered = new(initialState: false);

    // The jobs not yet begun, the one on the disk and whether a thread runs them, shared with that thread.
    private readonly Queue<Job> jobs = new();
    private readonly object gate = new();
    private Job? running;
    private bool isWorking;

    /// <summary>The jobs handed over whose answers have not come yet.</summary>
    private int waiting;

    /// <summary>The stall that the log has named, until the disk answers again.</summary>
    private WriteFailure? toldStall;

    /// <summary>How many jobs have been handed over, for a count of the frames that hand one over.</summary>
    public long Handed { get; private set; }

    /// <summary>
    /// The job that has been on the disk for longer than <see cref="StallAfter"/>, as a failure that names the file it writes; null
    /// while the disk answers in time.
    /// </summary>
    public WriteFailure? Stall
    {
        get
        {
            lock (gate)
            {
                if (clock is null || running is not { } job || clock.Elapsed - job.Since < StallAfter)
                    return null;
                if (job.Stall?.Path != job.File)
                {
                    job.Stall = new WriteFailure(WriteFault.Stalled,
                        $"{job.File} has not been written after {(int)StallAfter.TotalSeconds} seconds: the disk does not answer.", path: job.File);
                }

                return job.Stall;
            }
        }
    }

    /// <summary>The files of the jobs handed over that have not ended, the one on the disk first.</summary>
    public IReadOnlyList<string> Unfinished
    {
        get
        {
            lock (gate)
                return [.. new[] { running }.Concat(jobs).OfType<Job>().Select(job => job.File).Distinct()];
        }
    }

    /// <summary>
    /// Runs <paramref name="work"/>, which writes <paramref name="file"/> (where a person finds it) and must touch nothing that the
    /// game's thread does, and hands its result to <paramref name="answer"/> on the game's thread. An exception of the work is thrown
    /// there, in place of the answer, when the work ran in the background.
    /// </summary>
    public void Run<T>(string file, Func<T> work, Action<T> answer)
    {
        Handed++;
        if (!inBackground)
        {
            answer(work());
            return;
        }

        waiting++;
        var job = new Job(file, () =>
        {
            try
            {
                T result = work();
                answers.Enqueue(() => answer(result));
            }
            catch (Exception failure)
            {
                var thrown = ExceptionDispatchInfo.Capture(failure);
                answers.Enqueue(thrown.Throw);
            }
        });

        lock (gate)
        {
            jobs.Enqueue(job);
            if (isWorking)
            {
                Monitor.Pulse(gate);
                return;
            }

            isWorking = true;
        }

        new Thread(Work) { IsBackground = true, Name = "Disk queue" }.Start();
    }

    /// <summary>As <see cref="Run{T}"/>, for work that gives nothing back.</summary>
    public void Run(string file, Action work, Action answer) => Run(
        file,
        () =>
        {
            work();
            return true;
        },
        _ => answer());

    /// <summary>
    /// What the disk refused of <paramref name="access"/>, or null; a job's answer for a write that may fail. Any other exception of
    /// the write is a failure of it too, so that its owner hears how the write went.
    /// </summary>
    public static IOException? FailureOf(Action access)
    {
        try
        {
            access();
            return null;
        }
        catch (IOException failure)
        {
            return failure;
        }
        catch (Exception failure)
        {
            return new WriteFailure(WriteFault.Other, failure.Message, failure);
        }
    }

    /// <summary>
    /// Tells, from the running job, which file it writes now, so that a stall names the right one. Outside the queue's thread it
    /// does nothing.
    /// </summary>
    public void At(string file)
    {
        lock (gate)
        {
            if (running is { } job && job.Thread == Environment.CurrentManagedThreadId)
                job.File = file;
        }
    }

    /// <summary>
    /// Gives the answers of the jobs that have ended, in their order. An exception ends only its own answer and is logged as a
    /// fault, as a component's is. A stall is logged once, and so is its end.
    /// </summary>
    public void Answer()
    {
        while (answers.TryDequeue(out var answer))
        {
            waiting--;
            Log.Guard(answer);
        }

        var stall = Stall;
        if (stall != toldStall && stall != null)
            Log.Error($"{stall.Message} The writes after it wait for it; the game plays on.");
        else if (stall != toldStall)
            Log.Warning($"{toldStall!.Path} was written at last; the disk answers again.");
        toldStall = stall;
    }

    /// <summary>
    /// Waits for every job handed over, those that the answers hand over too, and gives their answers; or, when one of them stalls,
    /// gives up at the stall.
    /// </summary>
    /// <returns>Null once every job has ended; else the stall.</returns>
    public WriteFailure? Settle()
    {
        while (true)
        {
            Answer();
            if (waiting == 0)
                return null;
            if (Stall is { } stall)
                return stall;
            answered.WaitOne(TimeSpan.FromMilliseconds(50));
        }
    }

    private void Work()
    {
        while (true)
        {
            Job job;
            lock (gate)
            {
                while (jobs.Count == 0)
                {
                    if (!Monitor.Wait(gate, IdleEnd) && jobs.Count == 0)
                    {
                        isWorking = false;
                        return;
                    }
                }

                job = running = jobs.Dequeue();
                (job.Since, job.Thread) = (clock?.Elapsed ?? TimeSpan.Zero, Environment.CurrentManagedThreadId);
            }

            job.Work();
            lock (gate)
                running = null;
            answered.Set();
        }
    }

    /// <summary>A job as the queue keeps it: the file that it writes now, and since when it has been on the disk.</summary>
    private sealed class Job(string file, Action work)
    {
        public Action Work { get; } = work;

        public string File { get; set; } = file;

        public TimeSpan Since { get; set; }

        public int Thread { get; set; }

        public WriteFailure? Stall { get; set; }
    }
}
