namespace Glintmere.Scenes;

/// <summary>
/// The course of the road, in the stage list's units: row r lies at y = −250 r. Each row is one leg across the screen,
/// and bend r joins it to the next. Every leg differs a little, and is the same in every run.
/// </summary>
public static class MapRoute
{
    public const float RowSpacing = 250;
    public const int StagesPerRow = 4;
    public const int Stages = 292;
    public const int Rows = Stages / StagesPerRow;

    const int SamplesPerLeg = 35;

    static readonly float[] StageShares = [0.14f, 0.38f, 0.62f, 0.86f];
    static readonly Dictionary<int, Vector2[]> legs = [];

    /// <summary>1 when the bend is on the right, -1 on the left.</summary>
    public static int Side(int bend) => bend % 2 == 0 ? 1 : -1;

    public static Vector2 Bend(int bend)
    {
        if (bend < 0)
            return new Vector2(-300, 40);

        var random = new RandomSource(bend * 31 + 7);
        return new Vector2(Side(bend) * random.Range(224f, 266f), -RowSpacing * (bend + 0.5f) + random.Range(-12f, 12f));
    }

    /// <summary>The points that the road passes through, from the start of one row to the end of another.</summary>
    public static List<Vector3> ControlPoints(int firstRow, int lastRow) =>
    [
        .. Enumerable.Range(firstRow, lastRow - firstRow + 1).SelectMany(LegPoints)
            .Append(Bend(lastRow)).Select(point => new Vector3(point, 0)),
    ];

    /// <summary>Closely spaced points along a row's leg, from bend to bend.</summary>
    public static Vector2[] Leg(int row)
    {
        if (legs.TryGetValue(row, out var leg))
            return leg;

        // The neighbouring legs give the curve its direction in the bends.
        int first = Math.Max(0, row - 1), count = row + 2 - first;
        var curve = new Spline(ControlPoints(first, row + 1));
        return legs[row] = [.. Enumerable.Range(0, SamplesPerLeg + 1)
            .Select(i => curve.At((row - first + (float)i / SamplesPerLeg) / count).AsVector2())];
    }

    public static Vector2 StagePosition(int stage) => PointOnLeg(stage / StagesPerRow, StageShares[stage % StagesPerRow]);

    /// <summary>The point at a share of a leg's length, below 1.</summary>
    public static Vector2 PointOnLeg(int row, float share)
    {
        var leg = Leg(row);
        float left = share * leg.Zip(leg.Skip(1), Vector2.Distance).Sum();
        for (int i = 0; ; i++)
        {
            float step = Vector2.Distance(leg[i], leg[i + 1]);
            if (left <= step)
                return Vector2.Lerp(leg[i], leg[i + 1], left / step);
            left -= step;
        }
    }

    static Vector2[] LegPoints(int row)
    {
        var random = new RandomSource(row * 17 + 3);
        Vector2 from = Bend(row - 1), to = Bend(row);
        float side = Side(row), sway = random.Range(-20f, 20f), wave = random.Range(-22f, 14f);
        Vector2 leaving = from + new Vector2(side * 76, row == 0 ? -10 : -68), arriving = to + new Vector2(-side * 76, 68);
        return
        [
            from,
            from + (row == 0 ? new Vector2(36, -4) : new Vector2(side * 19, -42)),
            leaving,
            Vector2.Lerp(leaving, arriving, 1 / 3f) + new Vector2(0, sway + wave),
            Vector2.Lerp(leaving, arriving, 2 / 3f) + new Vector2(0, sway - wave),
            arriving,
            to + new Vector2(-side * 19, 42),
        ];
    }
}
