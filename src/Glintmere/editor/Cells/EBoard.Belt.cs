using static Glintmere.Data.ConveyerBeltType;

namespace Glintmere.Editor;

// A stroke becomes a belt; the wheel turns its open ends, and ends that face each other close into a loop.
public sealed partial class EBoard
{
    /// <summary>The gate over the open side of a start or an end.</summary>
    public Image PanelUn_Img_Sub = null!;

    /// <summary>Points the way that the belt runs, which a piece would hide.</summary>
    public Node BeltSign = null!;

    public string ConveyerBelt1 = "";
    public string ConveyerBelt2 = "";
    public string ConveyerBelt3 = "";

    /// <summary>Outlives the belt layer, so it counts only while the cell has one.</summary>
    public ConveyerBeltInfo m_ConveyerBeltInfo = new();

    bool HasBelt => PanelUn_Comp?.m_PanelType == PanelType.ConveyerBelt;

    ref ConveyerBeltDir OpenSide =>
        ref m_ConveyerBeltInfo.Type == Start ? ref m_ConveyerBeltInfo.Dir_In : ref m_ConveyerBeltInfo.Dir_Out;

    public void ConveyerBeltUpdate(bool save)
    {
        // Closing changes two cells, so it must not happen where only one of them would be written.
        if (save)
            CloseLoop();
        ShowBelt();
        if (save)
            SaveCopyData();
    }

    static Vector3 Towards(ConveyerBeltDir side) => side switch
    {
        ConveyerBeltDir.Left => -Vector3.UnitX,
        ConveyerBeltDir.Top => Vector3.UnitY,
        ConveyerBeltDir.Right => Vector3.UnitX,
        _ => -Vector3.UnitY,
    };

    void BuildBelt(List<EBoard> stroke)
    {
        // A belt is numbered after its first cell, unless a loaded one already goes by that number.
        var taken = Edit_Mgr.m_ListEBoard.Except(stroke).Where(cell => cell.HasBelt && cell.m_ConveyerBeltInfo.Type == Start)
            .Select(cell => cell.m_ConveyerBeltInfo.WaropIndex);
        int number = Enumerable.Range(stroke[0].INDEX, MatchDefine.CellCount).Except(taken).First();

        foreach (var (k, cell) in stroke.Index())
        {
            bool isFirst = k == 0, isLast = k == stroke.Count - 1;
            cell.m_ConveyerBeltInfo = new ConveyerBeltInfo
            {
                Type = isFirst ? Start : isLast ? End : Mid,
                Dir_In = isFirst ? ConveyerBeltDir.Left : cell.SideFacing(stroke[k - 1]),
                Dir_Out = isLast ? ConveyerBeltDir.Right : cell.SideFacing(stroke[k + 1]),
                WaropIndex = number,
            };
        }
        stroke.ForEach(cell => cell.ConveyerBeltUpdate(save: true));
    }

    void TurnOpenEnd(bool upward)
    {
        if (m_ConveyerBeltInfo.Type == Mid)
            return;
        OpenSide = upward ? OpenSide.Before() : OpenSide.Next();
        ConveyerBeltUpdate(save: true);
    }

    void CloseLoop()
    {
        var info = m_ConveyerBeltInfo;
        if (info.Type == Mid)
            return;

        var wanted = info.Type == Start ? End : Start;
        var other = Edit_Mgr.m_ListEBoard.Find(cell =>
            cell.HasBelt && cell.m_ConveyerBeltInfo.Type == wanted && cell.m_ConveyerBeltInfo.WaropIndex == info.WaropIndex);
        if (other is null || !OpensOnto(other) || !other.OpensOnto(this))
            return;
        info.Type = other.m_ConveyerBeltInfo.Type = Mid;
        other.ConveyerBeltUpdate(save: true);
    }

    bool OpensOnto(EBoard other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y) == 1 && OpenSide == SideFacing(other);

    ConveyerBeltDir SideFacing(EBoard other) =>
        other.X < X ? ConveyerBeltDir.Left
        : other.X > X ? ConveyerBeltDir.Right
        : other.Y < Y ? ConveyerBeltDir.Top
        : ConveyerBeltDir.Bottom;

    void ShowBelt()
    {
        var info = m_ConveyerBeltInfo;
        var (entry, exit) = ((int)info.Dir_In, (int)info.Dir_Out);
        bool isStraight = Math.Abs(entry - exit) == 2, isMirrored = !isStraight && info.Dir_Out.Next() != info.Dir_In;
        PanelUn_Img.SpriteName = isStraight ? ConveyerBelt1 : ConveyerBelt2;
        PanelUn_Img.Node.Euler = isMirrored ? new Vector3(180, 0, 90 * entry) : new Vector3(0, 0, -90 * entry);

        // The sign sits astride the edge that the belt leaves by, but inside the cell at the grid's edge, which clips it.
        float reach = FacesGridEdge(info.Dir_Out) ? (Side - BeltSign.Get<Image>()!.Width) / 2 : Side / 2;
        BeltSign.Active = true;
        BeltSign.Turned(180 - 90 * exit).LocalPosition = Middle + Towards(info.Dir_Out) * reach;

        PanelUn_Img_Sub.SpriteName = ConveyerBelt3;
        PanelUn_Img_Sub.Node.Active = info.Type != Mid;
        PanelUn_Img_Sub.Node.LocalPosition = Middle + Towards(OpenSide) * (Side / 2 - EdgeInset);
        PanelUn_Img_Sub.Turned(OpenSide is ConveyerBeltDir.Left or ConveyerBeltDir.Right ? 90 : 0);
    }

    bool FacesGridEdge(ConveyerBeltDir side) => side switch
    {
        ConveyerBeltDir.Left => X == 0,
        ConveyerBeltDir.Top => Y == 0,
        ConveyerBeltDir.Right => X == MatchDefine.MaxX - 1,
        _ => Y == MatchDefine.MaxY - 1,
    };

    void HideBeltMarks() => PanelUn_Img_Sub.Node.Active = BeltSign.Active = false;
}
