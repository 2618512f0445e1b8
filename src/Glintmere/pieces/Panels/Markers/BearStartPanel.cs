namespace Glintmere.Pieces;

/// <summary>The den from which jelly bears come onto its cell.</summary>
public sealed class BearStartPanel : Panel;
