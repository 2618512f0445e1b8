namespace Glintmere.Pieces;

/// <summary>The exit of a warp; its value pairs it with a mouth.</summary>
public sealed class WarpOutPanel : Panel;
