namespace Glintmere.Pieces;

/// <summary>The mouth of a warp; its value pairs it with an exit.</summary>
public sealed class WarpInPanel : Panel;
