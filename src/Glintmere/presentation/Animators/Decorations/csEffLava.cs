/*
 * Runs pairs of a blob and a bubble through a shared queue of free indexes. OnEnable queues the
 * pairs and starts one Co_Bubble for each, plus a single Co_Spawn. The spawner takes an index out,
 * at least minDelay after the last; that pair's routine then swells its blob, bursts its bubble
 * and queues the index again.
 */
namespace Glintmere.Presentation;

/// <summary>Lets blobs swell out of lava, one after another, and burst as bubbles.</summary>
public sealed class csEffLava : Component
{
    public float minDelay = 0.2f;
    public float minSize = 1;
    public float maxSize = 1;
    public float bubbleScale = 1;
    public float minTime = 1;
    public float maxTime = 1;

    /// <summary>Paired by index with <see cref="LavaBubbles"/>.</summary>
    public Node[] LavaUps = [];
    public Node[] LavaBubbles = [];

    readonly Queue<int> m_availableIndexs = [];
    readonly Dictionary<int, Tweener> m_AlphaTweensDict = [];

    protected override void OnEnable()
    {
        m_availableIndexs.Clear();
        for (int pair = 0; pair < LavaBubbles.Length; pair++)
        {
            // Queued before its routine starts, so that the routine waits for the spawner instead
            // of bubbling at once.
            m_availableIndexs.Enqueue(pair);
            LavaUps[pair].Active = LavaBubbles[pair].Active = false;
            StartRoutine(Co_Bubble(pair));
        }

        StartRoutine(Co_Spawn());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> Co_Spawn()
    {
        var untilFree = Wait.Until(() => m_availableIndexs.Count > 0);
        while (true)
        {
            yield return untilFree;
            // The index is not passed on: its absence from the queue is what wakes the pair's
            // routine.
            m_availableIndexs.Dequeue();
            yield return Wait.Seconds(minDelay);
        }
    }

    // A pair bubbles whenever it is out of the queue. One routine serves all its runs, so that they allocate nothing.
    IEnumerator<Wait> Co_Bubble(int pair)
    {
        var (blob, bubble) = (LavaUps[pair], LavaBubbles[pair]);
        var untilTaken = Wait.Until(() => !m_availableIndexs.Contains(pair));
        while (true)
        {
            yield return untilTaken;
            float seconds = App.VisualRandom.Range(minTime, maxTime), size = App.VisualRandom.Range(minSize, maxSize);
            (blob.Active, bubble.Active) = (true, false);
            for (float time = 0; time < seconds; time += App.Clock.Delta)
            {
                blob.Scaled(float.Lerp(0.1f, size, time / seconds));
                yield return Wait.Frame;
            }

            (blob.Active, bubble.Active) = (false, true);
            Fade(pair, seconds / 2);
            for (float time = 0; time < seconds / 2; time += App.Clock.Delta)
            {
                // This phase lasts half of seconds, so the doubled time takes the easing from 0 to
                // 1: with seconds at 1, time 0.25 gives 0.5.
                bubble.Scaled(size * float.Lerp(1, bubbleScale, Ease.OutQuad.At(2 * time / seconds)));
                yield return Wait.Frame;
            }

            // Keeps the pair out of the queue a while longer. With seconds at 1, a run takes about
            // 2: 1 swelling, 0.5 bursting and 0.5 waiting.
            yield return Wait.Seconds(seconds / 2);
            m_availableIndexs.Enqueue(pair);
        }
    }

    void Fade(int pair, float seconds)
    {
        if (!m_AlphaTweensDict.TryGetValue(pair, out var fade))
            m_AlphaTweensDict[pair] = fade = LavaBubbles[pair].Add(Tweener.Alpha(1, 0, seconds));
        fade.Restart();
    }
}
