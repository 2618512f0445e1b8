/*
 * Scores, bursts and reports an ordinary piece, ending the burst within the same call whether its
 * effects and sound are on or off.
 */
namespace Glintmere.Pieces;

/// <summary>The plain coloured sweet.</summary>
public sealed class NormalItem : Item
{
    /// <summary>
    /// A DestoryScore of 10 with a ComboCnt of 3 gives 30 in a combo, 10 otherwise.
    /// </summary>
    public override int GetDestoryScore(bool combo) => !m_BrustScore ? 0 : combo ? DestoryScore * m_MatchMgr.ComboCnt : DestoryScore;

    public override void Brust(Action Complete, ItemType type)
    {
        if (m_BrustEffect)
        {
            m_EffectMgr.PieceEffect(m_Board.GetBoardPos, m_Color);
            if (type != ItemType.None)
                m_EffectMgr.LineBombEffect(m_Board.GetBoardPos, m_Color);
        }
        if (m_BrustSound)
            Sound.Play(Clip.Combo1);
        Complete();
    }

    public override void MissionApply() => Report(MissionType.OrderN, (MissionKind)m_Color);
}
