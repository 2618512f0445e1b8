using System.Runtime.InteropServices;

namespace Glintmere.Runtime;

/// <summary>One frame as quads and batches, from back to front. Hot path: rebuilding it allocates nothing.</summary>
public sealed class DrawList
{
    private readonly LayerStack<Visual> visuals = new();
    private readonly List<Batch> batches = [];
    private readonly Painter painter;
    private Vertex[] vertices = new Vertex[16384];

    public DrawList(IDisplay display) => painter = new Painter(this, display);

    public int QuadCount { get; private set; }

    /// <summary>Four for each quad, going round it. The array is longer than what is used.</summary>
    public Vertex[] Vertices => vertices;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Rebuild()
    {
        QuadCount = 0;
        batches.Clear();
        painter.Reset();
        visuals.Refill();
        for (int i = 0; i < visuals.Count; i++)
        {
            ref var entry = ref visuals[i];
            if (entry.Placement.Alpha * entry.Item.Alpha > 0.002f)
                painter.Paint(entry.Item, entry.Placement);
        }
    }

    internal Span<Vertex> AddQuad(int texture, Rect clip, Masking masking)
    {
        if (Batches is not [.., var last] || last.Texture != texture || last.Masking != masking || last.Clip != clip)
            batches.Add(new Batch(texture, clip, masking, QuadCount, 0));

        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        if (QuadCount * 4 == vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        return vertices.AsSpan(QuadCount++ * 4, 4);
    }
}
