/*
 * Clears and combines the crossed piece through m_AbilityMgr, and reports a cross plus whatever
 * pair m_Conbinetype names. None of its abilities takes a callback, so each path here ends its own
 * step.
 */
namespace Glintmere.Pieces;

/// <summary>The crossed piece that clears both of its diagonals.</summary>
public sealed class LineCItem : Item
{
    public override void Brust(Action Complete, ItemType type)
    {
        m_AbilityMgr.Ability_Cross(m_Board, m_Color);
        Complete();
    }

    /// <summary>
    /// Bomb lies past the end of this range: that pair is resolved by BombItem.
    /// </summary>
    public override bool CheckCombine(ItemType combinetype) => combinetype is >= ItemType.Butterfly and <= ItemType.Line_C;

    public override void MissionApply()
    {
        Report(MissionType.OrderS, MissionKind.Cross);
        Report(MissionType.OrderS, m_Conbinetype switch
        {
            ItemType.Line_X or ItemType.Line_Y => MissionKind.Cross_Line,
            ItemType.Line_C => MissionKind.Cross_Cross,
            _ => MissionKind.None,
        });
    }

    protected override void Combine(ItemType partner, Action complete)
    {
        if (partner == ItemType.Butterfly)
        {
            m_AbilityMgr.Ability_CrossButterfly();
            complete();
        }
        else
        {
            // Reached by both stripes and by a second cross; the callback waits one frame, while
            // the butterfly case ends at once.
            m_AbilityMgr.Ability_CrossLine();
            NextFrame(complete);
        }
    }
}
