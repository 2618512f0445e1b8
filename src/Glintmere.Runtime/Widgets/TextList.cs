namespace Glintmere.Runtime;

/// <summary>Paragraphs in a window that scrolls.</summary>
public sealed class TextList : Component
{
    // The label must never shrink its letters to fit.
    private const float EndlessHeight = 100_000;

    private readonly List<string> paragraphs = [];

    public TextList(string text, TextStyle style, float width, float height)
    {
        Label = new Label(text, style, width, EndlessHeight) { Align = TextAlign.Left };
        View = new ScrollView(width, height);
        View.Content.With(Label);
        Node.With(View);
    }

    public Label Label { get; }
    public ScrollView View { get; }
    public IReadOnlyList<string> Paragraphs => paragraphs;

    /// <summary>Appends a paragraph and goes back to the top.</summary>
    public void Add(string paragraph)
    {
        paragraphs.Add(paragraph);
        Show();
    }

    public void Clear()
    {
        paragraphs.Clear();
        Show();
    }

    private void Show()
    {
        Label.Text = string.Join('\n', paragraphs);
        Label.At(0, -Label.Extent.Y / 2);
        View.FitContent(Label.Extent.Y);
    }
}
