namespace Glintmere.Meta;

/// <summary>
/// Holds the place of a popup that vanished at once, without a close animation, for as long as such an animation
/// would have stopped the pointer. The rest of a double tap meant for the popup then lands here, not on what lay beneath.
/// </summary>
public sealed class LeaveGuard : Component
{
    /// <summary>The slowest close animation.</summary>
    public const float Seconds = 0.32f;

    float left;

    public bool IsHolding => Node.Active;

    /// <summary>Stops the pointer below the depth until the time is up; a guard already held keeps the nearer depth.</summary>
    public void Hold(int depth)
    {
        var pane = Node.Get<Pane>()!;
        pane.Depth = IsHolding ? Math.Max(depth, pane.Depth.GetValueOrDefault()) : depth;
        left = Seconds;
        Node.Active = true;
    }

    public void Drop() => Node.Active = false;

    protected override void OnUpdate()
    {
        left -= App.Clock.Delta;
        if (left <= 0)
            Drop();
    }
}
