namespace Glintmere.Pieces;

/// <summary>A chute under which a line of falling pieces begins.</summary>
public sealed class CreatorEmptyPanel : Panel;
