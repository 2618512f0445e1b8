namespace Glintmere.Runtime;

/// <summary>Triangles made at run time, painted with a picture or, without one, in plain colour.</summary>
public sealed class Mesh(string? spriteName = null) : Visual
{
    private readonly Picture? picture = App.Art.Find(spriteName);

    public List<Vector2> Points { get; } = [];

    /// <summary>For each point its place in the picture, from (0, 0) at the lower left to (1, 1). Pictures do not repeat.</summary>
    public List<Vector2> PicturePoints { get; } = [];

    /// <summary>A colour for each point, or none at all.</summary>
    public List<Color> Colors { get; } = [];

    /// <summary>Three indices into <see cref="Points"/> for each triangle.</summary>
    public List<int> Triangles { get; } = [];

    /// <summary>Four indices for each quadrilateral, in order round it. It costs half as much as its two triangles.</summary>
    public List<int> Quads { get; } = [];

    public void Clear()
    {
        Points.Clear();
        PicturePoints.Clear();
        Colors.Clear();
        Triangles.Clear();
        Quads.Clear();
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Use(picture);
        for (int i = 0; i + 2 < Triangles.Count; i += 3)
        {
            var last = CornerAt(Triangles[i + 2]);
            painter.Quad(CornerAt(Triangles[i]), CornerAt(Triangles[i + 1]), last, last);
        }

        for (int i = 0; i + 3 < Quads.Count; i += 4)
            painter.Quad(CornerAt(Quads[i]), CornerAt(Quads[i + 1]), CornerAt(Quads[i + 2]), CornerAt(Quads[i + 3]));
    }

    private Corner CornerAt(int index) => new(
        Points[index],
        index < PicturePoints.Count ? PicturePoints[index] : default,
        index < Colors.Count ? Colors[index] * Color : Color);
}
