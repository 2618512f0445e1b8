/*
 * Turns pictures and glyphs into regions of GPU textures, each made once and then remembered.
 * Plain pictures have places reserved by the plan and arrive from its worker threads through
 * Receive, or earlier when RegionOf is asked for them. Glyphs and the other looks are rasterised
 * on the calling thread, and Add puts them wherever the spare page has room. Disposing the atlas
 * also stops the plan's workers.
 */
using System.Diagnostics;
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Glintmere.Desktop;

/// <summary>The textures that hold all pictures and glyphs at one density. What is asked for before its turn is made on the spot.</summary>
internal sealed class Atlas : IDisposable
{
    private const int OverflowPageSize = 2048;

    private readonly GraphicsDevice device;
    private readonly AtlasPlan plan;
    private readonly Typesetter typesetter;
    /// <summary>
    /// A null value records a glyph without an outline, so that it is not looked up in its font
    /// again.
    /// </summary>
    private readonly Dictionary<(Glyph Glyph, int Size, int Outline), (AtlasRegion, Rect)?> glyphs = [];
    /// <summary>
    /// The one page that Add fills. It starts as the first page, with the pictures already placed
    /// in its packer.
    /// </summary>
    private (int Page, ShelfPacker Packer) spare;
    private int uploaded;

    public Atlas(GraphicsDevice device, AtlasPlan plan, Typesetter typesetter)
    {
        (this.device, this.plan, this.typesetter) = (device, plan, typesetter);
        spare = (0, plan.Layout.First);
        Textures = [.. plan.Layout.Pages.Select(page => new Texture2D(device, page.Width, page.Height))];
        // Add uploads into Textures, so the pages have to exist by now.
        Solid = Add(Raster.Paint(2, 2, canvas => canvas.Clear(SKColors.White)));
    }

    public List<Texture2D> Textures { get; }

    public AtlasRegion Solid { get; }

    public float Density => plan.Density;

    public bool IsComplete => uploaded == plan.Slots.Length;

    /// <summary>Uploads what the workers have finished, for about as long as it is allowed to.</summary>
    public void Receive(TimeSpan budget)
    {
        long start = Stopwatch.GetTimestamp();
        // The budget is checked between pictures, so the last upload may overrun it. A picture
        // that was already made on demand comes back as known and is not counted twice.
        while (!IsComplete && Stopwatch.GetElapsedTime(start) < budget && plan.TryTakeFinished(out var slot))
            RegionOf(slot.Picture, Look.Plain);
    }

    public AtlasRegion RegionOf(Picture picture, Look look)
    {
        var slot = plan.Slots[picture.Index];
        if (slot.Regions[(int)look] is { } known)
            return known;

        // The plan reserves no place for these looks, so they share the spare page with the
        // glyphs.
        if (look != Look.Plain)
            return (slot.Regions[(int)look] = Add(SvgRasteriser.Rasterise(picture, look, slot.Width, slot.Height))).Value;

        uploaded++;
        return (slot.Regions[(int)look] = Upload(slot.TakeRaster(), slot.Page, slot.X, slot.Y)).Value;
    }

    public (AtlasRegion Region, Rect Bounds)? RegionOf(Glyph glyph, float size, float outline)
    {
        // Sizes are rounded to half units to limit the variants: 12.3 becomes key 25 and is drawn
        // at 12.5.
        var key = (glyph, Size: (int)MathF.Round(size * 2), Outline: (int)MathF.Round(outline * 2));
        if (!glyphs.TryGetValue(key, out var found))
            glyphs[key] = found = AddGlyph(glyph, key.Size / 2f, key.Outline / 2f);
        return found;
    }

    public void Dispose()
    {
        // Releases workers that are waiting for room in the plan's queue.
        plan.Cancel();
        Textures.ForEach(texture => texture.Dispose());
    }

    private (AtlasRegion, Rect)? AddGlyph(Glyph glyph, float size, float outline)
    {
        // Small letters need more pixels than pictures do to stay crisp between the screen's own.
        float density = Math.Max(Density, 1.4f);
        using var path = typesetter.FaceOf(glyph).OutlineOf(glyph.Id, size * density);
        if (path == null)
            return null;

        // The extra pixel leaves room for the antialiased edge, and rounding outwards cuts nothing
        // off.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline * density + 1, outline * density + 1), outwards: true);
        var raster = Raster.Paint(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            // A stroke is centred on the path, so twice the outline's width puts one outline
            // outside the letter.
            canvas.DrawPath(path, paint);
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * outline * density, SKStrokeJoin.Round);
            if (outline > 0)
                canvas.DrawPath(path, paint);
        });
        // Skia's y grows downwards and the bounds' y upwards: at density 2, a box from -20 to 4
        // becomes -2 to 10.
        return (Add(raster), new Rect(new Vector2(box.Left, -box.Bottom) / density, new Vector2(box.Right, -box.Top) / density));
    }

    private AtlasRegion Add(Raster raster)
    {
        if (spare.Packer.Take(raster.Width, raster.Height) is var (x, y))
            return Upload(raster, spare.Page, x, y);

        // The new page is larger than the raster, 3004 for one of 3000, so the second try has
        // room. The old page's free space is given up.
        int side = Math.Max(OverflowPageSize, Math.Max(raster.Width, raster.Height) + 4);
        spare = (Textures.Count, new ShelfPacker(side, side));
        Textures.Add(new Texture2D(device, side, side));
        return Add(raster);
    }

    private AtlasRegion Upload(Raster raster, int page, int x, int y)
    {
        var texture = Textures[page];
        texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(x, y, raster.Width, raster.Height), raster.Bytes, 0, raster.Bytes.Length);
        var size = new Vector2(texture.Width, texture.Height);
        // The corners leave out the border and run from lower left to upper right, to match bounds
        // whose y grows upwards.
        return new AtlasRegion(
            page,
            new Vector2(x + Raster.Border, y + raster.Height - Raster.Border) / size,
            new Vector2(x + raster.Width - Raster.Border, y + Raster.Border) / size);
    }
}
