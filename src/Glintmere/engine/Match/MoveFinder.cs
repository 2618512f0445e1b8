namespace Glintmere.Engine;

/// <summary>
/// Looks for swaps that make a line or a combination. A square is a legal swap but does not count as a move here.
/// </summary>
public sealed class MoveFinder(List<Board> cells)
{
    readonly List<Board> row = [];
    readonly List<Board> column = [];
    readonly List<Board> hint = [];

    static ReadOnlySpan<SQR_DIR> HintOrder => [SQR_DIR.TOP, SQR_DIR.LEFT, SQR_DIR.BOTTOM, SQR_DIR.RIGHT];

    public static bool IsPossibleCombin(Board? a, Board? b) => a is { IsNowItemSwitch: true } && b is { IsNowItemSwitch: true }
        && (a.m_Item.CheckCombine(b.m_Item.m_ItemType) || b.m_Item.CheckCombine(a.m_Item.m_ItemType));

    /// <summary>
    /// The cells of one move, searched from the bottom right: a line's partners and then the piece to move, or else the
    /// two pieces of a combination. Empty when there is no move. The next call reuses the list.
    /// </summary>
    public List<Board> GetHintBoard()
    {
        hint.Clear();
        for (int index = cells.Count - 1; index >= 0 && hint.Count == 0; index--)
            FindLine(cells[index]);
        for (int index = cells.Count - 1; index >= 0 && hint.Count == 0; index--)
            FindCombination(cells[index]);
        return hint;
    }

    static SQR_DIR Opposite(SQR_DIR dir) => dir switch
    {
        SQR_DIR.TOP => SQR_DIR.BOTTOM,
        SQR_DIR.BOTTOM => SQR_DIR.TOP,
        SQR_DIR.LEFT => SQR_DIR.RIGHT,
        _ => SQR_DIR.LEFT,
    };

    void FindLine(Board cell)
    {
        if (!cell.IsNowItemSwitch || !cell.IsNowItemMatch)
            return;
        foreach (var dir in HintOrder)
        {
            if (cell[dir] is not { IsNowItemSwitch: true } target)
                continue;
            GetPossibleMatch(target, cell.m_Item.m_Color, exception: Opposite(dir));
            if (hint.Count > 0)
            {
                hint.Add(cell);
                return;
            }
        }
    }

    void FindCombination(Board cell)
    {
        foreach (var dir in Board.Orthogonal)
        {
            if (!IsPossibleCombin(cell, cell[dir]))
                continue;
            hint.Add(cell);
            hint.Add(cell[dir]!);
            return;
        }
    }

    /// <summary>Collects the lines that a piece of the colour would complete, arriving from the excepted side.</summary>
    void GetPossibleMatch(Board target, ColorType color, SQR_DIR exception)
    {
        row.Clear();
        column.Clear();
        foreach (var dir in Board.Orthogonal)
        {
            if (dir != exception)
                target.FindMatches_Dir_Recursive(color, dir is SQR_DIR.LEFT or SQR_DIR.RIGHT ? row : column, dir);
        }
        if (row.Count >= 2)
            hint.AddRange(row);
        if (column.Count >= 2)
            hint.AddRange(column);
    }
}
