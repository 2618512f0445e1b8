namespace Glintmere.Pieces;

/// <summary>A move left over at the end of a stage, which bursts its four neighbours.</summary>
public sealed class BonusBombItem : Item
{
    public const float FuseTime = 0.3f;

    public override void Brust(Action Complete, ItemType type)
    {
        m_AbilityMgr.Ability_BonusBomb(m_Board);
        CallAfter(FuseTime, Complete);
    }
}
