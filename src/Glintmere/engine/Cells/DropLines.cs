namespace Glintmere.Engine;

/// <summary>Works out, once per stage, where the drop lines of a board begin and end.</summary>
public static class DropLines
{
    /// <summary>Opens every line that feeds itself. Loops through warps stay: pieces count the warps that they pass.</summary>
    public static void CutCycles(List<Board> cells)
    {
        HashSet<Board> visited = [], downstream = [];
        cells.ForEach(Visit);

        void Visit(Board cell)
        {
            if (cell.IsPanelFixed || cell.m_IsWarpOutBoard || !visited.Add(cell))
                return;
            downstream.Add(cell);
            foreach (var side in cell.PossibleDrop_Dirs)
            {
                if (cell.SourceOn(side) is not { } source)
                    continue;
                if (downstream.Contains(source))
                    cell.CutSide(side);
                else
                    Visit(source);
            }
            downstream.Remove(cell);
        }
    }

    /// <summary>
    /// Lets pieces slide into each cell from the diagonals on a parallel or a converging line, unless the cell itself
    /// supplies that diagonal, as in a spiral: its pieces would go round for ever.
    /// </summary>
    public static void FindSlopes(List<Board> cells)
    {
        foreach (var cell in cells.Where(cell => !cell.IsPanelFixed))
        {
            foreach (var side in new[] { cell.TopLeft, cell.TopRight, cell.BottomLeft, cell.BottomRight }.OfType<Board>())
            {
                if ((IsParallel(cell, side) || IsCheckDropLine(cell, side)) && !Supplies(cell, side, []))
                    cell.Slopes.Add(side);
            }
        }
    }

    /// <summary>The cells that the stage marks, or else every junction and the end of every chain.</summary>
    public static List<Board> GetBoardDropStartSetting(List<Board> cells)
    {
        var starts = cells.FindAll(cell => cell.isListDrop);
        if (starts.Count > 0)
            return starts;

        foreach (var cell in cells.Where(cell => !cell.IsPanelFixed))
        {
            if (cell.HasSeveralSides)
                starts.Add(cell);
            if (cell.Drop is null or { IsPanelFixed: true } or { HasSeveralSides: true } || cell.IsCut(cell.Drop_Dir))
                starts.AddRange([.. FindListDropBoards(cell, []).Except(starts)]);
        }
        Log.Info($"★★★★★★★ LineCount ★★★★★★★ {starts.Count}");
        return starts;
    }

    /// <summary>The cells that nothing feeds but empty spawners or the edge.</summary>
    public static List<Board> GetGravitySetting(List<Board> cells)
    {
        var heads = cells.FindAll(cell => cell.Drops.TrueForAll(source => source is null or { m_IsCreatorEmpty: true }));
        Log.Info($"★★★★★★★ ListDropHead ★★★★★★★ {heads.Count}");
        return heads;
    }

    static bool IsParallel(Board cell, Board side) => !cell.HasSeveralSides && !side.HasSeveralSides
        && side.Drop_Dir == cell.Drop_Dir && (side == cell.DropLeft || side == cell.DropRight);

    /// <summary>The diagonal feeds a cell that feeds this one.</summary>
    static bool IsCheckDropLine(Board cell, Board side) =>
        cell.Drops.Exists(source => source != null && source.Drops.Contains(side));

    static bool Supplies(Board cell, Board? target, HashSet<Board> visited)
    {
        if (target == null || target.IsPanelFixed || !visited.Add(target))
            return false;
        var sources = target.m_IsWarpOutBoard ? [] : target.PossibleDrop_Dirs.Select(target.SourceOn);
        return target == cell || sources.Concat(target.Slopes).Any(source => Supplies(cell, source, visited));
    }

    /// <summary>The ends of the chains that run on from the cell; <paramref name="upstream"/> is the way here.</summary>
    static List<Board> FindListDropBoards(Board cell, HashSet<Board> upstream)
    {
        // Warps have led back here. A pass from this exit serves the whole loop.
        if (!upstream.Add(cell))
            return [cell];

        List<Board> ends = [];
        for (int side = 0; side < Board.Sides && !cell.IsPanelFixed; side++)
        {
            if (cell[side] is not { IsPanelFixed: false } next)
                continue;
            if (next.HasSeveralSides)
            {
                if (next.PossibleDrop_Dirs.Contains(cell.Drop_Dir))
                    ends.Add(cell);
            }
            else if (RunsOn(cell, next))
            {
                if (next.m_IsWarpOutBoard)
                    ends.Add(cell);
                ends.AddRange(FindListDropBoards(next, upstream));
            }
        }
        if (cell is { m_IsWarpInBoard: true, m_WarpOutBoard: { IsPanelFixed: false } exit })
            ends.AddRange(FindListDropBoards(exit, upstream));

        upstream.Remove(cell);
        return ends.Count > 0 ? ends : [cell];
    }

    static bool RunsOn(Board cell, Board next)
    {
        if (next.Drop != cell || next.IsCut(next.Drop_Dir))
            return false;
        return next.Drop_Dir == cell.Drop_Dir ? !cell.m_IsWarpInBoard : !next.m_IsWarpOutBoard;
    }
}
