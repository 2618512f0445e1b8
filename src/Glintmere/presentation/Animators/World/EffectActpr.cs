/*
 * Actor hangs the borrowed effect under the pivot, or else this node, and runs it. IsPlay reports
 * the effect's own state, so a spot is not picked while its effect is busy elsewhere.
 */
namespace Glintmere.Presentation;

/// <summary>A spot at which one of the shared effects plays.</summary>
public sealed class EffectActpr : WorldObjectAnimation
{
    public string EffectName = "";
    public Node? Pivot;
    public MyTweenerActor? AnimationActor;

    public override bool IsPlay => AnimationActor?.IsPlay ?? m_IsPlay;

    public override void Actor()
    {
        if (AnimationActor is { IsPlay: false } effect)
            effect.PlayUnder(Pivot ?? Node);
    }

    protected override void OnStart()
    {
        // This comes before the base call, which acts at once when looping and needs the effect.
        if (AnimationManager.Borrow(EffectName, ownCopyUnder: IsLoop ? Node : null) is { } effect)
            (AnimationActor, effect.IsLoop) = (effect, IsLoop);
        base.OnStart();
    }
}
