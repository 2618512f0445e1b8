namespace Glintmere.Tools;

/// <summary>What one frame took, in milliseconds, allocated bytes, draw calls, quads and methods compiled on the game's thread.</summary>
internal readonly record struct FrameCost(double Step, double Frame, double BareFrame, long Bytes, int DrawCalls, int Quads, long Compiled);
