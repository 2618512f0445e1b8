/*
 * Animates a winged piece and sends it off through m_AbilityMgr, calling back as soon as the
 * ability returns. Init sets the idle fidget going; Animation_Fly replaces it with the looping
 * flight frames of the piece's colour.
 */
namespace Glintmere.Pieces;

/// <summary>The winged piece that flies to whatever helps the goals most.</summary>
public sealed class ButterFlyItem : Item
{
    /// <summary>Frames by colour.</summary>
    public string[][] List_IdleFrameInfo = [];
    public string[][] List_FlyFrameInfo = [];
    public FrameAnimation SpriteAnim = null!;

    public override void Init(Board board, ItemType type, ColorType color, int val, bool copy)
    {
        base.Init(board, type, color, val, copy);
        Fidget(SpriteAnim, List_IdleFrameInfo, pause: 2, rate: 8);
    }

    public override void SetSprite(int index)
    {
        // Switched off first, so that a running animation does not draw its frames over the still
        // picture.
        SpriteAnim.Enabled = false;
        base.SetSprite(index);
    }

    public override void Brust(Action Complete, ItemType type)
    {
        m_AbilityMgr.Ability_Butterfly(m_Board, m_Color, ItemType.None);
        Complete();
    }

    /// <summary>
    /// Pairs with stripes, crosses, bombs and rainbows are handled by the Combine of those pieces,
    /// so Combine here need not look at partner.
    /// </summary>
    public override bool CheckCombine(ItemType combinetype) => combinetype == ItemType.Butterfly;

    public void Animation_Fly()
    {
        Animation_Stop();
        SpriteAnim.Run(List_FlyFrameInfo[ColorIndex], rate: 4, loop: true);
    }

    public void Animation_Stop()
    {
        SpriteAnim.Enabled = false;
        StopAllRoutines();
    }

    protected override void Combine(ItemType partner, Action complete)
    {
        m_AbilityMgr.Ability_ButterflyButterfly();
        complete();
    }
}
