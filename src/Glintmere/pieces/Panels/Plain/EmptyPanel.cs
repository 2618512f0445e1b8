namespace Glintmere.Pieces;

/// <summary>A hole in the board; its mask hides the pieces that fall across it.</summary>
public sealed class EmptyPanel : Panel
{
    public UIMask m_Mask = null!;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_Mask.Node.LocalPosition = new Vector3(-Geometry.HalfCell, -Geometry.HalfCell, m_Mask.depth / 2 - Node.LocalPosition.Z);
    }
}
