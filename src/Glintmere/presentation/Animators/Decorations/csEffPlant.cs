namespace Glintmere.Presentation;

/// <summary>A plant that puffs its particles when its animation says so.</summary>
public sealed class csEffPlant : Component
{
    ParticleEmitter? ps_eff;

    public void playEff() => ps_eff?.Play();

    protected override void OnStart() => ps_eff = Node.GetInChildren<ParticleEmitter>();
}
