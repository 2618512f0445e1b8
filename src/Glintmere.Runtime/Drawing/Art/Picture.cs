namespace Glintmere.Runtime;

/// <summary>One named drawing of the art catalogue.</summary>
public sealed class Picture
{
    /// <summary>Its place in <see cref="ArtCatalog.Pictures"/>.</summary>
    public required int Index { get; init; }

    public required string Name { get; init; }

    /// <summary>The file that it comes from.</summary>
    public required string Path { get; init; }

    /// <summary>In interface units.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The 9-slice borders: left and bottom as Min, right and top as Max. All 0 for a plain picture.</summary>
    public required Rect Borders { get; init; }

    /// <summary>A factor on the density at which it is rasterised.</summary>
    public required float Detail { get; init; }

    /// <summary>Gives its SVG, with parts and values filled in.</summary>
    public required Func<string> Source { get; init; }
}
