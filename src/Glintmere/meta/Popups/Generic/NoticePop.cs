/*
 * Shows one message and keeps up to two callbacks, which notice_setting replaces together, so an
 * omitted one clears what the previous notice left. The OK button, the close button and the back
 * key all end in Answer, the back key counting as a close.
 */
namespace Glintmere.Meta;

/// <summary>The shared notice: one message, an OK button and a close button, each with an optional action.</summary>
public sealed class NoticePop : BackClickPop, IPopupContent
{
    public Label notice_txt = null!;
    public Label title_txt = null!;

    Action? button_action;
    Action? button_Cancelaction;

    public void notice_setting(string notice, Action? action = null, Action? cancelAction = null)
    {
        notice_txt.Text = notice;
        button_action = action;
        button_Cancelaction = cancelAction;
    }

    public void Init() => title_txt.Text = TextId.Of(TextId.Notice);

    public void ButtonClick() => Answer(button_action);

    public void ExitClick() => Answer(button_Cancelaction);

    public override void BackButtonClick() => ExitClick();

    protected override void OnEnable() => EventManager.Notify(EventEnum.ShowNotice);

    protected override void OnDisable() => EventManager.Notify(EventEnum.HideNotice);

    void Answer(Action? action)
    {
        // Only starts the close animation, so the action runs while the popup is still leaving.
        Node.Get<Parent_Pop>()!.ComeBackGame();
        action?.Invoke();
    }
}
