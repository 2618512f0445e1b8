namespace Glintmere.Presentation;

/// <summary>A pooled frame-by-frame effect that returns itself after its last frame.</summary>
public sealed class SprAnimManager : PooledEffect
{
    FrameAnimation spranim = null!;

    public void Play(Vector3 pos)
    {
        Node.Position = pos;
        spranim.Play();
    }

    protected override void OnCreate() => spranim = Node.Get<FrameAnimation>()!;

    protected override void OnUpdate()
    {
        if (!spranim.Enabled)
            Restore();
    }
}
