namespace Glintmere.Presentation;

/// <summary>Spreads the shown cells of a one-row grid over a fixed width, and again whenever their number changes.</summary>
public sealed class GridResizer : Component
{
    public Vector2 MaxSize;
    public Vector2 ObjectSize;
    public float Padding;
    public Grid? target;

    private int activeChildCount;

    protected override void OnEnable() => Spread();

    protected override void OnUpdate()
    {
        if (CountActive() != activeChildCount)
            Spread();
    }

    private void Spread()
    {
        target ??= Node.Get<Grid>()!;
        activeChildCount = CountActive();
        if (target.Columns > 1)
        {
            float least = Padding + ObjectSize.X, spare = Math.Max(0, MaxSize.X - Padding - activeChildCount * least);
            target.CellSize = target.CellSize with { X = least + spare / Math.Max(1, activeChildCount) };
        }

        target.Reposition();
    }

    private int CountActive()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            count += Node.Children[i].Active ? 1 : 0;
        return count;
    }
}
