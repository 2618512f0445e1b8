/*
 * Sets the grid's cell width from the number of active children. Spread remembers those children
 * in Childs, and OnUpdate compares that list with the current active flags to decide when to
 * spread again.
 */
namespace Glintmere.Presentation;

/// <summary>Spreads the shown cells of a one-row grid over a fixed width, and again whenever one is shown or hidden.</summary>
public sealed class GridResizer : Component
{
    public Vector2 MaxSize;
    public Vector2 ObjectSize;
    public float Padding;
    public Grid? target;

    readonly List<Node> Childs = [];

    protected override void OnEnable() => Spread();

    protected override void OnUpdate()
    {
        if (HasChanged())
            Spread();
    }

    void Spread()
    {
        target ??= Node.Get<Grid>()!;
        Childs.Clear();
        Childs.AddRange(Node.Children.Where(child => child.Active));
        int activeChildCount = Childs.Count;
        if (target.Columns > 1)
        {
            // Shares the room left over equally: with MaxSize.X 500, Padding 10, ObjectSize.X 90
            // and 4 cells, least is 100, spare is 90 and each cell gets 122.5.
            float least = Padding + ObjectSize.X, spare = Math.Max(0, MaxSize.X - Padding - activeChildCount * least);
            target.CellSize = target.CellSize with { X = least + spare / Math.Max(1, activeChildCount) };
        }

        target.Reposition();
    }

    bool HasChanged()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active != Childs.Contains(Node.Children[i]))
                return true;
        }

        return false;
    }
}
