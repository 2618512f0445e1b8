namespace Glintmere.Data;

/// <summary>The measures of the board; the cell in column x and row y (0 at the top) has the index x + 9y.</summary>
public static class MatchDefine
{
    public const int MaxX = 9;
    public const int MaxY = 9;
    public const int CellCount = MaxX * MaxY;
    public const int MaxColor = 6;

    /// <summary>The width of one cell in world units.</summary>
    public const float BoardWidth = 0.72f;

    /// <summary>The height of one cell in world units.</summary>
    public const float BoardHeight = 0.72f;
}
