namespace Glintmere.Tools;

/// <summary>What one frame took, in milliseconds, allocated bytes, draw calls and quads.</summary>
internal readonly record struct FrameCost(double Step, double Frame, double BareFrame, long Bytes, int DrawCalls, int Quads);
