namespace Glintmere.Desktop;

/// <summary>The fonts and the pictures. Loading begins on other threads at once, while the window is still opening.</summary>
internal sealed class Artwork
{
    private readonly Resources resources;
    private readonly Task<Typesetter> typesetter;
    private readonly Task<AtlasPlan> firstPlan;

    public Artwork(Resources resources, int pixelHeight)
    {
        this.resources = resources;
        typesetter = Task.Run(() => new Typesetter(resources.Folder));
        firstPlan = Task.Run(() => Plan(pixelHeight));
    }

    public Typesetter Typesetter => typesetter.GetAwaiter().GetResult();

    public AtlasPlan FirstPlan => firstPlan.GetAwaiter().GetResult();

    /// <summary>A small window gets a few more texels than it has pixels, which keeps moving art crisp.</summary>
    public static float DensityFor(int pixelHeight) => Math.Clamp(pixelHeight / InterfaceRoot.Height, 1, 2.5f);

    public AtlasPlan Plan(int pixelHeight) => new(resources.Art.Pictures, DensityFor(pixelHeight));
}
