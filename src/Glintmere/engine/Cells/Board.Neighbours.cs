namespace Glintmere.Engine;

public sealed partial class Board
{
    public const int Sides = 4;

    public Board? Top => MatchMgr.GetBoard(X, Y - 1);
    public Board? Bottom => MatchMgr.GetBoard(X, Y + 1);
    public Board? Left => MatchMgr.GetBoard(X - 1, Y);
    public Board? Right => MatchMgr.GetBoard(X + 1, Y);
    public Board? TopLeft => MatchMgr.GetBoard(X - 1, Y - 1);
    public Board? TopRight => MatchMgr.GetBoard(X + 1, Y - 1);
    public Board? BottomLeft => MatchMgr.GetBoard(X - 1, Y + 1);
    public Board? BottomRight => MatchMgr.GetBoard(X + 1, Y + 1);

    /// <summary>The four orthogonal directions, in the order in which bursts, moves and ice cream look at them.</summary>
    public static ReadOnlySpan<SQR_DIR> Orthogonal => [SQR_DIR.TOP, SQR_DIR.BOTTOM, SQR_DIR.LEFT, SQR_DIR.RIGHT];

    public Board? this[SQR_DIR dir] => dir switch
    {
        SQR_DIR.TOP => Top,
        SQR_DIR.BOTTOM => Bottom,
        SQR_DIR.LEFT => Left,
        SQR_DIR.RIGHT => Right,
        SQR_DIR.TOPRIGHT => TopRight,
        SQR_DIR.TOPLEFT => TopLeft,
        SQR_DIR.BOTTOMLEFT => BottomLeft,
        SQR_DIR.BOTTOMRIGHT => BottomRight,
        _ => null,
    };

    public Board? this[DROP_DIR dir] => dir switch
    {
        DROP_DIR.U => Top,
        DROP_DIR.D => Bottom,
        DROP_DIR.L => Left,
        DROP_DIR.R => Right,
        _ => null,
    };

    /// <summary>The orthogonal neighbours in the order in which gravity looks at them.</summary>
    public Board? this[int side] => side switch
    {
        0 => Top,
        1 => Bottom,
        2 => Right,
        3 => Left,
        _ => null,
    };

    /// <summary>This cell and those beyond it up to the edge; at most <paramref name="rimit"/> when that is positive.</summary>
    public List<Board> GetBoardDir(SQR_DIR dir, int rimit)
    {
        List<Board> cells = [];
        for (var cell = this; cell != null && (rimit <= 0 || cells.Count < rimit); cell = cell[dir])
            cells.Add(cell);
        return cells;
    }

    public List<Board> GetBoardAround(int range, bool onlyboundary) =>
        CellsIn(X - range, Y - range, X + range, Y + range, onlyboundary);

    /// <summary>The cells around the 2 × 2 block whose top left cell this is.</summary>
    public List<Board> GetBoardAround2X2(int range, bool onlyboundary) =>
        CellsIn(X - range, Y - range, X + range + 1, Y + range + 1, onlyboundary);

    static List<Board> CellsIn(int left, int top, int right, int bottom, bool onlyboundary)
    {
        List<Board> cells = [];
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                bool onBoundary = x == left || x == right || y == top || y == bottom;
                if ((onBoundary || !onlyboundary) && MatchMgr.GetBoard(x, y) is { } cell)
                    cells.Add(cell);
            }
        }
        return cells;
    }
}
