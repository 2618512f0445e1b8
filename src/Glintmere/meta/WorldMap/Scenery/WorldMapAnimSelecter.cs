namespace Glintmere.Meta;

/// <summary>Starts one chosen state of an animator whenever its node is shown.</summary>
public sealed class WorldMapAnimSelecter : Component
{
    public Animator anim = null!;
    public string animName = "";

    protected override void OnEnable() => anim.Play(animName);
}
