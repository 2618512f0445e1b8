namespace Glintmere.Pieces;

/// <summary>The striped piece that clears its column.</summary>
public sealed class LineYItem : LineItem
{
    public override void Brust(Action Complete, ItemType type)
    {
        m_AbilityMgr.Ability_LineY(m_Board, m_Color);
        Complete();
    }

    protected override void RideButterfly() => m_AbilityMgr.Ability_LineYButterfly();
}
