/*
 * Writes one JPEG with a captioned tile for each draft, filled row by row. Each stage is compiled,
 * opened in a new session on the one shared window, captured as PNG, cropped to a square around
 * its board and scaled down to the tile. The crop reads the cells of the match now open, so each
 * capture must be taken before the next stage starts.
 */
using Glintmere.Desktop;
using SkiaSharp;

namespace Glintmere.Tools;

/// <summary>Pictures the opening boards of stages side by side, as the game draws them.</summary>
static class BoardSheet
{
    const int Quality = 80;

    /// <summary>The drop arrows have left the board by then.</summary>
    const float ArrowsSeconds = 3;

    // Wide enough for the rim of a full board.
    static readonly ScreenSize Screen = new(570, 960);

    public static int Write(string file, IEnumerable<StageDraft> stages, int columns, int tile)
    {
        var drafts = stages.ToList();
        using var window = AppWindow.Open(PackagedFiles.Resources, Screen);
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(PackagedFiles.Resources.Folder.ReadBytes("Font/nunito.ttf")));
        using var font = new SKFont(typeface, Math.Max(10, tile / 18f));
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The caption strip is one and a half font sizes high: a tile of 180 gives a font of 10
        // and rows of 195. The row count below is rounded up, so 13 drafts in 5 columns take 3
        // rows.
        int height = tile + (int)(font.Size * 1.5f);
        using var sheet = SKSurface.Create(new SKImageInfo(columns * tile, (drafts.Count + columns - 1) / columns * height));
        sheet.Canvas.Clear(new SKColor(0x26, 0x20, 0x3c));

        foreach (var (place, draft) in drafts.Index())
        {
            var stage = StageCompiler.Compile(draft);
            // The draft is compiled without its tuning row, so stages not yet tuned can be
            // pictured; the move limit is set here instead.
            stage.limit_Move = 1;
            BoardSession.Open(new GameSession(new() { Screen = Screen, Display = window.Display }), stage, draft.Number).Game.Wait(ArrowsSeconds);

            using var shot = SKImage.FromEncodedData(window.Display.CapturePng());
            // Two pixels less than the tile, drawn one pixel in, leaves a gap between neighbours.
            using var board = new SKBitmap(tile - 2, tile - 2);
            using (var square = shot.Subset(BoardArea()))
                square.ScalePixels(board.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            using var picture = SKImage.FromBitmap(board);
            var (x, y) = (place % columns * tile, place / columns * height);
            sheet.Canvas.DrawImage(picture, x + 1, y + 1, SKSamplingOptions.Default);
            sheet.Canvas.DrawText($"{draft.Number} {draft.Name}", x + tile / 2f, y + tile + font.Size, SKTextAlign.Center, font, white);
        }

        using var image = sheet.Snapshot();
        File.WriteAllBytes(file, image.Encode(SKEncodedImageFormat.Jpeg, Quality).ToArray());
        return 0;
    }

    static SKRectI BoardArea()
    {
        // Holes are left out so that the square centres on the cells in use; at least one must
        // exist.
        var heights = BoardSession.Match.m_ListBoard.Where(cell => !cell.IsHole).Select(cell => BoardSession.ScreenPositionOf(cell).Y).ToList();
        // Screen positions count up from the bottom and image rows down from the top. Cells from
        // 200 to 700 give a middle of 960 - 450 = 510 and a top edge of 510 - 285 = 225, and the
        // clamp keeps the square inside the picture.
        int middle = Screen.Height - (int)(heights.Min() + heights.Max()) / 2;
        return SKRectI.Create(0, Math.Clamp(middle - Screen.Width / 2, 0, Screen.Height - Screen.Width), Screen.Width, Screen.Width);
    }
}
