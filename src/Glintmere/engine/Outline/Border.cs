namespace Glintmere.Engine;

/// <summary>The frame around the playable cells: a round-cornered strip along every region and every enclosed hole.</summary>
public sealed class Border : Component
{
    const float UnitsPerPixel = 0.01f;

    public Mesh mesh = null!;

    // Sizes are in hundredths of a world unit.
    public float BlockPixel = 1;
    public float round = 7;
    public float lineWidth = 15;

    /// <summary>How often the picture repeats along one world unit of the line.</summary>
    public float lineUVScale = 3;

    /// <summary>Where a strip lies: astride its line, or wholly to its right (inner) or its left (outer).</summary>
    public enum LineOffset
    {
        Centered = 0,
        Inner = 1,
        Outer = 2,
    }

    /// <summary>Rebuilds the frame. Its plane has the cell (x, y) centred on (x, y) cell sizes, so rows run upwards.</summary>
    public void SetBorderMesh(List<Point> data)
    {
        mesh.Clear();
        CreateBorderMesh(data);
    }

    /// <summary>Adds a strip along the line, on which the picture repeats a whole number of times.</summary>
    /// <param name="flipY">Turns the picture's other edge to the line's left.</param>
    /// <param name="closed">The last point repeats the first, and the two ends are joined.</param>
    public void CreateLineMesh(List<Vector2> line, bool flipY, bool closed, LineOffset offset)
    {
        float length = line.Zip(line.Skip(1), Vector2.Distance).Sum();
        float repeatsPerUnit = Math.Max(1, MathF.Floor(length + 0.5f)) * lineUVScale / length;
        var from = RibAt(0, u: 0);
        for (int i = 1; i < line.Count; i++)
        {
            var to = RibAt(i, from.U + Vector2.Distance(line[i - 1], line[i]) * repeatsPerUnit);
            AddStretch(from, to);
            from = to;
        }

        Rib RibAt(int i, float u)
        {
            var (left, right) = Edges(line, i, closed, offset);
            return flipY ? new Rib(right, left, u) : new Rib(left, right, u);
        }
    }

    void CreateBorderMesh(List<Point> data)
    {
        foreach (var path in OutlineTracer.Regions(data))
            CreateLineMesh(MakeRound(path), flipY: false, closed: true, LineOffset.Centered);

        // Flipped, so that the same edge of the picture faces the floor everywhere.
        foreach (var path in OutlineTracer.Holes(data))
            CreateLineMesh(MakeRound(path), flipY: true, closed: true, LineOffset.Centered);
    }

    static Vector2 NormalOf(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));

    /// <summary>Places a closed path in the plane and cuts each corner with a three-point arc.</summary>
    List<Vector2> MakeRound(List<Point> path)
    {
        float radius = round * UnitsPerPixel;
        var points = path.ConvertAll(corner => new Vector2(corner.x + 0.5f, corner.y + 0.5f) * BlockPixel * UnitsPerPixel);
        List<Vector2> rounded = [];
        for (int i = 0; i < points.Count - 1; i++)
        {
            var point = points[i];
            var back = Vector2.Normalize(points[i == 0 ? ^2 : i - 1] - point);
            var ahead = Vector2.Normalize(points[i + 1] - point);
            if (Math.Abs(Vector2.Dot(back, ahead)) < 0.1f)
                rounded.AddRange(point + back * radius, point + (back + ahead) * radius * 0.3f, point + ahead * radius);
            else
                rounded.Add(point);
        }
        rounded.Add(rounded[0]);
        return rounded;
    }

    /// <summary>The strip's two edges at a joint. Only a centred strip is mitred to keep its width round a corner.</summary>
    (Vector2 Left, Vector2 Right) Edges(List<Vector2> line, int i, bool closed, LineOffset offset)
    {
        var point = line[i];
        var before = i > 0 ? NormalOf(line[i - 1], point) : closed ? NormalOf(line[^2], point) : Vector2.Zero;
        var after = i < line.Count - 1 ? NormalOf(point, line[i + 1]) : closed ? NormalOf(point, line[1]) : before;
        var mitre = Vector2.Normalize(before + after);
        var across = mitre * lineWidth * UnitsPerPixel;
        var half = across / 2 / Vector2.Dot(mitre, after);
        return offset switch
        {
            LineOffset.Inner => (point, point - across),
            LineOffset.Outer => (point + across, point),
            _ => (point + half, point - half),
        };
    }

    // Pictures live in an atlas and cannot wrap, so the stretch is cut wherever a repeat ends.
    void AddStretch(Rib from, Rib to)
    {
        for (float repeat = MathF.Floor(from.U); repeat < to.U; repeat++)
        {
            int first = mesh.Points.Count;
            foreach (float u in (ReadOnlySpan<float>)[Math.Max(from.U, repeat), Math.Min(to.U, repeat + 1)])
            {
                float along = (u - from.U) / (to.U - from.U);

                // The picture holds two repeats; its middle keeps the seams away from its own soft edges.
                float column = 0.25f + (u - repeat) / 2;
                mesh.Points.AddRange(Vector2.Lerp(from.Bottom, to.Bottom, along), Vector2.Lerp(from.Top, to.Top, along));
                mesh.PicturePoints.AddRange(new Vector2(column, 0), new Vector2(column, 1));
            }
            mesh.Triangles.AddRange(first, first + 1, first + 2, first + 1, first + 3, first + 2);
        }
    }

    /// <summary>A cut across the strip: where the picture's bottom and top edges lie, and how far along it is.</summary>
    readonly record struct Rib(Vector2 Bottom, Vector2 Top, float U);
}
