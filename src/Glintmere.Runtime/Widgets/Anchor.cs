namespace Glintmere.Runtime;

/// <summary>Holds its node at an edge or corner of the screen. Its parent must lie at the centre of an <see cref="InterfaceRoot"/>.</summary>
public sealed class Anchor(float x, float y) : Component
{
    public static Anchor Top => new(0, 1);

    public static Anchor Bottom => new(0, -1);

    /// <summary>From -1 (left, bottom) to 1 (right, top).</summary>
    public Vector2 Side { get; } = new(x, y);

    /// <summary>In interface units, y up.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    protected override void OnCreate() => Place();

    protected override void OnEnable() => Place();

    private void Place()
    {
        if (Node.GetInParents<InterfaceRoot>() is { } root)
            Node.LocalPosition = new Vector3(Side * root.Extent / 2 + Offset, Node.LocalPosition.Z);
    }
}
