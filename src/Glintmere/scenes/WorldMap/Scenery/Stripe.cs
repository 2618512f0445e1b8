namespace Glintmere.Scenes;

/// <summary>
/// One stripe of a <see cref="Terrain"/> shape. It begins this far outside the shape's line and this far below it,
/// and shades from one colour to the other until the next stripe begins.
/// </summary>
public readonly record struct Stripe(float Offset, float Drop, Color Outer, Color Inner)
{
    public Stripe(float offset, float drop, Color color)
        : this(offset, drop, color, color)
    {
    }
}
