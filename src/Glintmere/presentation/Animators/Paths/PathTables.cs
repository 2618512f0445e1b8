/*
 * The constructor walks the spline in equal parameter steps and adds up the chords between the
 * samples. From this come a table from length share to parameter and three from parameter to
 * heading, one for each axis. A caller with a share of the length must therefore pass it through
 * uvLUT before asking HeadingAt.
 */
namespace Glintmere.Presentation;

/// <summary>Lookup curves that let something travel a <see cref="Spline"/> at an even speed and face along it.</summary>
public sealed class PathTables
{
    readonly Curve xLUT;
    readonly Curve yLUT;
    readonly Curve zLUT;

    public PathTables(Spline spline, int samples)
    {
        List<(float, float)> shares = [(0, 0)];
        List<(float Time, Vector3 Heading)> headings = [];
        float step = 1f / spline.Sections / samples, travelled = 0;
        var previous = spline.At(0);
        // The end is left out: 2 sections of 10 samples give a step of 0.05 and a last sample at
        // 0.95.
        for (int i = 1; i < spline.Sections * samples; i++)
        {
            var point = spline.At(i * step);
            travelled += Vector3.Distance(point, previous);
            shares.Add((travelled / spline.Length, i * step));
            headings.Add((i * step, Heading(previous, point)));
            previous = point;
        }

        if (spline.IsClosed)
        {
            // Both ends of a closed path get the same heading, so nothing jerks round at the seam.
            var closing = Heading(previous, spline.At(1));
            headings = [(0, closing), .. headings, (1, closing)];
        }

        // The exact end key makes a full share give parameter 1, whatever the summed chords come
        // to.
        uvLUT = Curve.Linear([.. shares, (1, 1)]);
        (xLUT, yLUT, zLUT) = (Axis(0), Axis(1), Axis(2));

        Curve Axis(int axis) => Curve.Linear([.. headings.Select(key => (key.Time, key.Heading[axis]))]);
    }

    /// <summary>From the share of the length travelled to the curve's parameter.</summary>
    public Curve uvLUT { get; }

    public Vector3 HeadingAt(float t) => new(xLUT.At(t), yLUT.At(t), zLUT.At(t));

    /// <summary>
    /// Points that nearly coincide have no direction, and normalizing their difference would divide
    /// by almost zero.
    /// </summary>
    static Vector3 Heading(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) > Spline.Epsilon ? Vector3.Normalize(to - from) : Vector3.Zero;
}
