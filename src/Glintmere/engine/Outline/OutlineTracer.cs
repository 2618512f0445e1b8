namespace Glintmere.Engine;

/// <summary>
/// Finds the closed paths around a set of cells. A path's point (x, y) is the corner at the bottom right of that cell,
/// and the path runs clockwise around what it encloses.
/// </summary>
public static class OutlineTracer
{
    /// <summary>The grid has a margin, which joins all gaps that are open to the outside into its first region.</summary>
    const int Outside = 1;

    static readonly Point[] Sides = [new(0, -1), new(-1, 0), new(1, 0), new(0, 1)];
    static readonly Point[] SidesAndCorners = [.. Sides, new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    /// <summary>One path around each region of the floor. Cells that touch at a corner belong together.</summary>
    public static List<List<Point>> Regions(List<Point> floor) => Trace(Grid(floor.Contains), dir8: true, firstLabel: 1);

    /// <summary>One path around each gap that the floor encloses.</summary>
    public static List<List<Point>> Holes(List<Point> floor) =>
        Trace(Grid(cell => !floor.Contains(cell)), dir8: false, firstLabel: Outside + 1);

    static ListMeshInfo Grid(Predicate<Point> exists) => new(
        from y in Enumerable.Range(-1, MatchDefine.MaxY + 2)
        from x in Enumerable.Range(-1, MatchDefine.MaxX + 2)
        select new MeshInfo(x, y) { Exist = exists(new Point(x, y)) });

    static List<List<Point>> Trace(ListMeshInfo data, bool dir8, int firstLabel)
    {
        int regions = ConnectedComponentLabeling(data, dir8);
        return [.. Enumerable.Range(firstLabel, regions - firstLabel + 1).Select(label => DetectingMarchingSquares(data, label))];
    }

    /// <summary>Numbers the regions from 1, in the order of their first squares, and returns how many there are.</summary>
    static int ConnectedComponentLabeling(ListMeshInfo data, bool dir8)
    {
        int regions = 0;
        foreach (var seed in data.Where(square => square is { Exist: true, Label: 0 }))
            Flood(seed, ++regions);
        return regions;

        void Flood(MeshInfo? square, int label)
        {
            if (square is not { Exist: true, Label: 0 })
                return;
            square.Label = label;
            foreach (var step in dir8 ? SidesAndCorners : Sides)
                Flood(data[square.x + step.x, square.y + step.y], label);
        }
    }

    /// <summary>The region's outer boundary; the last point repeats the first.</summary>
    static List<Point> DetectingMarchingSquares(ListMeshInfo data, int label)
    {
        Point up = Sides[0], left = Sides[1], right = Sides[2], down = Sides[3];
        var first = data.First(square => square.Label == label);
        List<Point> path = [new(first.x - 1, first.y - 1)];
        var step = up;
        do
        {
            var at = path[^1];
            step = CheckMarchingSquare(data, at.x, at.y, label) switch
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
    static int CheckMarchingSquare(ListMeshInfo data, int x, int y, int label)
    {
        return Bit(x, y, 1) | Bit(x + 1, y, 2) | Bit(x + 1, y + 1, 4) | Bit(x, y + 1, 8);

        int Bit(int column, int row, int bit) => data[column, row]?.Label == label ? bit : 0;
    }
}
