namespace Glintmere.Pieces;

/// <summary>A belt cell's place in its run, kept as JSON in the stage file.</summary>
public sealed class ConveyerBeltInfo
{
    public ConveyerBeltType Type;
    public ConveyerBeltDir Dir_In;
    public ConveyerBeltDir Dir_Out;

    /// <summary>The run's number: the piece that leaves an end comes back in at the start with the same number.</summary>
    public int WaropIndex;
}
