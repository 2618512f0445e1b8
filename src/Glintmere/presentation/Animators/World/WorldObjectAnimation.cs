namespace Glintmere.Presentation;

/// <summary>A small motion of the scenery that either loops or waits for the <see cref="AnimationManager"/> to pick it.</summary>
public abstract class WorldObjectAnimation : Component
{
    public bool IsCantLoop;
    public bool IsLoop;

    protected bool m_IsPlay;

    public virtual bool IsPlay => m_IsPlay;

    /// <summary>Starts one run, unless one is under way.</summary>
    public abstract void Actor();

    public bool Active() => Enabled;

    public void SetLoop(bool isLoop)
    {
        if (!IsCantLoop)
            IsLoop = isLoop;
    }

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    protected override void OnStart() => ActIfLooping();

    protected override void OnEnable() => ActIfLooping();

    protected override void OnDisable()
    {
        StopAllRoutines();
        Tween.KillAll(Node);
        m_IsPlay = false;
    }

    /// <summary>Runs the steps, over and over while the animation loops.</summary>
    protected void Begin(Func<IEnumerator<Wait>> steps, float pauseBetweenLoops = 0)
    {
        if (Node.ActiveInHierarchy && !m_IsPlay)
            StartRoutine(Co_Run(steps, pauseBetweenLoops));
    }

    protected void MoveBy(float rise, float seconds, bool snapping)
    {
        var move = Node.TweenLocalPosition(Node.LocalPosition + new Vector3(0, rise, 0), seconds);
        if (snapping)
            move.OnUpdate(() => Node.LocalPosition = Vector3.Round(Node.LocalPosition) with { Z = Node.LocalPosition.Z });
    }

    protected void ReturnTo(Vector3 position)
    {
        if (position != Vector3.Zero)
            Node.LocalPosition = position;
    }

    /// <summary>Turns by the shortest way.</summary>
    protected static void Turn(Node node, Vector3 angles, float seconds)
    {
        var from = node.Euler;
        var turn = new Vector3(Shortest(angles.X - from.X), Shortest(angles.Y - from.Y), Shortest(angles.Z - from.Z));
        node.TweenEuler(from + turn, seconds);

        static float Shortest(float degrees) => MathF.IEEERemainder(degrees, 360);
    }

    void ActIfLooping()
    {
        if (IsLoop)
            Actor();
    }

    IEnumerator<Wait> Co_Run(Func<IEnumerator<Wait>> steps, float pauseBetweenLoops)
    {
        m_IsPlay = true;
        while (true)
        {
            yield return StartRoutine(steps());
            if (!IsLoop)
                break;
            if (pauseBetweenLoops > 0)
                yield return Wait.Seconds(pauseBetweenLoops);
        }

        m_IsPlay = false;
    }
}
