namespace Glintmere.Runtime;

/// <summary>Everything that decides where a label's glyphs go. A side of the box that is 0 has no limit.</summary>
public readonly record struct TextRequest(string Text, float Size, float LineSpacing, Vector2 Box, TextAlign Align, bool Wrap, string? Font);
