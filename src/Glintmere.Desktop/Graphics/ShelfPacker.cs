namespace Glintmere.Desktop;

/// <summary>Hands out rectangles of a texture in rows, and starts a new row for a size that fits none of the open ones.</summary>
internal sealed class ShelfPacker(int width, int height)
{
    private readonly List<(int Y, int Height, int Used)> shelves = [];

    public int UsedHeight { get; private set; }

    /// <summary>The upper left corner of a free rectangle, or null when there is no room.</summary>
    public (int X, int Y)? Take(int w, int h)
    {
        int index = shelves.FindIndex(shelf => shelf.Used + w <= width && h <= shelf.Height && h >= shelf.Height * 0.5f);
        if (index < 0)
        {
            int shelfHeight = (h + 3) / 4 * 4;
            if (w > width || UsedHeight + shelfHeight > height)
                return null;

            index = shelves.Count;
            shelves.Add((UsedHeight, shelfHeight, 0));
            UsedHeight += shelfHeight;
        }

        var (y, tall, x) = shelves[index];
        shelves[index] = (y, tall, x + w);
        return (x, y);
    }
}
