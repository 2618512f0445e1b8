namespace Glintmere.Engine;

/// <summary>The squares of the outline's grid, row by row.</summary>
public sealed class ListMeshInfo(IEnumerable<MeshInfo> squares) : List<MeshInfo>(squares)
{
    /// <summary>Null outside the grid.</summary>
    public MeshInfo? this[int _x, int _y] => Find(square => square.x == _x && square.y == _y);
}
