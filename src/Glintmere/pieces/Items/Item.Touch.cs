namespace Glintmere.Pieces;

public abstract partial class Item
{
    public static event Action<Item>? OnItemClick;

    /// <summary>The current touch has moved on to a second piece.</summary>
    public static bool SwitchingTouch;

    /// <summary>A press is waiting for the finger to enter a neighbour.</summary>
    public static bool SwitchStart;

    /// <summary>The piece pressed last.</summary>
    public static Item? Swap_A;

    /// <summary>The piece that <see cref="Swap_A"/> was last dragged onto.</summary>
    public static Item? Swap_B;

    public static void ResetTouch()
    {
        SwitchingTouch = SwitchStart = false;
        Swap_A = Swap_B = null;
    }

    /// <summary>Lets the area's touches drive this piece.</summary>
    public void Listen(HitArea area)
    {
        area.Pressed += _ => OnPress();
        area.Entered += _ => OnDragEnter();
        area.Released += _ => OnRelease();
    }

    public void OnPress()
    {
        if (!m_MatchMgr.AcceptsInput || SwitchStart)
            return;

        OnItemClick?.Invoke(this);
        if (m_MatchMgr.m_TouchState == TouchState.CashItemUse)
        {
            m_UIMgr.CashItemUse(m_Board);
            return;
        }
        Swap_A = this;
        SwitchingTouch = false;
        SwitchStart = m_MatchMgr.m_TouchState == TouchState.Switching;
    }

    public void OnDragEnter()
    {
        if (!m_MatchMgr.AcceptsInput || Swap_A is null || Swap_A == this)
            return;

        // Only a tap sends the monster off, so a finger that slips can take it back.
        SwitchingTouch |= m_MatchMgr.m_TouchState == TouchState.JellyMonDrop;
        if (!SwitchStart || m_MatchMgr.m_TouchState != TouchState.Switching || !Swap_A.CheackNeighbor(this))
            return;

        Swap_B = this;
        SwitchingTouch = true;
        SwitchStart = false;
        m_MatchMgr.Switching(Swap_A, Swap_B);
    }

    /// <summary>The release goes to the piece that was pressed, wherever the finger is by then.</summary>
    public virtual void OnRelease()
    {
        SwitchStart = false;
        if (m_MatchMgr.AcceptsInput && m_MatchMgr.m_TouchState == TouchState.JellyMonDrop)
            JellyMon.JellyMonDrop(m_Board);
    }

    public bool CheackNeighbor(Item other) => m_Board.Top?.m_Item == other || m_Board.Bottom?.m_Item == other
        || m_Board.Left?.m_Item == other || m_Board.Right?.m_Item == other;
}
