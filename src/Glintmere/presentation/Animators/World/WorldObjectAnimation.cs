namespace Glintmere.Presentation;

/// <summary>A small motion of the scenery that either loops or waits for the <see cref="AnimationManager"/> to pick it.</summary>
public abstract class WorldObjectAnimation : Component
{
    public bool IsCantLoop;
    public bool IsLoop;

    protected bool m_IsPlay;

    protected WorldObjectAnimation() => (Motion, NextRun) = (new Glide(Show), Wait.Until(() => m_IsPlay));

    public virtual bool IsPlay => m_IsPlay;

    protected Glide Motion { get; }

    protected Wait NextRun { get; }

    /// <summary>Starts one run, unless one is under way.</summary>
    public virtual void Actor() => m_IsPlay |= IsRunning;

    public bool Active() => Enabled;

    public void SetLoop(bool isLoop)
    {
        if (!IsCantLoop)
            IsLoop = isLoop;
    }

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    /// <summary>One endless routine serves every run, since a new routine for each would allocate.</summary>
    protected virtual IEnumerator<Wait>? Co_Runs() => null;

    /// <summary>Applies a value of <see cref="Motion"/>.</summary>
    protected virtual void Show(Vector3 value) { }

    protected override void OnStart() => ActIfLooping();

    protected override void OnEnable()
    {
        if (Co_Runs() is { } runs)
            StartRoutine(runs);
        ActIfLooping();
    }

    protected override void OnUpdate() => Motion.Advance();

    protected override void OnDisable()
    {
        StopAllRoutines();
        Motion.Stop();
        m_IsPlay = false;
    }

    /// <summary>Returns whether another run follows.</summary>
    protected bool EndRun() => m_IsPlay = IsLoop;

    protected void MoveBy(float rise, float seconds) =>
        Motion.Start(Node.LocalPosition, Node.LocalPosition + new Vector3(0, rise, 0), seconds);

    protected void Place(Vector3 position, bool snapping) =>
        Node.LocalPosition = snapping ? Vector3.Round(position) with { Z = position.Z } : position;

    protected void ReturnTo(Vector3 position)
    {
        if (position != Vector3.Zero)
            Node.LocalPosition = position;
    }

    /// <summary>Turns by the shortest way.</summary>
    protected void Turn(Vector3 from, Vector3 to, float seconds)
    {
        var turn = new Vector3(Shortest(to.X - from.X), Shortest(to.Y - from.Y), Shortest(to.Z - from.Z));
        Motion.Start(from, from + turn, seconds);

        static float Shortest(float degrees) => MathF.IEEERemainder(degrees, 360);
    }

    void ActIfLooping()
    {
        if (IsLoop)
            Actor();
    }
}
