namespace Glintmere.Presentation;

/// <summary>Rocks from side to side.</summary>
public sealed class Rocking : WorldObjectAnimation
{
    /// <summary>What rocks; the component's own node when unset.</summary>
    public Node? Terget;
    public int RotateZ_Max = 10;
    public int RotateZ_Min = -10;
    public float DelayTime = 0.1f;
    public float RepeatTime = 1;

    Vector3 m_StartPos;

    public override void Actor() => Begin(Co_Rock);

    protected override void OnCreate() => m_StartPos = Node.LocalPosition;

    protected override void OnDisable()
    {
        base.OnDisable();
        ReturnTo(m_StartPos);
    }

    IEnumerator<Wait> Co_Rock()
    {
        yield return Wait.Seconds(DelayTime);
        yield return Wait.Seconds(RepeatTime);
        Turn(Terget ?? Node, Node.Euler with { Z = RotateZ_Min }, RepeatTime);
        yield return Wait.Seconds(RepeatTime);
        Turn(Terget ?? Node, Node.Euler with { Z = RotateZ_Max }, RepeatTime);
    }
}
