namespace Glintmere.Presentation;

/// <summary>Lets the talking otter gesture and rest by turns.</summary>
public sealed class TutorialCharacterAnimReplay : Component
{
    public const string Play = "play";

    const float TurnSeconds = 2;

    Animator anim = null!;

    protected override void OnCreate() => anim = Node.Get<Animator>()!;

    // Hiding the overlay between two pages ends the routine.
    protected override void OnEnable() => StartRoutine(Co_Replay());

    IEnumerator<Wait> Co_Replay()
    {
        for (bool play = true; ; play = !play)
        {
            anim.SetBool(Play, play);
            yield return Wait.Seconds(TurnSeconds);
        }
    }
}
