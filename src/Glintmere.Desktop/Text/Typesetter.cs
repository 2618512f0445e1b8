/*
 * Turns a text request into glyphs placed in pixels around the request's origin. The constructor
 * loads the fonts once into an array, and a glyph carries its index into that array, so a layout
 * can only be drawn with the fonts of the instance that made it. LayOut measures the words in ems,
 * lowers the size until the wrapped lines fit the box, shapes each final line as a whole, and has
 * Place scale and align the result. Shape is used both for measuring a word and for setting a
 * line.
 */
using System.Numerics;

namespace Glintmere.Desktop;

/// <summary>Sets a label's text: it picks a font for each character, shapes the runs, wraps, and shrinks until the text fits.</summary>
public sealed class Typesetter
{
    // Tried first whatever the language, so that digits and Latin letters always look the same.
    private const string MainFace = "nunito";
    private const float SmallestSize = 6;
    private const float HalfCapHeight = 0.355f;

    private readonly FontFace[] faces;

    public Typesetter(IFolder resources)
    {
        // False sorts before true, so the main face lands at index 0, where FontFor looks first;
        // the sort is stable and leaves the others in their listed order. Fonts that failed to
        // load are dropped here.
        faces = [.. resources.List("Font").Where(path => path.EndsWith(".ttf", StringComparison.Ordinal))
            .Select(path => Load(resources, path)).OfType<FontFace>().OrderBy(face => face.Name != MainFace)];
        if (faces.Length == 0)
            throw new StartupException($"There is no font in {resources.PathOf("Font")}.");
    }

    public TextLayout LayOut(TextRequest request)
    {
        // An unknown font name gives -1, which becomes 0, the first face.
        int preferred = Math.Max(0, Array.FindIndex(faces, face => face.Name == request.Font));
        string[] paragraphs = request.Text.ReplaceLineEndings("\n").Split('\n');
        // Widths are in ems and so hold at any size: the words are shaped once here, and the loop
        // below only breaks lines again.
        var breakers = Array.ConvertAll(paragraphs, paragraph => new LineBreaker(paragraph, word => Shape(word, preferred).Width));

        float size = request.Size;
        // Steps down through whole sizes, so 20.5 goes to 20 and then 19. At the smallest size the
        // text is accepted even if it still overflows.
        while (size > SmallestSize && !Fits(breakers, size, request))
            size = MathF.Ceiling(size) - 1;

        bool rightToLeft = Directions.IsRightToLeft(request.Text);
        // Even breaking keeps the number of lines that Fits counted, so the height still holds.
        // Each line takes the direction of the whole text, not its own.
        var lines = breakers.SelectMany(breaker => breaker.BreakEvenly(LimitOf(request, size)))
            .Select(line => Shape(line.Text.TrimEnd(' '), preferred, rightToLeft)).ToList();
        return Place(lines, size, request, rightToLeft) with { Missing = string.Concat(request.Text.Where(IsMissing).Distinct()) };
    }

    internal FontFace FaceOf(Glyph glyph) => faces[glyph.Font];

    // Only the file's own faults pass over a font: a library of the shaper's that cannot be loaded also comes as an IOException,
    // and has to reach the start's failure with its own name.
    private static FontFace? Load(IFolder resources, string path)
    {
        byte[] file;
        try
        {
            file = resources.ReadBytes(path)!;
        }
        catch (IOException failure)
        {
            Log.Error(failure.Message);
            return null;
        }

        try
        {
            return new FontFace(Path.GetFileNameWithoutExtension(path), file);
        }
        catch (InvalidDataException failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    }

    /// <summary>
    /// The limit is in ems, like the word widths: a box 300 wide at size 20 gives 15. Without
    /// wrapping or a positive width there is no limit.
    /// </summary>
    private static float LimitOf(TextRequest request, float size) => request is { Wrap: true, Box.X: > 0 } ? request.Box.X / size : float.MaxValue;

    private static float HeightOf(int lines, float size, TextRequest request) => size * (1 + (lines - 1) * request.LineSpacing);

    private static bool Fits(LineBreaker[] paragraphs, float size, TextRequest request)
    {
        var lines = paragraphs.SelectMany(paragraph => paragraph.Break(LimitOf(request, size))).ToList();
        // A side of zero or less is unbounded. The width is checked even when wrapping, because a
        // word wider than the limit still gets a line. Break returns at least one line, so Max has
        // a value even for empty text.
        return (request.Box.X <= 0 || lines.Max(line => line.Width) * size <= request.Box.X)
            && (request.Box.Y <= 0 || HeightOf(lines.Count, size, request) <= request.Box.Y);
    }

    private static TextLayout Place(List<Line> lines, float size, TextRequest request, bool rightToLeft)
    {
        var extent = new Vector2(lines.Max(line => line.Width) * size, HeightOf(lines.Count, size, request));
        float pivot = request.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        // Left-aligned right-to-left text still extends right from the origin, but its short lines
        // end at the right edge: in an extent of 100, a line of 60 starts at 40.
        float ragged = rightToLeft && request.Align == TextAlign.Left ? 1 : pivot;
        var glyphs = lines.SelectMany((line, row) =>
        {
            // Y points up and the block is centred on the origin. At size 10 with spacing 1.2, two
            // lines are 22 high and their baselines lie at 2.45 and -9.55.
            var start = new Vector2(
                -pivot * extent.X + ragged * (extent.X - line.Width * size),
                (extent.Y - size) / 2 - (row * request.LineSpacing + HalfCapHeight) * size);
            return line.Glyphs.Select(placed => (placed.Glyph, start + placed.Pen * size));
        });
        return new TextLayout(size, extent, [.. glyphs]);
    }

    private Line Shape(string text, int preferred, bool? inRightToLeftText = null)
    {
        bool rightToLeft = inRightToLeftText ?? Directions.IsRightToLeft(text);
        var glyphs = new List<(Glyph, Vector2)>();
        float pen = 0;
        foreach (var (run, font, fromRight) in VisualRuns(text, preferred, rightToLeft))
        {
            foreach (var (id, offset, advance) in faces[font].Shape(run, fromRight))
            {
                glyphs.Add((new Glyph(font, id), offset + new Vector2(pen, 0)));
                pen += advance;
            }
        }

        return new Line(glyphs, pen);
    }

    /// <summary>Stretches of one font and one direction, from left to right.</summary>
    private List<(string Text, int Font, bool RightToLeft)> VisualRuns(string text, int preferred, bool rightToLeft)
    {
        bool[] fromRight = rightToLeft ? Directions.Resolve(text) : new bool[text.Length];
        int[] fonts = [.. text.Select(character => FontFor(character, preferred))];
        var runs = new List<(string, int, bool)>();
        for (int start = 0, end = 1, insertAt = 0; end <= text.Length; end++)
        {
            if (end < text.Length && fonts[end] == fonts[start] && fromRight[end] == fromRight[start])
                continue;

            // In right-to-left text each run goes before the earlier ones, unless it continues a left-to-right stretch.
            if (rightToLeft && (fromRight[start] || (start > 0 && fromRight[start - 1])))
                insertAt = 0;
            // With Arabic A, then digits and Latin letters in two fonts, then Arabic B, the list
            // grows as A; digits, A; digits, Latin, A; B, digits, Latin, A.
            runs.Insert(insertAt++, (text[start..end], fonts[start], fromRight[start]));
            start = end;
        }

        return runs;
    }

    /// <summary>
    /// A character that no face has falls back to face 0, and IsMissing reports it unless it is a
    /// control or format character, such as a line break or zero-width space.
    /// </summary>
    private int FontFor(char character, int preferred) =>
        faces[0].Has(character) ? 0
        : faces[preferred].Has(character) ? preferred
        : Math.Max(0, Array.FindIndex(faces, face => face.Has(character)));

    private bool IsMissing(char character) =>
        char.GetUnicodeCategory(character) is not (System.Globalization.UnicodeCategory.Control or System.Globalization.UnicodeCategory.Format)
        && !Array.Exists(faces, face => face.Has(character));

    private sealed record Line(List<(Glyph Glyph, Vector2 Pen)> Glyphs, float Width);
}
