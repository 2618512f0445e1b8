namespace Glintmere.Runtime;

/// <summary>A run of quads that one draw call can paint.</summary>
public record struct Batch(int Texture, Rect Clip, Masking Masking, int FirstQuad, int QuadCount);
