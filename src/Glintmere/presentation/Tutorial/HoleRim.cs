/*
 * Builds a mesh that lines a set of rectangular holes with a glowing rim. Trace empties the mesh
 * and visits the four corners of each hole; TraceQuarter draws the half edges that meet there and
 * the corner between them, leaving out what borders on another hole. AddEdge lays the colour
 * profile as bands of quads, and AddArc repeats that in small steps round a bend.
 */
namespace Glintmere.Presentation;

/// <summary>Gives the holes in the tutorial's shade round corners and a glowing edge. Holes that touch become one.</summary>
public sealed class HoleRim(Mesh mesh, Color shade, Color glow)
{
    const float Roundness = 0.24f;
    const float LargestRadius = 32;
    const int ArcSteps = 8;

    static readonly Vector2[] Corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    /// <summary>The edge in cross-section, from the shade inwards.</summary>
    readonly (float Inset, Color Color)[] profile =
        [(0, shade), (1, glow), (2.2f, glow), (3.4f, glow.Faded(0.28f)), (9, glow.Faded(0))];

    public void Trace(List<Rect> holes)
    {
        mesh.Clear();
        foreach (var hole in holes)
        {
            foreach (var outwards in Corners)
                TraceQuarter(holes, hole, outwards);
        }
    }

    void TraceQuarter(List<Rect> holes, Rect hole, Vector2 outwards)
    {
        Vector2 across = outwards * Vector2.UnitX, along = outwards * Vector2.UnitY;
        var corner = hole.Centre + outwards * hole.Size / 2;
        // Probes one unit off the corner to learn whether each of the two edges faces shade. A
        // corner is rounded if both do: a hole of 100 by 80 gets 0.24 * 80 = 19.2, while 200 by
        // 200 would get 48 and is held to 32.
        bool side = IsDark(across - along), end = IsDark(along - across);
        float radius = side && end ? Math.Min(LargestRadius, Roundness * Math.Min(hole.Size.X, hole.Size.Y)) : 0;

        if (side)
            AddEdge(corner with { Y = hole.Centre.Y }, -across, corner - along * radius, -across);
        if (end)
            AddEdge(corner with { X = hole.Centre.X }, -along, corner - across * radius, -along);

        // An inner corner is an arc without a radius, round which the glow fans out.
        if (side == end && (side || IsDark(outwards)))
            AddArc(corner, outwards, radius);

        bool IsDark(Vector2 step) => !holes.Exists(other => other.Contains(corner + step));
    }

    void AddArc(Vector2 corner, Vector2 outwards, float radius)
    {
        var centre = corner - outwards * radius;
        for (int step = 0; step < ArcSteps; step++)
        {
            Vector2 from = Spoke(step), to = Spoke(step + 1);
            AddEdge(centre + from * radius, -from, centre + to * radius, -to);
            // Fills the tip that the rounding cuts off with shade; without a radius this quad has
            // no area.
            AddQuad(corner, corner, shade, centre + from * radius, centre + to * radius, shade);
        }

        // Turns through a quarter circle, 11.25 degrees a step, from straight across at step 0 to
        // straight along at step 8.
        Vector2 Spoke(int step) => outwards * new Vector2(float.CosPi(0.5f * step / ArcSteps), float.SinPi(0.5f * step / ArcSteps));
    }

    void AddEdge(Vector2 from, Vector2 inwardsFrom, Vector2 to, Vector2 inwardsTo)
    {
        foreach (var (outer, inner) in profile.Zip(profile.Skip(1)))
        {
            AddQuad(
                from + inwardsFrom * outer.Inset, to + inwardsTo * outer.Inset, outer.Color,
                from + inwardsFrom * inner.Inset, to + inwardsTo * inner.Inset, inner.Color);
        }
    }

    void AddQuad(Vector2 outerFrom, Vector2 outerTo, Color outer, Vector2 innerFrom, Vector2 innerTo, Color inner)
    {
        // The indices must be taken before the points are added, or they would start four too
        // high.
        mesh.Quads.AddRange(Enumerable.Range(mesh.Points.Count, 4));
        mesh.Points.AddRange(outerFrom, outerTo, innerTo, innerFrom);
        mesh.Colors.AddRange(outer, outer, inner, inner);
    }
}
