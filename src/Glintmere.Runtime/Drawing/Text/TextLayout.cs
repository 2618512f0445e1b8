namespace Glintmere.Runtime;

/// <summary>A text as placed glyphs, at the size at which it fits its box.</summary>
public sealed record TextLayout(float Size, Vector2 Extent, (Glyph Glyph, Vector2 Pen)[] Glyphs)
{
    /// <summary>Characters that no font has.</summary>
    public string Missing { get; init; } = "";
}
