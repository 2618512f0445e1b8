namespace Glintmere.Scenes;

/// <summary>What the wedge opposite one bend holds: its ground, its chief sight, and props that keep that company.</summary>
public sealed record Site(Land Land, string? Sight = null, params string[] Company)
{
    /// <summary>The sight that is the board with the region's name.</summary>
    public const string NameBoard = "name";
}
