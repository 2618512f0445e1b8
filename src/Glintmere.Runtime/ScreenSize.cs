namespace Glintmere.Runtime;

/// <summary>The logical screen in pixels, chosen at launch. Screen positions count from its lower left corner.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public Vector2 Centre => new(Width / 2f, Height / 2f);

    /// <summary>
    /// A screen taller than this many times its width leaves the interface, which shrinks as phones grow taller, too small to use.
    /// </summary>
    public const int TallestShape = 3;

    /// <summary>Reads the form 540x960.</summary>
    public static bool TryParse(string text, out ScreenSize size)
    {
        size = text.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
            ? new ScreenSize(width, height)
            : default;
        return size is { Width: >= 120 and <= 4096, Height: >= 120 and <= 4096 } && size.Height <= size.Width * TallestShape;
    }
}
