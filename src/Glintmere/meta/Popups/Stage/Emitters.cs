namespace Glintmere.Meta;

/// <summary>Switches the particle effects that a popup keeps hidden until their moment.</summary>
static class Emitters
{
    public static void Show(ParticleEmitter emitter)
    {
        emitter.Node.Active = true;
        emitter.Play();
    }

    public static void Hide(ParticleEmitter emitter)
    {
        emitter.Stop();
        emitter.Node.Active = false;
    }
}
