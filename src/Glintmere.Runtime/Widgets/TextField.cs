/*
 * Setting the text, hint or focus calls Show, which works out the label anew from all three. A
 * click gives the focus, and while it lasts each update makes at most one edit, at the end of the
 * text. Enter, a press elsewhere or disabling the component ends it.
 */
namespace Glintmere.Runtime;

/// <summary>One line of text that the player types after clicking it.</summary>
public sealed class TextField : HitArea
{
    private const float Padding = 14;
    private const float HintAlpha = 0.7f;

    private readonly Label label;

    public TextField(TextStyle style, float width, float height)
        : base(width, height)
    {
        Node.With(label = new Label("", style, width - 2 * Padding));
        Clicked += _ => HasFocus = true;
    }

    public int MaxLength { get; set; } = 32;

    /// <summary>
    /// The initial value goes straight to the backing field, so Show does not run before the
    /// constructor has made the label.
    /// </summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    /// <summary>Shown, fainter, while the field is empty and has no focus.</summary>
    public string Hint
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public bool HasFocus
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    protected override void OnDisable() => HasFocus = false;

    protected override void OnUpdate()
    {
        if (!HasFocus)
            return;

        var input = App.Input;
        // Typed text goes in whole or not at all: 3 characters on top of 30 make 33, over a
        // MaxLength of 32, and are dropped.
        if (input.WasPressed(Key.Enter) || (input.PointerWentDown && input.HitAt(input.PointerPosition) != this))
            HasFocus = false;
        else if (input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        else if (input.TypedText.Length > 0 && Text.Length + input.TypedText.Length <= MaxLength)
            Text += input.TypedText;
    }

    private void Show() => (label.Text, label.Alpha) = HasFocus ? (Text + "|", 1) : Text == "" ? (Hint, HintAlpha) : (Text, 1);
}
