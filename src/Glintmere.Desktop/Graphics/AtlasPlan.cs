namespace Glintmere.Desktop;

/// <summary>
/// Where every picture will lie at one density, and the threads that rasterise them. It needs no GPU, so the work can
/// begin before the window is open.
/// </summary>
internal sealed class AtlasPlan
{
    // Workers wait for the uploads, so that finished pixels never pile up.
    private readonly System.Collections.Concurrent.BlockingCollection<Slot> finished = new(boundedCapacity: 128);
    private readonly CancellationTokenSource cancellation = new();

    public AtlasPlan(IReadOnlyList<Picture> pictures, float density)
    {
        Density = density;
        Layout = AtlasLayout.Of(pictures, density);
        Slots = [.. pictures.Select(picture => new Slot(picture, density))];
        for (int index = 0; index < Slots.Length; index++)
            (Slots[index].Page, Slots[index].X, Slots[index].Y) = Layout.Places[index];

        int next = -1;
        for (int i = 0; i < Math.Max(1, Environment.ProcessorCount - 2); i++)
            new Thread(() => Work(() => Interlocked.Increment(ref next))) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>Pixels to an interface unit.</summary>
    public float Density { get; }

    /// <summary>One for each picture, by its index.</summary>
    public Slot[] Slots { get; }

    public AtlasLayout Layout { get; }

    public bool TryTakeFinished(out Slot slot) => finished.TryTake(out slot!);

    public void Cancel() => cancellation.Cancel();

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
