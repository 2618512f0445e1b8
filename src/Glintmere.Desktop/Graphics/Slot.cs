namespace Glintmere.Desktop;

/// <summary>One picture's place in the atlas, and its pixels on their way there.</summary>
internal sealed class Slot
{
    private readonly Lock gate = new();
    private Raster? raster;
    private bool prepared;

    public Slot(Picture picture, float density)
    {
        Picture = picture;
        (Width, Height) = AtlasLayout.SizeOf(picture, density);
    }

    public Picture Picture { get; }

    public int Width { get; }

    public int Height { get; }

    public int Page { get; set; }

    public int X { get; set; }

    public int Y { get; set; }

    /// <summary>By <see cref="Look"/>; null until it is on a texture.</summary>
    public AtlasRegion?[] Regions { get; } = new AtlasRegion?[3];

    /// <summary>Rasterises, unless another thread has done so or is at it.</summary>
    public void Prepare()
    {
        lock (gate)
        {
            if (!prepared)
                (raster, prepared) = (SvgRasteriser.Rasterise(Picture, Look.Plain, Width, Height), true);
        }
    }

    /// <summary>Hands the pixels over, once.</summary>
    public Raster TakeRaster()
    {
        Prepare();
        return Interlocked.Exchange(ref raster, null)!;
    }
}
