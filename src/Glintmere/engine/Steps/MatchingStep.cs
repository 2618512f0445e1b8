namespace Glintmere.Engine;

/// <summary>Lets the board settle: in every frame pieces fall, matches burst and rings catch, until nothing moves.</summary>
public sealed class MatchingStep : BaseStep
{
    readonly MatchResolver matches = new();
    bool ticTok;
    bool ticTok2;

    // The same seed must give the same game, whatever was played before.
    public override void Step_Init() => ticTok = ticTok2 = true;

    public override void Step_Process()
    {
        if (!MatchMgr.SpecialEffect && !MatchMgr.ClearStop)
            DefaultProcess();
    }

    void DefaultProcess()
    {
        CheckFood();
        Drop();
        bool matched = matches.CheckMatchCondition(MatchMgr.m_ListBoard);
        CheckRing();
        if (matched)
        {
            MatchMgr.ComboPlus(true);
            MissionMgr.SequenceInit();
        }
        if (MatchMgr.IsBoardBusy)
            return;

        MatchMgr.ComboText();
        foreach (var cell in MatchMgr.m_ListBoard)
            cell.m_Item?.m_WarpPassCount = 0;
        MatchMgr.SetStep(StepType.TimeBomb);
    }

    static void CheckFood()
    {
        foreach (var marker in Board.m_ListFoodArvPanel)
        {
            if (marker.m_Board is not { m_Item: FoodItem, m_DropAnim: false, m_ItemBrusting: false } cell)
                continue;
            marker.ArvAnim();
            cell.Take();
        }
    }

    static void CheckRing()
    {
        for (int i = Board.m_ListRingPanel.Count - 1; i >= 0; i--)
        {
            var ring = Board.m_ListRingPanel[i];
            var cell = ring.m_Board;
            for (int side = 0; side < cell.Drops.Count; side++)
            {
                if (cell.Drops[side] is not { m_Item: NormalItem item, m_ItemBrusting: false, m_DropAnim: false } source
                    || item.m_Color != ring.m_Color)
                    continue;
                cell.SeleteDropIndex = side;
                ring.Brust(source, OnRingSpent);
                break;
            }
        }
    }

    static void OnRingSpent(bool isbrust, Panel ring)
    {
        ring.m_Board.m_IsRingBoard = false;
        Board.m_ListRingPanel.Remove((RingPanel)ring);
    }

    /// <summary>
    /// One gravity pass for each line. Every other frame neighbours trade places, so that none is always served first.
    /// </summary>
    void Drop()
    {
        var starts = MatchMgr.m_ListDropStart;
        for (int i = 0; i < starts.Count; i++)
        {
            int next = i;
            if (ticTok)
            {
                next += ticTok2 ? 1 : -1;
                ticTok2 = !ticTok2;
            }
            starts[next >= 0 && next < starts.Count ? next : i].GravityDropItemRow(null);
        }
        ticTok = !ticTok;
    }
}
