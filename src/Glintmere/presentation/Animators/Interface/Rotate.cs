namespace Glintmere.Presentation;

/// <summary>Spins its node steadily.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed = 60;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + Speed * App.Clock.Delta) % 360;
}
