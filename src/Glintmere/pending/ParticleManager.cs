/*
 * Starts a looping particle effect at a position and stops it after a delay.
 */
namespace Glintmere.Presentation;

public partial class ParticleManager : Component
{
    public void Play_Loop_Start(Vector3 pos, float depth) { }
    public void Play_Loop_Stop(float delay) { }
}
