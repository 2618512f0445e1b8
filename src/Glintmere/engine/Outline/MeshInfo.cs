namespace Glintmere.Engine;

/// <summary>One square of the grid on which the outline is traced.</summary>
public sealed class MeshInfo(int _x, int _y)
{
    public readonly int x = _x;
    public readonly int y = _y;

    /// <summary>The square belongs to the set being traced.</summary>
    public bool Exist;

    /// <summary>The square's region; 0 for none.</summary>
    public int Label;
}
