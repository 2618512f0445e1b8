namespace Glintmere.Runtime;

/// <summary>
/// Shows a long list inside a <see cref="ScrollView"/> with a few rows, its node's children, which move to wherever the view goes.
/// A row of index i lies at y = i × spacing, so indices fall towards the bottom.
/// </summary>
public sealed class RowList(float spacing) : Component
{
    private readonly List<int?> shown = [];
    private ScrollView? view;

    /// <summary>
    /// A row was moved and wants filling: the row, its place among the children, and the index that it now stands for.
    /// </summary>
    public event Action<Node, int, int>? RowPlaced;

    public float Spacing => spacing;
    public int MinIndex { get; set; }
    public int MaxIndex { get; set; }

    /// <summary>Places every row anew, as is needed after the children have changed.</summary>
    public void Reset()
    {
        shown.Clear();
        Wrap();
    }

    /// <summary>Moves the rows that the view has left behind.</summary>
    public void Wrap()
    {
        view ??= Node.GetInParents<ScrollView>()!;
        int count = Node.Children.Count;
        while (shown.Count < count)
            shown.Add(null);

        int centre = (int)MathF.Round(-(view.Offset + Node.LocalPosition.Y) / spacing);
        int top = Math.Min(MaxIndex, Math.Max(centre + count / 2, MinIndex + count - 1));
        for (int index = top; index > top - count; index--)
        {
            int slot = (MaxIndex - index) % count;
            if (shown[slot] != index)
                Place(slot, index);
        }
    }

    protected override void OnLateUpdate() => Wrap();

    private void Place(int slot, int index)
    {
        var row = Node.Children[slot];
        shown[slot] = index;
        row.At(0, index * spacing).Active = index >= MinIndex;
        if (row.Active)
            RowPlaced?.Invoke(row, slot, index);
    }
}
