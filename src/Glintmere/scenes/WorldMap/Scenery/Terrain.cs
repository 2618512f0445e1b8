namespace Glintmere.Scenes;

/// <summary>Makes roads, rivers, ponds and hills as meshes of stripes along a line, so that they take no room in the atlas.</summary>
public static class Terrain
{
    /// <summary>Half the width over which one stripe fades into the next, which is what smooths the edges.</summary>
    const float Feather = 0.8f;

    /// <summary>
    /// Stripes along an open line, from its left side to its right. Only the inner points are drawn; the two ends give
    /// direction.
    /// </summary>
    public static Mesh Ribbon(IReadOnlyList<Vector2> line, int order, Func<Vector2, Stripe[]> stripesAt)
    {
        var mesh = new Mesh { Order = order };
        for (int i = 1; i < line.Count - 1; i++)
            AddCrossSection(mesh, line[i], line[i + 1] - line[i - 1], stripesAt(line[i]));
        return Join(mesh, line.Count - 2);
    }

    /// <summary>Stripes from the outside of a clockwise outline inwards; the last one runs to the centre.</summary>
    public static Mesh Filled(Blob shape, int order, params Stripe[] stripes)
    {
        var mesh = new Mesh { Order = order };
        int segments = Math.Clamp((int)(shape.Radii.X / 4.5f), 22, 48);
        float step = MathF.Tau / segments;
        for (int i = 0; i <= segments; i++)
        {
            AddCrossSection(mesh, shape.EdgeAt(-i * step), shape.EdgeAt((-i - 1) * step) - shape.EdgeAt((1 - i) * step), stripes);
            mesh.Points.Add(shape.Centre);
            mesh.Colors.Add(stripes[^1].Inner);
        }

        return Join(mesh, segments + 1);
    }

    /// <summary>A rectangle that takes its colours from a function of the place.</summary>
    public static Mesh Sheet(Rect area, int order, int columns, int rows, Func<Vector2, Color> colorAt)
    {
        var mesh = new Mesh { Order = order };
        for (int x = 0; x <= columns; x++)
        {
            for (int y = 0; y <= rows; y++)
                mesh.Points.Add(area.Min + area.Size * new Vector2((float)x / columns, (float)y / rows));
        }

        mesh.Colors.AddRange(mesh.Points.Select(colorAt));
        return Join(mesh, columns + 1);
    }

    static void AddCrossSection(Mesh mesh, Vector2 point, Vector2 direction, Stripe[] stripes)
    {
        var outwards = Vector2.Normalize(new Vector2(-direction.Y, direction.X));
        var before = stripes[0].Outer.Faded(0);
        foreach (var stripe in stripes)
        {
            var start = point + outwards * stripe.Offset - new Vector2(0, stripe.Drop);
            mesh.Points.AddRange(start + outwards * Feather, start - outwards * Feather);
            mesh.Colors.AddRange(before, stripe.Outer);
            before = stripe.Inner;
        }
    }

    /// <summary>Goes stripe by stripe, so that where stripes overlap the later one lies on top all the way round.</summary>
    static Mesh Join(Mesh mesh, int sections)
    {
        int across = mesh.Points.Count / sections;
        for (int ring = 0; ring < across - 1; ring++)
        {
            for (int i = ring; i + across < mesh.Points.Count; i += across)
                mesh.Quads.AddRange(i, i + 1, i + across + 1, i + across);
        }

        return mesh;
    }
}
