namespace Glintmere.Scenes;

/// <summary>The editor's quiet, dark look, in which the board's art is the brightest thing.</summary>
static class EditorLook
{
    public static readonly Color Desk = Color.Hex("#1c1430");
    public static readonly Color Sheet = Color.Hex("#2c2249");
    public static readonly Color Raised = Color.Hex("#43376b");
    public static readonly Color Accent = Color.Hex("#ffd83d");

    public static readonly TextStyle Plain = new(20, Color.Hex("#f1ebff"));
    public static readonly TextStyle Faint = new(18, Color.Hex("#b6a8dd"));
    public static readonly TextStyle Strong = new(20, Accent);
    public static readonly TextStyle Heading = new(24, Color.White);

    public static Image Tile(Color color, float width, float height) => new("editor_tile", width, height) { Color = color };

    public static Image Frame(Color color, float width, float height) => new("editor_frame", width, height) { Color = color };

    /// <summary>A sheet whose contents count their positions from its top left corner.</summary>
    public static Node Card(float width, float height, params IEnumerable<Node> contents) =>
        new Node("Card").With(Tile(Sheet, width, height).At(width / 2, -height / 2)).With(contents);

    /// <summary>A text that begins at its node.</summary>
    public static Label Line(string text, TextStyle style, float width = 0, float height = 0) =>
        new(text, style, width, height) { Align = TextAlign.Left };
}
