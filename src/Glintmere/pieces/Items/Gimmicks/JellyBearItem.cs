namespace Glintmere.Pieces;

/// <summary>A coloured goal piece that climbs a cell with every move, and must be matched before it gets away.</summary>
public sealed class JellyBearItem : CountedItem<JellyBearItem>
{
    /// <summary>Frames by colour.</summary>
    public string[][] List_IdleFrameInfo = [];
    public FrameAnimation SpriteAnim = null!;

    public override void Init(Board board, ItemType type, ColorType color, int val, bool copy)
    {
        base.Init(board, type, color, val, copy);
        Fidget(SpriteAnim, List_IdleFrameInfo, pause: 3, rate: 12);
    }

    public override void SetSprite(int index)
    {
        SpriteAnim.Enabled = false;
        base.SetSprite(index);
    }

    public override void Brust(Action Complete, ItemType type)
    {
        m_EffectMgr.BrustEffet_NotPiece(m_Board.GetBoardPos, m_Color);
        Sound.Play(Clip.BearDestroy);
        Complete();
    }

    public override void MissionApply() => Report(MissionType.Bear, MissionKind.Bear);
}
