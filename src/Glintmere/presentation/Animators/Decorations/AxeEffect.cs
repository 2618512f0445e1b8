namespace Glintmere.Presentation;

/// <summary>An axe that sends chips flying when its animation says so.</summary>
public sealed class AxeEffect : Component
{
    public Node axeParticle = null!;

    public void PlayParticle() => axeParticle.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Play());
}
