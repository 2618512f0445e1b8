namespace Glintmere.Runtime;

/// <summary>One live particle, in its emitter's units.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;
    public Color Color;
    public int Frame;

    /// <summary>Where in the world the emitter was at the particle's birth.</summary>
    internal Vector2 Birthplace;
}
