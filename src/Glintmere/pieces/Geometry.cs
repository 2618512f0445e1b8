namespace Glintmere.Pieces;

/// <summary>The measures and small moves that pieces, panels and abilities share.</summary>
public static class Geometry
{
    public const float CellSize = MatchDefine.BoardWidth;
    public const float HalfCell = CellSize / 2;

    /// <summary>The unit vector from one point to another, or zero where they coincide.</summary>
    public static Vector3 Direction(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) < 0.00001f ? Vector3.Zero : Vector3.Normalize(to - from);

    /// <summary>A cell and its neighbours to the right and below, row by row, without those beyond the grid's edge.</summary>
    public static IEnumerable<Board> Block(Board topLeft, int width, int height)
    {
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (MatchManager.Instance.GetBoard(topLeft.X + x, topLeft.Y + y) is { } cell)
                    yield return cell;
            }
        }
    }
}
