namespace Glintmere.Data;

/// <summary>Where a cell lies in its conveyor run.</summary>
public enum ConveyerBeltType
{
    Start,
    Mid,
    End,
}
