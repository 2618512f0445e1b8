namespace Glintmere.Presentation;

/// <summary>
/// Keeps a picture that is drawn from the side, facing right, level on a parent that turns, and faces it the parent's way.
/// </summary>
public sealed class Upright : Component
{
    const float TurnPerStep = 0.14f;

    float facing = 1;

    protected override void OnLateUpdate()
    {
        float heading = Node.Parent!.Rotation;
        facing = Math.Clamp(facing + (Math.Abs(heading) <= 90 ? TurnPerStep : -TurnPerStep), -1, 1);
        Node.Turned(-heading).Scaled(facing, 1);
    }
}
