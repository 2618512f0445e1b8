/*
 * Each run squashes, glides up, glides down and squashes again. The glides belong to this
 * component, but the squash runs in the routine of the Spring that the node must have, so this
 * routine only waits for it to pass.
 */
namespace Glintmere.Presentation;

/// <summary>Hops, with a squash of the node's <see cref="Spring"/> before the take-off and at the landing.</summary>
public sealed class Jump : WorldObjectAnimation
{
    public int UpMove = 10;
    public int DownMove = 10;
    public float DelayTime = 0.2f;
    public float RepeatTime = 0.6f;
    public bool Snapping;

    Spring m_Spring = null!;
    Vector3 m_StartPos;

    protected override void OnCreate() => (m_Spring, m_StartPos) = (Node.Get<Spring>()!, Node.LocalPosition);

    protected override void OnDisable()
    {
        base.OnDisable();
        ReturnTo(m_StartPos);
    }

    protected override IEnumerator<Wait> Co_Runs()
    {
        while (true)
        {
            yield return NextRun;
            yield return Wait.Seconds(DelayTime);
            yield return Squash();
            MoveBy(UpMove, RepeatTime);
            yield return Wait.Seconds(RepeatTime);
            MoveBy(-DownMove, RepeatTime);
            // Spring holds for one RepeatTime before it shrinks. By default the squash is called
            // 0.2 seconds into the 0.6 second fall, shrinks from 0.4 and is deepest at the
            // landing.
            yield return Wait.Seconds(RepeatTime - 2 * m_Spring.RepeatTime);
            yield return Squash();
            EndRun();
        }
    }

    protected override void Show(Vector3 value) => Place(value, Snapping);

    Wait Squash()
    {
        m_Spring.Actor();
        // This covers the hold and the shrinking; the stretch back goes along with what follows.
        return Wait.Seconds(2 * m_Spring.RepeatTime);
    }
}
