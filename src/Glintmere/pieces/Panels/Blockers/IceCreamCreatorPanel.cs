namespace Glintmere.Pieces;

/// <summary>An unbreakable machine from which ice cream keeps spreading.</summary>
public sealed class IceCreamCreatorPanel : Panel
{
    public static int m_Count;

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable() => m_Count--;
}
