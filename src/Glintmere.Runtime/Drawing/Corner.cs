namespace Glintmere.Runtime;

/// <summary>A corner of a quad: where it lies, which point of the picture it shows, and its tint.</summary>
public readonly record struct Corner(Vector2 Point, Vector2 PicturePoint, Color Color);
