/*
 * Keeps an atlas that suits the window's size and draws the app through it. Each Draw notes a
 * change of size, lets KeepArtSharp upload a little more art, and then renders. While a
 * replacement atlas fills up, regions and textures still come from the old one. The two are
 * swapped only between frames, because regions of one atlas mean nothing in the textures of the
 * other.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Glintmere.Desktop;

/// <summary>Draws the running app with the GPU, from art that is rasterised for the size at which it shows.</summary>
public sealed class Display : IDisplay
{
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(6);
    private static readonly TimeSpan ResizeSettles = TimeSpan.FromMilliseconds(400);

    private readonly GraphicsDevice device;
    private readonly Artwork artwork;
    private readonly QuadRenderer renderer;
    private Atlas atlas;
    private Atlas? sharper;
    private Rectangle view;
    private long resizedAt;

    internal Display(GraphicsDevice device, Artwork artwork, ScreenSize pixels)
    {
        (this.device, this.artwork, view) = (device, artwork, new Rectangle(0, 0, pixels.Width, pixels.Height));
        renderer = new QuadRenderer(device);
        // Blocks until the background loading has produced the plan and the typesetter.
        atlas = new Atlas(device, artwork.FirstPlan, artwork.Typesetter);
        List = new DrawList(this);
    }

    /// <summary>The frame that was drawn last.</summary>
    public DrawList List { get; }

    public IReadOnlyList<Texture2D> Textures => atlas.Textures;

    public bool IsArtReady => atlas.IsComplete;

    public AtlasRegion Solid => atlas.Solid;

    public AtlasRegion RegionOf(Picture picture, Look look) => atlas.RegionOf(picture, look);

    public (AtlasRegion Region, Rect Bounds)? RegionOf(Glyph glyph, float size, float outline) => atlas.RegionOf(glyph, size, outline);

    public TextLayout LayOut(TextRequest request) => artwork.Typesetter.LayOut(request);

    /// <summary>Draws a frame into a part of the window, with black around it.</summary>
    public void Draw(Rectangle area)
    {
        // Only a change of size restarts the wait; moving the area does not.
        if (area.Size != view.Size)
            resizedAt = Stopwatch.GetTimestamp();

        view = area;
        KeepArtSharp();
        Render(area);
    }

    public byte[] CapturePng()
    {
        // The width follows from the logical screen's shape, so the capture has no black bars.
        int height = view.Height, width = (int)MathF.Round(height * App.Screen.Aspect);
        // Masks are drawn with the depth buffer, so the target needs one of its own.
        using var target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24);
        device.SetRenderTarget(target);
        Render(target.Bounds);
        device.SetRenderTarget(null);

        var bytes = new byte[width * height * 4];
        target.GetData(bytes);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private void Render(Rectangle area)
    {
        // A capture comes through here as well, and so replaces the list of the last frame.
        List.Rebuild();
        device.Clear(ClearOptions.Target, Microsoft.Xna.Framework.Color.Black, 1, 0);
        renderer.Draw(List, atlas.Textures, area);
    }

    /// <summary>After a resize the old atlas serves until the new one is whole.</summary>
    private void KeepArtSharp()
    {
        float wanted = Artwork.DensityFor(view.Height), planned = (sharper ?? atlas).Density;
        // From density 1, a wanted 1.2 starts a new atlas and 1.1 does not. Shrinking is tolerated
        // down to 0.7, since art that is too dense still looks sharp. The wait keeps a window that
        // is being dragged from starting an atlas at each step.
        if (wanted / planned is > 1.15f or < 0.7f && Stopwatch.GetElapsedTime(resizedAt) > ResizeSettles)
        {
            sharper?.Dispose();
            sharper = new Atlas(device, artwork.Plan(view.Height), artwork.Typesetter);
        }

        // Remembered so that memory is given back once, in the frame that completes the atlas.
        bool wasComplete = (sharper ?? atlas).IsComplete;
        (sharper ?? atlas).Receive(UploadBudget);
        if (!wasComplete && (sharper ?? atlas).IsComplete)
            NativeHeap.GiveBack();
        if (sharper is { IsComplete: true })
        {
            // Safe for this frame only because Render rebuilds the list afterwards, from the new
            // atlas.
            atlas.Dispose();
            (atlas, sharper) = (sharper, null);
        }
    }
}
