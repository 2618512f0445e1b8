namespace Glintmere.LocalServices;

/// <summary>The flat slate look of the simulated screens, which nobody should take for the game's own.</summary>
static class Plain
{
    public const float CardWidth = 560;
    public const float Inner = CardWidth - 2 * Margin;

    const float Margin = 36;
    const float Gap = 20;
    const float ButtonHeight = 80;

    public static readonly Color Night = Color.Hex("#141b2b");
    public static readonly Color Slate = Color.Hex("#2a3550");
    public static readonly Color Paper = Color.Hex("#f1f4fa");
    public static readonly Color Mist = Color.Hex("#dce4f2");
    public static readonly Color Muted = Color.Hex("#5b6883");
    public static readonly Color Faint = Color.Hex("#aeb9d0");
    public static readonly Color Accent = Color.Hex("#2f6df0");
    public static readonly Color Amber = Color.Hex("#ffc83d");

    public static string Text(int id)
    {
        // The consent form comes before start-up has read the texts.
        var tables = TableDataManager.Instance;
        if (!tables.TextsLoaded)
            tables.Load_LocalizingTable();

        return tables.GetLocalizeText(id);
    }

    public static string Text(int id, object value) => Text(id).Replace("{0}", $"{value}");

    public static Label Words(string text, float size, Color color, float width, float height = 0, TextAlign align = TextAlign.Centre) =>
        new(text, new TextStyle(size, color), width, height) { Align = align };

    /// <summary>A row of the text table that follows the display language, as a banner that stays up through a change of it must.</summary>
    public static Label Words(int textId, float size, Color color, float width, float height = 0, TextAlign align = TextAlign.Centre) =>
        Words(Text(textId), size, color, width, height, align).Also(new TextLocalization(textId));

    public static Image Box(Color color, float width, float height) => new("sim_box", width, height) { Color = color };

    public static Image Icon(string name, float size, Color color) => new(name, size, size) { Color = color };

    /// <summary>The tag that every simulated screen wears.</summary>
    public static Node Tag() => Box(Amber, 190, 38).With(Words(TextId.Simulated, 21, Night, 170));

    public static Button Button(string name, string text, Action onClick, bool primary, float width, float height = ButtonHeight) =>
        new Button(width, height, onClick).Named(name).With(
            Box(primary ? Accent : Mist, width, height),
            Words(text, height * 0.36f, primary ? Color.White : Slate, width - 28));

    public static Row Heading(string icon, string title) => new(150, new Node().With(
        Icon("sim_disc", 92, Mist).At(0, 29).With(Icon(icon, 56, Accent)),
        Words(title, 38, Night, Inner).At(0, -52)));

    public static Row Paragraph(string text, int lines) => new(lines * 32, Words(text, 25, Muted, Inner, lines * 32));

    /// <summary>A line of a list: an icon and a name at the left, and whatever belongs to it at the right.</summary>
    public static Row Entry(string icon, string name, float nameWidth, params IEnumerable<Node> right) => new(84, new Node().With(
    [
        Box(Paper, Inner, 88),
        Icon(icon, 44, Accent).At(-Inner / 2 + 40, 0),
        Words(name, 26, Night, nameWidth, 72, TextAlign.Left).At(-Inner / 2 + 78, 0),
        .. right,
    ]));

    public static Row Choice(string name, int text, Action onClick) =>
        Buttons(Button(name, Text(text), onClick, primary: true, Inner));

    public static Row Choice((string Name, int Text, Action OnClick) no, (string Name, int Text, Action OnClick) yes)
    {
        const float width = (Inner - Gap) / 2;
        return Buttons(
            Button(no.Name, Text(no.Text), no.OnClick, primary: false, width).At(-(width + Gap) / 2, 0),
            Button(yes.Name, Text(yes.Text), yes.OnClick, primary: true, width).At((width + Gap) / 2, 0));
    }

    /// <summary>Fills a sheet with a dimmed screen and a card of rows, from the top down.</summary>
    public static Sheet Card(this Sheet sheet, params Row[] rows)
    {
        var height = rows.Sum(row => row.Height + Gap) - Gap + 2 * Margin + 10;
        var card = new Node("Card").With(Box(Color.White, CardWidth, height), Tag().At(0, height / 2));
        var top = height / 2 - Margin - 10;
        foreach (var row in rows)
        {
            card.With(row.Content.At(0, top - row.Height / 2));
            top -= row.Height + Gap;
        }

        return sheet.With(new Block(Night.Faded(0.72f), InterfaceRoot.Span, InterfaceRoot.Span), card);
    }

    static Row Buttons(params Node[] buttons) => new(ButtonHeight + 12, new Node().With(new Node().At(0, -6).With(buttons)));

    /// <summary>Something that takes a height of a card.</summary>
    public readonly record struct Row(float Height, Node Content);
}
