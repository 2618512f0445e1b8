/*
 * Each run turns the rocker to RotateZ_Min and then to RotateZ_Max. The base class advances both
 * glides and hands their angles to Show, and it decides at EndRun whether the routine goes
 * straight on or waits to be picked.
 */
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

    Node Rocker => Terget ?? Node;

    protected override void OnCreate() => m_StartPos = Node.LocalPosition;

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
            // RepeatTime is part of the wait because the previous run ends while its last turn is
            // still going.
            yield return Wait.Seconds(DelayTime + RepeatTime);
            Turn(Rocker.Euler, Node.Euler with { Z = RotateZ_Min }, RepeatTime);
            yield return Wait.Seconds(RepeatTime);
            // Turn takes the short way, so from -10, or from 350, to 10 is a turn of 20 degrees.
            Turn(Rocker.Euler, Node.Euler with { Z = RotateZ_Max }, RepeatTime);
            EndRun();
        }
    }

    protected override void Show(Vector3 value) => Rocker.Euler = value;
}
