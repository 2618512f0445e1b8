namespace Glintmere.Engine;

// A piece changes cell at once and then animates its fall; it moves on only when it has landed.
public sealed partial class Board
{
    const float WarpDepth = 0.02f;

    /// <summary>The diagonal that a side drop tries first: the one that delivered last.</summary>
    SQR_DIR Side_Dir = SQR_DIR.TOPLEFT;
    bool isInPass;
    bool isFalling;
    bool isPinned;

    /// <summary>The piece is falling in. Abilities set it to pin a cell; clearing it never cuts a real fall short.</summary>
    public bool m_DropAnim
    {
        get => isFalling || isPinned;
        set => isPinned = value;
    }

    /// <summary>One cell along the flow, a little to the back so that a warp's mask hides the piece.</summary>
    Vector3 GetWarpDropVector => (-Upstream * MatchDefine.BoardWidth) with { Z = WarpDepth };

    /// <summary>
    /// One gravity pass from this cell against the flow; <paramref name="pb"/> is the cell that the pass came from.
    /// Tells whether something arrived here or can still come through. Runs in every frame of a cascade.
    /// </summary>
    public bool GravityDropItemRow(Board? pb)
    {
        if (IsPanelFixed || isInPass || (m_IsWarpInBoard && (pb == null || pb != m_WarpOutBoard)))
            return false;
        if (HasSeveralSides)
        {
            if (!IsNowItemEmpty)
                return false;
            ChangeDropDir();
        }

        // Warps may lead the pass back to a cell that it has visited.
        isInPass = true;
        bool supplied = Supply(GetDropBoard());
        isInPass = false;
        return supplied && IsCondItemDrop;
    }

    /// <summary>Moves the piece of <paramref name="drop"/> into this cell and starts its fall.</summary>
    public void ItemDrop(Board drop, bool side)
    {
        m_Item = drop.m_Item!;
        m_Item.m_Board = this;
        drop.m_Item = null;
        ItemDropAnim(create: false, side);
    }

    bool Supply(Board? source)
    {
        if (!IsNowItemEmpty)
        {
            if (source is { HasSeveralSides: false })
                source.GravityDropItemRow(this);
            return true;
        }
        if (source == null)
            return TopSpawnItem();

        bool arrived = TakeFrom(source);
        // A junction is refilled only by the pass that starts at it.
        if (source.HasSeveralSides)
            return arrived;
        return source.GravityDropItemRow(this) || arrived || TakeFromSide();
    }

    bool TakeFrom(Board source)
    {
        if (!m_IsWarpOutBoard && CreatorSpawnItem(source))
            return true;
        if (!source.IsNowItemDrop)
            return false;

        if (m_IsWarpOutBoard)
        {
            WarpOutItemCreate(source);
            WarpInItemDestroy(source);
        }
        else
        {
            ItemDrop(source, side: false);
        }
        return true;
    }

    bool TakeFromSide()
    {
        if (SideDrop() is not { } side)
        {
            return Drop is { IsHole: true } && !m_IsWarpInBoard
                && (CreatorSpawnItem_Side(DropLeft) || CreatorSpawnItem_Side(DropRight));
        }
        if (!side.CheckLastDrop())
            return false;
        ItemDrop(side, side: true);
        return true;
    }

    Board? SideDrop()
    {
        bool leftFirst = Side_Dir == SQR_DIR.TOPLEFT;
        var (first, second) = leftFirst ? (DropLeft, DropRight) : (DropRight, DropLeft);
        if (CanSlideFrom(first))
            return first;
        if (!CanSlideFrom(second))
            return null;
        Side_Dir = leftFirst ? SQR_DIR.TOPRIGHT : SQR_DIR.TOPLEFT;
        return second;
    }

    bool CanSlideFrom(Board? side) => side is { IsNowItemDrop: true } && Slopes.Contains(side);

    /// <summary>A copy of the piece comes out here while the piece itself disappears into the entrance.</summary>
    void WarpOutItemCreate(Board entrance)
    {
        var entering = entrance.m_Item!;
        var copy = GenItem(entering.m_ItemType, entering.m_Color, entering.m_Value, copy: true)!;
        copy.m_ItemDrop.Copy(entering.m_ItemDrop);
        copy.m_WarpPassCount = entering.m_WarpPassCount + 1;
        copy.TakeOver(entering);
        copy.Node.Position = GetBoardPos + Upstream * MatchDefine.BoardWidth + Vector3.UnitZ * WarpDepth;
        StartFall(copy, GetBoardPos + Vector3.UnitZ * WarpDepth, create: false, side: false);
    }

    static void WarpInItemDestroy(Board entrance)
    {
        var entering = entrance.m_Item!;
        entrance.m_Item = null;
        entering.Node.Position = entrance.GetBoardPos + Vector3.UnitZ * WarpDepth;
        entering.DropAnim(entrance.GetBoardPos + entrance.GetWarpDropVector, false, false, null, entering.Destroy, entrance.Drop_Dir);
    }

    void ItemDropAnim(bool create, bool side) => StartFall(m_Item!, GetBoardPos, create, side);

    void StartFall(Item item, Vector3 destination, bool create, bool side)
    {
        isFalling = true;
        item.DropAnim(destination, create, side, this, OnLanded, Drop_Dir);
    }

    void OnLanded()
    {
        if (m_IsWarpOutBoard && m_Item != null)
            m_Item.Node.Position = GetBoardPos;
        ChangeDropDir();
        isFalling = isPinned = false;
        m_MatchingCheck = true;
    }

    void GrowIn(Item item)
    {
        item.Node.Position = GetBoardPos + Upstream * MatchDefine.BoardWidth;
        item.Node.LocalScale = new Vector3(0.3f);
        item.m_CreateAnim = true;
        item.Node.TweenScale(Vector3.One, 0.13f).OnComplete(() => item.m_CreateAnim = false);
    }
}
