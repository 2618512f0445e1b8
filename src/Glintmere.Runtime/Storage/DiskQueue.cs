using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Glintmere.Runtime;

/// <summary>
/// Disk work that the game's thread hands off, so that no frame waits for the disk: in the background the jobs run on a thread of
/// their own, one after another in the order given, and each one's answer comes back on the game's thread at a later step. Else a
/// job runs and answers within the call.
/// </summary>
public sealed class DiskQueue(bool inBackground)
{
    private readonly ConcurrentQueue<Action> answers = new();
    private Task last = Task.CompletedTask;

    /// <summary>The jobs handed over whose answers have not come yet.</summary>
    private int waiting;

    /// <summary>
    /// Runs <paramref name="work"/>, which must touch nothing that the game's thread does, and hands its result to
    /// <paramref name="answer"/> on the game's thread. An exception of the work is thrown there, in place of the answer, when the
    /// work ran in the background.
    /// </summary>
    public void Run<T>(Func<T> work, Action<T> answer)
    {
        if (!inBackground)
        {
            answer(work());
            return;
        }

        waiting++;
        last = last.ContinueWith(
            _ =>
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
            },
            TaskScheduler.Default);
    }

    /// <summary>What the disk refused of <paramref name="access"/>, or null; a job's answer for a write that may fail.</summary>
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
    }

    /// <summary>As <see cref="Run{T}"/>, for work that gives nothing back.</summary>
    public void Run(Action work, Action answer) => Run(
        () =>
        {
            work();
            return true;
        },
        _ => answer());

    /// <summary>
    /// Gives the answers of the jobs that have ended, in their order. An exception ends only its own answer and is logged as a
    /// fault, as a component's is.
    /// </summary>
    public void Answer()
    {
        while (answers.TryDequeue(out var answer))
        {
            waiting--;
            Log.Guard(answer);
        }
    }

    /// <summary>Waits for every job handed over, those that the answers hand over too, and gives their answers.</summary>
    public void Settle()
    {
        while (waiting > 0)
        {
            last.Wait();
            Answer();
        }
    }
}
