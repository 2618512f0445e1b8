namespace Glintmere.Presentation;

/// <summary>The bomb booster's prop: it hops onto the cell while its fuse burns.</summary>
public sealed class Cash_Bomb : Component
{
    public Animator m_bomb = null!;
    public FrameAnimation bombSprite = null!;
    public bool anim_up;

    protected override void OnEnable()
    {
        bombSprite.FrameIndex = 1;
        anim_up = true;
        m_bomb.Play();
        CallAfter(0.8f, () => anim_up = false);
    }

    protected override void OnDisable() => CancelCalls();
}
