namespace Glintmere.Meta;

/// <summary>A small panel that confirms a purchase. It has no slot in the popup layer.</summary>
public sealed class InappPop : Component, IPopupContent
{
    public Label titletxt = null!;
    public Label resulttxt = null!;

    public void Init() => (titletxt.Text, resulttxt.Text) = (TextId.Of(TextId.ThankYou), TextId.Of(TextId.Received));

    /// <summary>The panel only tells, so its one button just puts it away.</summary>
    public void OkClick()
    {
        Sound.Play(Clip.ButtonClick);
        Node.Active = false;
    }
}
