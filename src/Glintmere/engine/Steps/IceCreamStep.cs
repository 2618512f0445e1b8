/*
 * Spreads ice cream to a neighbouring cell after enough plays of this step in which none was
 * reported burst. Step_Play looks at the static burst flag first, then lets IsGrowthDue advance
 * the counters, and calls Grow when one reaches its limit. Nothing is waited for: the turn passes
 * to ConveyerBelt in the same call.
 */
namespace Glintmere.Engine;

/// <summary>Ice cream that was left alone for long enough swallows one plain piece beside it.</summary>
public sealed class IceCreamStep : BaseStep
{
    int IceCream_Interval;
    int IceCreamCreator_Interval;

    public override void Step_Init() => StartOver();

    public override void Step_Play()
    {
        if (IceCreamPanel.m_IceCreamBrust)
        {
            StartOver();
        }
        else if (IsGrowthDue())
        {
            // Restarts even if Grow then finds no candidate, so the next attempt is a full
            // interval away.
            StartOver();
            Grow();
        }
        MatchMgr.SetStep(StepType.ConveyerBelt);
    }

    /// <summary>
    /// A missing neighbour is null and fails the pattern, so the callers need no check for the
    /// board's edge.
    /// </summary>
    static bool isCopyPossible(Board? cell) =>
        cell is { IsNowItemBrust: true, m_Item: NormalItem, IsPanelDestory: true, m_IsConveyerBeltBoard: false };

    static IEnumerable<Board> GetCopyPossibleNeighbor(Board cell) =>
        new[] { cell.Top, cell.Bottom, cell.Left, cell.Right }.Where(isCopyPossible)!;

    static void Grow()
    {
        // A cell beside several sources is listed for each, and so is the likelier to be taken.
        List<(Board Cell, int Strength)> candidates = [];
        // Ice cream under a cage does not spread.
        foreach (var cell in MatchMgr.m_ListBoard.Where(cell => !cell.IsPanelCage))
        {
            foreach (var source in cell.m_ListPanel.Where(layer => layer is IceCreamPanel or IceCreamCreatorPanel))
            {
                // A copy inherits its source's Defence, so a source of 2 grows a panel of 2; a
                // creator's copy starts at 1.
                int level = source is IceCreamPanel ? source.Defence : 1;
                candidates.AddRange(GetCopyPossibleNeighbor(cell).Select(neighbour => (neighbour, level)));
            }
        }
        if (candidates.Count == 0)
            return;

        var (target, strength) = App.Random.Pick(candidates);
        if (strength <= 0)
        {
            Log.Error("이게머지? defence가 0인 아이스크림을 복사???");
            return;
        }
        target.ItemDestroy();
        target.GenPanel(PanelType.IceCream_Block, strength);
        target.m_MatchingCheck = true;
        // Relies on GenPanel having put the new panel last in the list; the cast throws if another
        // kind is there.
        var grown = (IceCreamPanel)target.m_ListPanel[^1];
        grown.Node.LocalScale = Vector3.One;
        grown.Animation_Sprite(strength);
        MissionMgr.MissionPlusCount(MissionType.IceCream, MissionKind.IceCream, strength);
        Sound.Play(Clip.IceCreamGrows);
    }

    void StartOver()
    {
        IceCream_Interval = IceCreamCreator_Interval = 0;
        IceCreamPanel.m_IceCreamBrust = false;
    }

    bool IsGrowthDue()
    {
        bool iceCream = IceCreamPanel.m_Count > 0, creator = IceCreamCreatorPanel.m_Count > 0;
        // Each counter advances only while its own kind is on the board. With a limit of 3, the
        // third counted play is due, and either counter is enough.
        if (iceCream)
            IceCream_Interval++;
        if (creator)
            IceCreamCreator_Interval++;
        var stage = MatchMgr.m_CSD;
        return (iceCream || creator)
            && (IceCream_Interval >= stage.IceCream_Interval || IceCreamCreator_Interval >= stage.IceCreamCreator_Interval);
    }
}
