/*
 * After a hold of RepeatTime, a run glides the node's height to MinScale and then to MaxScale.
 * Jump counts on this timing, with the squash deepest two RepeatTimes after Actor, so a change
 * here shifts its landing.
 */
namespace Glintmere.Presentation;

/// <summary>Squashes and stretches back.</summary>
public sealed class Spring : WorldObjectAnimation
{
    public float MaxScale = 1;
    public float MinScale = 0.9f;
    public float DelayTime;
    public float RepeatTime = 0.2f;

    Vector3 m_StartScale;

    protected override void OnCreate() => m_StartScale = Node.LocalScale;

    protected override void OnDisable()
    {
        base.OnDisable();
        // A recorded scale of zero is not written back, as it would leave nothing to see.
        if (m_StartScale != Vector3.Zero)
            Node.LocalScale = m_StartScale;
    }

    protected override IEnumerator<Wait> Co_Runs()
    {
        while (true)
        {
            yield return NextRun;
            yield return Wait.Seconds(RepeatTime);
            ScaleTo(MinScale);
            yield return Wait.Seconds(RepeatTime);
            ScaleTo(MaxScale);
            if (EndRun())
                yield return Wait.Seconds(DelayTime);
        }
    }

    protected override void Show(Vector3 value) => Node.LocalScale = Node.LocalScale with { Y = value.Y };

    /// <summary>
    /// The height is an absolute local scale, not a factor on the recorded one.
    /// </summary>
    void ScaleTo(float height) => Motion.Start(Node.LocalScale, Node.LocalScale with { Y = height }, RepeatTime);
}
