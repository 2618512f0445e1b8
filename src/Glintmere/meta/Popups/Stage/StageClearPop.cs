/*
 * Switches the character on and starts its clear animation one frame later.
 */
namespace Glintmere.Meta;

/// <summary>The celebration between a cleared board and its result.</summary>
public sealed class StageClearPop : Component, IPopupContent
{
    public const string ClearState = "anim_clear_new_clip";

    public Animator stageclearcharacter = null!;

    public void Init()
    {
        stageclearcharacter.Node.Active = true;
        StartRoutine(Co_Play());
    }

    IEnumerator<Wait> Co_Play()
    {
        // The character was switched on in this same frame; the wait lets its animator wake before
        // a state is played.
        yield return Wait.Frame;
        stageclearcharacter.Play(ClearState);
    }
}
