/*
 * Hands the bomb's own burst and its combinations to m_AbilityMgr, together with the callback
 * wherever the ability takes one. CheckCombine accepts a partner, Combine picks the ability by its
 * type, and MissionApply reads m_Conbinetype to report what was made.
 */
namespace Glintmere.Pieces;

/// <summary>The wrapped piece that clears the square around it.</summary>
public sealed class BombItem : Item
{
    public override void Brust(Action Complete, ItemType type) => m_AbilityMgr.Ability_Bomb(m_Board, this, 1, Complete);

    /// <summary>
    /// The range follows the order of ItemType, so a member put between Butterfly and Bomb would be
    /// accepted as well.
    /// </summary>
    public override bool CheckCombine(ItemType combinetype) => combinetype is >= ItemType.Butterfly and <= ItemType.Bomb;

    public override void MissionApply()
    {
        Report(MissionType.OrderS, MissionKind.Bomb);
        Report(MissionType.OrderS, m_Conbinetype switch
        {
            ItemType.Line_X or ItemType.Line_Y => MissionKind.Bomb_Line,
            ItemType.Line_C => MissionKind.Bomb_Cross,
            ItemType.Bomb => MissionKind.Bomb_Bomb,
            _ => MissionKind.None,
        });
    }

    protected override void Combine(ItemType partner, Action complete)
    {
        switch (partner)
        {
            case ItemType.Butterfly:
                m_AbilityMgr.Ability_BombButterfly();
                // This ability takes no callback, so the step is ended here; the other cases pass
                // complete on and must not call it too.
                complete();
                break;
            case ItemType.Line_C:
                m_AbilityMgr.Ability_BombCross(m_Color, complete);
                break;
            case ItemType.Bomb:
                m_AbilityMgr.Ability_BombBomb(2, complete);
                break;
            default:
                m_AbilityMgr.Ability_BombLine(m_Color, complete);
                break;
        }
    }
}
