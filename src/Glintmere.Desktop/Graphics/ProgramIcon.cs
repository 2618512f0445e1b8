using System.Buffers.Binary;
using SkiaSharp;

namespace Glintmere.Desktop;

/// <summary>The game's icon, drawn from its art: on the window, and in the icon file that the Windows program carries.</summary>
public static class ProgramIcon
{
    public const string Sprite = "app_icon";

    /// <summary>The sides that Windows chooses among, from lists at 100 % to large views at 200 % and more.</summary>
    public static readonly int[] Sides = [16, 20, 24, 32, 40, 48, 64, 96, 128, 256];

    /// <summary>The icon on a transparent square, with its colours premultiplied; null when the art has none.</summary>
    public static SKBitmap? Draw(Resources resources, int side)
    {
        if (resources.Art.Find(Sprite) is not { } icon)
            return null;

        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        SvgRasteriser.Draw(canvas, icon, Look.Plain, side, side);
        return bitmap;
    }

    /// <summary>An icon file (.ico) that holds one PNG picture for each of <see cref="Sides"/>.</summary>
    public static byte[] File(Resources resources)
    {
        const int HeaderSize = 6, EntrySize = 16;
        var pictures = Sides.Select(side =>
        {
            using var bitmap = Draw(resources, side) ?? throw new StartupException($"The art has no picture named {Sprite}.");
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return png.ToArray();
        }).ToList();

        var file = new byte[HeaderSize + EntrySize * Sides.Length + pictures.Sum(picture => picture.Length)];
        var header = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)Sides.Length);
        int offset = HeaderSize + EntrySize * Sides.Length;
        for (int index = 0; index < Sides.Length; index++)
        {
            var entry = file.AsSpan(HeaderSize + EntrySize * index, EntrySize);
            // A side of 256 is written as 0.
            entry[0] = entry[1] = (byte)Sides[index];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pictures[index].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            pictures[index].CopyTo(file, offset);
            offset += pictures[index].Length;
        }

        return file;
    }
}
