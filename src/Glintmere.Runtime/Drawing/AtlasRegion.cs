namespace Glintmere.Runtime;

/// <summary>A part of a texture: the texture coordinates of a picture's lower left and upper right corners.</summary>
public readonly record struct AtlasRegion(int Texture, Vector2 LowerLeft, Vector2 UpperRight);
