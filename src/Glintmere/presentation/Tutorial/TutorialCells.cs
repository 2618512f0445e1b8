namespace Glintmere.Presentation;

/// <summary>Finds the cells that a page talks about on the board in play, so that a stage can be redrawn without its pages.</summary>
public static class TutorialCells
{
    static MatchManager Match => MatchManager.Instance;

    public static IEnumerable<BoardInfo> Holding(params ItemType[] types) =>
        Where(cell => cell.m_Item is { } piece && types.Contains(piece.m_ItemType));

    public static IEnumerable<BoardInfo> HoldingFood() => Where(cell => cell.m_Item is FoodItem);

    /// <summary>The cells on which the stage record lays one of the panels.</summary>
    public static IEnumerable<BoardInfo> Under(params PanelType[] types) =>
        Where(cell => Layers(cell).Exists(layer => types.Contains(layer.paneltype)));

    public static IEnumerable<BoardInfo> UnderTough(PanelType type) =>
        Where(cell => Layers(cell).Exists(layer => layer.paneltype == type && layer.defence > 1));

    /// <summary>Holes over the markers that sit on a cell's edge, moved that far down from their cells.</summary>
    public static IEnumerable<BoardInfo> AtEdge(PanelType marker, float down) =>
        Under(marker).Select(cell => new BoardInfo { coordinate = cell.coordinate, addPos = new Vector2(0, down) });

    public static IEnumerable<BoardInfo> WholeBoard() => Where(cell => !cell.IsHole);

    /// <summary>Two cells to swap, and the others that will be in the match.</summary>
    public static List<BoardInfo> Swap((int X, int Y) from, (int X, int Y) to, params (int X, int Y)[] others) =>
        [At(from, touch: true), At(to, touch: true), .. others.Select(cell => At(cell))];

    /// <summary>A swap of the first such piece with a plain neighbour.</summary>
    public static IEnumerable<BoardInfo> SwapWithNeighbour(ItemType type)
    {
        if (Match.m_ListBoard.Find(cell => cell.m_Item?.m_ItemType == type) is not { } from)
            return [];

        Board?[] neighbours = [from.Bottom, from.Right, from.Left, from.Top];
        var to = Array.Find(neighbours, cell => cell is { m_Item: NormalItem, IsNowItemSwitch: true });
        return to is null ? [] : Swap((from.X, from.Y), (to.X, to.Y));
    }

    /// <summary>Whether the piece on the first cell is of that type, and the other cells hold its colour.</summary>
    public static bool CanMatch(ItemType type, (int X, int Y) cell, params (int X, int Y)[] others) =>
        PieceOn(cell) is { } piece && piece.m_ItemType == type && others.All(other => PieceOn(other)?.m_Color == piece.m_Color);

    public static BoardInfo At((int X, int Y) cell, bool touch = false) =>
        new() { coordinate = new Vector2(cell.X, cell.Y), touch = touch };

    static IEnumerable<BoardInfo> Where(Func<Board, bool> wanted) =>
        Match.m_ListBoard.Where(wanted).Select(cell => At((cell.X, cell.Y)));

    static List<PanelData> Layers(Board cell) => Match.m_CSD.panels[cell.Index].listinfo;

    static Item? PieceOn((int X, int Y) cell) => Match.GetBoard(cell.X, cell.Y)?.m_Item;
}
