namespace Glintmere.Pieces;

/// <summary>A kind of piece that knows how many of it are out of the pool.</summary>
public abstract class CountedItem<TKind> : Item where TKind : CountedItem<TKind>
{
    public static int m_Count;

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Count--;
    }
}
