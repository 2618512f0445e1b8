namespace Glintmere.Meta;

/// <summary>A <see cref="OneButtonPopup"/> that can also be declined.</summary>
public sealed class TwoButtonPopup : OneButtonPopup
{
    public static Action? CloseButtonAction;

    public void OnCloseClickButton()
    {
        var action = CloseButtonAction;
        CloseButtonAction = null;

        // The OK action is shared with the one-button popup, whose OK must not accept an offer that was declined here.
        OKButtonAction = null;
        action?.Invoke();
        ExitClick();
    }

    public override void BackButtonClick() => OnCloseClickButton();
}
