namespace Glintmere.Tests;

public sealed class DiskQueueTests
{
    // The jobs run one after another in the order given, off the caller's thread, and answer only when asked, in that order. A job
    // that throws is a fault of its own answer alone.
    [Fact]
    public void Jobs_run_in_order_off_the_thread_and_answer_in_order_when_asked()
    {
        BareApp.Boot();
        var queue = new DiskQueue(inBackground: true);
        int caller = Environment.CurrentManagedThreadId;
        List<string> ran = [], answered = [];

        foreach (string job in new[] { "first", "second", "throws", "last" })
        {
            queue.Run(
                job,
                () =>
                {
                    Thread.Sleep(job == "first" ? 50 : 0);
                    lock (ran)
                        ran.Add($"{job} {Environment.CurrentManagedThreadId != caller}");
                    return job == "throws" ? throw new InvalidOperationException(job) : job;
                },
                answered.Add);
        }

        Assert.Empty(answered);
        Assert.Null(queue.Settle());

        Assert.Equal(["first True", "second True", "throws True", "last True"], ran);
        Assert.Equal(["first", "second", "last"], answered);
        Assert.Equal("throws", Assert.IsType<InvalidOperationException>(Log.FirstFault).Message);
    }

    // A job that has not ended for seconds is named, once, with the file that it writes; no wait outlasts it, the jobs behind it
    // wait their turn, and once the disk answers they go on in their order. The stalled disk goes on by itself after a minute, so
    // that a wait that does not give up fails the test rather than hangs it.
    [Fact]
    public void A_stalled_job_is_named_once_holds_no_wait_and_the_queue_goes_on_when_it_ends()
    {
        List<string> errors = [];
        BareApp.Boot();
        Log.Begin((level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        });
        var clock = new TestClock();
        var queue = new DiskQueue(inBackground: true, clock);
        using var disk = new ManualResetEventSlim();
        using var started = new ManualResetEventSlim();
        List<string> answered = [];

        queue.Run("/profile/journal.jsonl", () => { }, () => answered.Add("journal"));
        queue.Run("/profile/a.json", () =>
        {
            started.Set();
            disk.Wait(TimeSpan.FromMinutes(1));
        }, () => answered.Add("a"));
        queue.Run("/profile/b.json", () => { }, () => answered.Add("b"));
        started.Wait();
        Assert.Null(queue.Stall);

        clock.PassStall();
        var stall = queue.Settle();
        queue.Answer();
        Assert.Equal((WriteFault.Stalled, "/profile/a.json"), (stall?.Fault, stall?.Path));
        Assert.Equal(["/profile/a.json", "/profile/b.json"], queue.Unfinished);
        Assert.Equal(["journal"], answered);
        Assert.StartsWith("/profile/a.json has not been written after 5 seconds", Assert.Single(errors));

        // A stall ends every wait at once, until the job that stalled has ended.
        disk.Set();
        SpinWait.SpinUntil(() => queue.Settle() is null);
        Assert.Equal(["journal", "a", "b"], answered);
        Assert.Single(errors);
        Assert.Null(queue.Stall);
        Assert.Empty(queue.Unfinished);
    }
}
