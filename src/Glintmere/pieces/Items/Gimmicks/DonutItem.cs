namespace Glintmere.Pieces;

/// <summary>A colourless goal piece that breaks when anything bursts beside it.</summary>
public sealed class DonutItem : CountedItem<DonutItem>
{
    public override void Brust(Action Complete, ItemType type)
    {
        m_EffectMgr.DonutEffect(m_Board.GetBoardPos);
        if (type != ItemType.None)
            m_EffectMgr.LineBombEffect(m_Board.GetBoardPos, ColorType.None);
        Sound.Play(Clip.HolycupDestroy);
        Complete();
    }

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Donut);
}
