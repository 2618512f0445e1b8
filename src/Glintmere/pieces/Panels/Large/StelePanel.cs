namespace Glintmere.Pieces;

/// <summary>A tablet buried under several cells, collected when the last cover over it breaks.</summary>
public sealed class StelePanel : Panel
{
    public readonly List<Board> m_ListSteleBoard = [];

    public static (int Width, int Height) SizeOf(SteleType type) => type switch
    {
        SteleType.Stele_2X1 => (2, 1),
        SteleType.Stele_1X2 => (1, 2),
        SteleType.Stele_2X2 => (2, 2),
        SteleType.Stele_3X2 => (3, 2),
        SteleType.Stele_2X3 => (2, 3),
        _ => (0, 0),
    };

    /// <summary>The centre of a tablet, seen from its top-left cell.</summary>
    public static Vector3 GetCorrectPos(int def) => SizeOf((SteleType)def) is ( > 0 and var width, var height)
        ? new Vector3(width - 1, 1 - height, 0) * Geometry.HalfCell
        : Vector3.Zero;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_SpriteRender!.Node.LocalPosition = GetCorrectPos(def);
    }

    public void SetSteleBoards(SteleType type)
    {
        var (width, height) = SizeOf(type);
        m_ListSteleBoard.Clear();
        m_ListSteleBoard.AddRange(Geometry.Block(m_Board, width, height));
    }

    /// <summary>No burst reaches a stele; its covers ask it to look whether the last of them has gone.</summary>
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (m_ListSteleBoard.Exists(cell => cell.GetPanel(PanelType.Stele_Hide) is { Defence: > 0 }))
            return;

        Sound.Play(Clip.SlateFind);
        MissionApply();
        Match.ScoreTextShow(DestoryScore, m_Board, ColorType.None);
        foreach (var cell in m_ListSteleBoard)
            cell.PanelDestroy(this);
    }

    public override void MissionApply() =>
        MissionManager.Instance.MissionApply_Stele(m_SpriteRender!.Node, MissionType.Stele, MissionKind.Stele, Defence);
}
