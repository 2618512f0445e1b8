namespace Glintmere.Runtime;

/// <summary>Sets its active children out in rows, from the left and from the top, when enabled and when told to.</summary>
public sealed class Grid(float cellWidth, float cellHeight, int columns = int.MaxValue) : Component
{
    public Vector2 CellSize { get; set; } = new(cellWidth, cellHeight);

    public int Columns { get; set; } = columns;

    /// <summary>Centres the whole grid on the node; otherwise the first cell lies there.</summary>
    public bool Centred { get; set; } = true;

    public void Reposition()
    {
        var cells = Node.ChildList.FindAll(child => child.Active);
        var last = new Vector2(Math.Min(cells.Count, Columns) - 1, (cells.Count - 1) / Columns);
        for (int i = 0; i < cells.Count; i++)
        {
            var place = (new Vector2(i % Columns, i / Columns) - (Centred ? last / 2 : default)) * CellSize;
            cells[i].At(place.X, -place.Y, cells[i].LocalPosition.Z);
        }
    }

    protected override void OnEnable() => Reposition();
}
