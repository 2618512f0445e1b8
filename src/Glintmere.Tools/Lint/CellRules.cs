/*
 * Checks what can be judged without tracing paths over the board: the stage's colours and focus,
 * then the layers and the piece of each cell. LayerFaults and PieceFaults yield bare phrases, and
 * Faults puts the cell's name before them. PieceFaults serves the gifts of the sparn trees as
 * well. The arrays are indexed without a check, so their lengths must have been tested before.
 */
using Glintmere.Editor;
using static Glintmere.Data.PanelType;

namespace Glintmere.Tools;

/// <summary>The lint's rules for colours and for each cell on its own.</summary>
static class CellRules
{
    const int FewestColors = 4;

    static readonly PanelType[] Cages = [Ice_Cage, Lolly_Cage, Bottle_Cage];
    static readonly PanelType[] Layered = [.. Cages, Bread_Block, Wafer_floor, IceCream_Block, S_Tree, Stele_Hide];

    public static IEnumerable<string> Faults(StageGrid grid)
    {
        var stage = grid.Stage;
        if (stage.appearColor.Count(appears => appears) < FewestColors)
            yield return $"At least {FewestColors} colours must appear.";
        foreach (int index in stage.focus.Except(StageGrid.Cells))
            yield return $"The focus index {index} is off the board.";
        foreach (int cell in StageGrid.Cells)
        {
            // The record may name a piece on a cell that takes none; TakesPiece makes the piece
            // rules pass over it.
            foreach (string fault in LayerFaults(grid, cell).Concat(PieceFaults(stage.items[cell], stage.colors[cell], grid.TakesPiece(cell))))
                yield return $"{StageGrid.Name(cell)} {fault}.";
        }
        // The gifts are stored once for the stage, so they are checked under the first tree only,
        // and not at all where no tree stands.
        foreach (int tree in grid.With(SparnTree_A).Take(1))
        {
            // Gift and colour are paired by index. No cell can refuse a gift, hence the true.
            foreach (string fault in stage.SparnTreeItem.Zip(stage.SparnTreeItemColor).SelectMany(gift => PieceFaults(gift.First, gift.Second, true)))
                yield return $"{StageGrid.Name(tree)} is a sparn tree that {fault}.";
        }
    }

    static IEnumerable<string> LayerFaults(StageGrid grid, int cell)
    {
        if (!grid.Has(cell, Default_Full, Default_Empty, Creator_Empty))
            yield return "has neither a floor nor a hole";
        foreach (var layer in grid.Layers(cell))
        {
            // The adaptive help may take any fixed colour out of play.
            if (layer.paneltype is Cracker or Ring && layer.defence != (int)ColorType.Rnd)
                yield return $"has a {layer.paneltype} whose colour is not the random one";
            if (Layered.Contains(layer.paneltype) && layer.defence < 1)
                yield return $"has a {layer.paneltype} without strength";
        }
        // The editor keeps one layer to a slot; a second one in the same slot would lie over or under it unseen by the rules.
        foreach (var slot in grid.Layers(cell).GroupBy(layer => PanelComp.SortOf(layer.paneltype)).Where(slot => slot.Count() > 1).Take(1))
            yield return $"has {slot.Count()} layers in the {slot.Key} slot";
        if (grid.Has(cell, Cages) && grid.Has(cell, ConveyerBelt))
            yield return "has a cage on a belt";
        // Sides leads to the direct neighbours, so a cage that feeds the ring across a hole or
        // through a warp is not found here. Without gravity the only side is the one above.
        if (grid.Has(cell, Ring) && grid.Sides(cell).Any(side => grid.Has(StageGrid.Beside(cell, side), Cages)))
            yield return "has a ring that a cage feeds";
    }

    static IEnumerable<string> PieceFaults(ItemType type, ColorType color, bool isMade)
    {
        if (!isMade || type == ItemType.None)
            yield break;
        // Below, equal sides mean a fault: a Key with no colour gives true == true, and a kind
        // that takes no colour but has one gives false == false.
        if (type == ItemType.CondItem_Last)
            yield return "has a piece of no known kind";
        else if (StageGrid.IsColored(type) == (color == ColorType.None))
            yield return $"has a {type} piece {(color == ColorType.None ? "without" : "with")} a colour";
    }
}
