namespace Glintmere.Presentation;

/// <summary>
/// The uniform Catmull-Rom curve through two or more points. It closes smoothly when the first and the last coincide.
/// </summary>
public sealed class Spline
{
    public const float Epsilon = 0.00001f;

    const int LengthSamplesPerPoint = 20;

    readonly Vector3[] extended;

    public Spline(IReadOnlyList<Vector3> points)
    {
        IsClosed = Vector3.Distance(points[0], points[^1]) < Epsilon;
        extended =
            IsClosed ? [points[^2], .. points, points[1]] : [2 * points[0] - points[1], .. points, 2 * points[^1] - points[^2]];

        int samples = LengthSamplesPerPoint * points.Count;
        for (int k = 0; k < samples; k++)
            Length += Vector3.Distance(At((float)k / samples), At((k + 1f) / samples));
    }

    public bool IsClosed { get; }
    public float Length { get; }
    public int Sections => extended.Length - 3;

    /// <summary>The point at a parameter from 0 to 1, of which every section has an equal share.</summary>
    public Vector3 At(float t)
    {
        int i = Math.Clamp((int)(t * Sections), 0, Sections - 1);
        float u = t * Sections - i;
        Vector3 a = extended[i], b = extended[i + 1], c = extended[i + 2], d = extended[i + 3];
        return 0.5f * ((-a + 3 * b - 3 * c + d) * (u * u * u) + (2 * a - 5 * b + 4 * c - d) * (u * u) + (c - a) * u + 2 * b);
    }
}
