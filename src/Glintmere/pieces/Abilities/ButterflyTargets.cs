/*
 * Gathers candidate cells in stages, from the most useful to a last resort. Find tries the leading
 * goal, the other open goals, keys, breakable layers and finally any piece that can burst; a later
 * stage runs only while the list is still empty. AbilityManager.GetFlyTargetBoard picks one entry
 * at random, and an empty list means that no butterfly flies. Repeated entries must therefore be
 * kept, because they carry the weighting.
 */
namespace Glintmere.Pieces;

/// <summary>Lists the cells that a butterfly may fly to; a cell listed twice is twice as likely to be picked.</summary>
public sealed class ButterflyTargets(List<Board> cells, List<MissionInfo> goals)
{
    public List<Board> Find(bool isJam)
    {
        var list = new List<Board>();
        GetMissionTargetBoards(LeadingGoal(isJam), list);
        if (list.Count == 0)
        {
            // Kinds that can lead are left out even when open: a Jam goal is passed over here if
            // the butterfly did not start on jam. A cell that serves two of the remaining goals is
            // added twice.
            foreach (var goal in goals.Where(goal => goal.count > 0 && !CanLead(goal.kind)))
                GetMissionTargetBoards(goal.kind, list);
        }
        // Keys are worth a visit even without a Bottle goal. A level that has one, met or not,
        // skips this step, since an open one was served above.
        if (list.Count == 0 && !goals.Exists(goal => goal.kind == MissionKind.Bottle))
            GetMissionTargetBoards(MissionKind.Bottle, list);
        if (list.Count == 0)
            AddBreakableLayers(list);
        if (list.Count == 0)
            list.AddRange(cells.Where(cell => cell.IsNowItemBrust));
        return list;
    }

    public void GetMissionTargetBoards(MissionKind mskind, List<Board> list)
    {
        if (IsFood(mskind))
            AddCellsBelowFood(list);
        else
            list.AddRange(cells.Where(cell => Serves(cell, mskind)));
    }

    /// <summary>
    /// Adds each cell of the cake whose own panel is unfinished, so a cake with three such cells
    /// gives three entries.
    /// </summary>
    public static void GetRemainCakeBoard(CakePanel CakePanel_A, List<Board> list) =>
        list.AddRange(CakePanel_A.Cells().Where(cell => cell.GetPanel<CakePanel>() is { IsFinished: false }));

    /// <summary>
    /// Depends on the order of MissionKind: every value between these two counts as food.
    /// </summary>
    static bool IsFood(MissionKind kind) => kind is >= MissionKind.StrawberryCake and <= MissionKind.Hamburger;

    static bool CanLead(MissionKind kind) => kind is MissionKind.Stele or MissionKind.Wafer or MissionKind.Jam || IsFood(kind);

    static bool IsFree(Board cell) => !cell.m_ItemBrusting && !cell.m_PanelBrusting;

    static bool Has(Board cell, PanelType layer) => cell.GetPanel(layer) is not null;

    static bool HasFreeLayer(Board cell, PanelType layer) => IsFree(cell) && Has(cell, layer) && !Has(cell, PanelType.Bottle_Cage);

    /// <summary>
    /// IsNowItemBrust is tested first, and must imply that the cell has a piece, because m_Item is
    /// then read without a null check.
    /// </summary>
    static bool HasFreePiece(Board cell, ItemType type) =>
        cell.IsNowItemBrust && cell.m_Item!.m_ItemType == type && !Has(cell, PanelType.Bottle_Cage);

    /// <summary>
    /// Colour kinds are cast straight to ColorType, so both enums must use the same numbers for the
    /// colours. Jam wants a cell without jam that has either no layers or a first layer that can
    /// burst with Defence of at least 1. Kinds not named here go by their layout layer, and a kind
    /// without one is served by no cell.
    /// </summary>
    static bool Serves(Board cell, MissionKind kind) => kind switch
    {
        >= MissionKind.Red and <= MissionKind.Orange =>
            HasFreePiece(cell, ItemType.Normal) && cell.m_Item!.m_Color == (ColorType)kind,
        MissionKind.Donut => HasFreePiece(cell, ItemType.Donut),
        MissionKind.Spiral => HasFreePiece(cell, ItemType.Spiral),
        MissionKind.Bottle => HasFreePiece(cell, ItemType.Key),
        MissionKind.TimeBomb => HasFreePiece(cell, ItemType.TimeBomb),
        MissionKind.Bear => HasFreePiece(cell, ItemType.JellyBear),
        MissionKind.LollyCage => IsFree(cell) && Has(cell, PanelType.Lolly_Cage),
        MissionKind.Wafer => HasFreeLayer(cell, PanelType.Wafer_floor) && cell.IsPanelBrustDestroy && !Has(cell, PanelType.Ring),
        MissionKind.Stele => HasFreeLayer(cell, PanelType.Stele) && Has(cell, PanelType.Stele_Hide) && !cell.m_IsRingBoard,
        MissionKind.Jam => IsFree(cell) && !cell.IsPanelNeverMission && !Has(cell, PanelType.Jam)
            && cell.m_ListPanel is [] or [{ PanelBrust: true, Defence: >= 1 }, ..],
        _ => LayoutGoals.LayerOf(kind) is { } layer && HasFreeLayer(cell, layer),
    };

    /// <summary>The goal that is served before all others. A stele goal leads even when it is met.</summary>
    MissionKind LeadingGoal(bool isJam)
    {
        if (goals.Exists(goal => goal.kind == MissionKind.Stele))
            return MissionKind.Stele;

        var open = goals.Where(goal => goal.count > 0).Select(goal => goal.kind).ToList();
        if (open.Contains(MissionKind.Wafer))
            return MissionKind.Wafer;
        if (isJam && open.Contains(MissionKind.Jam))
            return MissionKind.Jam;
        // One food kind stands for all: an open Hamburger goal also returns StrawberryCake, and
        // GetMissionTargetBoards only asks whether the kind is food.
        return open.Exists(IsFood) ? MissionKind.StrawberryCake : MissionKind.None;
    }

    /// <summary>
    /// Food is helped by clearing the cells it would drop into, not by hitting it. Caged food is
    /// ignored. A cake below is replaced by all its unfinished cells, and two foods above the same
    /// cell add it twice.
    /// </summary>
    void AddCellsBelowFood(List<Board> list)
    {
        var food = cells.Where(cell => cell.m_Item is FoodItem)
            .Where(cell => !Has(cell, PanelType.Bottle_Cage) && !Has(cell, PanelType.Lolly_Cage));
        foreach (var below in food.SelectMany(cell => cell.DropReference).Where(cell => cell.IsNowBoardBrust))
        {
            if (below.GetPanel<CakePanel>() is { } quarter)
                GetRemainCakeBoard(quarter.CakePanel_A, list);
            else
                list.Add(below);
        }
    }

    void AddBreakableLayers(List<Board> list)
    {
        foreach (var cell in cells.Where(cell => IsFree(cell) && cell.IsPanelBrustDestroy))
        {
            // A cake spans several cells, so it is added only when the loop meets its CakePanel_A.
            // Otherwise each quarter would add the whole cake again and raise its odds.
            if (cell.GetPanel<CakePanel>() is not { } quarter)
                list.Add(cell);
            else if (quarter == quarter.CakePanel_A)
                GetRemainCakeBoard(quarter, list);
        }
    }
}
