namespace Glintmere.Pieces;

/// <summary>A ring that pulls in the first plain piece of its colour to stand before it, and makes a line piece of it.</summary>
public sealed class RingPanel : ColoredPanel
{
    /// <param name="arroundRoot">The cell whose piece the ring catches.</param>
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (arroundRoot is not null)
            StartRoutine(Co_ItemCombine(arroundRoot));
        Complete(arroundRoot is not null, this);
    }

    IEnumerator<Wait> Co_ItemCombine(Board arroundRoot)
    {
        var cell = m_Board;
        cell.m_ItemBrusting = true;
        cell.ItemDrop(arroundRoot, false);
        while (cell.m_DropAnim)
            yield return Wait.Frame;

        Effects.ItemChangeEffect(cell.GetBoardPos);
        Sound.Play(Clip.Tm);
        cell.GenItem(LineItem.RandomType(), m_Color);
        Match.ScoreTextShow(DestoryScore, cell, m_Color);
        cell.m_MatchingCheck = true;
        cell.m_ItemBrusting = false;
        cell.PanelDestroy(this);
    }
}
