using System.Numerics;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Glintmere.Desktop;

/// <summary>One font file: it shapes runs of text and gives the outlines of its glyphs. Lengths are in ems.</summary>
internal sealed class FontFace
{
    private const int UnitsPerEm = 1024;

    private readonly Font shaper;
    private readonly SKFont outlines;

    public FontFace(string name, byte[] file)
    {
        Name = name;
        var typeface = SKTypeface.FromData(SKData.CreateCopy(file)) ?? throw new InvalidDataException($"{name} is not a font.");
        outlines = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };

        // The shaper reads the file for as long as the process lives, so it gets a copy that the collector never moves.
        nint copy = System.Runtime.InteropServices.Marshal.AllocHGlobal(file.Length);
        System.Runtime.InteropServices.Marshal.Copy(file, 0, copy, file.Length);
        shaper = new Font(new Face(new Blob(copy, file.Length, MemoryMode.ReadOnly), 0));
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public string Name { get; }

    public bool Has(char character) => shaper.TryGetGlyph(character, out _);

    /// <summary>The glyphs from left to right, each with its offset from the pen and the pen's advance.</summary>
    public (int Id, Vector2 Offset, float Advance)[] Shape(string run, bool rightToLeft)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(run);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        return
        [
            .. buffer.GlyphInfos.Zip(buffer.GlyphPositions, (glyph, place) =>
                ((int)glyph.Codepoint, new Vector2(place.XOffset, place.YOffset) / UnitsPerEm, (float)place.XAdvance / UnitsPerEm)),
        ];
    }

    /// <summary>The glyph's outline at a size in pixels, y down; null for a blank glyph.</summary>
    public SKPath? OutlineOf(int glyph, float pixels)
    {
        var path = outlines.GetGlyphPath((ushort)glyph);
        if (path is not { IsEmpty: false })
            return null;

        path.Transform(SKMatrix.CreateScale(pixels / UnitsPerEm, pixels / UnitsPerEm));
        return path;
    }
}
