namespace Glintmere.Presentation;

/// <summary>Draws the particles of the emitter on its node towards a target.</summary>
public sealed class ParticleMove : Component
{
    public Node target = null!;

    /// <summary>The share of the remaining way that each pull covers.</summary>
    public float MoveRate;
    public float Delay;
    public float RunInterval = 0.016f;

    ParticleEmitter MyParticleSystem = null!;

    protected override void OnCreate() => MyParticleSystem = Node.Get<ParticleEmitter>()!;

    protected override void OnEnable() => StartRoutine(Co_Pull());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> Co_Pull()
    {
        yield return Wait.Seconds(Delay);
        while (true)
        {
            Pull();
            yield return Wait.Seconds(RunInterval);
        }
    }

    void Pull()
    {
        var goal = Node.WorldToLocal(target.Position).AsVector2();
        foreach (ref var particle in MyParticleSystem.Particles)
            (particle.Velocity, particle.Position) = (Vector2.Zero, Vector2.Lerp(particle.Position, goal, MoveRate));
    }
}
