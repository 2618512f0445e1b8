/*
 * Tests how EventManager delivers to observers and how ThreadDispatcher defers work to the next
 * step. Hear records the first argument of a delivery, so the order and number of words in heard
 * are the result.
 */
namespace Glintmere.Tests.Core;

public class MessagingTests
{
    readonly GameSession game = CoreSession.Bare();
    readonly List<string> heard = [];

    [Fact]
    public void An_observer_is_removed_by_an_equal_one_a_registration_at_a_time()
    {
        EventManager.Register(EventEnum.ShowNotice, Hear);
        EventManager.Register(EventEnum.ShowNotice, Hear);
        foreach (string word in (string[])["twice", "once", "never"])
        {
            EventManager.Notify(EventEnum.ShowNotice, word);
            // Nothing is registered for HideNotice, so a word arriving through it would show up as
            // an extra entry.
            EventManager.Notify(EventEnum.HideNotice, word);
            EventManager.Remove(EventEnum.ShowNotice, Hear);
        }

        Assert.Equal(["twice", "twice", "once"], heard);
    }

    [Fact]
    public void Work_from_another_thread_runs_in_the_next_step_together_with_what_it_queues()
    {
        var sender = new Thread(() => ThreadDispatcher.Enqueue(() =>
        {
            ThreadDispatcher.Enqueue(() => Hear("second"));
            Hear("first");
        }));
        sender.Start();
        // Waiting for the thread ensures the work is already queued, so the empty list proves that
        // it waits for a step.
        sender.Join();
        Assert.Empty(heard);

        game.Step();
        Assert.Equal(["first", "second"], heard);
    }

    void Hear(params object[] data) => heard.Add((string)data[0]);
}
