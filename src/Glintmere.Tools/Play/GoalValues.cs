namespace Glintmere.Tools;

/// <summary>What each thing on the board is worth towards the goals that are still open. A plain piece is worth 1.</summary>
sealed class GoalValues
{
    const float Wanted = 25;
    const float InTheWay = 6;
    const float Unreachable = 30;

    /// <summary>Moving a food aside needs a lucky match, so it counts as this many falls.</summary>
    const float SideStep = 4;

    readonly List<Board> cells = MatchManager.Instance.m_ListBoard;
    readonly HashSet<MissionKind> open =
        [.. MissionManager.Instance.List_MsInfo_PC.Where(goal => goal.count > 0).Select(goal => goal.kind)];
    readonly float[] waysToMarker;
    readonly HashSet<Board> belowFood = [];

    public GoalValues()
    {
        waysToMarker = [.. cells.Select(cell => cell.m_FoodArrive != null ? 0 : Unreachable)];
        if (!cells.Exists(cell => cell.m_Item is FoodItem))
            return;

        MeasureWays();
        foreach (var food in cells.Where(cell => cell.m_Item is FoodItem))
        {
            for (var cell = NextOnWay(food); cell != null && belowFood.Add(cell);)
                cell = NextOnWay(cell);
        }
    }

    public bool Wants(MissionKind kind) => open.Contains(kind);

    /// <summary>An open goal counts this special piece, alone or in a combination.</summary>
    public bool Wants(ItemType special) => Wants(KindOf(special, ItemType.None)) || WantsCombined(special);

    public bool WantsCombined(ItemType special) =>
        Enumerable.Range((int)ItemType.Line_X, ItemType.Rainbow - ItemType.Butterfly)
            .Any(other => WantsPair(special, (ItemType)other));

    public bool WantsPair(ItemType a, ItemType b) => a != ItemType.None && b != ItemType.None && Wants(KindOf(a, b));

    public float OfPiece(Item piece, Board cell) => OnFoodsWay(cell) + piece switch
    {
        NormalItem => Wants((MissionKind)piece.m_Color) ? 10 : 1,
        TimeBombItem => (Wants(MissionKind.TimeBomb) ? Wanted : InTheWay) + 600f / Math.Max(1, piece.m_Value * piece.m_Value),
        JellyBearItem => Wants(MissionKind.Bear) ? 2 * Wanted : 1,
        DonutItem => Wants(MissionKind.Donut) ? Wanted : 3,
        SpiralItem => Wants(MissionKind.Spiral) ? Wanted : 3,
        KeyItem => Board.m_ListBottlePanel.Count > 0 ? 2 * Wanted : 1,
        _ => Wants(KindOf(piece.m_ItemType, ItemType.None)) ? 2 * Wanted : 1,
    };

    /// <summary>One hit on the layer: for its own goal, or for what lies under it.</summary>
    public float OfLayer(Panel layer, Board cell)
    {
        if (IsGoal(layer))
            return Wanted + OnFoodsWay(cell);
        if (layer is SteleHidePanel && Wants(MissionKind.Stele))
            return cell.GetPanel<StelePanel>() is { } stele && IsShowing(stele) ? Wanted : InTheWay * 2;
        bool covers = cell.m_ListPanel.Exists(IsGoal) || cell.GetPanel<StelePanel>() != null
            || (Wants(MissionKind.Jam) && !cell.m_IsJamBoard);
        return (covers || layer is IceCreamPanel ? InTheWay * 2 : InTheWay) + OnFoodsWay(cell);
    }

    public float OfJam(Board cell) => Wants(MissionKind.Jam) && !cell.m_IsJamBoard && cell.IsJamPanelPossible ? Wanted : 0;

    /// <summary>What it is worth that the piece changes cells, before anything bursts.</summary>
    public float OfShift(Item piece, Board from, Board to) =>
        piece is FoodItem ? Wanted * (waysToMarker[from.Index] - waysToMarker[to.Index]) : 0;

    /// <summary>The goal that counts the special piece; with a partner, the one that counts the pair.</summary>
    static MissionKind KindOf(ItemType piece, ItemType partner)
    {
        MissionKind[] alone = [MissionKind.None, MissionKind.Line, MissionKind.Cross, MissionKind.Bomb, MissionKind.Rainbow];
        int high = Math.Max(Rank(piece), Rank(partner)), low = Math.Min(Rank(piece), Rank(partner));
        return partner != ItemType.None && low == 0 ? MissionKind.None : alone[high] + low;

        static int Rank(ItemType type) => type switch
        {
            ItemType.Line_X or ItemType.Line_Y => 1,
            ItemType.Line_C => 2,
            ItemType.Bomb => 3,
            ItemType.Rainbow => 4,
            _ => 0,
        };
    }

    // A player knows where a stele lies only once a part of it is uncovered.
    static bool IsShowing(StelePanel stele) => stele.m_ListSteleBoard.Exists(cell => cell.GetPanel<SteleHidePanel>() == null);

    bool IsGoal(Panel layer) => open.Any(kind => LayoutGoals.LayerOf(kind) == layer.m_PanelType);

    float OnFoodsWay(Board cell) => belowFood.Contains(cell) ? Wanted * 0.8f : 0;

    Board? NextOnWay(Board from) => waysToMarker[from.Index] is 0 or Unreachable
        ? null
        : cells.Find(cell =>
            cell.GetDropBoard() == from && !cell.IsPanelFixed && waysToMarker[cell.Index] < waysToMarker[from.Index]);

    void MeasureWays()
    {
        Queue<Board> reached = new(cells.Where(cell => cell.m_FoodArrive != null));
        while (reached.TryDequeue(out var cell))
        {
            Reach(cell.GetDropBoard(), 1);
            foreach (var dir in Board.Orthogonal)
                Reach(cell[dir], SideStep);

            void Reach(Board? from, float cost)
            {
                if (from is not { IsPanelFixed: false } || waysToMarker[from.Index] <= waysToMarker[cell.Index] + cost)
                    return;
                waysToMarker[from.Index] = waysToMarker[cell.Index] + cost;
                reached.Enqueue(from);
            }
        }
    }
}
