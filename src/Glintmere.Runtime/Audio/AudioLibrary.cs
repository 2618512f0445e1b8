using System.Buffers.Binary;

namespace Glintmere.Runtime;

/// <summary>The Ogg Vorbis files under Sound/, named by their file names.</summary>
public sealed class AudioLibrary
{
    internal AudioLibrary(IFolder resources) => Clips =
    [
        .. from path in resources.List("Sound")
           where path.EndsWith(".ogg", StringComparison.Ordinal)
           select new AudioClip(Path.GetFileNameWithoutExtension(path), path, LengthOf(resources.ReadBytes(path))),
    ];

    public IReadOnlyList<AudioClip> Clips { get; }

    // The first header holds the sample rate and the last page the sample count, so nothing needs decoding.
    private static float LengthOf(ReadOnlySpan<byte> ogg)
    {
        int header = ogg.IndexOf("\u0001vorbis"u8), lastPage = ogg.LastIndexOf("OggS\0"u8);
        if (header < 0 || lastPage < 0 || Math.Max(header, lastPage) + 16 > ogg.Length)
            return 0;

        int rate = BinaryPrimitives.ReadInt32LittleEndian(ogg[(header + 12)..]);
        return rate <= 0 ? 0 : (float)BinaryPrimitives.ReadInt64LittleEndian(ogg[(lastPage + 6)..]) / rate;
    }
}
