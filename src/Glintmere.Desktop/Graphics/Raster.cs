using SkiaSharp;

namespace Glintmere.Desktop;

/// <summary>Premultiplied RGBA pixels with a border of one pixel that repeats their edge, so that filtering reads no neighbour.</summary>
internal sealed record Raster(int Width, int Height, byte[] Bytes)
{
    public const int Border = 1;

    /// <summary>Paints an area of the given size; the border comes on top of that.</summary>
    public static unsafe Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        int fullWidth = width + 2 * Border, fullHeight = height + 2 * Border, stride = fullWidth * 4;
        var bytes = new byte[stride * fullHeight];
        fixed (byte* inside = &bytes[Border * (stride + 4)])
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)inside, stride);
            paint(surface.Canvas);
        }

        for (int row = 0; row < bytes.Length; row += stride)
        {
            Array.Copy(bytes, row + 4, bytes, row, 4);
            Array.Copy(bytes, row + stride - 8, bytes, row + stride - 4, 4);
        }

        Array.Copy(bytes, stride, bytes, 0, stride);
        Array.Copy(bytes, bytes.Length - 2 * stride, bytes, bytes.Length - stride, stride);
        return new Raster(fullWidth, fullHeight, bytes);
    }
}
