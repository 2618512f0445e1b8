/*
 * Compares the sound and sprite names that the code and the templates use with the loaded
 * resources, then decodes each clip and draws each picture to see that it works. Decode and
 * Rasterise report a fault by throwing, and Unreadable runs them in parallel and turns each
 * exception into a line. The app must be booted first, since the resources and the managers are
 * read from it.
 */
using Glintmere.Desktop;
using NVorbis;
using SkiaSharp;

namespace Glintmere.Tools;

/// <summary>The lint of the sounds and the art: every file decodes, and every name that the game uses has its file.</summary>
public static class MediaLint
{
    const int ThumbnailSize = 24;

    public static IEnumerable<string> SoundFaults()
    {
        var (folder, clips) = (App.Resources.Folder, App.Resources.Audio.Clips);
        // The constants of Clip are the list of sounds in use, and the cast needs each of them to
        // be a string.
        var named = typeof(Clip).GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!);
        return
        [
            .. named.Except(clips.Select(clip => clip.Name)).Select(name => $"There is no sound \"{name}\"."),
            .. Unreadable(clips, clip => clip.Path, clip => Decode(clip, folder.ReadBytes(clip.Path)!)),
        ];
    }

    public static IEnumerable<string> ArtFaults()
    {
        var art = App.Resources.Art;
        // A panel type without info adds no frames. Names may repeat here; the Union below leaves
        // each missing one once.
        var frames = Enum.GetValues<PanelType>().SelectMany(type => PanelManager.Instance.GetPanelInfo(type)?.List_Sprite ?? [])
            .Concat(ItemManager.Instance.List_Item.Values.SelectMany(template => template.Sample.Get<Item>()!.List_KindSprite))
            .ToList();
        return
        [
            .. art.Faults,
            .. frames.Where(name => !art.Has(name)).Union(art.Missing).Select(name => $"There is no sprite \"{name}\"."),
            .. Unreadable(art.Pictures, picture => $"{picture.Path} ({picture.Name})", Rasterise),
        ];
    }

    static void Decode(AudioClip clip, byte[] ogg)
    {
        // The decoder searches such a file for its first page without end.
        if (clip.Length <= 0)
            throw new FormatException("It is no Ogg Vorbis file.");

        using var reader = new VorbisReader(new MemoryStream(ogg));
        var chunk = new float[8192];
        long samples = 0;
        // The stream is read to its end, so damage far into the file comes out too, not just a bad
        // header.
        for (int read; (read = reader.ReadSamples(chunk, 0, chunk.Length)) > 0;)
            samples += read;
        if (samples == 0)
            throw new FormatException("It holds no sound.");
    }

    static void Rasterise(Picture picture)
    {
        // Bitmap and canvas belong to this call alone, because several pictures are drawn at once
        // on different threads.
        using var bitmap = new SKBitmap(ThumbnailSize, ThumbnailSize);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        SvgRasteriser.Draw(canvas, picture, Look.Plain, ThumbnailSize, ThumbnailSize);
        // The canvas was cleared to zero bytes, so a single other byte proves that something was
        // drawn.
        if (!bitmap.GetPixelSpan().ContainsAnyExcept((byte)0))
            throw new FormatException("It draws nothing.");
    }

    // The decoders throw all manner of things at a broken file.
    static IEnumerable<string> Unreadable<T>(IEnumerable<T> files, Func<T, string> name, Action<T> read) =>
        files.AsParallel().AsOrdered().Select(file =>
        {
            // An exception that left this lambda would end the whole query; caught here, it costs
            // one line and the other files are still read.
            try
            {
                read(file);
                return null;
            }
            catch (Exception failure)
            {
                return $"{name(file)}: {failure.Message}";
            }
        }).OfType<string>();
}
