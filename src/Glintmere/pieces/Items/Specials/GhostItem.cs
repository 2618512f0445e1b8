/*
 * Shows a ghost in two states and leaves the shooting to Ability_Ghost. InitSprite starts the
 * resting state, in which OnUpdate bobs the picture; SetBrustSprite ends it, and Animation_play
 * loops the firing frames.
 */
namespace Glintmere.Pieces;

/// <summary>The floating piece that shoots at three plain pieces.</summary>
public sealed class GhostItem : Item
{
    const float FloatHeight = 0.035f;
    const float FloatSpeed = 3f;

    public string[] idleSprite = [];
    public string[] fireSprite = [];
    public FrameAnimation SpriteAnim = null!;

    /// <summary>The gentle bobbing of a ghost at rest.</summary>
    public bool Floating;

    float floatTime;

    public override void Init(Board board, ItemType type, ColorType color, int val, bool copy)
    {
        base.Init(board, type, color, val, copy);
        InitSprite();
    }

    public override void Brust(Action Complete, ItemType type) => m_AbilityMgr.Ability_Ghost(m_Board, Complete, false);

    public override bool CheckCombine(ItemType combinetype) => RainbowItem.IsPartner(combinetype);

    public void InitSprite()
    {
        Floating = true;
        SetSprite(0);
        SpriteAnim.Run(idleSprite, rate: 5, loop: true);
    }

    public void SetBrustSprite()
    {
        Floating = false;
        // Takes back the bobbing offset, which would otherwise stay frozen at up to 0.035 from the
        // centre once OnUpdate returns early.
        m_SpriteRender.Node.LocalPosition = Vector3.Zero;
        SpriteAnim.Enabled = false;
        SetSprite(1);
    }

    public void Animation_play() => SpriteAnim.Run(fireSprite, rate: 10, loop: true);

    public void StartSound()
    {
        Sound.Play(Clip.Owl);
        m_EffectMgr.BombEffect(Node.Position, ColorType.None);
    }

    /// <summary>
    /// Runs the same ability as a plain burst, with the last argument set to true; the partner's
    /// type makes no difference here.
    /// </summary>
    protected override void Combine(ItemType partner, Action complete) => m_AbilityMgr.Ability_Ghost(m_Board, complete, true);

    protected override void OnUpdate()
    {
        if (!Floating)
            return;
        floatTime += App.Clock.Delta;
        // The sine keeps the offset between -0.035 and 0.035, and one full bob takes 2π / 3, about
        // 2.1 on the clock.
        m_SpriteRender.Node.LocalPosition = Vector3.UnitY * (MathF.Sin(floatTime * FloatSpeed) * FloatHeight);
    }
}
