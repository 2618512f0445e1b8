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
        for (int i = 0; i < LavaBubbles.Length; i++)
        {
            m_availableIndexs.Enqueue(i);
            LavaUps[i].Active = LavaBubbles[i].Active = false;
        }

        StartRoutine(Co_Spawn());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();

        // A sequence that ran on would queue its pair a second time after the next enabling.
        Tween.KillAll(this);
    }

    IEnumerator<Wait> Co_Spawn()
    {
        var untilFree = Wait.Until(() => m_availableIndexs.Count > 0);
        while (true)
        {
            yield return untilFree;
            Bubble(m_availableIndexs.Dequeue());
            yield return Wait.Seconds(minDelay);
        }
    }

    void Bubble(int pair)
    {
        float seconds = App.VisualRandom.Range(minTime, maxTime), size = App.VisualRandom.Range(minSize, maxSize);
        var (blob, bubble) = (LavaUps[pair], LavaBubbles[pair]);
        blob.Scaled(0.1f).Active = true;
        bubble.Scaled(size).Active = false;

        Tween.Sequence()
            .Append(blob.TweenScale(size, seconds).Ease(Ease.Linear))
            .AppendCall(() =>
            {
                (blob.Active, bubble.Active) = (false, true);
                Fade(pair, seconds / 2);
            })
            .Append(bubble.TweenScale(size * bubbleScale, seconds / 2))
            .AppendInterval(seconds / 2)
            .OnComplete(() => m_availableIndexs.Enqueue(pair))
            .For(this);
    }

    void Fade(int pair, float seconds)
    {
        if (!m_AlphaTweensDict.TryGetValue(pair, out var fade))
            m_AlphaTweensDict[pair] = fade = LavaBubbles[pair].Add(Tweener.Alpha(1, 0, seconds));
        fade.Restart();
    }
}
