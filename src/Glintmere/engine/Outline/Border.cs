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

    /// <summary>Rebuilds the frame. Its plane has the cell (x, y) centred on (x, y) cell sizes, so rows run upwards.</summary>
    public void SetBorderMesh(List<Point> data)
    {
        mesh.Clear();
        foreach (var path in OutlineTracer.Regions(data))
            CreateLineMesh(MakeRound(path));

        // Reversed, so that the same edge of the picture faces the floor everywhere.
        foreach (var path in OutlineTracer.Holes(data))
            CreateLineMesh(MakeRound([.. Enumerable.Reverse(path)]));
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

    /// <summary>
    /// Adds a strip of even width, centred on the closed line, around which the picture repeats a whole number of times.
    /// </summary>
    void CreateLineMesh(List<Vector2> line)
    {
        float length = line.Zip(line.Skip(1), Vector2.Distance).Sum();
        float repeatsPerUnit = Math.Max(1, MathF.Floor(length + 0.5f)) * lineUVScale / length;
        float u = 0;
        for (int i = 0; i < line.Count - 1; i++)
        {
            var from = new Rib(line[i], Mitre(line, i), u);
            u += Vector2.Distance(line[i], line[i + 1]) * repeatsPerUnit;
            AddStretch(from, new Rib(line[i + 1], Mitre(line, i + 1), u));
        }
    }

    /// <summary>From the line to the strip's inner edge at a joint.</summary>
    Vector2 Mitre(List<Vector2> line, int i)
    {
        var before = NormalOf(line[i == 0 ? ^2 : i - 1], line[i]);
        var after = NormalOf(line[i], line[i == line.Count - 1 ? 1 : i + 1]);
        var mitre = Vector2.Normalize(before + after);
        return mitre * (lineWidth * UnitsPerPixel / 2) / Vector2.Dot(mitre, after);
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
                var centre = Vector2.Lerp(from.Centre, to.Centre, along);
                var inwards = Vector2.Lerp(from.Inwards, to.Inwards, along);

                // The picture holds two repeats; its middle keeps the seams away from its own soft edges.
                float column = 0.25f + (u - repeat) / 2;
                mesh.Points.AddRange(centre + inwards, centre - inwards);
                mesh.PicturePoints.AddRange(new Vector2(column, 0), new Vector2(column, 1));
            }
            mesh.Triangles.AddRange(first, first + 1, first + 2, first + 1, first + 3, first + 2);
        }
    }

    readonly record struct Rib(Vector2 Centre, Vector2 Inwards, float U);
}
