namespace Glintmere.Pieces;

/// <summary>A coloured piece whose burst sends a key to every bottle on the board.</summary>
public sealed class KeyItem : CountedItem<KeyItem>
{
    public override void Brust(Action Complete, ItemType type)
    {
        if (m_BrustEffect)
            m_EffectMgr.BrustEffect(m_Board.GetBoardPos, m_Color);
        if (m_BrustSound)
            Sound.Play(Clip.Combo1);
        BottleBrust();
        Complete();
    }

    public void BottleBrust()
    {
        // Backwards, because a bottle that is sent its last key leaves the list.
        for (var i = Board.m_ListBottlePanel.Count - 1; i >= 0; i--)
            Board.m_ListBottlePanel[i].BottleBrust(this);
    }
}
