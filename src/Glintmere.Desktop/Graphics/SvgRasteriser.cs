using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Glintmere.Desktop;

/// <summary>Turns a picture's SVG into pixels. Any thread may call it.</summary>
public static partial class SvgRasteriser
{
    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
        [0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0, 0, 0, 1, 0]);

    private static readonly SKColorFilter Bright = SKColorFilter.CreateColorMatrix(
        [1.25f, 0, 0, 0, 0.12f, 0, 1.25f, 0, 0, 0.12f, 0, 0, 1.25f, 0, 0.12f, 0, 0, 0, 1, 0]);

    /// <summary>Draws the picture over an area of the canvas, from its origin. It throws when the file is broken.</summary>
    public static void Draw(SKCanvas canvas, Picture picture, Look look, int width, int height)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(SeparateFilters(picture.Source())) ?? throw new FormatException("It draws nothing.");
        using var paint = look == Look.Plain ? null : new SKPaint { ColorFilter = look == Look.Grey ? Grey : Bright };
        canvas.DrawPicture(drawing, SKMatrix.CreateScale(width / picture.Size.X, height / picture.Size.Y), paint);
    }

    /// <summary>A broken file is logged and gives empty pixels.</summary>
    internal static Raster Rasterise(Picture picture, Look look, int width, int height) => Raster.Paint(width, height, canvas =>
    {
        try
        {
            Draw(canvas, picture, look, width, height);
        }
        catch (Exception failure)
        {
            Log.Error($"{picture.Path} cannot be drawn: {failure.Message}");
        }
    });

    // Svg.Skia reuses a filter's result for a second element of the same bounds, so each use gets a filter of its own.
    private static string SeparateFilters(string svg)
    {
        if (!svg.Contains("<filter", StringComparison.Ordinal))
            return svg;

        var filters = FilterElement().Matches(svg).DistinctBy(filter => filter.Groups[1].Value).ToDictionary(filter => filter.Groups[1].Value);
        var copies = new List<string>();
        svg = FilterUse().Replace(svg, use =>
        {
            string id = use.Groups[1].Value, ownId = $"{id}-{copies.Count}";
            if (!filters.TryGetValue(id, out var filter))
                return use.Value;

            copies.Add(filter.Value.Replace($"id=\"{id}\"", $"id=\"{ownId}\""));
            return $"filter=\"url(#{ownId})\"";
        });
        return svg.Insert(svg.LastIndexOf("</svg>", StringComparison.Ordinal), $"<defs>{string.Concat(copies)}</defs>");
    }

    [GeneratedRegex(@"<filter\b[^>]*?\bid=""([^""]+)"".*?</filter>", RegexOptions.Singleline)]
    private static partial Regex FilterElement();

    [GeneratedRegex(@"filter=""url\(#([^)]+)\)""")]
    private static partial Regex FilterUse();
}
