namespace Glintmere.Pieces;

/// <summary>A coloured piece that its cell turns into something else once it has burst.</summary>
public sealed class MysteryItem : CountedItem<MysteryItem>
{
    public override void Brust(Action Complete, ItemType type)
    {
        if (m_BrustEffect)
            m_EffectMgr.ChameleonEffect(Node.Position);
        if (m_BrustSound)
            Sound.Play(Clip.Combo1);
        Complete();
    }
}
