namespace Glintmere.Data;

/// <summary>The stars that one step of the star box asks for.</summary>
public sealed class StarReward
{
    public int index;
    public int value;
}
