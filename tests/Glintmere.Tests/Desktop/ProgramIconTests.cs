/*
 * Checks the committed icon file against freshly drawn art: it climbs from the test's output
 * folder to the file, reads the file's directory by hand, decodes each picture and sets its pixels
 * against ProgramIcon.Draw.
 */
using System.Buffers.Binary;
using Glintmere.Desktop;
using SkiaSharp;

namespace Glintmere.Tests;

public sealed class ProgramIconTests
{
    // The Windows program carries the icon file that the tools' icon command wrote; after a change to the art it must be written again.
    [Fact]
    public void The_programs_icon_file_shows_the_icon_art_at_every_side()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(root.FullName, IconCommand.CommittedFile)))
            root = root.Parent!;
        byte[] file = File.ReadAllBytes(Path.Join(root.FullName, IconCommand.CommittedFile));

        Assert.Equal(ProgramIcon.Sides.Length, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4)));
        for (int index = 0; index < ProgramIcon.Sides.Length; index++)
        {
            // Entries of 16 bytes follow a 6-byte header, so entry 2 begins at byte 38.
            var entry = file.AsSpan(6 + 16 * index, 16);
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            using var decoded = SKBitmap.Decode(file.AsSpan(offset, length));
            using var stored = decoded.Copy(SKColorType.Rgba8888);
            using var drawn = ProgramIcon.Draw(PackagedFiles.Resources, ProgramIcon.Sides[index])!;

            // One byte cannot hold 256, so that width is stored as 0, which the remainder gives;
            // 48 stays 48.
            Assert.Equal((ProgramIcon.Sides[index] % 256, ProgramIcon.Sides[index]), (entry[0], stored.Width));
            // Zip pairs bytes by position, hence the copy to Rgba8888 above.
            int worst = stored.Bytes.Zip(drawn.Bytes, (a, b) => Math.Abs(a - b)).Max();
            Assert.InRange(worst, 0, 6);
        }
    }
}
