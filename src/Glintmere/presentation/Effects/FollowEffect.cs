/*
 * Sets its node to the target's position plus a fixed offset on each update, and stays put while
 * the target is missing, destroyed or at Y 20 or higher.
 */
namespace Glintmere.Presentation;

/// <summary>Keeps an effect on a moving object.</summary>
public sealed class FollowEffect : Component
{
    const float OutOfSight = 20;

    public Node? m_Target;
    public Vector3 m_Offset;

    public void Init(Node target, Vector3 offset)
    {
        m_Target = target;
        m_Offset = offset;
    }

    protected override void OnUpdate()
    {
        if (m_Target is { IsDestroyed: false, Position.Y: < OutOfSight })
            Node.Position = m_Target.Position + m_Offset;
    }
}
