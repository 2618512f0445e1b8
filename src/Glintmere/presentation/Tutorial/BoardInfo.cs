namespace Glintmere.Presentation;

/// <summary>A cell that a tutorial page keeps visible.</summary>
public sealed class BoardInfo
{
    public bool touch;

    /// <summary>Column and row.</summary>
    public Vector2 coordinate;

    /// <summary>Shifts the mask, in interface units with y down.</summary>
    public Vector2 addPos;
}
