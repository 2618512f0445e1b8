namespace Glintmere.Runtime;

/// <summary>A jagged line of light between two nodes, which takes a new shape many times a second.</summary>
public sealed class LightningBolt : Visual
{
    private const int Segments = 16;
    private const int StepsPerShape = 3;

    private readonly Picture? picture;
    private readonly float[] sway = new float[Segments + 1];

    /// <summary>The picture is stretched along the bolt, its height across it.</summary>
    public LightningBolt(string spriteName) => (picture, Additive) = (App.Art.Find(spriteName), true);

    public Node? Start { get; set; }

    public Node? End { get; set; }

    /// <summary>In the node's units.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>How far the bolt strays from the straight line, as a share of its length.</summary>
    public float Chaos { get; set; } = 0.12f;

    /// <summary>The picture is a sheet of this many frames side by side; each shape shows one at random.</summary>
    public int Columns { get; set; } = 1;

    private int Column { get; set; }

    /// <summary>Takes a new shape now.</summary>
    public void Trigger()
    {
        Column = App.VisualRandom.Range(0, Columns);
        float reach = Chaos;
        for (int span = Segments; span > 1; span /= 2, reach *= 0.6f)
        {
            for (int i = span / 2; i < Segments; i += span)
                sway[i] = (sway[i - span / 2] + sway[i + span / 2]) / 2 + App.VisualRandom.Range(-reach, reach);
        }
    }

    protected override void OnUpdate()
    {
        if (App.Clock.Frame % StepsPerShape == 0)
            Trigger();
    }

    protected internal override void Draw(Painter painter)
    {
        if (Start == null || End == null)
            return;

        Vector2 from = Node.WorldToLocal(Start.Position).AsVector2(), along = Node.WorldToLocal(End.Position).AsVector2() - from;
        if (along == default)
            return;

        painter.Use(picture);
        Vector2 across = new(-along.Y, along.X), edge = Vector2.Normalize(across) * Width / 2;
        for (int i = 0; i < Segments; i++)
            painter.Quad(At(i, 0), At(i + 1, 0), At(i + 1, 1), At(i, 1));

        Corner At(int joint, int side)
        {
            float t = (float)joint / Segments;
            return new Corner(from + along * t + across * sway[joint] + edge * (2 * side - 1), new((Column + t) / Columns, side), Color);
        }
    }
}
