/*
 * Turns three switches into bool parameters of the animator. Init, run on each enable, clears the
 * press and raises the states asked for; the other methods raise or clear single states
 * afterwards.
 */
namespace Glintmere.Presentation;

/// <summary>Drives the animator of a button that idles, makes an entrance, calls for attention or answers a press.</summary>
public sealed class ButtonAniManager : Component
{
    public const string Idle = "IDLE_ANI";
    public const string Display = "BUTTON_DISPLAY";
    public const string Pop = "BUTTON_POP";
    public const string Press = "BUTTON_PRESS";

    public bool default_ani;
    public bool button_diplay;
    public bool button_pop;

    Animator Animator => Node.Get<Animator>()!;

    public void Init()
    {
        SetPressAniEnd();
        if (default_ani)
            Animator.SetBool(Idle, true);
        if (button_diplay)
            Animator.SetBool(Display, true);
        // Without a GameManager this raises neither state; with m_specialPopchk set, the button
        // idles instead of popping.
        if (button_pop && GameManager.Instance is { } game)
            Animator.SetBool(game.m_specialPopchk ? Idle : Pop, true);
    }

    public void SetPressAni() => Animator.SetBool(Press, true);

    public void SetPressAniEnd() => Animator.SetBool(Press, false);

    public void ButtonDisplayEnd() => Animator.SetBool(Display, false);

    public void EndButtonPop()
    {
        Animator.SetBool(Pop, false);
        (button_pop, default_ani) = (false, true);
        // With the switches now changed, Init raises Idle and no longer Pop.
        Init();
    }

    protected override void OnEnable() => Init();
}
