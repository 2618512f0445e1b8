namespace Glintmere.Engine;

/// <summary>A group of pieces that swell and shrink to catch the eye.</summary>
sealed class Pulse
{
    readonly List<Tween> tweens = [];

    public List<Item> Items { get; } = [];

    public void Add(Item item)
    {
        Items.Add(item);
        tweens.Add(item.Node.TweenScale(new Vector3(1.3f), 0.7f).Loops(Tween.Forever, LoopMode.Yoyo));
    }

    /// <summary>Ends the pulse alone: a piece may have been reused since, and its other tweens carry its new life.</summary>
    public void Stop()
    {
        for (int i = 0; i < Items.Count; i++)
        {
            if (!tweens[i].IsActive)
                continue;
            tweens[i].Kill();
            Items[i].Node.LocalScale = Vector3.One;
        }
        Items.Clear();
        tweens.Clear();
    }
}
