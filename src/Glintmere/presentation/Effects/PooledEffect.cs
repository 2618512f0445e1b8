namespace Glintmere.Presentation;

/// <summary>An effect that goes back to the pool by itself, and leaves nothing running that could spoil its next use.</summary>
public abstract class PooledEffect : Component
{
    readonly List<Tween> tweens = [];

    public void Restore() => ObjectPool.Instance.Restore(Node);

    protected void RestoreAfter(float seconds) => CallAfter(seconds, Restore);

    /// <summary>Ties a tween to this use of the effect.</summary>
    protected void Own(Tween tween) => tweens.Add(tween);

    protected void StopEverything()
    {
        CancelCalls();
        foreach (var tween in tweens)
            tween.Kill();
        tweens.Clear();
    }

    protected override void OnDisable()
    {
        StopEverything();

        // Hidden along with the piece that it rode on, it would otherwise stay taken and come back with that piece.
        Node.Active = false;
    }
}
