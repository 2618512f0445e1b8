/*
 * Builds the set of pictures once, in the constructor: .part texts go to the template filler,
 * .json files become palettes, and each .svg becomes one picture for each variant. Drawings come
 * last, because their values are looked up in the palettes and their root tags may use parts.
 * Loading fills only the root tag, to learn size, borders and detail; the whole SVG is filled at
 * each call of a picture's Source. A file that fails is noted in Faults while the others still
 * load.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Glintmere.Runtime;

/// <summary>Every picture under Art/, by name. A file yields one picture, or one for each sprite that its metadata lists.</summary>
public sealed partial class ArtCatalog
{
    private readonly Dictionary<string, Picture> byName = [];
    private readonly List<Picture> pictures = [];
    private readonly SortedSet<string> missing = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Dictionary<string, string>> palettes = [];
    private readonly SvgTemplates templates = new();

    internal ArtCatalog(IFolder resources)
    {
        var files = resources.List("Art").ToLookup(file => Path.GetExtension(file));
        foreach (string file in files[".part"])
            templates.AddPart(Path.GetFileNameWithoutExtension(file), resources.Read(file)!);
        foreach (string file in files[".json"])
            Reading(file, () => AddPalettes(resources.Read(file)!));
        foreach (string file in files[".svg"])
            Reading(file, () => AddDrawing(file, resources.Read(file)!));
    }

    public IReadOnlyList<Picture> Pictures => pictures;

    /// <summary>The names that were asked for and do not exist.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    /// <summary>What is wrong with the files themselves.</summary>
    public List<string> Faults { get; } = [];

    public bool Has(string name) => byName.ContainsKey(name);

    /// <summary>Null for no name; null and one warning for an unknown name.</summary>
    public Picture? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (!byName.TryGetValue(name, out var picture) && missing.Add(name))
            Log.Warning($"There is no sprite \"{name}\".");
        return picture;
    }

    /// <summary>
    /// Turns the errors that bad JSON, bad numbers, missing keys and repeated keys raise into a
    /// fault, so that loading goes on with the next file. Other exceptions escape. Whatever the
    /// action had added before it failed stays.
    /// </summary>
    private void Reading(string file, Action read)
    {
        try
        {
            read();
        }
        catch (Exception failure) when (failure is FormatException or JsonException or KeyNotFoundException or ArgumentException)
        {
            Faults.Add($"{file}: {failure.Message}");
            Log.Error(Faults[^1]);
        }
    }

    private void AddPalettes(string json)
    {
        using var document = JsonDocument.Parse(json);
        // A palette name that an earlier file has used makes Add throw, which ends this file with
        // a fault.
        foreach (var palette in document.RootElement.EnumerateObject())
            palettes.Add(palette.Name, palette.Value.EnumerateObject().ToDictionary(value => value.Name, value => value.Value.ToString()));
    }

    private void AddDrawing(string file, string text)
    {
        var variants = SpriteTag().Matches(text).Select(tag => AttributesOf(tag.Value)).ToList();
        // A drawing that lists no sprites is a single picture named after its file.
        if (variants.Count == 0)
            variants.Add(new() { ["name"] = Path.GetFileNameWithoutExtension(file) });

        string svg = Metadata().Replace(text, "");
        foreach (var variant in variants)
        {
            var values = ValuesOf(variant);
            // Without an svg tag the match is empty, so the lookup of width below throws and the
            // file becomes a fault. A blank in the body that can't be filled shows only when
            // Source is called.
            var root = AttributesOf(templates.Fill(RootTag().Match(svg).Value, values));
            var picture = new Picture
            {
                Index = pictures.Count,
                Name = values["name"],
                Path = file,
                Size = new Vector2(Number(root["width"]), Number(root["height"])),
                Borders = BordersOf(root.GetValueOrDefault("data-slice", "0 0 0 0")),
                Detail = Number(root.GetValueOrDefault("data-detail", "1")),
                Source = () => templates.Fill(svg, values),
            };
            // A taken name ends the file here, before its later variants are read. The picture
            // joins the list only after this check, which keeps Index equal to its place there.
            if (!byName.TryAdd(picture.Name, picture))
                throw new FormatException($"\"{picture.Name}\" is also drawn in {byName[picture.Name].Path}.");
            pictures.Add(picture);
        }
    }

    private Dictionary<string, string> ValuesOf(Dictionary<string, string> variant)
    {
        var values = new Dictionary<string, string>();
        string[] names = variant.GetValueOrDefault("palette", "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Later entries overwrite earlier ones: a later palette wins over an earlier one, and the
        // sprite's own attributes win over both. An unknown palette throws.
        foreach (var (name, value) in names.SelectMany(palette => palettes[palette]).Concat(variant))
            values[name] = value;
        return values;
    }

    /// <summary>
    /// The text goes left, top, right, bottom, so "1 2 3 4" gives Min (1, 4) and Max (3, 2).
    /// </summary>
    private static Rect BordersOf(string slice) => slice.Split(' ').Select(Number).ToArray() is [var left, var top, var right, var bottom]
        ? new Rect(new Vector2(left, bottom), new Vector2(right, top))
        : throw new FormatException("data-slice takes four numbers.");

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Dictionary<string, string> AttributesOf(string tag) =>
        Attribute().Matches(tag).ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);

    [GeneratedRegex(@"<sprite\s[^>]*/>")]
    private static partial Regex SpriteTag();

    [GeneratedRegex(@"<svg\s[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("<metadata>.*?</metadata>", RegexOptions.Singleline)]
    private static partial Regex Metadata();

    [GeneratedRegex(@"([\w:-]+)=""([^""]*)""")]
    private static partial Regex Attribute();
}
