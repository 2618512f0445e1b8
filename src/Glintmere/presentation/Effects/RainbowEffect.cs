/*
 * Serves two uses of one pooled object. SetInfo ties the bolt to two nodes for a set time and
 * keeps the point on the end node through OnUpdate. Fly moves the whole node between two fixed
 * positions and reports the arrival.
 */
namespace Glintmere.Presentation;

/// <summary>A bolt of lightning between two pieces, or the wisp at its tip flying from one to the other.</summary>
public sealed class RainbowEffect : PooledEffect
{
    public LightningBolt m_LightningBolt = null!;
    public Sprite m_Point = null!;
    public Node? m_Start;
    public Node? m_End;

    public void SetInfo(Node start, Node end, float distance, float time, float depth)
    {
        m_LightningBolt.Start = m_Start = start;
        m_LightningBolt.End = m_End = end;
        Node.Position = start.Position + new Vector3(0, 0, depth);
        // Nearer ends get a higher column value: a distance of 3 gives 3, and 6 or more gives 1.
        m_LightningBolt.Columns = distance switch { < 2 => 4, < 4 => 3, < 6 => 2, _ => 1 };
        m_LightningBolt.Trigger();
        MarkStruckEnd();
        CallAfter(time, ReStore);
    }

    public void ReStore() => Restore();

    public void Fly(Vector3 from, Vector3 to, float time, Action arrived)
    {
        Node.Position = from;
        m_Point.Node.LocalPosition = new Vector3(0, 0, EffectManager.Lift);
        Own(Node.TweenPosition(to, time).OnComplete(() =>
        {
            // The wisp goes back to the pool before the callback runs, so the callback must not
            // rely on it.
            ReStore();
            arrived();
        }));
    }

    protected override void OnUpdate() => MarkStruckEnd();

    protected override void OnDisable()
    {
        base.OnDisable();
        // Lets go of the pieces. A leftover m_End would also pull the point away from the wisp in
        // a later Fly.
        m_LightningBolt.Start = m_LightningBolt.End = m_Start = m_End = null;
    }

    void MarkStruckEnd()
    {
        if (m_End is not null)
            m_Point.Node.Position = m_End.Position + new Vector3(0, 0, EffectManager.Lift);
    }
}
