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
        queue.Settle();

        Assert.Equal(["first True", "second True", "throws True", "last True"], ran);
        Assert.Equal(["first", "second", "last"], answered);
        Assert.Equal("throws", Assert.IsType<InvalidOperationException>(Log.FirstFault).Message);
    }
}
