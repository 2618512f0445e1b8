namespace Glintmere.Presentation;

/// <summary>Squashes and stretches back.</summary>
public sealed class Spring : WorldObjectAnimation
{
    public float MaxScale = 1;
    public float MinScale = 0.9f;
    public float DelayTime;
    public float RepeatTime = 0.2f;

    Vector3 m_StartScale;

    public override void Actor() => Begin(Co_Squash, DelayTime);

    protected override void OnCreate() => m_StartScale = Node.LocalScale;

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_StartScale != Vector3.Zero)
            Node.LocalScale = m_StartScale;
    }

    IEnumerator<Wait> Co_Squash()
    {
        yield return Wait.Seconds(RepeatTime);
        Node.TweenScaleY(MinScale, RepeatTime);
        yield return Wait.Seconds(RepeatTime);
        Node.TweenScaleY(MaxScale, RepeatTime);
    }
}
