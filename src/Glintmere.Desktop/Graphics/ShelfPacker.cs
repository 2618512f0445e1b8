namespace Glintmere.Desktop;

/// <summary>Hands out rectangles of a texture in rows, and starts a new row when none of the open ones has room.</summary>
internal sealed class ShelfPacker(int width, int height)
{
    private readonly List<(int Y, int Height, int Used)> shelves = [];

    public int Width => width;

    public int Height { get; set; } = height;

    public int UsedHeight { get; private set; }

    public int UsedWidth { get; private set; }

    /// <summary>The upper left corner of a free rectangle, or null when there is no room.</summary>
    public (int X, int Y)? Take(int w, int h)
    {
        int index = LowestShelfFor(w, h);
        if (index < 0)
        {
            int shelfHeight = (h + 3) / 4 * 4;
            if (w > width || UsedHeight + shelfHeight > Height)
                return null;

            index = shelves.Count;
            shelves.Add((UsedHeight, shelfHeight, 0));
            UsedHeight += shelfHeight;
        }

        var (y, tall, x) = shelves[index];
        shelves[index] = (y, tall, x + w);
        UsedWidth = Math.Max(UsedWidth, x + w);
        return (x, y);
    }

    private int LowestShelfFor(int w, int h)
    {
        int best = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Used + w <= width && shelves[i].Height >= h && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }

        return best;
    }
}
