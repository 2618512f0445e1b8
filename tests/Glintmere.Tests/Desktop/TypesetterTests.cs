/*
 * Checks what the typesetter makes of whole texts, by comparing glyphs and measured sizes rather
 * than pictures.
 */
using Glintmere.Desktop;

namespace Glintmere.Tests;

public class TypesetterTests
{
    private static readonly Typesetter Typesetter = new(PackagedFiles.Resources.Folder);

    [Fact]
    public void Arabic_is_joined_runs_from_the_right_and_keeps_its_digits_in_order()
    {
        Glyph[] word = GlyphsOf("مرحلة"), number = GlyphsOf("125"), line = GlyphsOf("مرحلة 125");
        // Glyphs are listed from left to right, so the number, read last, comes first with its
        // three digits unreversed.
        Assert.Equal(number, line[..3]);
        Assert.Equal(word, line[^word.Length..]);
        // A letter laid out alone takes its isolated shape, which must not turn up inside a joined
        // word.
        Assert.DoesNotContain(GlyphsOf("ح")[0], word);
    }

    [Theory]
    [InlineData("Match three sweets of one colour to make them burst")]
    [InlineData("Geschwindigkeitsbegrenzung")]
    [InlineData("同じ色のお菓子を三つそろえて消しましょう。")]
    public void A_text_wraps_or_shrinks_into_its_box(string text)
    {
        // The request asks for size 30; shrinking may go down to 14.
        var layout = LayOut(text, new Vector2(240, 80));
        Assert.True(layout.Extent is { X: <= 240, Y: <= 80 }, $"{layout.Extent}");
        Assert.InRange(layout.Size, 14, 30);
    }

    private static TextLayout LayOut(string text, Vector2 box = default) =>
        Typesetter.LayOut(new TextRequest(text, 30, 1.2f, box, TextAlign.Centre, Wrap: true, Font: null));

    private static Glyph[] GlyphsOf(string text) => [.. LayOut(text).Glyphs.Select(placed => placed.Glyph)];
}
