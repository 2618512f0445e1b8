namespace Glintmere.Runtime;

/// <summary>How a label's letters look. Lengths are in the label's units.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the shadow lies below the letters.</summary>
    public float Shadow { get; init; }

    /// <summary>Null takes the outline's colour, which makes the letters look thick.</summary>
    public Color? ShadowColor { get; init; }

    /// <summary>The colour at the foot of the letters, for a gradient; null keeps them plain.</summary>
    public Color? FootColor { get; init; }

    /// <summary>From one line to the next, as a factor on the size.</summary>
    public float LineSpacing { get; init; } = 1.2f;
}
