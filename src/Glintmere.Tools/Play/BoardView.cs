/*
 * Takes a snapshot of the colours on the live board and lists the moves that can be made from
 * there. The constructor reads the colours first, because testing a drag exchanges two of them,
 * looks for matches at both ends and exchanges them back. Cells is the engine's own list while the
 * colours and Moves are fixed at construction, so a new view is needed after each move.
 */
namespace Glintmere.Tools;

/// <summary>The board as a player reads it. It works out matches by itself, and so can check the engine's.</summary>
public sealed class BoardView
{
    static readonly (int X, int Y)[] Diagonals = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    /// <summary>
    /// Looked up by Board.Index, so Cells must be in index order. None marks a cell that cannot
    /// match now.
    /// </summary>
    readonly ColorType[] colors;

    public BoardView()
    {
        colors = [.. Cells.Select(cell => cell.IsNowItemMatch ? cell.m_Item.m_Color : ColorType.None)];
        foreach (var cell in Cells.Where(cell => cell.IsNowItemSwitch))
        {
            foreach (var dir in Board.Orthogonal)
            {
                if (cell[dir] is { IsNowItemSwitch: true } other && IsLegalDrag(new Move(cell, other)))
                    Moves.Add(new Move(cell, other));
            }
            // A full JellyMon may go to any cell that holds a piece other than a JellyMon, with no
            // test for a match.
            if (cell.m_Item is JellyMon { m_IsFull: true })
                Moves.AddRange(Cells.Where(target => target.m_Item is not (null or JellyMon))
                    .Select(target => new Move(cell, target, true)));
        }
    }

    public List<Board> Cells { get; } = MatchManager.Instance.m_ListBoard;

    public List<Move> Moves { get; } = [];

    public static bool Combines(Move move) => MoveFinder.IsPossibleCombin(move.From, move.To);

    /// <summary>The matches, at most two, that the drag would make.</summary>
    public List<Shape> MatchesAfter(Move move)
    {
        // Only the colours trade places, while each m_Item stays where it is. The second exchange
        // undoes the first, and both matches must be worked out in between.
        Exchange(move);
        List<Shape> shapes = [.. new[] { MatchAt(move.To), MatchAt(move.From) }.OfType<Shape>()];
        Exchange(move);
        return shapes;
    }

    public Shape? MatchAt(Board cell)
    {
        var color = colors[cell.Index];
        if (color == ColorType.None)
            return null;

        // The runs leave out the cell itself, so a row of 2 means three pieces in line.
        int left = Run(cell, -1, 0), right = Run(cell, 1, 0), up = Run(cell, 0, -1), down = Run(cell, 0, 1);
        int row = left + right, column = up + down;
        // A square gives way to four in line and to two crossing lines, but beats a plain three:
        // row 2 and column 1 still make a Butterfly, from the square's four cells only.
        if (row < 3 && column < 3 && row + column < 4 && SquareAt(cell) is { } square)
            return new Shape(cell, color, ItemType.Butterfly, square);
        if (row < 2 && column < 2)
            return null;

        // The order of the arms matters, as a row of 3 crossed by a column of 2 is a crossing and
        // not a Line_Y. The products are 0 only when the cell is the corner of an L: left 2 and up
        // 2 give a Bomb, while left 1, right 1 and down 2 give 1 and so a Line_C.
        var earned = (row, column) switch
        {
            ( >= 4, _) or (_, >= 4) => ItemType.Rainbow,
            ( >= 2, >= 2) => left * right + up * down == 0 ? ItemType.Bomb : ItemType.Line_C,
            (_, 3) => ItemType.Line_X,
            (3, _) => ItemType.Line_Y,
            _ => ItemType.None,
        };
        // An arm of fewer than two pieces is left out of the match.
        return new Shape(cell, color, earned, Cells.FindAll(other => other == cell
            || (row >= 2 && other.Y == cell.Y && other.X >= cell.X - left && other.X <= cell.X + right)
            || (column >= 2 && other.X == cell.X && other.Y >= cell.Y - up && other.Y <= cell.Y + down)));
    }

    bool IsLegalDrag(Move move) => Combines(move) || MatchesAfter(move).Count > 0;

    void Exchange(Move move) => (colors[move.From.Index], colors[move.To.Index]) = (colors[move.To.Index], colors[move.From.Index]);

    Board? Alike(Board cell, int right, int down) =>
        MatchManager.Instance.GetBoard(cell.X + right, cell.Y + down) is { } other && colors[other.Index] == colors[cell.Index]
            ? other
            : null;

    int Run(Board cell, int right, int down) => Alike(cell, right, down) is { } next ? 1 + Run(next, right, down) : 0;

    List<Board>? SquareAt(Board cell)
    {
        foreach (var (x, y) in Diagonals)
        {
            if (Alike(cell, x, 0) is { } beside && Alike(cell, 0, y) is { } beyond && Alike(cell, x, y) is { } across)
                return [cell, beside, beyond, across];
        }
        return null;
    }

    /// <summary>A match through one cell, and the special piece that it earns there.</summary>
    public sealed record Shape(Board Centre, ColorType Color, ItemType Earned, List<Board> Cells);
}
