namespace Glintmere.Presentation;

/// <summary>Fades its node in after a short hold, whenever the tweener that it adds plays.</summary>
public sealed class spriteAlpha : Component
{
    // Below 0 nothing shows, so the first half of the run is the hold.
    public Tweener ta { get; } = Tweener.Alpha(-1, 1, 0.2f);

    protected override void OnCreate()
    {
        ta.Ease = Ease.Linear;
        Node.Add(ta);
    }

    protected override void OnEnable() => ta.Restart();
}
