namespace Glintmere.Pieces;

public sealed partial class ConveyerBeltPanel
{
    // Nearer than the board's frame, over which the open side of a belt at the board's edge lies.
    const float SignLift = 0.62f, GateLift = 0.6f;

    public UIMask m_Mask = null!;
    public Sprite m_Active_1_1 = null!;
    public Sprite m_Active_1_2 = null!;
    public Sprite m_Active_2_1 = null!;

    /// <summary>The gate over the open side of a start or an end.</summary>
    public Node m_Particle = null!;

    /// <summary>Peeks out between the pieces, so that a belt at rest shows which way it runs.</summary>
    public Node Signpost = null!;

    public bool isStraight = true;

    public void SetArrow(bool onoff)
    {
        m_Active_1_1.Node.Active = m_Active_1_2.Node.Active = onoff && isStraight;
        m_Active_2_1.Node.Active = onoff && !isStraight;
        Signpost.Active = !onoff;
    }

    void ShowBelt()
    {
        var (entry, exit) = ((int)m_ConveyerBeltInfo.Dir_In, (int)m_ConveyerBeltInfo.Dir_Out);
        isStraight = Math.Abs(entry - exit) == 2;
        var mirrored = !isStraight && (exit + 1) % 4 != entry;
        SetSprite(isStraight ? 1 : 2);
        m_SpriteRender!.Node.Euler = mirrored ? new Vector3(180, 0, 90 * entry) : new Vector3(0, 0, -90 * entry);
        Signpost.Position = m_Board.GetBoardPos + Outwards(m_ConveyerBeltInfo.Dir_Out) * Geometry.HalfCell - Vector3.UnitZ * SignLift;
        Signpost.Rotation = 180 - 90 * exit;
        SetArrow(false);
    }

    void ShowOpenSide()
    {
        var info = m_ConveyerBeltInfo;
        m_Mask.Node.Active = m_Particle.Active = info.Type != ConveyerBeltType.Mid;

        var side = info.Type == ConveyerBeltType.Start ? info.Dir_In : info.Dir_Out;
        m_Mask.Node.Position = Beyond(side) + Sunk(side) + new Vector3(-Geometry.HalfCell, -Geometry.HalfCell, 0.04f);
        m_Particle.Position = m_Board.GetBoardPos + Outwards(side) * Geometry.HalfCell - Vector3.UnitZ * GateLift;
        m_Particle.Rotation = -90 * (int)side;
    }
}
