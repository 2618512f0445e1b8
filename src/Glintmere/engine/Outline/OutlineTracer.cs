namespace Glintmere.Engine;

/// <summary>
/// Finds the closed paths around a set of cells. A path's point (x, y) is the corner at the bottom right of that cell,
/// and the path runs clockwise around what it encloses.
/// </summary>
public static class OutlineTracer
{
    static readonly Point[] Sides = [new(0, -1), new(-1, 0), new(1, 0), new(0, 1)];
    static readonly Point[] SidesAndCorners = [.. Sides, new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    /// <summary>One path around each region of the floor. Cells that touch at a corner belong together.</summary>
    public static List<List<Point>> Regions(List<Point> floor) =>
        ConnectedComponentLabeling(floor, dir8: true).ConvertAll(DetectingMarchingSquares);

    /// <summary>One path around each gap that the floor encloses.</summary>
    public static List<List<Point>> Holes(List<Point> floor)
    {
        // A margin joins everything that is open to the outside into one region, which comes first.
        var gaps =
            from y in Enumerable.Range(-1, MatchDefine.MaxY + 2)
            from x in Enumerable.Range(-1, MatchDefine.MaxX + 2)
            select new Point(x, y);
        return [.. ConnectedComponentLabeling(gaps.Except(floor), dir8: false).Skip(1).Select(DetectingMarchingSquares)];
    }

    static List<HashSet<Point>> ConnectedComponentLabeling(IEnumerable<Point> cells, bool dir8)
    {
        var unlabelled = cells.ToHashSet();
        List<HashSet<Point>> regions = [];
        foreach (var seed in cells.Where(unlabelled.Contains))
        {
            regions.Add([]);
            Flood(seed, regions[^1]);
        }
        return regions;

        void Flood(Point cell, HashSet<Point> region)
        {
            if (!unlabelled.Remove(cell))
                return;
            region.Add(cell);
            foreach (var step in dir8 ? SidesAndCorners : Sides)
                Flood(new Point(cell.x + step.x, cell.y + step.y), region);
        }
    }

    /// <summary>The region's outer boundary; the last point repeats the first.</summary>
    static List<Point> DetectingMarchingSquares(HashSet<Point> region)
    {
        Point up = Sides[0], left = Sides[1], right = Sides[2], down = Sides[3];
        var first = region.MinBy(cell => (cell.y, cell.x));
        List<Point> path = [new(first.x - 1, first.y - 1)];
        var step = up;
        do
        {
            var at = path[^1];
            step = CheckMarchingSquare(region, at.x, at.y) switch
            {
                1 or 3 or 7 => left,
                2 or 6 or 14 => up,
                4 or 12 or 13 => right,
                5 => step == down ? right : left,
                10 => step == left ? down : up,
                _ => down,
            };
            path.Add(new Point(at.x + step.x, at.y + step.y));
        }
        while (path[^1] != path[0]);
        return path;
    }

    /// <summary>Which of the four cells around a corner belong to the region, one bit each, clockwise from the top left.</summary>
    static int CheckMarchingSquare(HashSet<Point> region, int x, int y)
    {
        return Bit(x, y, 1) | Bit(x + 1, y, 2) | Bit(x + 1, y + 1, 4) | Bit(x, y + 1, 8);

        int Bit(int column, int row, int bit) => region.Contains(new Point(column, row)) ? bit : 0;
    }
}
