namespace Glintmere.Pieces;

/// <summary>One cell of a belt that carries its pieces a cell along after every move, and from its end back to its start.</summary>
public sealed partial class ConveyerBeltPanel : Panel
{
    public const float ConveyerBeltSpeed = 1.2f;
    public const Ease ConveyerBeltEase = Ease.InOutQuad;

    public ConveyerBeltInfo m_ConveyerBeltInfo = new();

    /// <summary>On a start cell: the end cell of its loop.</summary>
    public Board? EndBoard;

    bool? isInLoop;
    bool isTurning;
    int slides;

    /// <summary>Only a closed loop moves; on a broken run pieces would be lost or doubled.</summary>
    bool IsInLoop => isInLoop ??= FindLoop();

    /// <summary>The belt cell whose piece this one receives.</summary>
    ConveyerBeltPanel? Upstream
    {
        get
        {
            if (m_ConveyerBeltInfo.Type == ConveyerBeltType.Start)
                return EndBoard?.GetConveyerBeltPanel();

            var offset = Outwards(m_ConveyerBeltInfo.Dir_In);
            var belt = Match.GetBoard(m_Board.X + (int)offset.X, m_Board.Y - (int)offset.Y)?.GetConveyerBeltPanel();
            return belt?.m_ConveyerBeltInfo.Type == ConveyerBeltType.End ? null : belt;
        }
    }

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_ConveyerBeltInfo = string.IsNullOrEmpty(addInfo) ? new ConveyerBeltInfo() : Json.Read<ConveyerBeltInfo>(addInfo);
        EndBoard = null;
        isInLoop = null;
        isTurning = false;
        ShowBelt();
        ShowOpenSide();
    }

    /// <summary>Takes the piece off the cell. All belts do so before any moves, so their order does not matter.</summary>
    public void ConveyerBeltInItSetting()
    {
        isTurning = IsInLoop && CanTurn();
        if (!isTurning)
            return;
        m_Board.CoveyerItem = m_Board.m_Item;
        m_Board.m_Item = null;
        SetArrow(true);
    }

    public void ConveyerBeltMove(Action Complete)
    {
        slides = 0;
        if (isTurning)
        {
            Action<Item?, Action> move = m_ConveyerBeltInfo.Type switch
            {
                ConveyerBeltType.Start => ConveyerBeltMove_Start,
                ConveyerBeltType.End => ConveyerBeltMove_End,
                _ => ConveyerBeltMove_Mid,
            };
            move(Upstream!.m_Board.CoveyerItem, Complete);
        }
        if (slides == 0)
            Complete();
    }

    public void ConveyerBeltStop()
    {
        isTurning = false;
        SetArrow(false);
    }

    static Vector3 Outwards(ConveyerBeltDir side) => side switch
    {
        ConveyerBeltDir.Left => -Vector3.UnitX,
        ConveyerBeltDir.Top => Vector3.UnitY,
        ConveyerBeltDir.Right => Vector3.UnitX,
        _ => -Vector3.UnitY,
    };

    /// <summary>How far back a piece travels through an open side, which puts it just behind that side's mask.</summary>
    static Vector3 Sunk(ConveyerBeltDir side) => Vector3.UnitZ * (side is ConveyerBeltDir.Left or ConveyerBeltDir.Top ? 0.06f : 0.11f);

    Vector3 Beyond(ConveyerBeltDir side) => m_Board.GetBoardPos + Outwards(side) * Geometry.CellSize;

    bool FindLoop()
    {
        var belt = Upstream;
        for (var left = Board.m_ListConveyerBeltPanel.Count; belt is not null && belt != this && left > 0; left--)
            belt = belt.Upstream;
        return belt == this;
    }

    /// <summary>A loop turns only while every one of its cells can hold a piece; a blocker on one holds the whole loop.</summary>
    bool CanTurn()
    {
        var belt = this;
        for (var left = Board.m_ListConveyerBeltPanel.Count; left > 0; left--)
        {
            if (belt.m_Board is { IsPanelItemExist: false } or { IsPanelFixed: true })
                return false;
            belt = belt.Upstream!;
            if (belt == this)
                return true;
        }
        return false;
    }

    void ConveyerBeltMove_Start(Item? leavingTheEnd, Action complete)
    {
        if (leavingTheEnd is null)
            return;
        var copy = m_Board.GenItem(leavingTheEnd.m_ItemType, leavingTheEnd.m_Color, leavingTheEnd.m_Value, copy: true)!;
        copy.TakeOver(leavingTheEnd);
        copy.Node.Position = Beyond(m_ConveyerBeltInfo.Dir_In);
        Receive(copy, Sunk(m_ConveyerBeltInfo.Dir_In), complete);
    }

    void ConveyerBeltMove_Mid(Item? incoming, Action complete) => Receive(incoming, Vector3.Zero, complete);

    void ConveyerBeltMove_End(Item? incoming, Action complete)
    {
        var exit = m_ConveyerBeltInfo.Dir_Out;
        Receive(incoming, Sunk(exit), complete);
        if (m_Board.CoveyerItem is { } leaving)
            Slide(leaving, Beyond(exit) + Sunk(exit), complete, leaving.Destroy);
    }

    void Receive(Item? piece, Vector3 depth, Action complete)
    {
        if (piece is null)
            return;
        m_Board.m_Item = piece;
        piece.m_Board = m_Board;
        Slide(piece, m_Board.GetBoardPos + depth, complete, () =>
        {
            piece.Node.Position = m_Board.GetBoardPos;
            m_Board.m_MatchingCheck = true;
        });
    }

    void Slide(Item piece, Vector3 to, Action complete, Action arrived)
    {
        slides++;
        piece.Node.Position = piece.Node.Position with { Z = to.Z };
        piece.Node.TweenPosition(to, ConveyerBeltSpeed).AtSpeed().Ease(ConveyerBeltEase).OnComplete(() =>
        {
            arrived();
            if (--slides == 0)
                complete();
        });
    }
}
