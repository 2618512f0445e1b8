namespace Glintmere.Scenes;

/// <summary>The drawing orders on the board. Masks hide only what comes after them, which is the pieces and what flies.</summary>
public static class BoardOrder
{
    public const int Floor = DepthMask.DefaultOrder - 10;

    /// <summary>Blockers, belts and tiles, sorted among themselves by depth.</summary>
    public const int Ground = DepthMask.DefaultOrder - 5;

    /// <summary>Pieces, and the cages and markers over them, sorted by depth.</summary>
    public const int Pieces = 0;
}
