namespace Glintmere.Runtime;

/// <summary>
/// An invisible rectangle that hides whatever its camera draws after it and lies behind it. Things of a lower
/// <see cref="Layered.Order"/> are drawn before it and so show through.
/// </summary>
public sealed class DepthMask : Visual
{
    public const int DefaultOrder = -10;

    public DepthMask(Vector2 size) => (Size, Order) = (size, DefaultOrder);

    public Vector2 Size { get; set; }

    /// <summary>The rectangle's centre, relative to the node.</summary>
    public Vector3 Offset { get; set; }

    protected internal override void Draw(Painter painter) => painter.Mask(Rect.Centred(Size, Offset.AsVector2()), Offset.Z);
}
