namespace Glintmere.Pieces;

/// <summary>A rectangle that starts at its node's origin and hides what lies behind it; it can swallow touches too.</summary>
public sealed class UIMask : Component
{
    public Vector2 size = Vector2.One;

    /// <summary>How far in front of its node the rectangle lies.</summary>
    public float depth = 1;
    public bool createBoxCollider = true;

    Node? quad;

    /// <summary>Brings the rectangle up to date after a change of the fields.</summary>
    public void Build()
    {
        if (quad is null)
            Node.With(quad = new Node("Quad").Also(new DepthMask(size), new HitArea(size.X, size.Y)));
        quad.LocalPosition = new Vector3(size / 2, -depth);
        quad.Get<DepthMask>()!.Size = size;

        var area = quad.Get<HitArea>()!;
        area.Size = size;
        area.Enabled = createBoxCollider;
    }

    protected override void OnCreate() => Build();
}
