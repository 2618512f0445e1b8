/*
 * Packs the game's pictures at three densities and checks the layout for sound geometry and little
 * waste. Each picture's place and size become a box that includes its border, and the boxes are
 * compared with the size of their page and with each other. The pages after the first are measured
 * by area as well.
 */
using Glintmere.Desktop;

namespace Glintmere.Tests;

public class AtlasLayoutTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(1.6f)]
    [InlineData(2.5f)]
    public void The_pages_hold_every_picture_apart_and_the_later_ones_are_only_as_large_as_what_they_hold(float density)
    {
        var pictures = PackagedFiles.Resources.Art.Pictures;
        var layout = AtlasLayout.Of(pictures, density);
        var boxes = pictures.Select((picture, index) =>
        {
            var (width, height) = AtlasLayout.SizeOf(picture, density);
            var (page, x, y) = layout.Places[index];
            // A border of one pixel goes around each picture.
            return (Page: page, Left: x, Top: y, Right: x + width + 2, Bottom: y + height + 2);
        }).ToList();

        foreach (var (page, onPage) in boxes.GroupBy(box => box.Page).Select(group => (group.Key, group.ToList())))
        {
            var (width, height) = layout.Pages[page];
            Assert.InRange(height, 1, AtlasLayout.PageSize);
            Assert.All(onPage, box => Assert.True(box is { Left: >= 0, Top: >= 0 } && box.Right <= width && box.Bottom <= height, $"{box} on {width}x{height}"));
            for (int i = 0; i < onPage.Count; i++)
            {
                for (int j = i + 1; j < onPage.Count; j++)
                {
                    var (a, b) = (onPage[i], onPage[j]);
                    // Right and Bottom are exclusive, so boxes that only touch pass: one ending at
                    // x 12 and another starting there do not overlap.
                    Assert.False(a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom, $"{a} overlaps {b}");
                }
            }
        }

        // The glyphs fill the first page as the game runs; the later ones hold few and large pictures, and waste little around them.
        long later = layout.Pages.Skip(1).Sum(page => (long)page.Width * page.Height);
        long held = boxes.Where(box => box.Page > 0).Sum(box => (long)(box.Right - box.Left) * (box.Bottom - box.Top));
        // Integer arithmetic allows a quarter more than the boxes cover, borders included: 1000
        // pixels held permit up to 1250.
        Assert.True(later <= held * 5 / 4, $"{later} pixels of later pages for {held}");
    }
}
