namespace Glintmere.Desktop;

/// <summary>
/// Where every picture lies on the atlas pages at one density, and how large each page is. The first page is whole, as the glyphs
/// fill what its pictures leave free while the game runs; a later one is only as large as what it holds, since each of its pixels
/// costs memory for as long as the game runs.
/// </summary>
public sealed class AtlasLayout
{
    public const int PageSize = 4096;

    // Backdrops are drawn once a frame, so it is they that go to a later page; the rest share the first with the glyphs.
    private const float SmallestBackdrop = 480;

    // The widths tried for the later pages, which hold few and large pictures.
    private const int WidthStep = 256;

    private AtlasLayout(float density, IReadOnlyList<Picture> pictures)
    {
        var sizes = pictures.Select(picture => SizeOf(picture, density)).ToArray();
        var order = Enumerable.Range(0, pictures.Count).OrderBy(index => IsBackdrop(pictures[index])).ThenByDescending(index => sizes[index].Height);
        var places = new (int Page, int X, int Y)[pictures.Count];

        // The first page keeps rows free for the glyphs and for grey and bright variants, which are made while the game runs.
        First = new ShelfPacker(PageSize, PageSize - Math.Min(PageSize / 2, (int)(768 * density)));
        var rest = new List<int>();
        foreach (int index in order)
        {
            if (First.Take(sizes[index].Width + 2 * Raster.Border, sizes[index].Height + 2 * Raster.Border) is var (x, y))
                places[index] = (0, x, y);
            else
                rest.Add(index);
        }

        First.Height = PageSize;
        var later = LayOut([.. rest.Select(index => (sizes[index].Width + 2 * Raster.Border, sizes[index].Height + 2 * Raster.Border))]);
        for (int i = 0; i < rest.Count; i++)
            places[rest[i]] = (later.Places[i].Page + 1, later.Places[i].X, later.Places[i].Y);
        (Pages, Places) = ([(First.Width, First.Height), .. later.Pages], places);
    }

    /// <summary>The width and height of each page's texture.</summary>
    public IReadOnlyList<(int Width, int Height)> Pages { get; }

    /// <summary>The page and upper left corner of each picture, by its index, border included.</summary>
    public IReadOnlyList<(int Page, int X, int Y)> Places { get; }

    /// <summary>The first page, whose free rows are handed out as the game runs.</summary>
    internal ShelfPacker First { get; }

    public static AtlasLayout Of(IReadOnlyList<Picture> pictures, float density) => new(density, pictures);

    /// <summary>The picture's pixels at the density, border excluded.</summary>
    public static (int Width, int Height) SizeOf(Picture picture, float density)
    {
        var pixels = picture.Size * density * picture.Detail;
        pixels *= Math.Min(1, (PageSize - 8) / Math.Max(pixels.X, pixels.Y));
        return (Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
    }

    private static bool IsBackdrop(Picture picture) => Math.Min(picture.Size.X, picture.Size.Y) >= SmallestBackdrop;

    /// <summary>Puts the rectangles, in order, on as few pages as they need, as narrow as holds them in the least area.</summary>
    private static (List<(int Width, int Height)> Pages, List<(int Page, int X, int Y)> Places) LayOut(List<(int Width, int Height)> rectangles)
    {
        if (rectangles.Count == 0)
            return ([], []);

        int narrowest = (rectangles.Max(rectangle => rectangle.Width) + WidthStep - 1) / WidthStep * WidthStep;
        return Enumerable.Range(0, (PageSize - narrowest) / WidthStep + 1)
            .Select(step => LayOut(rectangles, Math.Min(PageSize, narrowest + step * WidthStep)))
            .MinBy(layout => (layout.Pages.Count, layout.Pages.Sum(page => (long)page.Width * page.Height)));
    }

    private static (List<(int Width, int Height)> Pages, List<(int Page, int X, int Y)> Places) LayOut(List<(int Width, int Height)> rectangles, int width)
    {
        var packers = new List<ShelfPacker>();
        var places = new List<(int Page, int X, int Y)>();
        foreach (var (w, h) in rectangles)
        {
            for (int page = 0; ; page++)
            {
                if (page == packers.Count)
                    packers.Add(new ShelfPacker(width, PageSize));
                if (packers[page].Take(w, h) is var (x, y))
                {
                    places.Add((page, x, y));
                    break;
                }
            }
        }

        return ([.. packers.Select(packer => (packer.UsedWidth, packer.UsedHeight))], places);
    }
}
