/*
 * Points out pieces to the player through two separate pulses, one for a possible move and one for
 * the cells that the stage names. SetStep ends both on entering any step but Wait, and HoldBoard
 * ends the hint alone.
 */
namespace Glintmere.Engine;

public sealed partial class MatchManager
{
    const int LastStageWithoutArrows = 30;

    readonly Pulse hint = new();
    readonly Pulse focus = new();

    public bool m_HintOffer => List_HintItem.Count > 0;

    public bool m_IsFocus => List_FocusItem.Count > 0;

    List<Item> List_HintItem => hint.Items;

    List<Item> List_FocusItem => focus.Items;

    public void HintOffer()
    {
        // Keeps a repeated offer from adding the same pieces again.
        if (m_HintOffer)
            return;
        foreach (var cell in GetHintBoard())
        {
            // These two are never still anyway.
            if (cell.m_Item is { } item and not (RainbowItem or GhostItem))
                hint.Add(item);
        }
    }

    public void HintInit() => hint.Stop();

    /// <summary>Pulses the pieces that the stage wants to point out, until the first move.</summary>
    public void FocusShow()
    {
        foreach (var cell in FocusCells().Distinct())
        {
            focus.Add(cell.m_Item!);
            (cell.m_Item as GhostItem)?.Floating = false;
        }
    }

    public void FocusInit()
    {
        foreach (var item in List_FocusItem)
            (item as GhostItem)?.Floating = true;
        focus.Stop();
    }

    public bool FocusContainsItem<T>() where T : Item => List_FocusItem.Exists(static item => item is T);

    public void ShowGravity()
    {
        // Stage 30 still shows no arrows; stage 31 is the first that does.
        if (m_StageIndex <= LastStageWithoutArrows)
            return;
        foreach (var head in m_ListDropHead)
            head.m_GravityDisplayer?.Play();
    }

    /// <summary>
    /// An index outside the board yields null, which OfType drops. The item test is what lets
    /// FocusShow use m_Item without a null check.
    /// </summary>
    IEnumerable<Board> FocusCells() =>
        m_CSD.focus.Select(m_ListBoard.ElementAtOrDefault).OfType<Board>().Where(cell => cell.IsItemExist);
}
