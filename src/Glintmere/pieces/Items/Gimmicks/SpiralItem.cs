namespace Glintmere.Pieces;

/// <summary>A colourless goal piece that breaks when anything bursts beside it, and stops the ray that hits it.</summary>
public sealed class SpiralItem : CountedItem<SpiralItem>
{
    public override void Brust(Action Complete, ItemType type)
    {
        m_EffectMgr.SpiralEffect(m_Board.GetBoardPos);
        Sound.Play(Clip.SpiralDestroy);
        Complete();
    }

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Spiral);
}
