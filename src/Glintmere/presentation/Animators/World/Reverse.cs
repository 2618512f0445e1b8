namespace Glintmere.Presentation;

/// <summary>Turns round to face the other way.</summary>
public sealed class Reverse : WorldObjectAnimation
{
    public float DelayTime = 1;
    public float RepeatTime = 0.1f;

    protected override void OnDisable()
    {
        base.OnDisable();

        // A turn that was cut short would leave the picture edge-on.
        Node.Euler = Node.Euler with { Y = MathF.Round(Node.Euler.Y / 180) * 180 };
    }

    protected override IEnumerator<Wait> Co_Runs()
    {
        while (true)
        {
            yield return NextRun;
            yield return Wait.Seconds(RepeatTime);
            bool isTurned = Math.Abs(Node.Euler.Y % 360) == 180;
            Turn(Node.Euler, Node.Euler with { Y = isTurned ? 0 : 180 }, RepeatTime);
            if (EndRun())
                yield return Wait.Seconds(DelayTime);
        }
    }

    protected override void Show(Vector3 value) => Node.Euler = value;
}
