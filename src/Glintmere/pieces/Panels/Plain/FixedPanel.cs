namespace Glintmere.Pieces;

/// <summary>A block that nothing breaks; pieces slide around it.</summary>
public sealed class FixedPanel : Panel;
