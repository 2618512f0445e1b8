namespace Glintmere.Engine;

/// <summary>
/// Looks for swaps that make a line or a combination. A square is a legal swap but does not count as a move here.
/// </summary>
public sealed class MoveFinder(List<Board> cells)
{
    readonly List<Board> li_board_x = [];
    readonly List<Board> li_board_y = [];
    readonly List<Board> bds = [];

    static ReadOnlySpan<SQR_DIR> HintOrder => [SQR_DIR.TOP, SQR_DIR.LEFT, SQR_DIR.BOTTOM, SQR_DIR.RIGHT];

    public static bool IsPossibleCombin(Board? a, Board? b) => a is { IsNowItemSwitch: true } && b is { IsNowItemSwitch: true }
        && (a.m_Item.CheckCombine(b.m_Item.m_ItemType) || b.m_Item.CheckCombine(a.m_Item.m_ItemType));

    /// <summary>A piece of the colour would complete a line in the cell, arriving from the excepted side.</summary>
    public bool IsPossibleMatch(Board? bd, ColorType color, SQR_DIR exception) => GetPossibleMatch(bd, color, exception).Count > 0;

    /// <summary>The neighbours where the piece makes a line, or else those it combines with. The next call reuses the list.</summary>
    public List<Board> GetCanSwitching(Board bd)
    {
        bds.Clear();
        foreach (var dir in Board.Orthogonal)
        {
            if (bd.IsNowItemSwitch && bd.IsNowItemMatch && IsPossibleMatch(bd[dir], bd.m_Item.m_Color, Opposite(dir)))
                bds.Add(bd[dir]!);
        }
        if (bds.Count == 0)
            AddCombinationPartners(bd);
        return bds;
    }

    /// <summary>
    /// The cells of one move, searched from the bottom right: a line's partners and then the piece to move, or else the
    /// two pieces of a combination. Empty when there is no move. The next call reuses the list.
    /// </summary>
    public List<Board> GetHintBoard()
    {
        bds.Clear();
        for (int index = cells.Count - 1; index >= 0 && bds.Count == 0; index--)
            HintLine(cells[index]);
        for (int index = cells.Count - 1; index >= 0 && bds.Count == 0; index--)
            HintCombination(cells[index]);
        return bds;
    }

    static SQR_DIR Opposite(SQR_DIR dir) => dir switch
    {
        SQR_DIR.TOP => SQR_DIR.BOTTOM,
        SQR_DIR.BOTTOM => SQR_DIR.TOP,
        SQR_DIR.LEFT => SQR_DIR.RIGHT,
        _ => SQR_DIR.LEFT,
    };

    void HintLine(Board cell)
    {
        if (!cell.IsNowItemSwitch || !cell.IsNowItemMatch)
            return;
        foreach (var dir in HintOrder)
        {
            bds.AddRange(GetPossibleMatch(cell[dir], cell.m_Item.m_Color, Opposite(dir)));
            if (bds.Count > 0)
            {
                bds.Add(cell);
                return;
            }
        }
    }

    void HintCombination(Board cell)
    {
        AddCombinationPartners(cell);
        if (bds.Count == 0)
            return;
        bds.RemoveRange(1, bds.Count - 1);
        bds.Insert(0, cell);
    }

    void AddCombinationPartners(Board cell)
    {
        foreach (var dir in Board.Orthogonal)
        {
            if (IsPossibleCombin(cell, cell[dir]))
                bds.Add(cell[dir]!);
        }
    }

    List<Board> GetPossibleMatch(Board? target, ColorType color, SQR_DIR exception)
    {
        li_board_x.Clear();
        li_board_y.Clear();
        foreach (var dir in Board.Orthogonal)
        {
            if (dir != exception && target is { IsNowItemSwitch: true })
                target.FindMatches_Dir_Recursive(color, dir is SQR_DIR.LEFT or SQR_DIR.RIGHT ? li_board_x : li_board_y, dir);
        }
        if (li_board_x.Count < 2)
            li_board_x.Clear();
        if (li_board_y.Count >= 2)
            li_board_x.AddRange(li_board_y);
        return li_board_x;
    }
}
