namespace Glintmere.Pieces;

/// <summary>A block that spreads over the board after the moves that leave it alone.</summary>
public sealed class IceCreamPanel : LayeredPanel
{
    public static int m_Count;

    /// <summary>Some ice cream was hit since the ice-cream step last ran.</summary>
    public static bool m_IceCreamBrust;

    /// <summary>The growth frames by strength.</summary>
    public string[][] List_Anim = [];
    public FrameAnimation SpriteAnim = null!;

    public override void SetSprite(int def)
    {
        SpriteAnim.Enabled = false;
        base.SetSprite(def);
    }

    public override void MissionApply() => Report(MissionType.IceCream, MissionKind.IceCream);

    public void Animation_Sprite(int defence) => SpriteAnim.Run(List_Anim[Math.Clamp(defence, 1, List_Anim.Length) - 1], rate: 10);

    protected override void OnHit(Vector3 position)
    {
        Effects.IceCreamEffect(position, Defence);
        Sound.Play(Clip.IceCreamRemoved);
        m_IceCreamBrust = true;
    }

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable() => m_Count--;
}
