namespace Glintmere.Runtime;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
