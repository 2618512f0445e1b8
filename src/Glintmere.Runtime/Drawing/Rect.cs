/*
 * Offers rectangle arithmetic that expects Min to be no greater than Max on either axis, though
 * the constructor does not check it.
 */
namespace Glintmere.Runtime;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Centred(Vector2 size, Vector2 centre = default) => new(centre - size / 2, centre + size / 2);

    /// <summary>
    /// The upper edges are left out, so a point on the border of two adjoining rectangles belongs
    /// to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without overlap the result is empty, not inverted: 0 to 2 with 5 to 8 gives 5 to 5.
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The same two corners after a move and a scale.</summary>
    internal Rect Transform(in Matrix3x2 matrix)
    {
        Vector2 a = Vector2.Transform(Min, matrix), b = Vector2.Transform(Max, matrix);
        // A negative scale swaps the corners, so they are sorted again.
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
