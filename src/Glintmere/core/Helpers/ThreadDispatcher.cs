using System.Collections.Concurrent;

namespace Glintmere.Core;

/// <summary>The one way for another thread to hand work to the game: its actions run in the next frame, oldest first.</summary>
public sealed class ThreadDispatcher : Component
{
    static ConcurrentQueue<Action>? m_QueueExecution;

    /// <summary>Called once before the first scene loads; the dispatcher outlives every scene.</summary>
    public static void Install()
    {
        m_QueueExecution = new();
        App.Scenes.Keep(new ThreadDispatcher());
    }

    public static void Enqueue(Action? action)
    {
        if (action is not null)
            m_QueueExecution?.Enqueue(action);
    }

    protected override void OnUpdate()
    {
        while (m_QueueExecution!.TryDequeue(out var action))
            action();
    }
}
