namespace Glintmere.Runtime;

/// <summary>A text, centred on its node in height. It fits itself into its box by wrapping and then by shrinking.</summary>
public sealed class Label : Visual
{
    private TextRequest laidOut;
    private TextLayout? layout;

    /// <summary>A width or height of 0 has no limit.</summary>
    public Label(string text, TextStyle style, float width = 0, float height = 0) =>
        (Text, Style, Size) = (text, style, new Vector2(width, height));

    public string Text { get; set; }

    /// <summary>Setting it also sets the two colours.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color, OutlineColor) = (value, value.Color, value.OutlineColor);
    }

    public Color OutlineColor { get; set; }

    /// <summary>The box.</summary>
    public Vector2 Size { get; set; }

    public TextAlign Align { get; set; }

    /// <summary>The face to try first, in place of the app's <see cref="App.Font"/>.</summary>
    public string? Font { get; set; }

    /// <summary>The text as the display sets it; null without a display. A box without a height holds one line, and never wraps.</summary>
    public TextLayout? Layout
    {
        get
        {
            var request = new TextRequest(Text, Style.Size, Style.LineSpacing, Size, Align, Wrap: Size.Y > 0, Font ?? App.Font);
            if (layout == null || request != laidOut)
                (laidOut, layout) = (request, App.Host.Display?.LayOut(request));
            return layout;
        }
    }

    /// <summary>The room that the letters take. Without a display it is an estimate, so no rule may depend on it.</summary>
    public Vector2 Extent => Layout?.Extent ?? new Vector2(Math.Min(Text.Length * Style.Size * 0.6f, Size.X > 0 ? Size.X : float.MaxValue), Style.Size);

    protected internal override void Draw(Painter painter)
    {
        if (Layout is not { } text)
            return;

        float shrink = text.Size / Style.Size, outline = Style.Outline * shrink;
        if (Style.Shadow != 0)
            DrawGlyphs(painter, text, outline, Style.Shadow * shrink, (Style.ShadowColor ?? OutlineColor).Faded(Alpha));
        if (outline > 0)
            DrawGlyphs(painter, text, outline, 0, OutlineColor.Faded(Alpha));

        // A tint that replaces the style's colour replaces its gradient too.
        bool graded = Color with { A = 1 } == Style.Color with { A = 1 };
        DrawGlyphs(painter, text, 0, 0, Color, graded ? Style.FootColor?.Faded(Alpha) : null);
    }

    private static void DrawGlyphs(Painter painter, TextLayout text, float outline, float drop, Color color, Color? foot = null)
    {
        foreach (var (glyph, pen) in text.Glyphs)
        {
            if (painter.Display.RegionOf(glyph, text.Size, outline) is not var (region, bounds))
                continue;

            Vector2 origin = pen - new Vector2(0, drop), min = origin + bounds.Min, max = origin + bounds.Max;
            Color low = Shade(bounds.Min.Y), high = Shade(bounds.Max.Y);
            painter.Use(region);
            painter.Quad(
                new Corner(min, new(0, 0), low), new Corner(new(max.X, min.Y), new(1, 0), low),
                new Corner(max, new(1, 1), high), new Corner(new(min.X, max.Y), new(0, 1), high));
        }

        Color Shade(float height) => foot == null ? color : Color.Lerp(foot.Value, color, Math.Clamp(height / (text.Size * 0.7f), 0, 1));
    }
}
