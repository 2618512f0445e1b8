namespace Glintmere.Scenes;

/// <summary>One stretch of the map: its colours, what grows and floats there, and its sites from top to bottom.</summary>
public sealed record Region
{
    public required int NameId { get; init; }
    public required (Color Base, Color Light, Color Dark) Ground { get; init; }
    public required (Color Top, Color Cliff, Color Seam) Hill { get; init; }
    public required (Color Bank, Color Foam, Color Shallow, Color Deep) Water { get; init; }
    public required (Color Fill, Color Rim) Road { get; init; }

    /// <summary>Small marks on the ground, each with its tint.</summary>
    public required (string Sprite, Color Tint)[] Marks { get; init; }
    public required string[] Trees { get; init; }
    public required string[] Plants { get; init; }
    public required string[] Afloat { get; init; }

    /// <summary>What drifts in the air, and how fast it sinks.</summary>
    public required (string Sprite, Color Tint, float Size, float Fall) Motes { get; init; }
    public required Color CloudTint { get; init; }
    public required Site[] Sites { get; init; }

    /// <summary>The ground is open water, and only the hills are dry.</summary>
    public bool IsLake { get; init; }

    /// <summary>The water is hot jam, which bubbles.</summary>
    public bool IsMolten { get; init; }
}
