/*
 * Evaluates a cubic curve piece by piece between neighbouring keys. Linear and Smooth differ only
 * in the slopes they give the keys; At finds the piece around a time and blends its ends. Keys
 * must be in rising time order, and At needs at least one.
 */
namespace Glintmere.Runtime;

/// <summary>A value over time that passes through its keys and holds its end values.</summary>
public sealed class Curve
{
    private readonly Keyframe[] keys;

    public Curve(params IEnumerable<Keyframe> keys) => this.keys = [.. keys];

    public float EndTime => keys[^1].Time;

    public static Curve Constant(float value) => Linear((0, value));

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((point, i) => new Keyframe(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>A rounded line that comes to rest at the ends and wherever it turns back.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        float before = Slope(points, i - 1, i), after = Slope(points, i, i + 1);
        // The harmonic mean leans to the flatter side, which prevents overshoot: slopes 1 and 3
        // give 1.5. A missing neighbour counts as 0 and so flattens the ends.
        float slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new Keyframe(point.Time, point.Value, slope, slope);
    }));

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        // Finds the first key later than the time: for keys at 0, 1, 2, 3 and time 1.5, next
        // becomes 2. The checks above ensure that it exists, and span cannot be zero.
        int next = 1;
        for (int last = keys.Length - 1; next < last;)
        {
            int middle = (next + last) / 2;
            (next, last) = keys[middle].Time <= time ? (middle + 1, last) : (next, middle);
        }

        var (a, b) = (keys[next - 1], keys[next]);
        float span = b.Time - a.Time, t = (time - a.Time) / span, rest = 1 - t;
        // Hermite form: a smooth step between the values, plus a slope term that vanishes at both
        // keys.
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * rest * (a.SlopeOut * rest - b.SlopeIn * t);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
