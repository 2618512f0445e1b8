namespace Glintmere.Editor;

/// <summary>The palette entry for a piece of one kind and colour.</summary>
public sealed class ItemComp(ItemType type, ColorType color) : Comp(CompType.Item)
{
    public readonly ItemType m_ItemType = type;
    public readonly ColorType m_ColorType = color;

    public override string Caption => m_ColorType == ColorType.None ? $"{m_ItemType}" : $"{m_ItemType} {m_ColorType}";
}
