namespace Glintmere.Core;

/// <summary>Plays a pooled object's animation from the start when it appears, and gives the object back at its end.</summary>
public sealed class AnimatorRestore : BaseRestore
{
    protected override void OnEnable()
    {
        var animator = Node.Get<Animator>()!;
        animator.Play();
        SetRestoreTime(animator.Length);
    }
}
