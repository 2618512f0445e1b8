namespace Glintmere.Runtime;

/// <summary>Where a node's content ends up on the screen, and what the panes above it do to it.</summary>
public struct Placement
{
    internal Camera? Camera;
    internal Matrix3x2 ToWorld;
    internal float ScaleZ;
    internal int PaneDepth;
    internal bool Interactive;

    /// <summary>From the node's own units to screen pixels.</summary>
    public Matrix3x2 ToScreen;

    public float Z;

    public float Alpha;

    /// <summary>The part of the screen in which the content shows.</summary>
    public Rect Clip;
}
