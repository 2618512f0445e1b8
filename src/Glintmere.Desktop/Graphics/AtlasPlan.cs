namespace Glintmere.Desktop;

/// <summary>
/// Where every picture will lie at one density, and the threads that rasterise them. It needs no GPU, so the work can
/// begin before the window is open.
/// </summary>
internal sealed class AtlasPlan
{
    public const int PageSize = 4096;

    // Backdrops are drawn once a frame, so it is they that go to a later page; the rest share the first with the glyphs.
    private const float SmallestBackdrop = 480;

    // Workers wait for the uploads, so that finished pixels never pile up.
    private readonly System.Collections.Concurrent.BlockingCollection<Slot> finished = new(boundedCapacity: 128);
    private readonly CancellationTokenSource cancellation = new();

    public AtlasPlan(IReadOnlyList<Picture> pictures, float density)
    {
        Density = density;
        Slots = [.. pictures.Select(picture => new Slot(picture, density))];
        foreach (var slot in Slots.OrderBy(IsBackdrop).ThenByDescending(slot => slot.Height))
            (slot.Page, slot.X, slot.Y) = Take(slot.Width + 2 * Raster.Border, slot.Height + 2 * Raster.Border);

        int next = -1;
        for (int i = 0; i < Math.Max(1, Environment.ProcessorCount - 2); i++)
            new Thread(() => Work(() => Interlocked.Increment(ref next))) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>Pixels to an interface unit.</summary>
    public float Density { get; }

    /// <summary>One for each picture, by its index.</summary>
    public Slot[] Slots { get; }

    public List<ShelfPacker> Pages { get; } = [];

    /// <summary>The rows of the first page that are kept for glyphs and for grey and bright variants.</summary>
    private int SpareRows => Math.Min(PageSize / 2, (int)(768 * Density));

    public bool TryTakeFinished(out Slot slot) => finished.TryTake(out slot!);

    public void Cancel() => cancellation.Cancel();

    private static bool IsBackdrop(Slot slot) => Math.Min(slot.Picture.Size.X, slot.Picture.Size.Y) >= SmallestBackdrop;

    private (int Page, int X, int Y) Take(int width, int height)
    {
        for (int page = 0; ; page++)
        {
            if (page == Pages.Count)
                Pages.Add(new ShelfPacker(PageSize, page == 0 ? PageSize - SpareRows : PageSize));
            if (Pages[page].Take(width, height) is var (x, y))
                return (page, x, y);
        }
    }

    private void Work(Func<int> nextIndex)
    {
        try
        {
            for (int index = nextIndex(); index < Slots.Length; index = nextIndex())
            {
                Slots[index].Prepare();
                finished.Add(Slots[index], cancellation.Token);
            }
        }
        catch (OperationCanceledException)
        {
            // The window was resized again, and nobody will take the rest.
        }
    }
}
