namespace Glintmere.Pieces;

/// <summary>A move left over at the end of a stage, which bursts its four diagonal neighbours.</summary>
public sealed class BonusCrossItem : Item
{
    public override void Brust(Action Complete, ItemType type)
    {
        m_AbilityMgr.Ability_BonusCross(m_Board);
        Complete();
    }
}
