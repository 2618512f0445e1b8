namespace Glintmere.Engine;

/// <summary>
/// Finds the matches of the cells that await a check, largest shapes first, and decides the special pieces that they earn.
/// </summary>
public sealed class MatchResolver
{
    readonly List<Board> awaiting = [];

    /// <summary>Monsters outlive their match, and may be left standing in a smaller one.</summary>
    readonly List<Board> survivors = [];
    readonly List<Board> list_x = [];
    readonly List<Board> list_y = [];

    /// <summary>The shapes by the piece that each earns. A run of four earns the line that crosses it.</summary>
    static ReadOnlySpan<ItemType> Shapes =>
        [ItemType.Rainbow, ItemType.Bomb, ItemType.Line_C, ItemType.Line_X, ItemType.Line_Y, ItemType.Butterfly, ItemType.None];

    /// <summary>Bursts every match and tells whether there was one. Runs in every frame of a cascade.</summary>
    public bool CheckMatchCondition(List<Board> boards)
    {
        awaiting.Clear();
        foreach (var cell in boards)
        {
            if (cell is { m_MatchingCheck: true, m_DropAnim: false, m_ItemBrusting: false, IsNowItemMatch: true }
                && cell.FindMatchesAround().Count > 0)
                awaiting.Add(cell);
            else
                cell.m_MatchingCheck = false;
        }
        if (awaiting.Count == 0)
            return false;

        foreach (var shape in Shapes)
        {
            foreach (var cell in awaiting)
            {
                if (cell.m_MatchingCheck && SpecailItemCondition(cell, shape))
                    Accept(cell, shape);
            }
        }
        MatchManager.Instance.MatchBrust(boards);
        survivors.ForEach(static cell => cell.m_MatchingCheck = true);
        survivors.Clear();
        return true;
    }

    bool SpecailItemCondition(Board cell, ItemType shape)
    {
        if (shape == ItemType.Butterfly)
        {
            cell.FindMatchesSquare(list_x);
            list_y.Clear();
            return list_x.Count > 0;
        }

        cell.FindMatchesHorizontal(list_x);
        cell.FindMatchesVertical(list_y);
        int row = list_x.Count, column = list_y.Count;
        return shape switch
        {
            ItemType.Rainbow => row >= 4 || column >= 4,
            ItemType.Bomb => row >= 2 && column >= 2 && IsCorner(cell),
            ItemType.Line_C => row >= 2 && column >= 2,
            ItemType.Line_X => column >= 3,
            ItemType.Line_Y => row >= 3,
            _ => row >= 2 || column >= 2,
        };
    }

    // A run lists one side and then the other, so its two ends tell whether it lies on one side of the cell.
    bool IsCorner(Board cell) => list_x[0].X < cell.X == list_x[^1].X < cell.X && list_y[0].Y < cell.Y == list_y[^1].Y < cell.Y;

    void Accept(Board cell, ItemType earned)
    {
        var match = list_x;
        match.Add(cell);
        match.AddRange(list_y);

        MergeAnimation.specialEffect(match, cell, earned);
        // A lone piece among monsters earns nothing: its prize would complete the same match again, without end.
        if (earned != ItemType.None && match.Count(static member => member.IsItemBrust) > 1)
            HomeOfEarnedPiece(cell, match)?.m_NextItemType = earned;

        if (match.Exists(static member => member.IsNowItemBrust))
            survivors.AddRange(match.Where(static member => !member.IsItemBrust));

        bool touchesJam = match.Exists(static member => member.m_IsJamBoard);
        foreach (var member in match)
        {
            member.m_MatchingCheck = false;
            member.m_isMatchBrust = true;
            if (touchesJam)
                member.JamPanelCreate(0);
        }
    }

    /// <summary>The piece is made when its cell has burst, so it must be a cell that bursts now: not one in a cage.</summary>
    static Board? HomeOfEarnedPiece(Board tested, List<Board> match) =>
        tested is { IsNowItemBrust: true, IsItemHaveNextItem: false }
            ? tested
            : match.Find(static member => member is { IsNowItemBrust: true, m_NextItemType: ItemType.None });
}
