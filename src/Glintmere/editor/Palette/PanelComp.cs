using static Glintmere.Data.PanelType;

namespace Glintmere.Editor;

/// <summary>The palette entry for a panel layer of one kind and strength.</summary>
public sealed class PanelComp(PanelType type, int defence) : Comp(CompType.Panel)
{
    public const int NoStrength = -1;

    public readonly PanelType m_PanelType = type;
    public readonly PanelSort m_PanelSort = SortOf(type);

    /// <summary>The strength; for a cracker or a ring its colour, for a stele its shape.</summary>
    public readonly int Defence = defence;

    public override string Caption => m_PanelType switch
    {
        Stele => $"{(SteleType)Defence}",
        Cracker or Ring => $"{m_PanelType} {(ColorType)Defence}",
        _ => Defence == NoStrength ? $"{m_PanelType}" : $"{m_PanelType} {Defence}",
    };

    public static PanelSort SortOf(PanelType type) => type switch
    {
        >= Creator_Empty => PanelSort.Default,
        Stele => PanelSort.Bottom,
        >= Jam => PanelSort.Floor,
        >= Fixed_Block => PanelSort.Under,
        >= Creator_Key_TimeBomb => PanelSort.Upper,
        _ => PanelSort.Top,
    };
}
