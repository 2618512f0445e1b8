namespace Glintmere.Engine;

// Pieces and layers never remove themselves: the cell reserves them, lets them play their burst, scores and removes them.
public sealed partial class Board
{
    const float MysteryRevealDelay = 0.2f;
    const float LayerHitInterval = 0.15f;

    int delayedBursts;
    bool ScoreShowing;
    int m_BrustScore;
    bool m_ItemScoreDelay;
    bool m_PanelScoreDelay;

    /// <summary>
    /// Bursts the piece, or else hits the top layer, after the delay. A ranged burst leaves the cell free until it
    /// arrives; any other reserves the piece at once. <paramref name="type"/> is the kind of piece whose blast this is.
    /// </summary>
    public void Brust(bool rangebrust, float delay, bool sound, bool comboscore, ItemType type) =>
        StartRoutine(rangebrust && delay > 0
            ? Co_RangeBrust(delay, sound, comboscore, type)
            : Co_Brust(delay, sound, comboscore, type));

    /// <summary>Plays the piece's side of a combination; with <see cref="ItemType.None"/> the piece is only used up.</summary>
    public void CombineBrust(ItemType combinetype)
    {
        if (m_ItemBrusting || m_Item is not { } item)
            return;
        ReserveItem();
        item.CombineBrust(combinetype, () => OnItemBurst(comboscore: false, hitLayer: true));
    }

    /// <summary>Collects a food piece that has reached its marker.</summary>
    public void Take()
    {
        if (m_ItemBrusting || m_Item is not { } item)
            return;
        m_ItemBrusting = true;
        item.Take(() => StartRoutine(Co_TakeComplete(item)));
    }

    public void AroundBrust()
    {
        foreach (var dir in Orthogonal)
            this[dir]?.TakeSideHit(this);
    }

    /// <summary>Hits the top layer once. <paramref name="arroundRoot"/> is the neighbour whose burst this is, if any.</summary>
    public void PanelBrust(Board? arroundRoot)
    {
        var layer = m_ListPanel.FindLast(static layer => layer.m_PanelType != PanelType.Jam);
        if (m_PanelBrusting || layer is not { PanelBrust: true, Defence: >= 1 })
            return;
        if ((arroundRoot != null && !layer.ArountBrust) || (layer.m_PanelType > 0 && IsItemArountBrust))
            return;

        m_PanelBrusting = m_PanelScoreDelay = true;
        m_PanelBrusting_Ctn++;
        ShowSore_Init(ColorType.None);
        layer.Brust(arroundRoot, OnLayerHit);
    }

    IEnumerator<Wait> Co_RangeBrust(float delay, bool sound, bool comboscore, ItemType type)
    {
        delayedBursts++;
        yield return Wait.Seconds(delay);
        delayedBursts--;
        StartRoutine(Co_Brust(0, sound, comboscore, type));
    }

    IEnumerator<Wait> Co_Brust(float delay, bool sound, bool comboscore, ItemType type)
    {
        bool burstsPiece = IsNowItemBrust;
        if (burstsPiece)
            ReserveItem();

        if (delay > 0)
        {
            delayedBursts++;
            yield return Wait.Seconds(delay);
            delayedBursts--;
        }

        if (!burstsPiece)
        {
            PanelBrust(null);
        }
        else if (m_Item is { m_Brust: true } item)
        {
            item.m_BrustSound = sound;
            item.Brust(() => OnItemBurst(comboscore, hitLayer: true), type);
        }
        else
        {
            // An ability took the piece away during the delay.
            m_ItemScoreDelay = false;
            ReleaseItem();
        }
    }

    void TakeSideHit(Board root)
    {
        if (IsNowItemBrust && IsItemArountBrust)
        {
            ReserveItem();
            m_Item.Brust(() => OnItemBurst(comboscore: false, hitLayer: false), ItemType.None);
        }
        else if (IsPanelArountBrust)
        {
            PanelBrust(root);
        }
    }

    void ReserveItem()
    {
        m_ItemBrusting = m_ItemScoreDelay = true;
        ShowSore_Init(Color);
    }

    void ReleaseItem()
    {
        m_NextItemType = ItemType.None;
        MatchMgr.ResumeMatching();
        m_ItemBrusting = false;
    }

    void OnItemBurst(bool comboscore, bool hitLayer)
    {
        m_BrustScore += m_Item?.GetDestoryScore(comboscore) ?? 0;
        m_ItemScoreDelay = false;
        if (hitLayer)
            PanelBrust(null);
        StartRoutine(Co_ItemBrustComplete());
    }

    IEnumerator<Wait> Co_ItemBrustComplete()
    {
        if (m_Item is { } item)
        {
            if (item.m_BrustArround && !item.ArountBrust)
                AroundBrust();

            if (item.m_ItemType == ItemType.Mystery && m_NextItemType == ItemType.None)
            {
                yield return Wait.Seconds(MysteryRevealDelay);
                MysteryOutcome.MysteryChange(this, item.m_Color);
                m_MatchingCheck = true;
            }
            else
            {
                item.SetVisible(false);
                yield return Wait.Seconds(item.ItemDestoryTime);
                ReportGoal();
                LeaveEarnedPiece(item.m_Color);
            }
        }
        ReleaseItem();
    }

    void ReportGoal()
    {
        try
        {
            m_Item?.MissionApply();
        }
        catch
        {
            Log.Info($"머지??{X}:{Y}");
            Log.Info("andjt");
            throw;
        }
    }

    // Replacing the piece reports it once more, so a piece that earns a special piece counts twice.
    void LeaveEarnedPiece(ColorType color)
    {
        if (m_NextItemType == ItemType.None)
        {
            ItemDestroy();
            return;
        }
        bool coloured = m_NextItemType != ItemType.Rainbow;
        GenItem(m_NextItemType, coloured ? color : ColorType.None, score: true);
        m_MatchingCheck |= coloured;
    }

    void OnLayerHit(bool isbrust, Panel panel)
    {
        m_PanelScoreDelay = false;
        if (isbrust)
        {
            m_BrustScore += panel.DestoryScore;
            StartRoutine(Co_PanelBrustComplete(panel, destroy: panel.Defence == 0));
        }
        else
        {
            m_PanelBrusting = false;
            m_PanelBrusting_Ctn--;
        }
    }

    IEnumerator<Wait> Co_PanelBrustComplete(Panel panel, bool destroy)
    {
        if (destroy)
            panel.SetVisible(false);
        yield return Wait.Seconds(LayerHitInterval);
        m_PanelBrusting = false;
        yield return Wait.Seconds(panel.PanelDestoryTime - LayerHitInterval);

        panel.MissionApply();
        if (destroy)
            PanelDestroy(panel);
        m_MatchingCheck = true;
        m_PanelBrusting_Ctn--;
        MatchMgr.ResumeMatching();
    }

    IEnumerator<Wait> Co_TakeComplete(Item item)
    {
        item.SetVisible(false);
        item.MissionApply();
        MatchMgr.ScoreTextShow(item.GetDestoryScore(false), this, item.m_Color);
        yield return Wait.Seconds(item.ItemDestoryTime);
        ItemDestroy();
        m_ItemBrusting = false;
    }

    /// <summary>Shows a piece's burst and the layer hit that it causes as one number.</summary>
    void ShowSore_Init(ColorType color)
    {
        if (!ScoreShowing)
            StartRoutine(Co_ShowScore(color));
    }

    IEnumerator<Wait> Co_ShowScore(ColorType color)
    {
        ScoreShowing = true;
        while (m_ItemScoreDelay || m_PanelScoreDelay)
            yield return Wait.Frame;

        if (m_BrustScore > 0)
            MatchMgr.ScoreTextShow(m_BrustScore, this, color);
        m_BrustScore = 0;
        ScoreShowing = false;
    }
}
