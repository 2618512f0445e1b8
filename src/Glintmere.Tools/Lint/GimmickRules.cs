/*
 * Goes over the layers of each cell and picks a rule by panel type. The rules return a phrase or
 * null, and Faults drops the nulls and adds the cell's name. A gimmick is checked from each cell
 * that it covers, so one broken cake can give several lines. The rules pass cells beyond the edge
 * on as null, which the grid answers as a cell without the layer.
 */
using System.Text.Json;
using static Glintmere.Data.PanelType;

namespace Glintmere.Tools;

/// <summary>The lint's rules for the gimmicks that span several cells.</summary>
static class GimmickRules
{
    const int CakeDefence = 3;

    public static IEnumerable<string> Faults(StageGrid grid) => StageGrid.Cells.SelectMany(cell => grid.Layers(cell)
        .Select(layer => layer.paneltype switch
        {
            >= Cake_A and <= Cake_D when layer.defence != CakeDefence => $"has a cake whose defence is not {CakeDefence}",
            >= Cake_A and <= Cake_D => QuarterFault(grid, cell, layer.paneltype, Cake_A),
            >= SparnTree_A and <= SparnTree_D => QuarterFault(grid, cell, layer.paneltype, SparnTree_A),
            Stele => SteleFault(grid, cell, layer),
            ConveyerBelt => BeltFault(grid, cell),
            _ => null,
        })
        .OfType<string>().Select(fault => $"{StageGrid.Name(cell)} {fault}."));

    static string? QuarterFault(StageGrid grid, int cell, PanelType quarter, PanelType first)
    {
        // Quarters count 0 to 3, left to right and then down, so the column is own % 2 and the row
        // own / 2. From quarter 3, the first one is sought at (0 - 1, 0 - 1), one left and one up.
        int own = quarter - first;
        bool fits = Enumerable.Range(0, 4).All(other => grid.Has(StageGrid.Beside(cell, other % 2 - own % 2, other / 2 - own / 2), first + other));
        return fits ? null : $"has a {quarter} whose other quarters do not fit";
    }

    static string? SteleFault(StageGrid grid, int cell, PanelData stele)
    {
        // The root index comes straight from the record and is used to index the panels next, so
        // it must be tested first.
        if (!StageGrid.Cells.Contains(stele.value))
            return $"has a stele whose root {stele.value} is off the board";
        if (grid.Layer(stele.value, Stele) is not { } root)
            return "has a stele with a wrong root";

        // Only the root's defence gives the size; that of the other parts is not read.
        var (width, height) = StelePanel.SizeOf((SteleType)root.defence);
        var area = Enumerable.Range(0, width * height).Select(part => StageGrid.Beside(stele.value, part % width, part / width)).ToList();
        // A part beyond the edge is null and has no layer, so it fails here like a part that names
        // another root.
        if (!area.Contains(cell) || area.Exists(part => grid.Layer(part, Stele)?.value != stele.value))
            return "has a stele with a wrong root or size";
        // Missing covers are reported at the root alone, so once for each stele.
        return cell != stele.value || area.Exists(part => grid.Has(part, Stele_Hide)) ? null : "has a stele without covers";
    }

    static string? BeltFault(StageGrid grid, int cell)
    {
        if (Route(grid, cell) is not { } belt)
            return "has a belt without a route";

        // Belts with unreadable routes drop out of this list and are reported at their own cells.
        var routes = grid.With(ConveyerBelt).Select(other => Route(grid, other)).OfType<ConveyerBeltInfo>().ToList();
        if (belt.Type != ConveyerBeltType.Mid && (Count(ConveyerBeltType.Start), Count(ConveyerBeltType.End)) != (1, 1))
            return $"has belt {belt.WaropIndex}, which needs one start and one end";

        // Dir_In and Dir_Out point from this cell to its neighbours. A belt that takes in from the
        // left needs a left neighbour that gives out to the right; a start needs nothing before it
        // and an end nothing after it.
        var (before, after) = (Route(grid, StageGrid.Beside(cell, belt.Dir_In)), Route(grid, StageGrid.Beside(cell, belt.Dir_Out)));
        bool fed = belt.Type == ConveyerBeltType.Start
            || (before is { Type: not ConveyerBeltType.End } && before.Dir_Out == StageGrid.Opposite(belt.Dir_In));
        bool taken = belt.Type == ConveyerBeltType.End
            || (after is { Type: not ConveyerBeltType.Start } && after.Dir_In == StageGrid.Opposite(belt.Dir_Out));
        return fed && taken ? null : "has a belt that does not join its neighbours";

        int Count(ConveyerBeltType end) => routes.Count(route => route.Type == end && route.WaropIndex == belt.WaropIndex);
    }

    /// <summary>
    /// No cell, no belt, no data and broken data all give null, so a caller need not tell them
    /// apart.
    /// </summary>
    static ConveyerBeltInfo? Route(StageGrid grid, int? cell)
    {
        try
        {
            return grid.Layer(cell, ConveyerBelt)?.addData is { } text ? Json.Read<ConveyerBeltInfo>(text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
