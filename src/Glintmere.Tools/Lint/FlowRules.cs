using static Glintmere.Data.PanelType;

namespace Glintmere.Tools;

/// <summary>The lint's rules for how pieces enter the board and travel over it.</summary>
static class FlowRules
{
    /// <summary>
    /// How many cells new pieces must reach while the blockers of the layout stand. Matches on the other cells empty them
    /// until a blocker breaks, and fewer than a square of three on a side soon leave the board without a move.
    /// </summary>
    const int FewestFedCells = 9;

    static readonly PanelType[] Dispensers = [.. Enum.GetValues<PanelType>().Where(StageGrid.IsDispenser)];

    public static IEnumerable<string> Faults(StageGrid grid)
    {
        var fed = Fed(grid);
        int least = Math.Min(FewestFedCells, StageGrid.Cells.Count(cell => IsOpen(grid, cell)));
        if (!grid.Stage.defaultSpawnLine.Contains(true) || !StageGrid.Cells.Any(cell => IsHead(grid, cell)))
            yield return "No spawn line lets pieces in.";
        else if (fed.Count < least)
        {
            yield return $"Until a blocker breaks, new pieces reach {fed.Count} cell{(fed.Count == 1 ? "" : "s")}, and the board needs {least} to keep its moves coming; "
                + $"these close the way: {Closing(grid, fed)}.";
        }

        foreach (int cell in StageGrid.Cells.Where(cell => Upstream(grid, cell).Contains(cell)).Take(1))
            yield return $"{StageGrid.Name(cell)} lies on a cycle of drop directions.";

        var ends = new[] { Warp_In, Warp_Out }.SelectMany(end => grid.With(end).Select(cell => (Cell: cell, Layer: grid.Layer(cell, end)!)));
        foreach (var pair in ends.GroupBy(end => end.Layer.value))
        {
            if (!pair.Select(end => end.Layer.paneltype).SequenceEqual([Warp_In, Warp_Out]))
                yield return $"{StageGrid.Name(pair.First().Cell)} has warp {pair.Key}, which needs one entrance and one exit.";
        }
    }

    /// <summary>The cells that a piece can get to from these: by swaps, slides, falls, warps and belts.</summary>
    public static HashSet<int> Reach(StageGrid grid, IEnumerable<int> starts) => Closure(starts, from => StageGrid.Cells.Where(to =>
        !grid.IsFixed(to) && (Touches(from, to) || grid.Sources(to).Contains(from) || (grid.Has(from, ConveyerBelt) && grid.Has(to, ConveyerBelt)))));

    /// <summary>The cells that new pieces get to while every blocker of the layout stands: by falls, slides, warps and belts.</summary>
    static HashSet<int> Fed(StageGrid grid)
    {
        var open = StageGrid.Cells.Where(cell => IsOpen(grid, cell)).ToList();
        var feeders = open.ToDictionary(cell => cell, cell => Feeders(grid, cell).ToHashSet());
        return Closure(open.Where(cell => IsHead(grid, cell)), from => open.Where(to => feeders[to].Contains(from)));
    }

    /// <summary>
    /// The blockers that new pieces would pass into if they were gone: those on a cell where pieces enter, or fed by a cell that
    /// pieces reach. Each kind is named once with its cells, as "ice cage (1, 0), (2, 0)".
    /// </summary>
    static string Closing(StageGrid grid, HashSet<int> fed)
    {
        var closing = StageGrid.Cells.Where(cell => grid.Holds(cell) && (IsHead(grid, cell) || Feeders(grid, cell).Any(fed.Contains)));
        return string.Join("; ", closing.GroupBy(cell => Holder(grid, cell))
            .Select(kind => $"{kind.Key.ToString().Replace('_', ' ').ToLowerInvariant()} {string.Join(", ", kind.Select(StageGrid.Name))}"));
    }

    /// <summary>The layer that keeps pieces off the cell, or holds its piece in place.</summary>
    static PanelType Holder(StageGrid grid, int cell) => grid.Layers(cell).Select(layer => layer.paneltype)
        .First(type => type is Ice_Cage or Lolly_Cage or Bottle_Cage || (type is >= Bread_Block and <= Ring and not (ConveyerBelt or MagicColor)));

    static bool IsOpen(StageGrid grid, int cell) => !grid.IsFixed(cell) && !grid.Holds(cell);

    static bool IsHead(StageGrid grid, int cell) => grid.Spawns(cell, grid.Stage.defaultSpawnLine) || grid.IsFedBy(cell, Dispensers);

    /// <summary>
    /// The cells that this one takes pieces from: its sources, and, once they run dry, the diagonals beside the nearest, as the
    /// engine lets them slide in: those on a parallel line and those that feed that nearest cell. A belt carries its pieces on.
    /// </summary>
    static IEnumerable<int> Feeders(StageGrid grid, int cell)
    {
        var sides = grid.Sides(cell).ToList();
        foreach (int source in grid.Sources(cell).OfType<int>())
            yield return source;
        foreach (var side in sides)
        {
            if (StageGrid.Beside(cell, side) is not { } upstream)
                continue;
            foreach (int across in (int[])[-1, 1])
            {
                var beside = side is DROP_DIR.U or DROP_DIR.D ? StageGrid.Beside(upstream, across, 0) : StageGrid.Beside(upstream, 0, across);
                if (beside is { } slope && ((sides.Count == 1 && grid.Sides(slope).SequenceEqual(sides))
                    || grid.Sides(upstream).Any(feed => StageGrid.Beside(upstream, feed) == slope)))
                    yield return slope;
            }
        }
        if (!grid.Has(cell, ConveyerBelt))
            yield break;
        foreach (var side in Enum.GetValues<DROP_DIR>().Where(side => side != DROP_DIR.List))
        {
            if (StageGrid.Beside(cell, side) is { } next && grid.Has(next, ConveyerBelt))
                yield return next;
        }
    }

    static bool Touches(int a, int b) =>
        Math.Abs(a % MatchDefine.MaxX - b % MatchDefine.MaxX) <= 1 && Math.Abs(a / MatchDefine.MaxX - b / MatchDefine.MaxX) <= 1;

    // A loop through a warp is sound: pieces count the warps that they pass.
    static HashSet<int> Upstream(StageGrid grid, int cell)
    {
        return Closure(Feeders(cell), Feeders);

        IEnumerable<int> Feeders(int fed) => grid.IsFixed(fed) || grid.Has(fed, Warp_Out) ? [] : grid.Sources(fed).OfType<int>();
    }

    static HashSet<int> Closure(IEnumerable<int> starts, Func<int, IEnumerable<int>> next)
    {
        HashSet<int> found = [.. starts];
        Queue<int> open = new(found);
        while (open.TryDequeue(out int cell))
        {
            foreach (int other in next(cell).Where(found.Add))
                open.Enqueue(other);
        }
        return found;
    }
}
