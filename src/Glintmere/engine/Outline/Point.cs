namespace Glintmere.Engine;

/// <summary>A column and a row of the grid; row 0 is the top.</summary>
public readonly record struct Point(int x, int y);
