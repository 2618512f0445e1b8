namespace Glintmere.Runtime;

/// <summary>What a host with a screen offers: pictures and glyphs on textures, text layout, and a capture.</summary>
public interface IDisplay
{
    /// <summary>A patch of plain white.</summary>
    AtlasRegion Solid { get; }

    AtlasRegion RegionOf(Picture picture, Look look);

    /// <summary>A white glyph, thickened by <paramref name="outline"/>, and its bounds around the pen. Null for a blank one.</summary>
    (AtlasRegion Region, Rect Bounds)? RegionOf(Glyph glyph, float size, float outline);

    TextLayout LayOut(TextRequest request);

    byte[] CapturePng();
}
