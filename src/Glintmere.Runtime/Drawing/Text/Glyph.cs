namespace Glintmere.Runtime;

/// <summary>A shape of one of the display's fonts.</summary>
public readonly record struct Glyph(int Font, int Id);
