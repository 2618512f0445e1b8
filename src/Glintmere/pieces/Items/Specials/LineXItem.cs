namespace Glintmere.Pieces;

/// <summary>The striped piece that clears its row.</summary>
public sealed class LineXItem : LineItem
{
    public override void Brust(Action Complete, ItemType type)
    {
        m_AbilityMgr.Ability_LineX(m_Board, m_Color);
        Complete();
    }

    protected override void RideButterfly() => m_AbilityMgr.Ability_LineXButterfly();
}
