using static Glintmere.Data.PanelType;

namespace Glintmere.Tools;

/// <summary>The lint's rules for how pieces enter the board and travel over it.</summary>
static class FlowRules
{
    public static IEnumerable<string> Faults(StageGrid grid)
    {
        var dispensers = Enum.GetValues<PanelType>().Where(StageGrid.IsDispenser).ToArray();
        if (!grid.Stage.defaultSpawnLine.Contains(true)
            || !StageGrid.Cells.Any(cell => grid.Spawns(cell, grid.Stage.defaultSpawnLine) || grid.IsFedBy(cell, dispensers)))
            yield return "No spawn line lets pieces in.";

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
