/*
 * Compares a board at rest with the game's own bookkeeping and words each mismatch. Faults joins
 * the per-cell checks, the presence of a move, the shown goals and the tallies into one lazy
 * sequence. Cells, goals and counters come from the live singletons, while the given view supplies
 * moves and matches, so both must describe the same moment, and the sequence should be enumerated
 * before the game steps on.
 */
namespace Glintmere.Tools;

/// <summary>What must hold whenever the board waits for the player with nothing in flight.</summary>
public static class RestCheck
{
    const float Slack = 0.001f;

    static MatchManager Match => MatchManager.Instance;

    static MissionManager Goals => MissionManager.Instance;

    static List<Board> Cells => Match.m_ListBoard;

    /// <summary>
    /// Compares the counts pairwise in list order, so a different order or length fails as well as
    /// a different number.
    /// </summary>
    public static bool HaveIconsLanded =>
        Goals.List_MsInfo_PC.Select(goal => goal.count).SequenceEqual(Goals.List_MsInfo_UI.Select(goal => goal.count));

    /// <summary>Everything that is wrong, in words; nothing for a sound board.</summary>
    public static IEnumerable<string> Faults(BoardView board)
    {
        foreach (string fault in CellFaults(board))
            yield return fault;
        if (!board.Moves.Exists(move => !move.IsJump))
            yield return "there is no move";
        if (!HaveIconsLanded)
            yield return "the shown goals differ from the logical ones";
        foreach (var (what, counted, onBoard) in LiveCounts().Concat(GoalCounts()))
        {
            if (counted != onBoard)
                yield return $"{what}: {counted} counted, {onBoard} on the board";
        }
    }

    public static IEnumerable<string> CellFaults(BoardView board)
    {
        var reached = ReachedByGravity();
        foreach (var cell in Cells)
        {
            // The checks run in this order and the first hit wins, so a cell yields one fault at
            // most, and RuleFault sees only cells whose state and piece passed.
            if ((StateFault(cell) ?? PieceFault(cell) ?? RuleFault(cell, board, reached)) is { } fault)
                yield return $"({cell.X}, {cell.Y}) {fault}";
        }
    }

    static string? StateFault(Board cell) => cell switch
    {
        { IsBusy: true } or { m_PanelBrusting: true } => "is still bursting or falling",
        { m_NextItemType: not ItemType.None } => "is owed a special piece",
        { m_Item: FoodItem, m_FoodArrive: not null } => "has a food standing on its marker",
        _ when cell.m_ListPanel.Find(IsSpent) is { } layer => $"keeps a spent {layer.m_PanelType}",
        _ => null,
    };

    /// <summary>
    /// A layer is spent once its node is inactive, or once PanelDestroy is set and its defence is
    /// 0; a RingPanel with an active node may stay at 0.
    /// </summary>
    static bool IsSpent(Panel layer) => !layer.Node.Active || (layer is { PanelDestroy: true, Defence: 0 } and not RingPanel);

    /// <summary>
    /// An empty cell passes here; whether it may stay empty is for RuleFault to judge.
    /// </summary>
    static string? PieceFault(Board cell) => cell.m_Item switch
    {
        null => null,
        var piece when piece.m_Board != cell => "holds a piece of another cell",
        var piece when !piece.Body.ActiveInHierarchy || piece.Node.LocalScale.X < 0.5f => "holds a hidden piece",
        var piece when (piece.Node.Position - cell.GetBoardPos).AsVector2().Length() > Slack =>
            "holds a piece that stands elsewhere",
        _ when !cell.IsPanelItemExist => "holds a piece under a blocker",
        _ => null,
    };

    static string? RuleFault(Board cell, BoardView board, HashSet<Board> reached)
    {
        // Monsters cannot burst, so a match of nothing else stays.
        if (board.MatchAt(cell) is { } match && match.Cells.Exists(member => member.m_Item is not JellyMon))
            return "is part of a standing match";
        // Emptiness is a fault only on a drop line and where a piece could move in now; elsewhere
        // the gap is accepted.
        return cell.IsNowItemEmpty && reached.Contains(cell) && CouldBeFed(cell) ? "is empty but could be fed" : null;
    }

    static bool CouldBeFed(Board cell)
    {
        // A cell is excused when its straight or diagonal source is the entrance of a warp whose
        // supply circles.
        if (cell.Slopes.Append(cell.GetDropBoard()).Any(source => source?.m_WarpOutBoard is { } exit && LiesBehindLoop(exit)))
            return false;
        if (cell.m_IsWarpOutBoard)
            return Delivers(cell.m_WarpInBoard);
        // Slopes count only when the straight source is fixed and neither it nor this cell has
        // several sides.
        return cell.PossibleDrop_Dirs.Exists(side => Delivers(cell.SourceOn(side)))
            || (cell.GetDropBoard() is { IsPanelFixed: true, HasSeveralSides: false } && !cell.HasSeveralSides && SlidesIn());

        // With no source, or an empty creator there, supply depends on the spawn line; otherwise
        // the source must have a piece ready to drop or a spawner of its own.
        bool Delivers(Board? source) => source is null or { m_IsCreatorEmpty: true }
            ? cell.IsOnSpawnLine
            : source.IsNowItemDrop || source.Spawner != null;

        // Gravity waits for the diagonal that it prefers, even when the other is free.
        bool SlidesIn() => cell.Slopes.FindAll(side => side.IsNowItemDrop && (side == cell.DropLeft || side == cell.DropRight))
            is [_, ..] ready && ready.TrueForAll(side => side.CheckLastDrop());
    }

    /// <summary>Pieces can circle through warps on their way to this exit, and are then held at its entrance.</summary>
    static bool LiesBehindLoop(Board exit) => Upstream(exit).Any(cell => cell.m_IsWarpOutBoard && Upstream(cell).Contains(cell));

    /// <summary>
    /// Collects the cells that can feed the exit's entrance. The exit itself is in the set only
    /// when the climb comes round to it, which is how LiesBehindLoop finds a circle: exit A,
    /// entrance B and A above B give a set containing A.
    /// </summary>
    static HashSet<Board> Upstream(Board exit)
    {
        HashSet<Board> upstream = [];
        Climb(exit.m_WarpInBoard);
        return upstream;

        void Climb(Board? cell)
        {
            if (cell == null || !upstream.Add(cell))
                return;
            foreach (var source in cell.PossibleDrop_Dirs.Select(cell.SourceOn).Concat(cell.Slopes).Append(cell.m_WarpInBoard))
                Climb(source);
        }
    }

    /// <summary>The cells on the stage's drop lines. A stage may leave others without any supply.</summary>
    static HashSet<Board> ReachedByGravity()
    {
        HashSet<Board> reached = [];
        foreach (var start in Match.m_ListDropStart)
        {
            Board? from = null;
            // GetDropBoard gives the cell that feeds this one, so the walk climbs against the
            // fall, from each drop start until it meets a fixed panel or runs out of cells.
            for (var cell = start; cell is { IsPanelFixed: false }; (from, cell) = (cell, cell.GetDropBoard()))
            {
                // An entrance belongs to the line only when the climb arrives from its own exit,
                // and a cell with several sides only as a start.
                bool closed = (cell.m_IsWarpInBoard && (from == null || from != cell.m_WarpOutBoard))
                    || (from != null && cell.HasSeveralSides);
                // A start with several sides is added and then ends the climb; a cell already
                // reached ends it too, so merging lines and circles stop.
                if (closed || !reached.Add(cell) || cell.HasSeveralSides)
                    break;
            }
        }
        return reached;
    }

    static IEnumerable<(string, int, int)> LiveCounts() =>
    [
        Pieces<Item>(Match.GameField.Children.Count(node => node.Active && node.Get<Item>() != null)),
        Pieces<ChameleonItem>(ChameleonItem.m_Count),
        Pieces<DonutItem>(DonutItem.m_Count),
        Pieces<FoodItem>(FoodItem.m_Count),
        Pieces<JellyBearItem>(JellyBearItem.m_Count),
        Pieces<KeyItem>(KeyItem.m_Count),
        Pieces<MysteryItem>(MysteryItem.m_Count),
        Pieces<SpiralItem>(SpiralItem.m_Count),
        Pieces<TimeBombItem>(TimeBombItem.m_Count),
        ("ice cream", IceCreamPanel.m_Count, Layers(PanelType.IceCream_Block).Count()),
        ("ice cream creators", IceCreamCreatorPanel.m_Count, Layers(PanelType.IceCream_Creator).Count()),
    ];

    static (string, int, int) Pieces<T>(int counted) => (typeof(T).Name, counted, Cells.Count(cell => cell.m_Item is T));

    static IEnumerable<Panel> Layers(PanelType type) =>
        Cells.SelectMany(cell => cell.m_ListPanel).Where(layer => layer.m_PanelType == type);

    static IEnumerable<(string, int, int)> GoalCounts()
    {
        // Mystery pieces turn into layers that the goal never included; trees release them too.
        bool mysteries = Match.m_CSD.Mystery_MaxExist > 0 || Match.m_CSD.items.Contains(ItemType.Mystery)
            || Match.m_CSD.SparnTreeItem.Contains(ItemType.Mystery)
            || Match.m_CSD.panels.Any(cell => cell.listinfo.Exists(layer => layer.paneltype == PanelType.S_Tree));
        foreach (var goal in Goals.List_MsInfo_PC.DistinctBy(goal => goal.kind).Where(goal => Goals.Counts(goal.type)))
        {
            bool blurred = mysteries
                && goal.kind is MissionKind.Bread or MissionKind.IceCage or MissionKind.LollyCage or MissionKind.IceCream;
            if (!blurred && LeftOnBoard(goal.kind) is { } left)
                yield return ($"the {goal.kind} goal", goal.count, left);
        }
    }

    /// <summary>
    /// Gives null for a kind with no layer to count, which GoalCounts then skips. By default the
    /// remaining defences are summed with negatives as zero: layers at 2, 1 and -1 make 3.
    /// </summary>
    static int? LeftOnBoard(MissionKind kind) => kind switch
    {
        MissionKind.Cracker => Layers(PanelType.Cracker).Count(),
        MissionKind.Stele => Layers(PanelType.Stele).Distinct().Count(),
        MissionKind.Jam => Cells.Count(cell => cell is { m_IsJamBoard: false, IsPanelFixed: false, IsPanelNeverMission: false }
            && (cell.m_DefaultPanel != null || cell.m_ListPanel.Count > 0)),
        _ => LayoutGoals.LayerOf(kind) is { } type ? Layers(type).Sum(layer => Math.Max(0, layer.Defence)) : null,
    };
}
