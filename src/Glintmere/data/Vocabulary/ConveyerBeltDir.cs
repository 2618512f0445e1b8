namespace Glintmere.Data;

/// <summary>The side by which a piece enters or leaves a conveyor cell.</summary>
public enum ConveyerBeltDir
{
    Left,
    Top,
    Right,
    Bottom,
}
