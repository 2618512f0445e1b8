namespace Glintmere.Presentation;

/// <summary>An axe that sends chips flying when its animation says so.</summary>
public sealed class AxeEffect : Component
{
    public ParticleManager axeParticle = null!;

    public void PlayParticle()
    {
        // A particle group switches itself off whenever the scenery around it is hidden.
        axeParticle.Node.Active = true;
        axeParticle.m_ListParticle.ForEach(static emitter => emitter.Play());
    }
}
