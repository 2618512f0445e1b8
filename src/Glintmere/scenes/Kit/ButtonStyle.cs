namespace Glintmere.Scenes;

/// <summary>
/// One of the kit's colours, for buttons, ribbons and bars: the name in its sprites and the outline of letters on it.
/// </summary>
public sealed record ButtonStyle(string Name, Color Outline)
{
    /// <summary>Green goes on.</summary>
    public static readonly ButtonStyle Primary = new("green", Color.Hex("#1f6116"));

    /// <summary>Blue is neutral.</summary>
    public static readonly ButtonStyle Quiet = new("blue", Color.Hex("#124a8c"));

    /// <summary>Red closes.</summary>
    public static readonly ButtonStyle Leave = new("red", Color.Hex("#7d142e"));

    /// <summary>Gold costs money.</summary>
    public static readonly ButtonStyle Gold = new("gold", Color.Hex("#8f4609"));

    /// <summary>Purple plays a video.</summary>
    public static readonly ButtonStyle Video = new("purple", Color.Hex("#451f80"));

    public static readonly ButtonStyle Pink = new("pink", Color.Hex("#821650"));
    public static readonly ButtonStyle Disabled = new("grey", Color.Hex("#635853"));
}
