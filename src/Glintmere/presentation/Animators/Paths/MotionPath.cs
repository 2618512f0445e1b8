namespace Glintmere.Presentation;

/// <summary>A smooth path through points in its node's units, with a second lane beside it for a truck.</summary>
public sealed class MotionPath : Component
{
    const float LaneSwitchX = 220;
    static readonly Vector2 LaneShift = new(140, 30);

    /// <summary>Table entries from one control point to the next.</summary>
    public int samples = 10;
    public List<Vector3> controlPoints = [];

    Spline curve = null!;
    Spline truckCurve = null!;
    PathTables? tables;
    PathTables? truckTables;

    public List<Vector3> truckPoints { get; private set; } = [];
    public bool looping => curve.IsClosed;
    public float length => curve.Length;
    public float truckpointlength => truckCurve.Length;
    public Vector3 centerPoint => controlPoints.Aggregate(Vector3.Add) / controlPoints.Count;

    PathTables Tables => tables ?? Rebuild();

    /// <summary>Takes up the control points. The tables are built when they are first needed.</summary>
    public void Init()
    {
        if (controlPoints.Count < 2)
            controlPoints = [new(0, 0, -5), new(0, 0, 5)];
        truckPoints = controlPoints.ConvertAll(point =>
            point + new Vector3(point.X <= LaneSwitchX ? LaneShift.X : -LaneShift.X, LaneShift.Y, 0));
        (curve, truckCurve, tables, truckTables) = (new Spline(controlPoints), new Spline(truckPoints), null, null);
    }

    public PathTables Rebuild() => tables = new PathTables(curve, samples = Math.Max(2, samples));

    public PathTables Rebuild_Truck() => truckTables = new PathTables(truckCurve, samples = Math.Max(2, samples));

    /// <summary>The curve's parameter at a share of its length.</summary>
    public float NormalizedUV(float uv) => Tables.uvLUT.At(uv);

    public Vector3 PointOnPath(float uv) => Node.LocalToWorld(curve.At(uv));

    public Vector3 NormalOnPath(float uv) => Node.LocalToWorld(Tables.HeadingAt(uv)) - Node.Position;

    public Vector3 PointOnNormalizedPath(float uv) => PointOnPath(NormalizedUV(uv));

    public Vector3 NormalOnNormalizedPath(float uv) => NormalOnPath(NormalizedUV(uv));

    public Vector3 PointOnNormalizedPathTruck(float uv) =>
        Node.LocalToWorld(truckCurve.At((truckTables ?? Rebuild_Truck()).uvLUT.At(uv)));

    /// <summary>The share of the length that lies before a control point.</summary>
    public float GetNormalizedUV(int index) => ShareUpTo(controlPoints, index, length);

    public float GetNormalizedUVTruck(int index) => ShareUpTo(truckPoints, index, truckpointlength);

    protected override void OnCreate() => Init();

    static float ShareUpTo(List<Vector3> points, int index, float whole) =>
        index == 0 ? 0 : new Spline(points[..(index + 1)]).Length / whole;
}
